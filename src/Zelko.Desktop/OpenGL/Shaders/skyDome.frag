// Paints the upper half of the sky in stereographic projection, which has most detail at the horizon.
#include sky.glsl

in vec2 vUv;
out vec4 result;

void main() {
    vec2 chart = vUv * 2.0 - 1.0;
    float radiusSquared = dot(chart, chart);
    result = sky(vec3(2.0 * chart.x, 1.0 - radiusSquared, 2.0 * chart.y) / (1.0 + radiusSquared));
    result.rgb += (hash(gl_FragCoord.xy) - 0.5) / 255.0;
}
