namespace Zelko.Game.Vehicles;

/// <summary>The template of a car's sound sources, and the three that the car plays itself.</summary>
public sealed class CarSounds
{
    public Func<Node>? carSoundsTemplate;
    public float accelPitchMultiplier = 1f;
    public float enginePitchMultiplier = 1f;

    public AudioSource brakeAudio
    {
        get => field ?? throw Unset.Error();
        set;
    }
    public AudioSource hornAudio
    {
        get => field ?? throw Unset.Error();
        set;
    }
    public AudioSource collisionStayAudio
    {
        get => field ?? throw Unset.Error();
        set;
    }
}
