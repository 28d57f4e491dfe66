using System.Runtime.CompilerServices;

namespace Zelko.Engine.Timing;

/// <summary>One wait of a routine. Awaiting it parks the routine; a stopped routine is never woken.</summary>
public readonly struct Pause : INotifyCompletion
{
    private readonly Routine routine;
    private readonly double until;
    private readonly Func<bool>? condition;

    internal Pause(Routine routine, PauseKind kind, double until = 0, Func<bool>? condition = null)
    {
        this.routine = routine;
        this.until = until;
        this.condition = condition;
        Kind = kind;
    }

    /// <summary>Only a condition that already holds lets the routine run straight on.</summary>
    public bool IsCompleted => condition is not null && routine.IsRunning && condition();

    internal PauseKind Kind { get; }

    public Pause GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => routine.Park(this, continuation);

    internal bool IsOver(Timekeeper time) =>
        Kind switch
        {
            PauseKind.GameTime => time.Game + Timekeeper.Tolerance >= until,
            PauseKind.UnscaledTime => time.Unscaled + Timekeeper.Tolerance >= until,
            PauseKind.RealTime => time.Real + Timekeeper.Tolerance >= until,
            PauseKind.Ticks => time.Ticks >= until,
            _ => condition?.Invoke() ?? true,
        };
}
