// Nine texels along a line, read as five.
vec4 gaussian(sampler2D image, vec2 uv, vec2 stride) {
    return 0.227 * texture(image, uv)
        + 0.3162 * (texture(image, uv + 1.385 * stride) + texture(image, uv - 1.385 * stride))
        + 0.0703 * (texture(image, uv + 3.231 * stride) + texture(image, uv - 3.231 * stride));
}
