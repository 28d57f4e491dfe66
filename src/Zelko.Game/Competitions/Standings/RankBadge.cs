namespace Zelko.Game.Competitions;

/// <summary>A rank, which for the first three places is struck on a medal.</summary>
public sealed class RankBadge
{
    public static readonly Color Grey = Color.Hex(0xB2B2B2);
    public static readonly Color Dark = Color.Hex(0x131313);

    public required Label Number { get; init; }

    /// <summary>Gold, silver and bronze.</summary>
    public required Node[] Medals { get; init; }

    /// <param name="onGold">Whether the row behind it is highlighted.</param>
    public void Show(string rank, bool onGold = false)
    {
        var medal = int.TryParse(rank, out var place) ? Medals.ElementAtOrDefault(place - 1) : null;
        foreach (var each in Medals)
            each.Active = each == medal;
        (Number.Value, Number.Color) = (rank, medal is not null || onGold ? Dark : Grey);
    }
}
