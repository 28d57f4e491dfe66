namespace Zelko.Assets.Sounds;

/// <summary>Frequencies by note name.</summary>
internal static class Pitch
{
    private const string Scale = "C D EF G A B";

    /// <summary>For a name such as "A4" or "F#2".</summary>
    public static float Of(string note)
    {
        var semitonesFromA4 =
            Scale.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) - Scale.IndexOf('A') + 12 * (note[^1] - '4');
        return 440f * MathF.Pow(2f, semitonesFromA4 / 12f);
    }

    /// <summary>For names with spaces between them.</summary>
    public static float[] All(string notes) => [.. notes.Split(' ').Select(Of)];
}
