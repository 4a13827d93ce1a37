layout(location = 0) in vec3 position;

uniform mat4 model;
uniform mat4 toClip;

invariant gl_Position;

void main() {
    gl_Position = toClip * (model * vec4(position, 1));
}
