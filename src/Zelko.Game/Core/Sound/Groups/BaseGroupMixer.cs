namespace Zelko.Game.Core;

/// <summary>A group of sounds with a switch and a level, which drive one volume parameter of the mixer.</summary>
public class BaseGroupMixer
{
    public const float LowestLevel = 0.0001f;

    private float? level;

    public virtual string id => "MASTER";
    public required AudioMixerGroup audioMixerGroup { get; init; }

    /// <summary>The mixer's parameter for this group; with none, the group never writes the mixer.</summary>
    public string volumeOfMusicMixer { get; init; } = "";

    public AudioCollection? audioCollection { get; init; }

    /// <summary>Where the group's players live.</summary>
    public required Node parentGO { get; init; }

    public IReadOnlyList<AudioData> audioDataList { get; private set; } = [];
    public AudioMixerGroup GetAudioMixerGroup => audioMixerGroup;

    /// <summary>Switching on restores full volume, not the level.</summary>
    public bool IsOn
    {
        get => isOn ??= Saved.IsOn;
        set
        {
            isOn = value;
            OnToggleChanged(value);
            WriteVolume(value ? 1f : LowestLevel);
        }
    }

    public float Level
    {
        get => level ??= Saved.Level;
        set
        {
            level = value;
            OnVolumeChanged();
            if (IsOn)
                WriteVolume(value);
        }
    }

    protected static UserSettings Settings => GameDataManager.instance.userSettings;

    protected bool? isOn { get; set; }

    /// <summary>What the switch and the level start from. The library never writes the settings.</summary>
    protected virtual (bool IsOn, float Level) Saved => (false, 1f);

    public static AudioClip? LoadClip(string path) => BuiltIn.Find<AudioClip>(path);

    public virtual void Init()
    {
        if (audioDataList.Count > 0)
            return;
        SetAudioCollection(audioCollection);
        WriteVolume(IsOn ? Level : LowestLevel);
    }

    /// <summary>A missing or empty collection leaves the current sounds in place.</summary>
    public virtual void SetAudioCollection(AudioCollection? collection)
    {
        if (collection is { audioEntities.Length: > 0 })
            audioDataList = [.. collection.audioEntities];
    }

    public virtual void SetSouceToThis(AudioSource source) => source.Output = audioMixerGroup;

    public virtual AudioData? GetAudioDataFor(SoundType soundType)
    {
        for (var i = 0; i < audioDataList.Count; i++)
        {
            if (audioDataList[i] is { enableAudioData: true } data && data.soundType == soundType)
                return data;
        }

        return null;
    }

    protected virtual void OnVolumeChanged() { }

    protected virtual void OnToggleChanged(bool isOn) { }

    private void WriteVolume(float gain)
    {
        if (volumeOfMusicMixer.Length > 0)
            audioMixerGroup.Mixer.SetDecibels(volumeOfMusicMixer, Decibels.FromGain(gain));
    }
}
