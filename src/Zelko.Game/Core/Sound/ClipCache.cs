namespace Zelko.Game.Core;

/// <summary>The clips that were loaded by content key, one for each sound type, shared by all players.</summary>
public sealed class ClipCache
{
    private readonly Dictionary<SoundType, AudioClip> clips = [];

    public int Count => clips.Count;

    public AudioClip? Find(SoundType soundType) => clips.GetValueOrDefault(soundType);

    public void Load(AudioData data, Action? done = null) => done?.Invoke();

    public void Clear() => clips.Clear();
}
