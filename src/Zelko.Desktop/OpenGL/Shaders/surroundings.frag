// Paints what shiny surfaces reflect: linear light as a sphere map, stored as the root of an eighth.
#include sky.glsl

uniform vec4 ground; // w: 0 country, 1 city, 2 studio

in vec2 vUv;
out vec4 result;

float softBox(vec2 at, vec2 centre, vec2 halfSize, float softness) {
    vec2 inside = smoothstep(vec2(0.0), vec2(softness), halfSize - abs(at - centre));
    return inside.x * inside.y;
}

vec3 studio(vec3 direction, float bearing) {
    vec3 room = mix(ground.rgb * ground.rgb * 0.3, horizon.rgb * horizon.rgb + 0.04, smoothstep(-0.08, 0.02, direction.y));
    vec2 ceiling = turned(direction.xz) / max(direction.y, 0.01);
    vec2 wall = vec2(abs(bearing), direction.y);
    float boxes = 5.0 * step(0.0, direction.y) * softBox(vec2(abs(ceiling.x), ceiling.y), vec2(0.55, 0.0), vec2(0.32, 1.9), 0.1)
        + 4.0 * softBox(wall, vec2(1.57, 0.3), vec2(0.95, 0.055), 0.035)
        + 2.0 * softBox(wall, vec2(0.0, 0.33), vec2(0.3, 0.15), 0.08)
        + 2.0 * softBox(wall, vec2(3.14, 0.33), vec2(0.3, 0.15), 0.08);
    return room + 0.3 * smoothstep(0.0, 0.9, direction.y) + boxes * vec3(1.0, 0.99, 0.97);
}

// Street lamps and the haze over them, without which paint would look dead after dark.
vec3 nightGlow(vec3 direction, float bearing) {
    vec2 fromLamp = vec2(fract(bearing * 1.2732) - 0.5, (direction.y - 0.62) * 2.4);
    vec3 lamps = vec3(5.0, 3.8, 2.4) * exp(-dot(fromLamp, fromLamp) * 55.0) * (0.3 + 0.7 * ground.w);
    vec3 haze = mix(vec3(0.35, 0.5, 1.0), vec3(0.9, 0.45, 0.8), 0.5 + 0.5 * sin(2.0 * bearing));
    return lamps + haze * 0.8 * smoothstep(0.0, 0.1, direction.y) * (1.15 - direction.y);
}

vec3 outdoors(vec3 direction, float bearing) {
    vec3 above = sky(direction).rgb;
    // Paler than the sky itself, whose blue would turn red paint pink.
    above = mix(above, above.ggg, 0.4);
    above *= above * (0.9 + 1.9 * above) * (1.15 - 0.6 * max(direction.y, 0.0));
    float block = floor(bearing * 7.0);
    float skyline = ground.w < 0.5
        ? 0.01 + 0.1 * billows(direction.xz * 3.0 + 9.0, 3)
        : 0.04 + 0.3 * pow(hash(vec2(block, 3.0)), 2.5);
    vec3 land = ground.rgb * ground.rgb * mix(0.35, 0.7 + 0.8 * hash(vec2(block, 8.0)) * ground.w, step(0.0, direction.y));
    float window = step(0.8, hash(floor(vec2(bearing * 35.0, direction.y * 45.0)))) * step(0.01, direction.y);
    land += mix(vec3(3.0, 2.0, 1.0), vec3(0.8, 2.0, 3.5), hash(vec2(block, 5.0))) * window * ground.w * zenith.w;
    return mix(land, above, smoothstep(-0.008, 0.008, direction.y - skyline)) + nightGlow(direction, bearing) * zenith.w;
}

void main() {
    vec2 chart = vUv * 2.0 - 1.0;
    float radiusSquared = min(dot(chart, chart), 0.9999);
    vec2 level = 2.0 * chart * sqrt(1.0 - radiusSquared);
    vec3 direction = vec3(level.x, 1.0 - 2.0 * radiusSquared, level.y);
    vec2 compass = turned(level);
    float bearing = atan(compass.x, compass.y + 1e-6);
    vec3 light = ground.w > 1.5 ? studio(direction, bearing) : outdoors(direction, bearing);
    result = vec4(sqrt(light / 8.0), 1.0);
}
