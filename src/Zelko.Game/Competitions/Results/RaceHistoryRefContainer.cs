/*
 * Turns one past race into a row whose look depends on its place text: a win, a time-out or any
 * other place. ConfigureCell sets each varying property in all three cases, so a row given another
 * race keeps nothing of the last one.
 */
namespace Zelko.Game.Competitions;

/// <summary>One race in the history. A win is gold and flies a flag.</summary>
public sealed class RaceHistoryRefContainer : Component, ICell
{
    /// <summary>
    /// Compared with the whole place text, markup included, so a plain "1ST" would be drawn as an
    /// ordinary place.
    /// </summary>
    private const string Win = "1<size=35>ST";
    private const string TimedOut = "TIME OUT";

    private static readonly Color WinGold = Color.Hex(0xE5AD0F);
    private static readonly (float Size, Vector2 Place) PlaceLook = (50f, new(0f, 17f));
    private static readonly (float Size, Vector2 Place) TimedOutLook = (28f, new(5f, -28f));

    public required Label positionText { get; init; }
    public required Label modeText { get; init; }
    public required Label mapText { get; init; }
    public required Label rrUpdatetext { get; init; }
    public required Label earned_ut { get; init; }
    public required Label earned_rr { get; init; }
    public required Label r_date { get; init; }
    public required Label r_time { get; init; }
    public required KeyedPicture _leagueImage { get; init; }
    public required Node _flagImage { get; init; }

    /// <summary>The caption under an ordinary place.</summary>
    public required Node positionHideText { get; init; }
    public required Node noPositionResultImage { get; init; }

    public void ConfigureCell(int index, object dataObject, Action? OnClickAction)
    {
        var race = (RaceHistory)dataObject;
        // At most one of the two is true. "TIME OUT" gives grey text at size 28 with its own
        // picture, and neither flag nor caption.
        var (won, timedOut) = (race.pos == Win, race.pos == TimedOut);
        (positionText.Value, positionText.Color) = (race.pos, won ? WinGold : RankBadge.Grey);
        (positionText.FontSize, positionText.AnchoredPosition) = timedOut ? TimedOutLook : PlaceLook;
        (_flagImage.Active, positionHideText.Active, noPositionResultImage.Active) = (won, !timedOut, timedOut);

        (modeText.Value, mapText.Value, rrUpdatetext.Value) = (race.mode, race.map, $"{race.rr} RR");
        (earned_ut.Value, earned_rr.Value, r_date.Value, r_time.Value) = (
            race.earned_ut,
            race.earned_rr,
            race.r_date,
            race.r_time
        );
        // The picture's key is built from the id: league 4 asks for "League_4".
        _leagueImage.Show($"League_{race.league_id}");
    }
}
