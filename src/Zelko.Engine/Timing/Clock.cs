namespace Zelko.Engine.Timing;

/// <summary>The three clocks, in seconds: game time, unscaled time and real time since launch.</summary>
public static class Clock
{
    public const float TickSeconds = 1f / 60f;
    public const float PhysicsStepSeconds = 0.02f;

    private static Timekeeper Keeper => Runtime.Current.Timekeeper;

    /// <summary>How fast game time runs: 1 normally, near 0 in a pause.</summary>
    public static float Scale
    {
        get => Keeper.Scale;
        set => Keeper.Scale = MathF.Max(value, 0f);
    }

    /// <summary>Game time since the last tick; inside a physics step, the length of the step.</summary>
    public static float Delta => Keeper.InPhysicsStep ? PhysicsStepSeconds : Keeper.Delta;

    public static float UnscaledDelta => TickSeconds;
    public static float Time => (float)Keeper.Game;
    public static float UnscaledTime => (float)Keeper.Unscaled;
    public static float RealTime => (float)Keeper.Real;
    public static long TickCount => Keeper.Ticks;
    public static DateTimeOffset UtcNow => Runtime.Current.Time.GetUtcNow();
    public static DateTimeOffset LocalNow => Runtime.Current.Time.GetLocalNow();
}
