// The last pass over the world: edge smoothing, speed streaks, glow and vignette.
uniform sampler2D source;
uniform sampler2D glowImage;
uniform sampler2D streakImage;
uniform vec4 texel;
uniform vec4 strength; // glow, vignette, streaks

in vec2 vUv;
out vec4 result;

#include edges.glsl

void main() {
#if defined(FINE)
    vec3 color = blendedAcrossEdge();
#elif defined(FINE_PLAIN)
    // Where the edge search would change nothing that can be seen, the pixel is finished as it is; elsewhere it is
    // marked with the nearest depth, for the search to be run there.
    vec3 color = pixelAt(0, 0);
    gl_FragDepth = searchChanges(color) ? 0.0 : 1.0;
#elif defined(QUICK)
    vec3 color = blendedAlongEdge();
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
