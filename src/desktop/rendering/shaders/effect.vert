layout(location = 0) in vec3 position;
layout(location = 1) in vec3 cornerAndMask;
layout(location = 2) in vec4 color;

out vec3 spot;
out vec4 paint;

void main() {
    gl_Position = viewProjection * vec4(position, 1);
    spot = cornerAndMask;
    paint = color * clarity(gl_Position.w);
}
