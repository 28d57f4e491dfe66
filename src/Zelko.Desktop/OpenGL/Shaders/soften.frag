#include gaussian.glsl

uniform sampler2D source;
uniform vec4 stride;

in vec2 vUv;
out vec4 result;

void main() {
    result = gaussian(source, vUv, stride.xy);
}
