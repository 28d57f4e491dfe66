// The sky in screen colours, with its glow in alpha. It is painted once for each atmosphere, so it can be lavish.
uniform vec4 zenith;     // w: stars
uniform vec4 horizon;    // w: rotation in radians
uniform vec4 cloudColor; // w: cover
uniform vec4 toSun;      // w: 0 when there is none
uniform vec4 sunColor;

float hash(vec2 cell) {
    vec3 mixed = fract(cell.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}

float smoothNoise(vec2 at) {
    vec2 cell = floor(at);
    vec2 inside = smoothstep(0.0, 1.0, at - cell);
    return mix(
        mix(hash(cell), hash(cell + vec2(1, 0)), inside.x),
        mix(hash(cell + vec2(0, 1)), hash(cell + vec2(1, 1)), inside.x),
        inside.y);
}

float billows(vec2 at, int octaves) {
    float sum = 0.0;
    float weight = 0.5;
    for (int i = 0; i < octaves; i++) {
        sum += weight * (smoothNoise(at) - 0.5);
        at = mat2(1.7, 1.2, -1.2, 1.7) * at + 7.3;
        weight *= 0.5;
    }
    return sum + 0.5;
}

vec2 turned(vec2 ground) {
    return mat2(cos(horizon.w), sin(horizon.w), -sin(horizon.w), cos(horizon.w)) * ground;
}

vec3 starlight(vec3 direction) {
    vec2 chart = turned(direction.xz) / (1.0 + direction.y);
    vec2 cell = floor(chart * 90.0);
    vec2 offset = fract(chart * 90.0) - 0.2 - 0.6 * vec2(hash(cell + 17.0), hash(cell + 41.0));
    float brightness = pow(hash(cell), 9.0) * 1.5;
    vec3 star = mix(vec3(0.7, 0.8, 1.0), vec3(1.0, 0.9, 0.75), hash(cell + 5.0)) * exp(-dot(offset, offset) * 190.0);
    float band = exp(-pow((chart.x + 0.5 * chart.y - 0.2) * 4.0, 2.0)) * billows(chart * 9.0, 4);
    return (star * brightness + vec3(0.11, 0.1, 0.17) * band) * smoothstep(0.03, 0.3, direction.y);
}

vec4 sunOrMoon(vec3 direction, float night) {
    float angle = length(direction - toSun.xyz);
    float disc = smoothstep(0.032, 0.029, angle);
    float halo = 0.3 * exp(-angle * 3.0) + 0.55 * exp(-angle * 16.0);
    vec4 sun = vec4(sunColor.rgb * halo + disc, disc + 0.3 * exp(-angle * 20.0));
    float seas = 0.7 + 0.3 * smoothstep(0.35, 0.6, billows((direction.xy + direction.zz) * 55.0, 3));
    vec4 moon = vec4(vec3(0.88, 0.93, 1.0) * mix(halo * 0.3, seas, disc), 0.2 * disc);
    return mix(sun, moon, night) * toSun.w * smoothstep(0.0, 0.08, direction.y);
}

vec4 sky(vec3 direction) {
    direction.y = max(direction.y, 0.0);
    float night = step(0.01, zenith.w);
    float height = 1.0 - exp(-4.2 * direction.y * smoothstep(-0.06, 0.12, direction.y));
    vec4 body = sunOrMoon(direction, night);
    vec3 color = mix(horizon.rgb, zenith.rgb, height) + starlight(direction) * zenith.w * (1.0 - min(5.0 * body.a, 1.0));
    color += body.rgb * (1.0 - color);

    vec2 layer = turned(direction.xz) / (direction.y + 0.22) * 1.7 + 11.0;
    float threshold = mix(0.7, 0.33, cloudColor.w);
    float thickness = billows(layer, 6) - threshold;
    float cover = smoothstep(0.0, 0.1, thickness) * smoothstep(0.015, 0.16, direction.y) * step(0.01, cloudColor.w);

    // A cloud is bright where it thins out towards the sun and overhead, and takes the sky's colour in its depths.
    vec2 towardsLight = 0.14 * turned(toSun.xz - direction.xz);
    float shade = clamp((billows(layer + towardsLight, 4) - threshold) * 4.5 - thickness * 1.5, 0.0, 1.0);
    vec3 shadow = mix(cloudColor.rgb * 0.72, mix(horizon.rgb, zenith.rgb, 0.45), 0.4);
    vec3 cloud = mix(cloudColor.rgb, shadow, shade) + body.rgb * 0.25;
    return vec4(mix(color, cloud, cover * 0.95), body.a * (1.0 - cover));
}
