namespace Zelko.Game.Vehicles;

/// <summary>Mixes loops of the player's car: one curve gives each loop both its volume and its pitch.</summary>
public abstract class CarAudioController : Component
{
    private const float ThrottleFollowRate = 0.6f;

    public float masterVolume { get; init; } = 1f;
    public float pitchMultiplier { get; set; } = 1f;

    /// <summary>Where on the curves the loops are.</summary>
    public float clipsValue { get; private set; }

    protected override void OnCreate()
    {
        foreach (var source in Node.AllInTree<AudioSource>())
            source.Output = Singleton<AudioManager>.Current?.ambientGrp.CarEngineMixerGroup;
    }

    protected override void OnTick()
    {
        if (GameManager.instance.carControl.OrNull() is not { } car)
            return;
        clipsValue = NextValue(car.accel, car.speed / car.carSetting.LimitForwardSpeed);
        MixLoops();
    }

    /// <param name="speedShare">The speed as a share of the car's limit.</param>
    protected abstract float NextValue(float throttle, float speedShare);

    protected abstract void MixLoops();

    protected float FollowThrottle(float throttle, float lowest) =>
        Scalar.Clamp(Scalar.MoveTowards(clipsValue, throttle, ThrottleFollowRate * Clock.Delta), lowest, 1f);

    protected void Mix(AudioSource source, Curve curve)
    {
        var value = curve.Evaluate(clipsValue);
        (source.Volume, source.Pitch) = (value * masterVolume, value * pitchMultiplier);
        source.Mute = !GameDataManager.instance.userSettings.engineSound;
    }
}
