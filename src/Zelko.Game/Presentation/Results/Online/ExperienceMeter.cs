/*
 * Show sets the labels and bars to the state before the race's gain, and Count returns a timeline
 * that plays the gain from there, so Show has to come first. Count splits the gain at the old
 * level's maximum: one count up to it, then, if it is reached, a swap of the level labels and a
 * second count for the remainder. The caller places the timeline in its own.
 */
namespace Zelko.Game.Presentation;

/// <summary>Counts up the experience that a race earned, through a new level if it reaches one.</summary>
public sealed record ExperienceMeter(
    Label Level,
    Label Current,
    Label Earned,
    Label Minimum,
    Label Maximum,
    Image Bar,
    Image GlowBar
)
{
    private const float CountSeconds = 2.01f,
        BarSeconds = 2f,
        LevelUpSeconds = 0.6f,
        LevelUpScale = 1.5f;

    /// <summary>An empty range counts as full.</summary>
    public static float Share(int value, int min, int max) => max > min ? (float)(value - min) / (max - min) : 1f;

    public void Show(MySocketManager.ResultEachPlayerData player)
    {
        (Current.Value, Earned.Value) = ($"{player.xp} XP", "(+0 XP)");
        ShowLevel(player.l, player.pmixp, player.pmxp, Share(player.xp, player.pmixp, player.pmxp));
    }

    public Sequence Count(MySocketManager.ResultEachPlayerData player)
    {
        var timeline = Tween.Sequence();
        if (player.xpp <= 0)
            return timeline;

        // With xp 80, a gain of 50 and a maximum of 100, beyond is 30 and within is 20. With xp 20
        // instead, beyond is -10 and the whole 50 stays within the level.
        var beyond = player.xp + player.xpp - player.pmxp;
        var within = player.xpp - Math.Max(beyond, 0);
        IncrementXPAnim(
            timeline,
            player.xp,
            within,
            Share(player.xp + within, player.pmixp, player.pmxp),
            earnedBefore: 0
        );
        // A gain that lands exactly on the maximum gives 0 and still levels up; only the second
        // count is left out.
        if (beyond < 0)
            return timeline;

        Swell(timeline, LevelUpScale, alpha: 0f);
        // The labels change while they are faded out, and the bars restart from empty.
        timeline.AppendCallback(() => ShowLevel(player.l + 1, player.pmxp, player.mxp, 0f));
        Swell(timeline, 1f, alpha: 1f);
        if (beyond > 0)
            IncrementXPAnim(
                timeline,
                player.pmxp,
                beyond,
                Share(player.pmxp + beyond, player.pmxp + 1, player.mxp),
                within
            );
        return timeline;
    }

    private void ShowLevel(int level, int min, int max, float share)
    {
        (Level.Value, Minimum.Value, Maximum.Value) = ($"LEVEL {level}", $"{min} XP", $"{max} XP");
        Bar.Fill = GlowBar.Fill = share;
    }

    /// <summary>The glow lies under the bar and runs a little ahead of it, showing what is new.</summary>
    private void IncrementXPAnim(Sequence timeline, int from, int gain, float share, int earnedBefore) =>
        timeline
            .AppendCallback(() => GlowBar.Active = true)
            .Append(
                Tween.Count(Current, 0, gain, CountSeconds, count =>
                    (Current.Value, Earned.Value) = ($"{from + count} XP", $"(+{earnedBefore + count} XP)")
                )
            )
            .Join(Bar.FillTo(share, BarSeconds).Eased(Ease.InQuad))
            .Join(GlowBar.FillTo(share, BarSeconds).OnComplete(() => GlowBar.Active = false));

    /// <summary>
    /// The interval opens a step for the labels to join; without it they would run alongside the
    /// count before them.
    /// </summary>
    private void Swell(Sequence timeline, float scale, float alpha)
    {
        timeline.AppendInterval(LevelUpSeconds);
        foreach (var text in (Label[])[Minimum, Maximum, Level])
            timeline.Join(text.ScaleTo(scale, LevelUpSeconds)).Join(text.FadeTo(alpha, LevelUpSeconds));
    }
}
