// Writes screen colours, with how much a pixel glows in alpha. Squaring stands in for the sRGB curve.
#include frame.glsl
#include lighting.glsl

uniform sampler2D mainTexture;
uniform sampler2D emissionMap;
uniform sampler2D mirrorImage;

// See surface.vert. A place is taken from the eye.
in vec4 vPlace;
in vec4 vFacing;
#define vPosition vPlace.xyz
#define vNormal vFacing.xyz
#define vUv vec2(vPlace.w, vFacing.w)
in vec4 vColor;
in vec3 vShadow;
out vec4 result;

// Keeps the road sharp at a grazing angle where there is no anisotropic filtering.
const float MIP_BIAS = -0.75;

float peak(vec3 color) {
    return max(color.r, max(color.g, color.b));
}

void main() {
    // A vertex's alpha fades a blended surface; on a solid one it says how little baked light falls there.
#if defined(TRANSLUCENT) || defined(ADDITIVE)
    vec4 base = vec4(vColor.rgb, vColor.a * TINT.a);
    vec3 baked = vec3(0.0);
#else
    vec4 base = vec4(vColor.rgb, TINT.a);
    vec3 baked = BAKED_LIGHT * (EXPOSURE - EXPOSURE * vColor.a);
#endif
#ifdef TEXTURED
    base *= texture(mainTexture, vUv, MIP_BIAS);
#endif
#ifdef CUTOUT
    if (base.a < 0.5)
        discard;
#endif
#ifndef DEPTH_ONLY
    vec3 emission = EMISSION;
#ifdef EMISSION_MAPPED
    emission *= texture(emissionMap, vUv, MIP_BIAS).rgb;
#endif
    vec3 toEye = -vPosition;
    float away = length(toEye);
    float alpha = clamp(base.a, 0.0, 1.0);

#ifdef LIT
#ifdef LEVEL
    vec3 normal = vec3(0.0, gl_FrontFacing ? 1.0 : BACK_FACE_SIGN, 0.0);
#else
    vec3 normal = normalize(vNormal) * (gl_FrontFacing ? 1.0 : BACK_FACE_SIGN);
#endif
    float sunlit = 1.0;
#ifdef SHADOWED
    sunlit = sunShare(vShadow);
#endif
    float fresnel;
    vec3 light = shade(base.rgb * base.rgb, vPosition, normal, toEye / away, sunlit, baked, fresnel);
    emission *= emission;
    vec3 color = filmic(light + emission);
    float glow = max(peak(light) - 1.5, 0.0) * 0.1 + max(peak(emission) - 0.5, 0.0) * 0.3;
#ifdef COATED
    alpha = mix(alpha, min(2.0 * alpha, 1.0), fresnel);
#endif
#ifdef MIRROR
    vec4 image = textureLod(mirrorImage, gl_FragCoord.xy * fogAndPixel.zw, 0.0);
    float strength = MIRRORING * (0.5 + 0.5 * fresnel);
    color = sqrt(color * color * (1.0 - 0.5 * strength) + image.rgb * image.rgb * strength);
    glow += image.a * strength * 0.5;
#endif
#else
    vec3 color = base.rgb * INTENSITY + emission;
#ifdef ADDITIVE
    color *= alpha;
    alpha = 1.0;
#endif
    float brightest = max(peak(color), 1.0);
    float glow = (brightest * brightest - 1.0) * 0.4;
    color = mix(color / brightest, vec3(1.0), min((brightest - 1.0) * 0.15, 0.5));
#endif

    float fog = clamp((away - FOG.x) * FOG.y, 0.0, 1.0);
    glow = min(glow, 1.0) * (1.0 - fog);
#if defined(ADDITIVE)
    result = vec4(color * (1.0 - fog), glow) * alpha;
#elif defined(TRANSLUCENT)
    result = vec4(mix(color, FOG_COLOR, fog), 1.0) * alpha;
#else
    result = vec4(mix(color, FOG_COLOR, fog), glow);
#endif
#endif
}
