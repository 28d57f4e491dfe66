namespace Zelko.Engine.Timing;

/// <summary>Keeps the clocks of one launch and decides when a physics step is due.</summary>
internal sealed class Timekeeper(TimeProvider time)
{
    /// <summary>Slack for sums of ticks that miss a round number by a hair.</summary>
    public const double Tolerance = 1e-5;

    private readonly long launchedAt = time.GetTimestamp();
    private double unsimulated;

    public float Scale { get; set; } = 1f;
    public float Delta { get; private set; } = Clock.TickSeconds;
    public double Game { get; private set; }
    public long Ticks { get; private set; }
    public bool InPhysicsStep { get; set; }
    public double Unscaled => Ticks / 60.0;
    public double Real => time.GetElapsedTime(launchedAt).TotalSeconds;

    /// <summary>How far game time has run past the last physics step, as a share of a step.</summary>
    public float StepBlend => Scalar.Clamp01((float)(unsimulated / Clock.PhysicsStepSeconds));

    public void Advance()
    {
        Ticks++;
        Delta = Clock.TickSeconds * Scale;
        Game += Scale / 60.0;
        unsimulated += Scale / 60.0;
    }

    public bool TakePhysicsStep()
    {
        if (unsimulated + Tolerance < Clock.PhysicsStepSeconds)
            return false;
        unsimulated -= Clock.PhysicsStepSeconds;
        return true;
    }
}
