using System.Runtime.CompilerServices;

namespace Zelko.Desktop.OpenGL;

/// <summary>What all surfaces of one pass share, laid out as the block in frame.glsl.</summary>
internal struct FrameUniforms
{
    public const int MaxLights = 8;

    /// <summary>Chosen so that a surface under the noon sun shows about the colour it was given.</summary>
    private const float BaseExposure = 0.68f;

    private const float NoonSun = 1.5f;

    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadow;
    public Vector3 Eye;
    public float Exposure;
    public Vector3 ToSun;
    public float ShadowOffset;
    public Vector3 SunColor;
    public float ShadowTexel;
    public Vector4 SkyAmbient;
    public Vector4 GroundAmbient;
    public Vector4 FogColor;
    public Vector2 Fog;
    public Vector2 Pixel;
    public LightArray Lights;

    public FrameUniforms(Atmosphere atmosphere, Light? sun, float farClip)
    {
        Exposure = BaseExposure * atmosphere.Exposure;
        ToSun = -sun?.Node.Forward ?? Vector3.Up;
        SunColor = sun is null ? default : Exposed(sun.Color) * (sun.Intensity * NoonSun);
        SkyAmbient = Exposed(atmosphere.SkyAmbient).AsVector4();
        GroundAmbient = Exposed(atmosphere.GroundAmbient).AsVector4();
        FogColor = atmosphere.Horizon.ToVector();

        // Nothing may be cut off by the far plane before the fog has swallowed it.
        var end = MathF.Min(atmosphere.FogEnd, farClip);
        var start = MathF.Min(atmosphere.FogStart, 0.9f * end);
        Fog = new(start, 1f / MathF.Max(end - start, 1e-3f));
    }

    /// <summary>About how white looks on screen, half turned to the sun.</summary>
    public readonly Color Brightness =>
        Color.FromVector(
            new(
                Vector3.SquareRoot(
                    Vector3.Min(SkyAmbient.AsVector3() + 0.7f * SunColor + new Vector3(0.05f), Vector3.One)
                ),
                1f
            )
        );

    public readonly Vector3 Exposed(Color color) => (color * color).ToVector().AsVector3() * Exposure;

    public record struct LocalLight(Vector4 Position, Vector4 Color, Vector4 Direction);

    [InlineArray(MaxLights)]
    public struct LightArray
    {
        private LocalLight first;
    }
}
