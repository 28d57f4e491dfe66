// The last pass over the world: edge smoothing, speed streaks, glow and vignette.
uniform sampler2D source;
uniform sampler2D glowImage;
uniform sampler2D streakImage;
uniform vec4 texel;
uniform vec4 strength; // glow, vignette, streaks

in vec2 vUv;
out vec4 result;

float brightnessAt(float x, float y) {
    return dot(texture(source, vUv + texel.xy * vec2(x, y)).rgb, vec3(0.3, 0.59, 0.11));
}

// Finds the direction of the edge through this pixel, and blends along it.
vec3 smoothed() {
    float rising = brightnessAt(-0.5, -0.5) - brightnessAt(0.5, 0.5);
    float falling = brightnessAt(0.5, -0.5) - brightnessAt(-0.5, 0.5);
    vec2 along = vec2(rising + falling, falling - rising);
    vec2 size = abs(along);
    along = clamp(along / (min(size.x, size.y) + 0.04), -2.0, 2.0) * 0.33 * texel.xy;
    return 0.5 * (texture(source, vUv + along).rgb + texture(source, vUv - along).rgb);
}

void main() {
#ifdef SMOOTH_EDGES
    vec3 color = smoothed();
#else
    vec3 color = texture(source, vUv).rgb;
#endif
    vec2 fromMiddle = vUv - 0.5;
    float outward = 2.0 * dot(fromMiddle, fromMiddle);
#ifdef STREAKS
    color = mix(color, texture(streakImage, vUv).rgb, smoothstep(0.12, 0.5, outward) * strength.z);
#endif
    color += min(texture(glowImage, vUv).rgb * strength.x, 1.0) * (1.0 - color);
    result = vec4(color * (1.0 - strength.y * outward), 1.0);
}
