// One triangle that covers the target, on the far plane.
out vec2 place;

void main() {
    place = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2);
    gl_Position = vec4(place * 2 - 1, 1, 1);
}
