#include frame.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
// The three rows of the instance's world matrix.
layout(location = 4) in vec4 poseX;
layout(location = 5) in vec4 poseY;
layout(location = 6) in vec4 poseZ;

#ifdef DRAWN_TWICE
// The second drawing colours only where the first left its depth, so the two must agree on it exactly.
invariant gl_Position;
#endif

out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
out vec3 vShadow;

void main() {
    mat3x4 pose = mat3x4(poseX, poseY, poseZ);
    vec3 world = vec4(position, 1.0) * pose;
    gl_Position = toClip * vec4(world, 1.0);
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;

    vPosition = world;
    vUv = uv * TILING.xy + TILING.zw;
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
