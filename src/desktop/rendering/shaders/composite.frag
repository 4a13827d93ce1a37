in vec2 place;

uniform sampler2DMS scene;
uniform float jitter;
uniform float opacity;

out vec4 pixel;

#if defined(GRADED)
uniform sampler2D halo;
uniform vec4 grade; // saturation, contrast, vignette, glow

vec3 finish(vec3 color) {
    color += texture(halo, place).rgb * grade.w * (1.15 - color);
    color = mix(vec3(dot(color, vec3(0.299, 0.587, 0.114))), color, grade.x);
    color = (color - 0.5) * grade.y + 0.5;
    vec2 fromCentre = place * 2 - 1;
    float corner = dot(fromCentre, fromCentre) / 2;
    return color * (1 - grade.z * corner * corner * vec3(1.1, 1.05, 0.8));
}
#endif

void main() {
    vec2 point = place;
    float row = floor(place.y * 240);
    float noise = fract(fract(row * 0.1031 + eye.w * 7.3) * 33.33 * fract(row * 0.618)) * 2 - 1;
    point.x = clamp(point.x + noise * step(1 - jitter, abs(noise)) * jitter * 0.05, 0, 0.9999);

    ivec2 texel = ivec2(point * vec2(textureSize(scene)));
    vec4 color = (texelFetch(scene, texel, 0) + texelFetch(scene, texel, 1) + texelFetch(scene, texel, 2)
        + texelFetch(scene, texel, 3)) / 4;
#if defined(GRADED)
    color = vec4(finish(color.rgb), 1);
#endif
    pixel = color * opacity;
}
