// Goes in front of every shader. The block mirrors ViewBlock.
layout(std140) uniform View {
    mat4 viewProjection;
    mat4 toShadow;
    vec4 eye;            // w: seconds
    vec4 toSun;          // w: shadow strength
    vec4 sunLight;       // w: the width of a shadow texel in the world
    vec4 ambientSky;     // w: the distance at which shadows end
    vec4 ambientEquator; // w: 1 when the target's alpha holds one minus glow
    vec4 ambientGround;
    vec4 fog;            // w: density
};

// From 1 at the inner edge down to 0 at the outer.
float within(float inner, float outer, float x) {
    return 1 - smoothstep(inner, outer, x);
}

float clarity(float distance) {
    float depth = distance * fog.w;
    return exp2(-1.4427 * depth * depth);
}
