in vec3 spot;  // xy: from -1 to 1 across the quad; z: the mask, as numbered by EffectMask
in vec4 paint; // premultiplied, so that one draw both covers and adds

out vec4 pixel;

void main() {
    vec2 p = spot.xy;
    float radius = length(p);
    float blur = fwidth(p.x) + fwidth(p.y);
    float shade = 1;
    float mask = 1;
    if (spot.z < 0.5) {
        mask = within(0, 1, radius);
    } else if (spot.z < 1.5) {
        mask = within(0.92 - blur, 1, radius);
        shade = 0.86 + 0.14 * within(0.85, 1, length(p - vec2(-0.22, 0.28)));
    } else if (spot.z < 2.5) {
        // A cube seen from one corner.
        float across = abs(p.x);
        mask = step(across, 0.866) * step(abs(p.y) + across * 0.577, 1);
        shade = p.y > across * 0.577 ? 1.0 : p.x > 0 ? 0.62 : 0.8;
    } else if (spot.z < 3.5) {
        mask = within(0.75, 1, sqrt(abs(p.x)) + sqrt(abs(p.y))) + 0.35 * within(0, 0.6, radius);
    } else if (spot.z < 4.5) {
        mask = within(0.98 - blur, 1, radius) * smoothstep(0.68, 0.92, radius);
    } else if (spot.z < 5.5) {
        mask = within(0.6, 1, abs(p.x));
    }
    pixel = vec4(paint.rgb * shade, paint.a) * min(mask, 1);
}
