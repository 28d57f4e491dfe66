#include gaussian.glsl
#include ignored.glsl

uniform sampler2D source;
uniform vec4 texel;
uniform vec4 _offsets;

in vec2 vUv;
out vec4 result;

void main() {
    result = gaussian(source, vUv, ignored(vUv) ? vec2(0.0) : _offsets.xy * texel.xy);
}
