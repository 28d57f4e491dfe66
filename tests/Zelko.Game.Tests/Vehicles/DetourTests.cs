/*
 * Checks which way round a Detour picks from what is seen in the two lanes and on the two flanks.
 * Of turns each mark of a row into a Sighting, and only the result of Choose is compared. The
 * plain preference is right and the strict one left throughout, so a result can show which of them
 * applied.
 */
namespace Zelko.Game.Tests.Vehicles;

public class DetourTests
{
    /// <summary>Lanes and flanks are written left first: . is free, w a wall, v a vehicle; a capital rules its lane out.</summary>
    [Theory]
    [InlineData("..", "..", false, Side.Right)]
    [InlineData("..", ".w", false, Side.Left)]
    [InlineData("..", "wv", false, Side.Straight)]
    [InlineData("..", "vw", true, Side.Left)]
    [InlineData(".V", "..", false, Side.Left)]
    [InlineData(".v", "..", false, Side.Right)]
    [InlineData(".V", "v.", false, Side.Straight)]
    [InlineData(".V", "v.", true, Side.Right)]
    [InlineData(".v", "vv", true, Side.Left)]
    [InlineData("WW", "..", false, Side.Left)]
    [InlineData("wV", "..", false, Side.Right)]
    [InlineData("VV", "..", false, Side.Straight)]
    [InlineData("ww", ".w", true, Side.Straight)]
    [InlineData("vw", ".w", false, Side.Left)]
    [InlineData("VW", ".v", true, Side.Left)]
    [InlineData("vv", "ww", true, Side.Straight)]
    public void PicksTheWayRound(string lanes, string flanks, bool close, Side expected) =>
        Assert.Equal(
            expected,
            new Detour(
                Of(lanes[0]),
                Of(lanes[1]),
                Of(flanks[0]),
                Of(flanks[1]),
                close,
                Preferred: Side.Right,
                StrictlyPreferred: Side.Left
            ).Choose()
        );

    /// <summary>
    /// Blocked marks share the same 10f, so that value never tells two rows apart. For example, V
    /// becomes a vehicle that forbids its lane.
    /// </summary>
    private static Sighting Of(char mark) =>
        mark == '.'
            ? default
            : new(mark is 'w' or 'W' ? HitObjectType.Wall : HitObjectType.Vehicle, 10f, Forbids: char.IsUpper(mark));
}
