namespace Zelko.Game.Core;

/// <summary>The clips that were loaded by content key, one for each sound type, shared by all players.</summary>
public sealed class ClipCache
{
    private readonly Dictionary<SoundType, ContentHandle<AudioClip>> loads = [];

    public int Count => loads.Count;

    public AudioClip? Find(SoundType soundType) => loads.GetValueOrDefault(soundType)?.Result;

    /// <summary>Of two loads for one type the first to arrive stays. The action runs after a failure too.</summary>
    public void Load(AudioData data, Action? done = null)
    {
        if (data.audioClipAssetRef is not { } key)
        {
            done?.Invoke();
            return;
        }

        ContentManager.Instance.LoadAssetHandler<AudioClip>(key).Completed += load =>
        {
            if (!load.Succeeded || !loads.TryAdd(data.soundType, load))
                ContentManager.Instance.Release(load);
            done?.Invoke();
        };
    }

    public void Clear()
    {
        foreach (var load in loads.Values)
            ContentManager.Instance.Release(load);
        loads.Clear();
    }
}
