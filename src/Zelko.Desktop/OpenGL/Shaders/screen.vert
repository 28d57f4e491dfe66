// Two triangles that cover the picture as one rectangle, on the far plane.
out vec2 vUv;

const vec2 CORNERS[6] = vec2[](vec2(0, 0), vec2(1, 0), vec2(0, 1), vec2(0, 1), vec2(1, 0), vec2(1, 1));

void main() {
    vUv = CORNERS[gl_VertexID];
    gl_Position = vec4(vUv * 2.0 - 1.0, 1.0, 1.0);
}
