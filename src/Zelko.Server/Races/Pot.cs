namespace Zelko.Server.Races;

/// <summary>A kind of online room: its entry fee, and the prizes that the fees pay for.</summary>
internal sealed record Pot(int Id, int Fee)
{
    private static readonly int[] PercentOfFeeByPlace = [250, 150, 75];

    /// <summary>The client counts on ids that number this list from 1.</summary>
    public static IReadOnlyList<Pot> All { get; } =
    [new(1, 0), new(2, 100), new(3, 500), new(4, 1_000), new(5, 2_000), new(6, 3_000)];

    public static Pot Free => All[0];

    public IReadOnlyList<int> Prizes => Fee == 0 ? [] : [.. PercentOfFeeByPlace.Select(percent => Fee * percent / 100)];

    public static Pot? Find(int id) => All.FirstOrDefault(pot => pot.Id == id);
}
