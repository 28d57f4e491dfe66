namespace Zelko.Game.Core;

/// <summary>The sounds of the world, from one collection in the menus and another in races.</summary>
public sealed class AmbientGroupMixer : BaseSFSGroupMixer
{
    public override string id => "AMBIENT";
    public AudioCollection? inGameCollection { get; init; }

    /// <summary>Where the engine, horn and brakes of the player's car play.</summary>
    public required AudioMixerGroup CarEngineMixerGroup { get; init; }

    /// <summary>On whatever the settings say: the engine plays here and has a switch of its own.</summary>
    public override void Init()
    {
        if (audioDataList.Count > 0)
            return;
        SetAudioCollection(audioCollection);
        isOn = true;
    }

    public void SetMainMenuCollection()
    {
        AudioManager.Instance.cacheAudios.Clear();
        SetAudioCollection(audioCollection);
    }

    public void SetInGameCollection()
    {
        var cache = AudioManager.Instance.cacheAudios;
        cache.Clear();
        SetAudioCollection(inGameCollection);
        foreach (var data in inGameCollection?.audioEntities ?? [])
        {
            if (data.preDownloadClip)
                cache.Load(data);
        }
    }
}
