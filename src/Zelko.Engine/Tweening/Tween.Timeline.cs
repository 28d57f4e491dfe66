namespace Zelko.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Slack for sums of ticks that miss the end by a hair.</summary>
    private protected const float Tolerance = 1e-4f;

    private bool hasStarted;
    private int loop;

    /// <summary>Shows the moment that lies this far after its beginning, delay included.</summary>
    internal void Seek(float time)
    {
        if (!IsAlive || time + Tolerance < Delay)
            return;
        if (!hasStarted)
        {
            hasStarted = true;
            Started?.Invoke();
        }

        var ends = time + Tolerance >= TotalSeconds;
        var local = MathF.Max(time - Delay, 0f);
        var dueLoop =
            ends ? Loops - 1
            : Seconds > 0f ? (int)(local / Seconds)
            : 0;
        while (loop < dueLoop && IsAlive)
            FinishLoop();

        loop = dueLoop;
        if (IsAlive)
            ShowLoopAt(ends ? Seconds : local - loop * Seconds);

        var finishedNow = ends && !IsComplete && IsAlive;
        IsComplete = ends;
        if (!finishedNow)
            return;
        Completed?.Invoke();
    }

    /// <summary>Puts back the start values without any callback.</summary>
    internal void Reset()
    {
        if (hasStarted)
            Undo();
        (hasStarted, IsComplete, loop) = (false, false, 0);
    }

    /// <param name="position">Seconds into one loop.</param>
    /// <param name="increments">How many times over an incremental tween has already made its change.</param>
    private protected abstract void Show(float position, int increments);

    private protected abstract void Undo();

    private void FinishLoop()
    {
        ShowLoopAt(Seconds);
        loop++;
        if (LoopMode != LoopMode.Yoyo && IsAlive)
            Undo();
    }

    private void ShowLoopAt(float position) =>
        Show(
            LoopMode == LoopMode.Yoyo && loop % 2 == 1 ? Seconds - position : position,
            LoopMode == LoopMode.Incremental ? loop : 0
        );
}
