namespace Zelko.Game.Vehicles;

/// <summary>The engine of the player's car, synthesised while it plays. Falling revs are heard as coasting.</summary>
public sealed class EngineVoice : Component
{
    private const int Cylinders = 6;
    private const float HighestRpm = 14_000f;
    private const float TrendSeconds = 0.12f;

    /// <summary>The load by the change of revs in a second.</summary>
    private static readonly Curve LoadByTrend = new((-250f, 0f), (0f, 0.75f), (300f, 1f));

    private readonly EngineSynth synth = new(Cylinders);
    private float trailingSpeed;

    public required AudioSource Source { get; init; }

    /// <summary>Revolutions a minute; 0 is silent.</summary>
    public float EngineSpeed { get; set; }

    public float PitchMultiplier { get; set; } = 1f;

    protected override void OnStart()
    {
        Source.Output = Singleton<AudioManager>.Current?.ambientGrp.CarEngineMixerGroup;
        Source.Generator = synth;
        Source.Play();
    }

    protected override void OnLateTick()
    {
        var speed = EngineSpeed > 0f ? EngineSpeed : 0f;
        trailingSpeed += (speed - trailingSpeed) * Clock.Delta / TrendSeconds;
        synth.Rpm = MathF.Min(speed * PitchMultiplier, HighestRpm);
        synth.Load = LoadByTrend.Evaluate((speed - trailingSpeed) / TrendSeconds);
    }
}
