namespace Zelko.Server.Races;

/// <summary>What a place in an online race is worth. The client's figures are clamped before they count.</summary>
/// <param name="Place">None for a racer who did not finish.</param>
internal sealed record RaceEarnings(RacerOutcome Outcome, int? Place)
{
    public const int CoinsPerToken = 50;

    private const int PointsPerCoin = 10;
    private const int XpForTakingPart = 20;
    private const int PointsPerXp = 8;
    private const double DamagePerPercent = 20;
    private const double DriftedMetresPerPercent = 60;
    private const double LeastWear = 2;
    private const double MostWear = 25;

    private static readonly int[] PointsByPlace = [700, 550, 420, 320, 240];
    private static readonly int[] RatingByPlace = [40, 26, 16, 8, 3];

    public int Drift => Skill(Outcome.DriftPercent);

    public int Racer => Skill(Outcome.RacerPercent);

    public int Turner => Skill(Outcome.TurnerPercent);

    public int Points => Place is null ? 0 : ForPlace(PointsByPlace) + Drift + Racer + Turner;

    public int Coins =>
        ForPlace(Outcome.Entry.Pot.Prizes) + Points / PointsPerCoin + Outcome.CoinTokens * CoinsPerToken;

    /// <summary>Less than any level takes: the result screen can show only one level gained.</summary>
    public int Xp => XpForTakingPart + Points / PointsPerXp;

    public int Rating => ForPlace(RatingByPlace);

    public double BodyWear => Wear(Outcome.BodyDamage / DamagePerPercent);

    public double TyreWear => Wear(Outcome.TyreDamage / DriftedMetresPerPercent);

    private int ForPlace(IReadOnlyList<int> amounts) => Place is { } place ? amounts.ElementAtOrDefault(place - 1) : 0;

    private static int Skill(double percent) => percent > 0 ? (int)Math.Min(percent, 100) : 0;

    private static double Wear(double percent) => percent > LeastWear ? Math.Min(percent, MostWear) : LeastWear;
}
