in vec2 place;

uniform mat4 toDirection;
uniform vec4 zenith;

out vec4 pixel;

void main() {
    float height = normalize((toDirection * vec4(place * 2 - 1, 0, 1)).xyz).y;
    float low = 1 - clamp(height * 1.8, 0, 1);
    pixel = vec4(mix(zenith.rgb, fog.rgb, low * low), 1);
}
