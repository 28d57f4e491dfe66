namespace Zelko.Engine.Audio;

/// <summary>A family of sounds with one level. It plays into its parent, which may belong to another mixer.</summary>
public sealed class AudioMixerGroup
{
    private readonly AudioMixerGroup? parent;
    private GroupTone from = GroupTone.Neutral;
    private GroupTone to = GroupTone.Neutral;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        this.parent = parent;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }

    /// <summary>What the snapshots do to it at this moment.</summary>
    public GroupTone Tone => GroupTone.Blend(from, to, Mixer.TransitionProgress);

    /// <summary>The factor on its sounds: snapshot, exposed parameter and parents together.</summary>
    public float Gain => Decibels.ToGain(Tone.Decibels) * Decibels.ToGain(ParameterDecibels) * (parent?.Gain ?? 1f);

    internal float CutoffHz => MathF.Min(Tone.CutoffHz, parent?.CutoffHz ?? GroupTone.OpenHz);
    internal float ParameterDecibels { get; set; }

    internal void HeadFor(GroupTone tone) => (from, to) = (Tone, tone);
}
