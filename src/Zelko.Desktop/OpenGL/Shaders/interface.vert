layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec2 edge;
layout(location = 3) in vec4 color;

uniform vec4 texel;

out vec2 vUv;
out vec2 vEdge;
out vec4 vColor;

void main() {
    gl_Position = vec4(position * texel.xy * 2.0 - 1.0, 0.0, 1.0);
    vUv = uv;
    vEdge = edge;
    vColor = color;
}
