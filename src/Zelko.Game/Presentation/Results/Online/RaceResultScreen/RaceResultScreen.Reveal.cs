/*
 * Builds one timeline that unfolds the panels, flags, rank, buttons and rows, with the player's
 * experience, league, rating and score running alongside. Reveal first puts the widgets at their
 * starting poses, then adds the steps: Append continues from the timeline's end, while Insert
 * takes an absolute time. The rows and figures must already be filled in by OnReceiveMessage.
 */
namespace Zelko.Game.Presentation;

// The order in which the result comes to light.
public sealed partial class RaceResultScreen
{
    private const float StepSeconds = 0.3f,
        CountSeconds = 2f;
    private const float FoldedFlagDegrees = 30f,
        ButtonsParkedY = -250f;
    private const float LeagueSeconds = 0.5f,
        PromotionScale = 1.2f;

    private Sequence? raceResultAnimation;

    public required IReadOnlyList<Image> panelFills { get; init; }
    public required Widget leftFlag { get; init; }
    public required Widget rightFlag { get; init; }
    public required Widget rankBlock { get; init; }
    public required Widget bottomButtons { get; init; }
    public required KeyedPicture leagueIcon { get; init; }
    public required Widget leagueGlow { get; init; }

    private void Reveal()
    {
        // A timeline still running would go on moving the same widgets.
        raceResultAnimation?.Kill();
        (leftFlag.Angle, rightFlag.Angle, rankBlock.LocalScale) = (-FoldedFlagDegrees, FoldedFlagDegrees, Vector3.Zero);
        (leagueGlow.Opacity, bottomButtons.Y) = (0f, ButtonsParkedY);

        var timeline = raceResultAnimation = Tween.Sequence();
        foreach (var fill in panelFills)
        {
            fill.Fill = 0f;
            timeline.Insert(0f, fill.FillTo(1f, StepSeconds));
        }

        // These steps follow the 0.3 s fill: flags until 0.6 s, rank until 0.9 s, buttons until
        // 1.2 s. They must be appended before the 2 s counts are inserted, or they would wait for
        // those to end.
        timeline
            .Append(leftFlag.RotateTo(Vector3.Zero, StepSeconds))
            .Join(rightFlag.RotateTo(Vector3.Zero, StepSeconds))
            .Append(rankBlock.ScaleTo(1f, StepSeconds).Eased(Ease.OutBack))
            .Append(bottomButtons.SlideYTo(0f, StepSeconds));
        // The first row appears at 0.3 s, the second at 0.6 s. Rows without a racer stay hidden.
        foreach (var (index, row) in _players.Take(_AllData.Length).Index())
            timeline.InsertCallback(StepSeconds * (index + 1), () => row.Node.Active = true);
        if (mine is not { } player)
            return;

        timeline
            .Insert(0f, experience.Count(player))
            .Insert(StepSeconds, LeagueUpgradesAnimation(player.pl, player.cl));
        // Without a gain, the figures from ShowEarnings stand.
        if (player.rrp > 0)
            timeline.Insert(0f, Tween.Count(this, 0, player.rrp, CountSeconds, gained => ShowRating(player, gained)));
        // A score that is no whole number, or not above 0, stays as the text that ShowEarnings
        // set.
        if (int.TryParse(player.s, out var totalScore) && totalScore > 0)
            timeline.Insert(0f, Tween.Count(this, 0, totalScore, CountSeconds, score => scoreText.Show(score)));
    }

    /// <summary>The old emblem shrinks away and the new one grows, overshooting for a promotion.</summary>
    private Sequence LeagueUpgradesAnimation(int before, int now)
    {
        var emblem = leagueIcon.Node;
        leagueIcon.Show($"League_{before}");
        // An unchanged league has nothing to shrink, so its emblem starts at nothing and grows
        // once.
        emblem.LocalScale = now == before ? Vector3.Zero : Vector3.One;

        var change = Tween
            .Sequence()
            .Append(emblem.ScaleTo(0f, now == before ? 0f : LeagueSeconds))
            .AppendCallback(() => leagueIcon.Show($"League_{now}"));
        if (now > before)
            change
                .Append(emblem.ScaleTo(PromotionScale, LeagueSeconds))
                .Join(leagueGlow.FadeGroupTo(1f, LeagueSeconds));
        // A promotion settles from 1.2 to 1 in 0.3 s; a demotion grows from 0 in 0.3 s without the
        // glow; an unchanged league takes 0.5 s.
        return change.Append(emblem.ScaleTo(1f, now == before ? LeagueSeconds : StepSeconds));
    }
}
