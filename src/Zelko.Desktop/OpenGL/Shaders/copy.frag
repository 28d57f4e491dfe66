uniform sampler2D source;

in vec2 vUv;
out vec4 result;

void main() {
    result = texture(source, vUv);
}
