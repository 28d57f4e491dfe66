namespace Zelko.Engine.Rendering;

/// <summary>A scene's sky, ambient light and fog. The sun is the scene's directional light.</summary>
public sealed class Atmosphere
{
    public Color Zenith { get; set; } = Color.Hex(0x2F6FD0);

    /// <summary>Also the colour of the fog, which so melts into the sky.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xC4DDF2);

    /// <summary>The share of the sky under cloud.</summary>
    public float Clouds { get; set; }

    public Color CloudColor { get; set; } = Color.White;
    public float Stars { get; set; }
    public float SkyRotationDegrees { get; set; }
    public Color SkyAmbient { get; set; } = Color.Hex(0x9DB4D6);
    public Color GroundAmbient { get; set; } = Color.Hex(0x6B6258);
    public float FogStart { get; set; } = 100f;
    public float FogEnd { get; set; } = 650f;
}
