namespace Zelko.Game.Garage;

/// <summary>The server's answer to an upgrade.</summary>
public sealed record CarUpgradeResult
{
    public required int min_xp { get; init; }
    public required int max_xp { get; init; }
    public required int lvl { get; init; }

    /// <summary>The car's unspent race points, old and new together.</summary>
    public required int rp { get; init; }
    public UpgrVisualization? upgr_visualization { get; init; }

    /// <summary>The start of the new level. The next price is not known until the car is fetched again.</summary>
    public CarXp AppliedTo(CarXp before) =>
        new()
        {
            xp_level = lvl,
            min_xp = min_xp,
            cur_xp = min_xp,
            max_xp = max_xp,
            ut = before.ut,
            c_s_btn = "N",
        };
}
