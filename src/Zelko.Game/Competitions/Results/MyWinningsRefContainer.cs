/*
 * Copies one result into its labels as ready-made text, leaving the rank to RankBadge, which also
 * picks the medal.
 */
namespace Zelko.Game.Competitions;

/// <summary>One tournament in the list of winnings.</summary>
public sealed class MyWinningsRefContainer : Component, ICell
{
    public required RankBadge rankText { get; init; }
    public required Label tournamentText { get; init; }
    public required Label lbPointText { get; init; }
    public required Label earningsText { get; init; }
    public required Label dateText { get; init; }

    public void ConfigureCell(int index, object dataObject, Action? OnClickAction)
    {
        // The list must hold MyWinnings, as the cast throws for any other type; the index and
        // click action are not used.
        var result = (MyWinnings)dataObject;
        rankText.Show(result.r);
        (tournamentText.Value, lbPointText.Value, earningsText.Value, dateText.Value) = (
            result.t,
            result.s,
            result.jt,
            result.date
        );
    }
}
