/*
 * Plays child tweens on a shared timeline by seeking each to the sequence's position less its own
 * start time. Append, Join and the callback methods go through Insert, which takes the child over
 * from the Tweener and stretches the length. In play, the base class calls Show, which walks the
 * steps forwards or backwards depending on the position shown last, and Undo, which puts them
 * back.
 */
namespace Zelko.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline. It ends when any of its tweens' targets is destroyed.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> steps = [];
    private float seconds;
    /// <summary>
    /// Where Join places its tween; after AppendInterval that is the start of the pause.
    /// </summary>
    private float lastAppendedAt;
    private float shown;

    internal Sequence()
        : base(null) => Ease = Ease.Linear;

    public override float Seconds => seconds;

    internal override bool IsOrphaned => base.IsOrphaned || steps.Exists(static step => step.Tween.IsOrphaned);

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = seconds, tween);

    /// <summary>Together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendInterval(float pause)
    {
        lastAppendedAt = seconds;
        seconds += pause;
        return this;
    }

    public Sequence AppendCallback(Action call) => InsertCallback(lastAppendedAt = seconds, call);

    /// <summary>
    /// An empty sequence has no length, so it completes, and makes the call, on the first seek that
    /// reaches it.
    /// </summary>
    public Sequence InsertCallback(float at, Action call) => Insert(at, new Sequence().OnComplete(call));

    /// <summary>An endless tween plays once inside a sequence; loop the sequence instead.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        tween.Nest();
        // Must come before the length is summed below, since the total of an endless tween is
        // infinite.
        if (tween.Loops == Forever)
            tween.Loops = 1;
        // Keeps steps sorted by start, equals in order of insertion: among starts 0, 1, 1, 2 a new
        // 1 goes to index 3.
        steps.Insert(steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        seconds = MathF.Max(seconds, at + tween.TotalSeconds);
        return this;
    }

    private protected override void Show(float position, int increments)
    {
        if (Ease != Ease.Linear && seconds > 0f)
            position = Ease.Evaluate(position / seconds) * seconds;
        var backwards = position < shown;
        shown = position;
        if (backwards)
            ShowBackwards(position);
        else
            ShowForwards(position);
    }

    private protected override void Undo()
    {
        shown = 0f;
        // Last step first, so that where several steps change one property, the earliest start
        // value is written last and stays.
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.Reset();
    }

    /// <summary>Stops early when a step's callback kills or rewinds the sequence.</summary>
    private void ShowForwards(float position)
    {
        for (var i = 0; i < steps.Count && IsAlive && shown == position; i++)
        {
            var (at, tween) = steps[i];
            if (at <= position + Tolerance && !tween.IsComplete)
                tween.Seek(position - at);
        }
    }

    private void ShowBackwards(float position)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var (at, tween) = steps[i];
            // For a step at 1 that lasts 2 seconds without delay, position 0.5 resets it, 2 seeks
            // it to 1, and 3.5 leaves it untouched.
            if (position < at + tween.Delay)
                tween.Reset();
            else if (position < at + tween.TotalSeconds)
                tween.Seek(position - at);
        }
    }
}
