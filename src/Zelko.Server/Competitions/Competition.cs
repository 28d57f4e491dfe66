namespace Zelko.Server.Competitions;

/// <summary>
/// One day's board or one tournament. Each kind runs back to back for ever, and the id counts them from 1970, so the
/// whole schedule follows from the clock.
/// </summary>
internal sealed record Competition(CompetitionKind Kind, int Id)
{
    private static readonly int[] DailyPrizes = [1_500, 1_000, 750, 400, 300, 250, 200, 150, 100, 100];
    private static readonly int[] TournamentPrizes = [5_000, 3_000, 2_000, 1_000, 900, 800, 700, 600, 500, 500];

    public DateTimeOffset Starts => DateTimeOffset.UnixEpoch + Length(Kind) * Id;

    public DateTimeOffset Ends => Starts + Length(Kind);

    public TournamentTheme Theme => TournamentTheme.All[Id % TournamentTheme.All.Count];

    public string Title =>
        Kind == CompetitionKind.Daily ? $"DAILY DASH {Starts:dd MMM}".ToUpperInvariant() : Theme.Title;

    /// <summary>Tells the editions of a tournament apart.</summary>
    public string DatedTitle => Kind == CompetitionKind.Daily ? Title : $"{Title} {Starts:dd MMM}".ToUpperInvariant();

    public string Period => $"{Starts:dd MMM HH:mm} - {Ends:dd MMM HH:mm} UTC".ToUpperInvariant();

    public IReadOnlyList<int> Prizes => Kind == CompetitionKind.Daily ? DailyPrizes : TournamentPrizes;

    public string Rules =>
        Kind == CompetitionKind.Daily
            ? $"Every online race scores. The top {Prizes.Count} are paid at midnight UTC."
            : $"Entry is free and every race scores. The top {Prizes.Count} share {Prizes.Sum().AsCoins}.";

    /// <summary>The logos beside the board, as the client reads them.</summary>
    public object Sponsors =>
        new
        {
            names = Enumerable.Range(Id, 3).Select(turn => Banners.Brands[turn % Banners.Brands.Count].LogoKey),
            color_code = Kind == CompetitionKind.Daily ? "#E5AD0F" : Theme.Color,
        };

    public static Competition At(CompetitionKind kind, DateTimeOffset moment) =>
        new(kind, (int)((moment - DateTimeOffset.UnixEpoch).Ticks / Length(kind).Ticks));

    /// <summary>The competition that a client names: any that has begun, or the next.</summary>
    public static Competition Named(CompetitionKind kind, int id, DateTimeOffset now) =>
        id >= 0 && id <= At(kind, now).Id + 1 ? new(kind, id) : throw new RefusedException("There is no such event.");

    public Competition Shifted(int turns) => this with { Id = Id + turns };

    public CompetitionState StateAt(DateTimeOffset now) =>
        now < Starts ? CompetitionState.Upcoming
        : now < Ends ? CompetitionState.Live
        : CompetitionState.Completed;

    private static TimeSpan Length(CompetitionKind kind) => TimeSpan.FromHours(kind == CompetitionKind.Daily ? 24 : 12);
}
