uniform sampler2D source;
uniform vec4 reach;

in vec2 vUv;
out vec4 result;

const int TAPS = 6;

// The taps are whole texels of a picture twice this one's size, which a software renderer fetches for far less than
// it filters.
void main() {
    ivec2 size = textureSize(source, 0);
    vec2 stride = (0.5 - vUv) * reach.x / float(TAPS) * vec2(size);
    vec2 start = vUv * vec2(size) - 2.5 * stride;
    result = vec4(0.0);
    for (int i = 0; i < TAPS; i++)
        result += texelFetch(source, clamp(ivec2(start + stride * float(i)), ivec2(0), size - 1), 0) / float(TAPS);
}
