namespace Zelko.Engine.Rendering;

/// <summary>A scene's sky, ambient light and fog. The sun is the scene's directional light.</summary>
public sealed record Atmosphere
{
    public Color Zenith { get; set; } = Color.Hex(0x2F6FD0);

    /// <summary>Also the colour of the fog, which so melts into the sky.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xC4DDF2);

    /// <summary>The share of the sky under cloud.</summary>
    public float Clouds { get; set; }

    public Color CloudColor { get; set; } = Color.White;

    /// <summary>0 to 1. Under stars the sun is drawn as a moon.</summary>
    public float Stars { get; set; }
    public float SkyRotationDegrees { get; set; }
    public Color SkyAmbient { get; set; } = Color.Hex(0x9DB4D6);
    public Color GroundAmbient { get; set; } = Color.Hex(0x6B6258);
    public float FogStart { get; set; } = 100f;
    public float FogEnd { get; set; } = 650f;
    public Surroundings Surroundings { get; set; }

    /// <summary>How far from the camera the sun casts shadows; the nearer, the sharper they are.</summary>
    public float ShadowDistance { get; set; } = 110f;

    /// <summary>Multiplies all light before it is mapped to the screen.</summary>
    public float Exposure { get; set; } = 1f;
}
