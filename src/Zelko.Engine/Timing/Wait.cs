namespace Zelko.Engine.Timing;

/// <summary>What a routine can wait for. Pass it on to the async methods that the routine awaits.</summary>
public readonly struct Wait(Routine routine)
{
    private static Timekeeper Time => Runtime.Current.Timekeeper;

    /// <summary>The waits of the routine that is running now, for things that are awaitable by themselves.</summary>
    public static Wait Current =>
        new(Routine.Current ?? throw new InvalidOperationException("This can only be awaited inside a routine."));

    public Pause Seconds(float seconds) => new(routine, PauseKind.GameTime, Time.Game + seconds);

    public Pause UnscaledSeconds(float seconds) => new(routine, PauseKind.UnscaledTime, Time.Unscaled + seconds);

    public Pause RealSeconds(float seconds) => new(routine, PauseKind.RealTime, Time.Real + seconds);

    public Pause NextFrame() => Frames(1);

    public Pause Frames(int count) => new(routine, PauseKind.Ticks, Time.Ticks + count);

    public Pause PhysicsStep() => new(routine, PauseKind.PhysicsStep);

    public Pause EndOfFrame() => new(routine, PauseKind.EndOfFrame);

    /// <summary>Tests the condition now, then once a tick.</summary>
    public Pause Until(Func<bool> condition) => new(routine, PauseKind.Condition, condition: condition);
}
