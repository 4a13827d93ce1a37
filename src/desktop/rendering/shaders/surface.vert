layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;

uniform mat4 model;
uniform vec4 tint;
uniform float gloss;

// Faces are flat, so light is worked out at their corners and a pixel only chooses between sun and shade.
out vec4 inShade; // a: opacity
out vec4 inSun;   // a: glow
out vec4 shadowPoint; // w: distance in front of the camera
#if defined(WATER)
out vec2 ground;
#elif defined(RIM)
out vec2 rim;
#endif

invariant gl_Position;

void main() {
    vec4 world = model * vec4(position, 1);
    gl_Position = viewProjection * world;

    // The cofactors keep normals square to their faces under any scale.
    mat3 axes = mat3(model);
    mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    vec3 facing = normalize(cofactors * normal) * sign(dot(axes[0], cofactors[0]));
    vec3 toEye = normalize(eye.xyz - world.xyz);
    vec4 paint = color * tint;
    shadowPoint = vec4((toShadow * vec4(world.xyz + facing * sunLight.w * 1.5, 1)).xyz, gl_Position.w);

#if defined(LIT) || defined(WATER)
    vec3 ambient = mix(ambientEquator.rgb, facing.y > 0 ? ambientSky.rgb : ambientGround.rgb, abs(facing.y));
    // A little of the sun's direction survives in the shade, so that facets stay distinct there.
    float sunward = dot(facing, toSun.xyz);
    ambient *= 1 + 0.14 * min(sunward, 0);
    // Light adds up in linear terms; squaring is near enough to the display's curve.
    vec3 daylight = sqrt(ambient * ambient + sunLight.rgb * max(sunward, 0));
    float glint = gloss * pow(max(dot(facing, normalize(toSun.xyz + toEye)), 0), 24) * 0.45;
    vec3 sheen = ambientSky.rgb * gloss * pow(max(1 - abs(dot(facing, toEye)), 0), 3) * 0.3;
    inShade = vec4(mix(paint.rgb * ambient + sheen, paint.rgb, glow), paint.a);
    inSun = vec4(mix(paint.rgb * daylight + sheen + sunLight.rgb * glint, paint.rgb, glow), glow);
#else
    inShade = paint;
    inSun = vec4(paint.rgb, glow);
#endif

#if defined(WATER)
    ground = world.xz;
#elif defined(RIM)
    rim = vec2(1 - abs(dot(facing, toEye)), normalize(position).y * 0.5);
#endif
}
