namespace Zelko.World.Tables;

/// <summary>One of the tournaments that take turns. Picture paths lie within the served folder.</summary>
public sealed record TournamentTheme(string Slug, string Title, string Color, int MapId, int CarId)
{
    public static IReadOnlyList<TournamentTheme> All { get; } =
    [
        new("neon", "NEON NIGHTS CUP", "#FF2E9A", MapId: 8, CarId: 118),
        new("dune", "DUNE STORM TROPHY", "#FF7A14", MapId: 2, CarId: 115),
        new("coast", "COASTLINE MASTERS", "#19D8F2", MapId: 7, CarId: 119),
    ];

    /// <summary>The emblem on a clear ground, 512 x 512, for the list and the standings.</summary>
    public string IconPath => $"pictures/tournaments/{Slug}-icon.png";

    /// <summary>The list card's backdrop, 600 x 800.</summary>
    public string BackgroundPath => $"pictures/tournaments/{Slug}-background.png";

    /// <summary>The dashboard's banner, 800 x 400.</summary>
    public string BannerPath => $"pictures/tournaments/{Slug}-banner.png";
}
