namespace Zelko.Server.Races;

/// <summary>What one racer did in a race, as the room saw it.</summary>
/// <param name="FinishSeconds">None for a racer who did not finish.</param>
internal sealed record RacerOutcome(RaceEntry Entry, int JoinOrder, double? FinishSeconds)
{
    public double DriftPercent { get; init; }

    public double RacerPercent { get; init; }

    public double TurnerPercent { get; init; }

    /// <summary>As the client reports it: up to 40 for each hit.</summary>
    public double BodyDamage { get; init; }

    /// <summary>As the client reports it: metres drifted.</summary>
    public double TyreDamage { get; init; }

    public int CoinTokens { get; init; }

    public int Charges { get; init; }

    public int Repairs { get; init; }

    public int ActivationCodes { get; init; }
}
