uniform sampler2D source;
uniform vec4 reach;

in vec2 vUv;
out vec4 result;

const int TAPS = 6;

void main() {
    vec2 stride = (0.5 - vUv) * reach.x / float(TAPS);
    result = vec4(0.0);
    for (int i = 0; i < TAPS; i++)
        result += texture(source, vUv + stride * (float(i) - 2.5)) / float(TAPS);
}
