namespace Zelko.Game.Presentation;

/// <summary>The colours in which a car lights up while it is worked on.</summary>
internal static class EmissionFlash
{
    private const float Intensity = 2f;

    public static readonly Color Repair = Color.Hex(0x6DFA4A);
    public static readonly Color Tune = Color.Hex(0xFF5451);

    public static Tween FlashTo(this Material material, Color color, float seconds) =>
        material.EmissionTo(Color.FromVector(color.ToVector() * Intensity), seconds);
}
