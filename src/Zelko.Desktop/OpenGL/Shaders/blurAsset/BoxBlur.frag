#include ignored.glsl

uniform sampler2D source;
uniform vec4 texel;
uniform vec4 _Radius;

in vec2 vUv;
out vec4 result;

void main() {
    vec2 stride = ignored(vUv) ? vec2(0.0) : _Radius.x * texel.xy;
    result = vec4(0.0);
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            result += texture(source, vUv + stride * vec2(x, y)) / 9.0;
}
