namespace Zelko.Engine.Audio;

/// <summary>
/// Plays a clip or a generator, flat or from its node's place. Its progress follows the engine's unscaled ticks and
/// never the sound card, so it behaves the same with and without one.
/// </summary>
public sealed partial class AudioSource : Component
{
    private readonly List<Playback> oneShots = [];
    private readonly Playback main = new();
    private bool paused;

    /// <summary>Another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                main.Stop();
            field = value;
        }
    }

    /// <summary>Played instead of the clip; it takes no pitch from here.</summary>
    public ISoundGenerator? Generator { get; set; }

    public AudioMixerGroup? Output { get; set; }
    public bool PlayOnEnable { get; init; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value);
    } = 1f;

    public float Pitch
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Scalar.Clamp(value, 0f, 4f);
    } = 1f;

    /// <summary>False while paused.</summary>
    public bool IsPlaying => !paused && (main.IsActive || oneShots.Count > 0);

    /// <summary>Plays a clip once from a place in the world, on an object of its own that then disappears.</summary>
    public static void PlayAt(AudioClip clip, Vector3 position, float volume)
    {
        var source = new AudioSource
        {
            Clip = clip,
            Volume = volume,
            SpatialBlend = 1f,
            PlayOnEnable = true,
        };
        Stage.Spawn(new Node("Sound").Placed(position).With(source));
        source.Run(async wait =>
        {
            await wait.Until(() => !source.IsPlaying);
            source.Node.Destroy();
        });
    }

    /// <summary>Starts from the beginning. A source that is not running stays silent.</summary>
    public void Play()
    {
        paused = false;
        if (IsRunning && (Clip is not null || Generator is not null))
            main.Start(Clip, Generator, 1f);
    }

    /// <summary>Plays a clip over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsRunning)
            return;
        var shot = new Playback();
        shot.Start(clip, null, volumeScale);
        oneShots.Add(shot);
        paused = false;
    }

    public void Stop()
    {
        paused = false;
        main.Stop();
        oneShots.ForEach(static shot => shot.Stop());
        oneShots.Clear();
    }

    public void Pause() => paused = true;

    public void UnPause() => paused = false;

    protected override void OnEnable()
    {
        Runtime.Service<Soundscape>().Sources.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Runtime.Service<Soundscape>().Sources.Remove(this);
        Stop();
    }

    internal void Advance()
    {
        if (!IsPlaying)
            return;
        var seconds = Clock.UnscaledDelta * Pitch;
        main.Advance(seconds, Loop);
        foreach (var shot in oneShots)
            shot.Advance(seconds, loop: false);
        oneShots.RemoveAll(static shot => !shot.IsActive);
    }

    internal void Publish(SoundMix mix, in Ears ears)
    {
        if (!main.IsActive && oneShots.Count == 0)
        {
            motion = default;
            return;
        }

        var sound = HeardBy(ears);
        main.Publish(mix, sound, Loop);
        foreach (var shot in oneShots)
            shot.Publish(mix, sound, loop: false);
    }
}
