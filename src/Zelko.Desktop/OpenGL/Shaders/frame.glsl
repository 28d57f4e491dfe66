// Mirrors FrameUniforms. Light is linear and already exposed; the fog is a screen colour.
struct LocalLight {
    vec4 position;  // from the eye; w: 1 / range squared
    vec4 color;     // w: cone scale
    vec4 direction; // w: cone offset
};

layout(std140) uniform Frame {
    mat4 toClip;
    mat4 toShadow;
    vec4 eye;           // w: exposure
    vec4 toSun;         // w: how far a point steps off its surface before it asks for shadow
    vec4 sunColor;      // w: one texel of the shadow map
    vec4 skyAmbient;
    vec4 groundAmbient;
    vec4 fogColor;
    vec4 fogAndPixel;   // start, 1 / length, 1 / width, 1 / height
    LocalLight lights[8];
};

// A surface program is made with what stays the same for a scene written in as numbers (see SteadyLight); a program
// made without them reads them from the block.
#ifndef EXPOSURE
#define EXPOSURE eye.w
#define TO_SUN toSun.xyz
#define SUN_COLOR sunColor.rgb
#define SKY_AMBIENT skyAmbient.rgb
#define GROUND_AMBIENT groundAmbient.rgb
#define FOG_COLOR fogColor.rgb
#define FOG fogAndPixel.xy
#endif

// Mirrors ScenePass.UseMaterial. A program made for one material's values (see MaterialNumbers) has those that its
// pixels read written in instead.
uniform vec4 material[5];
#ifndef TINT
#define TINT material[0]
#endif
#define INTENSITY material[1].a
#define TILING material[2]
#ifndef GLOSS
#define GLOSS material[3].x
#define METAL material[3].y
#define CLEAR_COAT material[3].z
#define MIRRORING material[3].w
#endif
#ifndef EMISSION
#ifdef EMISSIVE
#define EMISSION material[1].rgb
#else
#define EMISSION vec3(0.0)
#endif
#endif
#ifndef BAKED_LIGHT
#ifdef LAMP_LIT
#define BAKED_LIGHT material[4].rgb
#else
#define BAKED_LIGHT vec3(0.0)
#endif
#endif
#ifndef BACK_FACE_SIGN
#ifdef TWO_SIDED
#define BACK_FACE_SIGN material[4].a
#else
#define BACK_FACE_SIGN 1.0
#endif
#endif
