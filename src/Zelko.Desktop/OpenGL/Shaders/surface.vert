#include frame.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

// Three rows of a world matrix for each instance.
uniform vec4 poses[3 * MAX_INSTANCES];

#ifdef DRAWN_TWICE
// The second drawing colours only where the first left its depth, so the two must agree on it exactly.
invariant gl_Position;
#endif

// The texture's coordinates ride in the spare fourth places of the position and the normal: a software renderer sets
// up and interpolates every value passed on in fours, so three fours cost less than four.
out vec4 vPlace;
out vec4 vFacing;
#define vPosition vPlace.xyz
#define vNormal vFacing.xyz
out vec4 vColor;
out vec3 vShadow;

void main() {
    int first = 3 * gl_InstanceID;
    mat3x4 pose = mat3x4(poses[first], poses[first + 1], poses[first + 2]);
    vec3 world = vec4(position, 1.0) * pose;
    gl_Position = toClip * vec4(world, 1.0);
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;

    // Taken from the eye, so that a fragment program needs no eye of its own.
    vPosition = world - eye.xyz;
    vec2 tiled = uv * TILING.xy + TILING.zw;
    vPlace.w = tiled.x;
    vFacing.w = tiled.y;
    vColor = vec4(color.rgb * TINT.rgb, color.a);
#if defined(LEVEL)
    vec3 facing = vec3(0.0, 1.0, 0.0);
#elif defined(LIT)
    vec3 scaleSquared = (pose[0] * pose[0] + pose[1] * pose[1] + pose[2] * pose[2]).xyz;
    vec3 facing = normalize(vec4(normal / (scaleSquared + 1e-9), 0.0) * pose + 1e-9);
    vNormal = facing;
#endif
#ifdef SHADOWED
    vShadow = (toShadow * vec4(world + facing * toSun.w, 1.0)).xyz;
#endif
}
