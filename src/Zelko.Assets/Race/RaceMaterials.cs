namespace Zelko.Assets.Race;

/// <summary>The surfaces of pickups and of the gantry. All but the candy take their colours from the vertices.</summary>
internal static class RaceMaterials
{
    public const uint Carbon = 0x14161B;

    public static Material Painted() => new() { Glossiness = 0.3f };

    /// <summary>Keeps its colour by day and glows by night.</summary>
    public static Material Neon(float intensity = 1.7f) => new() { Shading = Shading.Unlit, Intensity = intensity };

    /// <summary>Coloured air: a sheet that thins out with its vertices' alpha.</summary>
    public static Material Haze() =>
        new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            Intensity = 1.6f,
            TwoSided = true,
        };

    /// <summary>Glossy, and lit from within so that it shows in the dark.</summary>
    public static Material Candy(Color color, float glow = 0.8f) =>
        new()
        {
            Color = color,
            Emission = color * glow,
            Glossiness = 0.7f,
            ClearCoat = 0.5f,
        };
}
