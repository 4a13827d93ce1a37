in vec2 place;

out vec4 pixel;

#if defined(GATHER)
uniform sampler2DMS scene;

vec3 glowAt(ivec2 texel) {
    vec4 color = texelFetch(scene, texel, 0);
    return color.rgb * (1 - color.a);
}

void main() {
    ivec2 centre = ivec2(place * vec2(textureSize(scene)));
    vec3 sum = glowAt(centre + ivec2(-2, -1)) + glowAt(centre + ivec2(0, -2)) + glowAt(centre + ivec2(1, 0))
        + glowAt(centre + ivec2(-1, 1));
    pixel = vec4(sum / 4, 1);
}
#else
uniform sampler2D scene;
uniform vec4 stride;

// Nine taps of a bell curve in five filtered reads.
void main() {
    pixel = texture(scene, place) * 0.227
        + (texture(scene, place + stride.xy * 1.385) + texture(scene, place - stride.xy * 1.385)) * 0.316
        + (texture(scene, place + stride.xy * 3.231) + texture(scene, place - stride.xy * 3.231)) * 0.07;
}
#endif
