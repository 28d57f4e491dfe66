/*
 * Gives out the surface settings for the parts of a vehicle. The properties build a new Material
 * on every read, so a change to one result reaches no other, and parts that are to share a
 * material must keep hold of the one they read. Shadow and Glow are methods because their outline
 * comes from a texture that is passed in.
 */
namespace Zelko.Assets.Cars;

/// <summary>What vehicles are made of. Each reading is a new material; most take their colour from the vertices.</summary>
internal static class CarMaterials
{
    public static Material Paint =>
        new()
        {
            Name = "Paint",
            Glossiness = 0.8f,
            Metallic = 0.1f,
            ClearCoat = 1f,
        };

    /// <summary>
    /// The alpha of 0.6 counts because Blending is Alpha: about 40% of what lies behind still shows
    /// through.
    /// </summary>
    public static Material Glass =>
        new()
        {
            Name = "Glass",
            Blending = Blending.Alpha,
            Color = Color.Hex(0x1A1A1A, 0.6f),
            Glossiness = 0.95f,
            ClearCoat = 1f,
        };

    public static Material Matte => new() { Name = "Matte", Glossiness = 0.3f };

    public static Material Polished =>
        new()
        {
            Name = "Polished",
            Glossiness = 0.8f,
            Metallic = 0.35f,
            ClearCoat = 0.4f,
        };

    public static Material Carbon =>
        new()
        {
            Name = "Carbon",
            Color = Color.Hex(0x1E2024),
            Glossiness = 0.6f,
            ClearCoat = 0.5f,
        };

    public static Material Rubber => new() { Name = "Rubber", Glossiness = 0.3f };

    public static Material HeadLight => new() { Name = "Head light", Emission = new(1.25f, 1.35f, 1.5f) };

    /// <summary>
    /// Red is emitted at 2, more than twelve times the green or blue, so the lamp stays red however
    /// bright it looks.
    /// </summary>
    public static Material TailLight =>
        new()
        {
            Name = "Tail light",
            Color = Color.Hex(0xB00A0A),
            Emission = new(2f, 0.16f, 0.12f),
        };

    /// <summary>
    /// Unlit keeps lamps and sunlight from brightening the shade, and alpha blending lets the
    /// texture darken what is under it.
    /// </summary>
    public static Material Shadow(Texture shape) =>
        new()
        {
            Name = "Shadow",
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            MainTexture = shape,
            Queue = 2900,
        };

    /// <summary>
    /// Additive blending can only brighten what lies behind, so overlapping glows add up.
    /// </summary>
    public static Material Glow(Texture shape) =>
        new()
        {
            Name = "Glow",
            Shading = Shading.Unlit,
            Blending = Blending.Additive,
            MainTexture = shape,
        };
}
