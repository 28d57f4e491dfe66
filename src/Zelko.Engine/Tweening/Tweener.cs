/*
 * Holds each tween from its construction, advances the playing ones once a tick, and only then
 * drops the dead and the nested, so indices hold while callbacks run.
 */
namespace Zelko.Engine.Tweening;

/// <summary>Advances the tweens after the components' ticks, oldest first.</summary>
internal sealed class Tweener : EngineService
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void ForEachOn(object target, Action<Tween> action)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsOn(tweens[i], target))
                action(tweens[i]);
        }
    }

    protected internal override void AfterTick()
    {
        // The count is taken beforehand, so tweens made by callbacks during the loop wait for the
        // next tick.
        for (int i = 0, count = tweens.Count; i < count; i++)
            Advance(tweens[i]);
        tweens.RemoveAll(static each => !each.IsAlive || each.IsNested);
    }

    private static bool IsOn(Tween tween, object target) =>
        !tween.IsNested && (tween.Target == target || tween.Owner == target);

    private static void Advance(Tween tween)
    {
        // Comes before the playing check, so that a paused tween goes with its owner too.
        if (tween.IsOrphaned)
            tween.Kill();
        if (!tween.IsPlaying || tween.IsNested)
            return;

        try
        {
            tween.Advance(tween.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta);
        }
        catch (Exception error)
        {
            // Killed, so that a failing callback or setter does not throw again each tick; the
            // other tweens go on.
            tween.Kill();
            Log.Exception(error, $"a tween on {tween.Target ?? "a sequence"}");
        }
    }
}
