namespace Zelko.World.Tables;

/// <summary>A body finish: one colour, several that follow each other, or a decal in place of colour.</summary>
public sealed record Paint(IReadOnlyList<string> Colors, int Decal, bool IsGlossy)
{
    public static Paint Gloss(string color) => new([color], 0, true);

    public static Paint Matte(string color) => new([color], 0, false);

    public static Paint Shifting(params string[] colors) => new(colors, 0, true);

    public static Paint Livery(int decal) => new([], decal, true);
}
