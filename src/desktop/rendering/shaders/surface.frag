in vec4 inShade;
in vec4 inSun;
in vec4 shadowPoint;

uniform float cover; // how much a blended surface hides of what is behind it: 1, or 0 when it only adds light

out vec4 pixel;

#if defined(SHADOWS)
uniform sampler2DShadow shadowMap;

float sunShare() {
    vec2 reach = vec2(1.3, 0.45) / vec2(textureSize(shadowMap, 0));
    float share = 0.25 * (texture(shadowMap, shadowPoint.xyz + vec3(reach, 0))
        + texture(shadowMap, shadowPoint.xyz - vec3(reach, 0))
        + texture(shadowMap, shadowPoint.xyz + vec3(-reach.y, reach.x, 0))
        + texture(shadowMap, shadowPoint.xyz + vec3(reach.y, -reach.x, 0)));
    return mix(1, share, toSun.w * clamp(5 - 5 * shadowPoint.w / ambientSky.w, 0, 1));
}
#else
float sunShare() { return 1.0; }
#endif

#if defined(WATER)
in vec2 ground;

// A rounded wave of period 1, much cheaper than a sine.
vec2 wave(vec2 x) {
    vec2 saw = abs(fract(x) * 2 - 1);
    return saw * saw * (6 - 4 * saw) - 1;
}

vec3 ripple(vec3 water) {
    vec2 bend = wave(ground.yx * vec2(0.071, 0.053) + eye.w * vec2(0.11, -0.09));
    vec2 swell = wave(ground * vec2(0.083, 0.117) + bend * 0.24 + ground.yx * 0.031 + eye.w * vec2(0.13, 0.17));
    float height = swell.x + swell.y;
    float edge = fwidth(height) + 0.001;
    float shallow = smoothstep(-edge, edge, height - 0.35);
    float crest = within(-edge, edge, abs(height - 0.35) - 0.13 * bend.x * swell.y + 0.02) * clamp(1.2 - 2 * edge, 0, 1);
    return mix(water * (0.97 + 0.05 * shallow + 0.012 * height), water * 0.45 + water.bbb * 0.6, crest * 0.8);
}
#elif defined(RIM)
in vec2 rim;
uniform float scroll;
#endif

void main() {
    vec3 color = mix(inShade.rgb, inSun.rgb, sunShare());
    float opacity = inShade.a;
#if defined(WATER)
    color = ripple(color);
#elif defined(RIM)
    float band = within(0, 0.1, abs(fract(rim.y - scroll) - 0.5));
    float shine = rim.x * rim.x + 0.3 * band;
    color += 0.4 * shine;
    opacity *= min(0.22 + shine, 1);
#endif

    float seen = clarity(shadowPoint.w);
#if defined(BLENDED)
    pixel = vec4(mix(fog.rgb * cover, color, seen), cover) * opacity;
#else
    pixel = vec4(mix(fog.rgb, color, seen), 1 - inSun.a * seen * ambientEquator.w);
#endif
}
