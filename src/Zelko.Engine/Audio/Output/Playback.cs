namespace Zelko.Engine.Audio;

/// <summary>One run through a sound on the frame thread. It holds a voice of the mix only while it can be heard.</summary>
internal sealed class Playback
{
    private AudioClip? clip;
    private ISoundGenerator? generator;
    private float volume;
    private double seconds;
    private Voice? voice;

    public bool IsActive { get; private set; }

    public void Start(AudioClip? newClip, ISoundGenerator? newGenerator, float volumeScale)
    {
        Stop();
        (clip, generator, volume, seconds, IsActive) = (newClip, newGenerator, volumeScale, 0, true);
    }

    public void Stop()
    {
        LetGo(fade: true);
        End();
    }

    public void Advance(float step, bool loop)
    {
        if (!IsActive || generator is not null || clip is null)
            return;
        seconds += step;
        if (seconds < clip.Seconds)
            return;

        if (loop && clip.Frames > 0)
        {
            seconds %= clip.Seconds;
            return;
        }

        // The sound card runs a little behind the ticks, so the voice is left to reach the end by itself.
        LetGo(fade: false);
        End();
    }

    public void Publish(SoundMix mix, VoiceSettings sound, bool loop)
    {
        sound = sound with { Left = sound.Left * volume, Right = sound.Right * volume, Loop = loop };
        if (!IsActive || !sound.IsAudible)
            LetGo(fade: true);
        else if (voice is null)
            voice = mix.Begin(clip, generator, seconds, sound);
        else
            voice.Steer(sound);
    }

    /// <summary>The voice keeps what it still has to mix; this run lets go of the clip, so that it can be unloaded.</summary>
    private void End() => (IsActive, clip, generator) = (false, null, null);

    private void LetGo(bool fade)
    {
        voice?.Release(fade);
        voice = null;
    }
}
