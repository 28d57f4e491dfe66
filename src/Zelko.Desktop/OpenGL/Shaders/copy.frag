uniform sampler2D source;

in vec2 vUv;
out vec4 result;

void main() {
#ifdef SAME_SIZE
    // Each pixel is its own texel, so it is fetched whole: a filtered read at its centre gives the same, for more work.
    result = texelFetch(source, ivec2(gl_FragCoord.xy), 0);
#else
    result = texture(source, vUv);
#endif
}
