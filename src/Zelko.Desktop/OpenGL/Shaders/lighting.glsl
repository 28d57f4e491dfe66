// Light that reaches a surface, and what the surface sends back.

uniform sampler2DShadow shadowMap;
uniform sampler2D surroundings;
#ifdef FEW_LIGHTS
// The lights that reach this draw, copied from the frame's.
uniform vec4 picked[3 * LOCAL_LIGHT_COUNT];
#define LIGHT(i) LocalLight(picked[3 * i], picked[3 * i + 1], picked[3 * i + 2])
#else
#define LIGHT(i) lights[i]
#endif

float sunShare(vec3 at) {
    vec3 fromMiddle = abs(at - 0.5);
    float edge = max(length(fromMiddle.xy), fromMiddle.z);
    float faded = clamp((edge - 0.4) * 10.0, 0.0, 1.0);
#ifdef SOFT_SHADOWS
    // Where two opposite taps are both wholly lit or both wholly shadowed, the other two all but always agree, and past
    // the map's edge they are not wanted. The renderer shades both sides of a branch for every pixel, but it leaves a
    // loop as soon as none of the pixels shaded together goes on: so each pair is a turn of a loop, with a bound that
    // the compiler cannot unroll.
    vec3 across = vec3(0.75, 0.3, 0.0) * sunColor.w;
    vec3 along = vec3(-across.y, across.x, 0.0);
    int most = 2 + int(sunColor.w < 0.0);
    int rounds = 0;
    float lit = 0.0;
    do {
        vec3 offset = rounds == 0 ? across : along;
        lit += textureLod(shadowMap, at + offset, 0.0) + textureLod(shadowMap, at - offset, 0.0);
        rounds++;
    } while (rounds < most && faded < 1.0 && lit > 0.0 && lit < 2.0);
    lit /= float(2 * rounds);
#else
    float lit = textureLod(shadowMap, at, 0.0);
#endif
    return max(lit, faded);
}

// The surroundings are a sphere map with its middle straight up, stored as the root of an eighth.
vec3 reflected(vec3 direction, float blur) {
    vec2 uv = direction.xz * sqrt(abs(1.0 - direction.y) / (8.0 * dot(direction.xz, direction.xz) + 1e-9)) + 0.5;
    vec3 stored = textureLod(surroundings, uv, blur).rgb;
    return stored * stored * (8.0 * EXPOSURE);
}

float highlight(float normalDotHalf, float roughness) {
    float width = roughness * roughness * roughness * roughness;
    float spread = normalDotHalf * normalDotHalf * (width - 1.0) + 1.0;
    return 0.25 * width / (spread * spread);
}

void addLocalLight(LocalLight light, vec3 position, vec3 normal, vec3 mirrored, inout vec3 diffuse, inout vec3 shine) {
    vec3 toLight = light.position.xyz - position;
    float distanceSquared = dot(toLight, toLight) + 1e-4;
    toLight *= inversesqrt(distanceSquared);
    float reach = distanceSquared * light.position.w;
    float cone = clamp(dot(toLight, light.direction.xyz) * light.color.w + light.direction.w, 0.0, 1.0);
    float fade = max(1.0 - reach, 0.0) * cone;
    vec3 arriving = light.color.rgb * (fade * fade / (1.0 + 6.0 * reach));

    // Wrapped a little, so that headlamps light the road that they only graze.
    diffuse += arriving * clamp(dot(normal, toLight) * 0.8 + 0.2, 0.0, 1.0);
    shine += arriving * (0.03 / (1.01 - dot(mirrored, toLight)));
}

vec3 shade(vec3 albedo, vec3 position, vec3 normal, vec3 toEye, float sunlit, vec3 baked, out float fresnel) {
    vec3 sun = SUN_COLOR * (sunlit * max(dot(normal, TO_SUN), 0.0));
    vec3 diffuse = sun + baked + mix(GROUND_AMBIENT, SKY_AMBIENT, normal.y * 0.5 + 0.5);
    vec3 mirrored = reflect(-toEye, normal);
    vec3 shine = vec3(0.0);
#if LOCAL_LIGHT_COUNT > 0
    for (int i = 0; i < LOCAL_LIGHT_COUNT; i++)
        addLocalLight(LIGHT(i), position, normal, mirrored, diffuse, shine);
#endif

    fresnel = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    fresnel *= fresnel;
    fresnel *= fresnel;
    float normalDotHalf = dot(normal, normalize(TO_SUN + toEye));
#if defined(GLOSSY) || defined(COATED)
    // Under a coat the colour itself stays satin, and the coat brings the sharp image.
    float roughness = max(1.0 - GLOSS, 0.12 + 0.26 * CLEAR_COAT);
    vec3 reflectance = mix(vec3(0.04), albedo, METAL);
    vec3 grazing = (1.0 - reflectance) * (fresnel * GLOSS * GLOSS * 0.6 * (1.0 - CLEAR_COAT));
    vec3 color = albedo * diffuse * (1.0 - 0.7 * METAL)
        + reflected(mirrored, roughness * 8.0) * (reflectance + grazing)
        + (sun * highlight(normalDotHalf, roughness) + shine * GLOSS) * reflectance;
#else
    vec3 color = albedo * diffuse + sun * (0.1 * GLOSS * highlight(normalDotHalf, 0.6));
#endif
#ifdef COATED
    float coat = CLEAR_COAT * (0.035 + 0.45 * fresnel);
    color = mix(color, reflected(mirrored, 0.0) + sun * highlight(normalDotHalf, 0.11) + shine, coat);
#endif
    return color;
}

vec3 filmic(vec3 light) {
    return sqrt(min(light * (2.51 * light + 0.06) / (light * (2.43 * light + 0.62) + 0.14), 1.0));
}
