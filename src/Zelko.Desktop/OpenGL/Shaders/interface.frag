uniform sampler2D source;

in vec2 vUv;
in vec2 vEdge;
in vec4 vColor;
out vec4 result;

void main() {
#ifdef TEXTURED
    vec4 pixel = texture(source, vUv, -0.5);
#else
    vec4 pixel = vec4(1.0);
#endif
    result = vColor * vec4(pixel.rgb, clamp(pixel.a * vEdge.x + vEdge.y, 0.0, 1.0));
}
