namespace Zelko.Engine.Audio;

/// <summary>A state of a whole mixer; the groups that it does not name are neutral.</summary>
public sealed class AudioSnapshot(AudioMixer mixer)
{
    private readonly Dictionary<AudioMixerGroup, GroupTone> tones = [];

    public GroupTone this[AudioMixerGroup group]
    {
        get => tones.GetValueOrDefault(group, GroupTone.Neutral);
        init => tones[group] = value;
    }

    public void TransitionTo(float seconds) => mixer.TransitionTo([this], [1f], seconds);
}
