uniform sampler2D source;
uniform vec4 forward;
uniform vec4 right;
uniform vec4 up;

in vec2 vUv;
out vec4 result;

void main() {
    vec2 screen = vUv * 2.0 - 1.0;
    vec3 direction = forward.xyz + right.xyz * screen.x + up.xyz * screen.y;
    direction.y = max(direction.y, 1e-4);
    result = textureLod(source, direction.xz / (length(direction) + direction.y) * 0.5 + 0.5, 0.0);
}
