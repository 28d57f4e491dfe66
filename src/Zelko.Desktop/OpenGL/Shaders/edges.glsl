// Two ways to smooth the steps out of edges after the picture is drawn.

float brightness(vec3 color) {
    return dot(color, vec3(0.3, 0.59, 0.11));
}

vec3 colorAt(vec2 offset) {
    return texture(source, vUv + texel.xy * offset).rgb;
}

// A whole pixel away, where nothing needs filtering; the picture being finished has the size of its source.
vec3 pixelAt(int x, int y) {
    ivec2 at = clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(source, 0) - 1);
    return texelFetch(source, at, 0).rgb;
}

// Finds the direction of the edge through this pixel, and blends along it. Each pixel reads the brightness of the four
// pixels around one corner only: its neighbours in the block of four that is shaded together read the corners beside
// it, so the slope comes from their differences instead of three more reads.
vec3 blendedAlongEdge() {
    float corner = brightness(colorAt(vec2(-0.5, -0.5)));
    vec2 along = 2.0 * vec2(-dFdy(corner), dFdx(corner));
    vec2 size = abs(along);
    along = clamp(along / (min(size.x, size.y) + 0.04), -2.0, 2.0) * 0.33;
    return 0.5 * (colorAt(along) + colorAt(-along));
}

// Halfway between the pixel `at` away and its neighbour one step `toward` further. The edge search's stops lie on the
// pixels' borders, so their texels are fetched and averaged rather than read through the filter, which costs a
// software renderer more than the fetches.
vec3 onBorder(ivec2 at, ivec2 toward) {
    return mix(pixelAt(at.x, at.y), pixelAt(at.x + toward.x, at.y + toward.y), 0.5);
}

// The brightness on the edge `stop` pixels along it, or at 7.5 a quarter of each of four pixels.
float brightnessOnEdge(ivec2 along, ivec2 across, int stop) {
    return brightness(onBorder(along * stop, across));
}

float brightnessOnEdgeFar(ivec2 along, ivec2 across) {
    return brightness(mix(onBorder(along * 7, along), onBorder(along * 7 + across, along), 0.5));
}

// How far the edge runs before it steps (x), and how the brightness on it changes there (y).
vec2 edgeEnd(ivec2 along, ivec2 across, float level, float tolerance) {
    vec2 end = vec2(12.0, 0.0);
    float change = brightnessOnEdgeFar(along, across) - level;
    end = abs(change) > tolerance ? vec2(7.5, change) : end;
    const int STOPS[3] = int[](4, 2, 1);
    for (int i = 0; i < 3; i++) {
        change = brightnessOnEdge(along, across, STOPS[i]) - level;
        end = abs(change) > tolerance ? vec2(float(STOPS[i]), change) : end;
    }
    return end;
}

#define EDGE_MIN_CONTRAST 0.025

// Whether the edge search may change this pixel by a step that can be seen. It changes only pixels brighter or darker
// than the neighbour that it blends towards by more than EDGE_MIN_CONTRAST, and those up to SEEN_CONTRAST in brightness
// by less than 4 levels of 255: they are mostly specks of grain in textures, which left alone keep the same look. The
// neighbours in the same block of four are compared through the differences across the block, so only the two outside
// it are fetched.
#define SEEN_CONTRAST 0.05
bool searchChanges(vec3 centre) {
    float own = brightness(centre);
    ivec2 outward = (ivec2(gl_FragCoord.xy) & 1) * 2 - 1;
    float outside = max(abs(brightness(pixelAt(outward.x, 0)) - own), abs(brightness(pixelAt(0, outward.y)) - own));
    return max(outside, max(abs(dFdx(own)), abs(dFdy(own)))) > SEEN_CONTRAST;
}

// Follows the edge both ways, and takes as much from the pixel across it as the true line would cover.
vec3 blendedAcrossEdge() {
    vec3 centre = pixelAt(0, 0);
    vec3 up = pixelAt(0, 1), down = pixelAt(0, -1), right = pixelAt(1, 0), left = pixelAt(-1, 0);
    float own = brightness(centre);
    vec4 steps = vec4(brightness(up), brightness(down), brightness(right), brightness(left)) - own;
    vec4 size = abs(steps);
    bool level = size.x + size.y >= size.z + size.w;
    bool forward = level ? size.x >= size.y : size.z >= size.w;
    vec3 neighbour = level ? (forward ? up : down) : (forward ? right : left);
    float contrast = brightness(neighbour) - own;

    ivec2 along = level ? ivec2(1, 0) : ivec2(0, 1);
    ivec2 across = along.yx * (forward ? 1 : -1);
    vec2 ahead = edgeEnd(along, across, own + 0.5 * contrast, 0.25 * abs(contrast));
    vec2 behind = edgeEnd(-along, across, own + 0.5 * contrast, 0.25 * abs(contrast));
    vec2 nearer = ahead.x < behind.x ? ahead : behind;
    float covered = nearer.y * contrast > 0.0 ? 0.5 - (nearer.x - 0.5) / (ahead.x + behind.x - 1.0) : 0.0;

    // Specks and diagonals have no run to follow.
    float isolation = abs(steps.x + steps.y + steps.z + steps.w) / (4.0 * abs(contrast) + 1e-3);
    float visible = smoothstep(EDGE_MIN_CONTRAST, 0.07, abs(contrast));
    return mix(centre, neighbour, max(covered, 0.35 * smoothstep(0.15, 0.6, isolation)) * visible);
}
