using System.Globalization;

namespace Zelko.Desktop.OpenGL;

/// <summary>
/// What lights a pass and stays the same for as long as a scene's air and sun do: surface programs are made with it
/// written in as numbers. A software renderer loads every value that a program takes from its uniforms again for each
/// group of pixels it shades, with a load for each pixel, while numbers written into the program cost it nothing.
/// </summary>
internal readonly record struct SteadyLight(
    float Exposure,
    Vector3 ToSun,
    Vector3 SunColor,
    Vector3 SkyAmbient,
    Vector3 GroundAmbient,
    Vector3 FogColor,
    Vector2 Fog
)
{
    public static SteadyLight Of(in FrameUniforms frame) =>
        new(
            frame.Exposure,
            frame.ToSun,
            frame.SunColor,
            frame.SkyAmbient.AsVector3(),
            frame.GroundAmbient.AsVector3(),
            frame.FogColor.AsVector3(),
            frame.Fog
        );

    /// <summary>The names that frame.glsl otherwise reads from the frame's block, each as its exact bits.</summary>
    public IEnumerable<string> Definitions() =>
        [
            $"EXPOSURE {Exact(Exposure)}",
            $"TO_SUN {Exact(ToSun)}",
            $"SUN_COLOR {Exact(SunColor)}",
            $"SKY_AMBIENT {Exact(SkyAmbient)}",
            $"GROUND_AMBIENT {Exact(GroundAmbient)}",
            $"FOG_COLOR {Exact(FogColor)}",
            $"FOG vec2({Exact(Fog.X)}, {Exact(Fog.Y)})",
        ];

    public static string Exact(Vector3 value) => $"vec3({Exact(value.X)}, {Exact(value.Y)}, {Exact(value.Z)})";

    public static string Exact(float value) =>
        string.Create(CultureInfo.InvariantCulture, $"uintBitsToFloat(0x{BitConverter.SingleToUInt32Bits(value):X8}u)");
}
