// Shrinks the picture to a quarter, keeping only what glows.
uniform sampler2D source;
uniform vec4 texel;

in vec2 vUv;
out vec4 result;

vec3 glowAt(float x, float y) {
    vec4 pixel = texture(source, vUv + texel.xy * vec2(x, y));
    return pixel.rgb * pixel.rgb * sqrt(pixel.a);
}

void main() {
    result = vec4(0.25 * (glowAt(-1.0, -1.0) + glowAt(1.0, -1.0) + glowAt(-1.0, 1.0) + glowAt(1.0, 1.0)), 1.0);
}
