/*
 * Moves the two corner buttons and the prize panel between their parked positions and their
 * resting place at zero. ResetPanels stops running slides and parks all three; InAnimation then
 * brings in the back button and the prize panel, and starts the loop that swaps the prize page
 * with the description. The race button moves separately, through OfferRace. The loop is kept in
 * sq, so that RemoveCards can kill it.
 */
namespace Zelko.Game.Competitions;

// The buttons and the prize panel slide in from beyond the screen's edges.
public sealed partial class TournamentScreen
{
    private const float SlideSeconds = 0.3f;
    private const float PrizePanelParkedY = -200f;
    private const float PageHeight = 100f;
    private const float PageSeconds = 5f;

    private static readonly Vector2 RaceParked = new(280f, -230f);
    private static readonly Vector2 BackParked = new(-200f, -200f);

    private Sequence? sq;

    public required Node TournamentPanel { get; init; }
    public required Widget RaceCorner { get; init; }
    public required Widget BackCorner { get; init; }
    public required Widget PrizePanel { get; init; }

    /// <summary>Takes turns with the description in the prize panel's window.</summary>
    public required Widget PrizePage { get; init; }
    public required Widget ComingSoon { get; init; }
    public required Widget NoTournaments { get; init; }

    private void ResetPanels()
    {
        RaceCorner.KillTweens();
        BackCorner.KillTweens();
        PrizePanel.KillTweens();
        (RaceCorner.AnchoredPosition, BackCorner.AnchoredPosition) = (RaceParked, BackParked);
        (PrizePanel.Y, PrizePage.Y, Description.Y) = (PrizePanelParkedY, 0f, -PageHeight);
        (TournamentPanel.Active, RaceCorner.Active, ComingSoon.Active) = (true, false, false);
    }

    private void SlideBack(Vector2 to)
    {
        // Drops a slide still under way, which would otherwise pull the same corner elsewhere.
        BackCorner.KillTweens();
        BackCorner.SlideTo(to, SlideSeconds);
    }

    private Tween SlideRace(Vector2 to)
    {
        Tween.CompleteAll(RaceCorner);
        return RaceCorner.SlideTo(to, SlideSeconds);
    }

    private void OfferRace(bool offered)
    {
        // SlideRace first completes any earlier slide, whose end may hide the corner, so the
        // corner is made active only after this call.
        var slide = SlideRace(offered ? Vector2.Zero : RaceParked);
        if (offered)
            RaceCorner.Active = true;
        else
            slide.OnComplete(() => RaceCorner.Active = false);
    }

    private void ShowComingSoon()
    {
        (ComingSoon.Active, ComingSoon.LocalScale, NoTournaments.LocalScale) = (true, new(0f, 1f, 1f), Vector3.Zero);
        // This one unfolds sideways, having kept its full height, while the other grows from
        // nothing in both directions.
        ComingSoon.ScaleXTo(1f, SlideSeconds);
        NoTournaments.ScaleTo(1f, SlideSeconds);
        SlideBack(Vector2.Zero);
    }

    private void InAnimation()
    {
        BackCorner.SlideTo(Vector2.Zero, SlideSeconds).Delayed(SlideSeconds);
        PrizePanel.SlideYTo(0f, SlideSeconds).Delayed(SlideSeconds);
        sq = Tween.Sequence();
        // A round is a 5-second wait and a 1-second turn, twice over: 12 seconds. The second turn
        // restores the starting positions, so the loop repeats without a jump.
        TurnPage(PrizePage, Description);
        TurnPage(Description, PrizePage);
        sq.Looping();

        // The coming page stays one page height below the leaving one: at a rise of 40 they stand
        // at 40 and -60, and at the end at 100 and 0.
        void TurnPage(Widget leaving, Widget coming) =>
            sq.AppendInterval(PageSeconds)
                .Append(
                    Tween
                        .To(
                            leaving,
                            () => 0f,
                            rise => (leaving.Y, coming.Y) = (rise, rise - PageHeight),
                            PageHeight,
                            1f
                        )
                        .Linear()
                );
    }
}
