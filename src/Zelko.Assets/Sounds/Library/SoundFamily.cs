namespace Zelko.Assets.Sounds;

/// <summary>Sounds that share a bundle and a way of being played.</summary>
internal sealed record SoundFamily(string Name, SoundRecipe[] Sounds)
{
    public string BundleName => $"sounds/{Name}";

    /// <summary>Where they are at full volume and where they have faded out; null for flat sounds.</summary>
    public Vector2? Reach { get; init; }

    public Func<SoundType, bool> Loops { get; init; } = _ => false;
    public float Doppler { get; init; }

    /// <summary>
    /// A long piece that plays only in the menus or only in races: it is read for each use and leaves memory when the
    /// other part of the game has its music.
    /// </summary>
    public bool IsMusic { get; init; }

    /// <summary>Left out at the lowest quality.</summary>
    public bool IsMinor { get; init; }

    /// <summary>Records with their clips in place, for sounds that may be needed at any time.</summary>
    public IEnumerable<AudioData> Resident() =>
        Sounds.Select(sound => Record(sound, BuiltIn.Data(BundleName).Get<AudioClip>(sound.Key), preload: false));

    /// <summary>Records whose clips are loaded by key.</summary>
    public IEnumerable<AudioData> ByKey(bool preload) => Sounds.Select(sound => Record(sound, null, preload));

    private AudioData Record(SoundRecipe sound, AudioClip? clip, bool preload) =>
        new()
        {
            soundType = sound.Type,
            audioClip = clip,
            audioClipAssetRef = clip is null ? sound.Key : null,
            preDownloadClip = preload,
            playInLowSettings = !IsMinor,
            volumeScale = sound.Volume,
            loop = Loops(sound.Type),
            spatialBlend = Reach is null ? 0f : 1f,
            dopplerLevel = Doppler,
            spread = 40,
            rolloffMode = Rolloff.Custom,
            minMaxDistance = Reach ?? Vector2.Zero,
        };
}
