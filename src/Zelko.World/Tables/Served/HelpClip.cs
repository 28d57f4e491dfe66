namespace Zelko.World.Tables;

/// <summary>A short lesson of the help screen, served as a sequence of pictures.</summary>
public sealed record HelpClip(string Slug, string Title, int Seconds)
{
    public static IReadOnlyList<HelpClip> All { get; } =
    [new("driving", "Driving basics", 8), new("drifting", "How to drift", 8), new("power-ups", "Power-ups", 8)];

    /// <summary>Within the served folder.</summary>
    public string PicturePath => $"pictures/help/{Slug}.zip";
}
