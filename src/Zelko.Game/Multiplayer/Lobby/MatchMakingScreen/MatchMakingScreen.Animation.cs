/*
 * Animates the search panel and its turn into the match-found panel. The entrance sequence is
 * reused for the turn, while stripeDrift loops on its own until StopAnimations. PlayEntrance first
 * resets the widgets, so it can run again after a match.
 */
namespace Zelko.Game.Multiplayer;

// The entrance, the drifting stripes and the turn to the match-found panel.
public sealed partial class MatchMakingScreen
{
    private const float EntranceSeconds = 0.5f,
        TurnSeconds = 0.3f,
        StripeSeconds = 4f;
    private const float TitleFromY = 400f,
        CountFromY = -200f;

    private static readonly Vector2[] StripeEnds = [new(872f, 742f), new(-1152f, -1004f)];

    private Sequence? entrance,
        stripeDrift;

    public required Widget titleRect { get; init; }
    public required Widget playersCountRect { get; init; }
    public required Widget matchMakingBg { get; init; }
    public required Widget matchFoundBg { get; init; }

    /// <summary>What the first background says during the search.</summary>
    public required Node searchingObj { get; init; }
    public required Label matchFoundText { get; init; }
    public required IReadOnlyList<Widget> stripes { get; init; }

    /// <summary>
    /// The hidden match-found panel is left at full scale and opacity, so FillUp can reveal it just
    /// by activating it; PlayMatchFound collapses it first.
    /// </summary>
    private void PlayEntrance()
    {
        StopAnimations();
        (searchingObj.Active, matchFoundBg.Active, matchMakingBg.Active) = (false, false, true);
        (matchMakingBg.LocalScale, matchFoundBg.LocalScale, matchFoundText.Alpha) = (new(0f, 1f, 1f), Vector3.One, 1f);
        (titleRect.Y, playersCountRect.Y) = (TitleFromY, CountFromY);
        entrance = Tween
            .Sequence()
            .Append(titleRect.SlideYTo(0f, EntranceSeconds))
            .Join(playersCountRect.SlideYTo(0f, EntranceSeconds))
            .Join(matchMakingBg.ScaleXTo(1f, EntranceSeconds))
            .OnComplete(() => searchingObj.Active = true);

        stripeDrift = Tween.Sequence().Looping(LoopMode.Yoyo);
        // Zip pairs stripes and ends by position and stops at the shorter list. Inserting at 0
        // runs the slides together, 4 seconds out and 4 back.
        foreach (var (stripe, end) in stripes.Zip(StripeEnds))
        {
            stripe.AnchoredPosition = Vector2.Zero;
            stripeDrift.Insert(0f, stripe.SlideTo(end, StripeSeconds));
        }
    }

    private void PlayMatchFound()
    {
        // Completing the entrance brings the first panel to full width, and its handler turns
        // searchingObj on, so this has to come before searchingObj is turned off.
        entrance?.Complete();
        (searchingObj.Active, matchFoundBg.Active) = (false, true);
        (matchFoundBg.LocalScale, matchFoundText.Alpha) = (new(0f, 1f, 1f), 0f);
        entrance = Tween
            .Sequence()
            .Append(matchMakingBg.ScaleXTo(0f, TurnSeconds))
            .Append(matchFoundBg.ScaleXTo(1f, TurnSeconds))
            .Append(matchFoundText.FadeTo(1f, TurnSeconds));
    }

    private void StopAnimations()
    {
        entrance?.Kill();
        stripeDrift?.Kill();
    }
}
