namespace Zelko.Assets.Sounds;

/// <summary>How to make one sound, and how loud it plays. Whether it loops is decided by its family.</summary>
internal sealed record SoundRecipe(SoundType Type, float Volume, Func<AudioClip> Bake)
{
    public SoundRecipe(SoundType type, float volume, Func<Wave> make)
        : this(type, volume, () => Mastering.Clip(make())) { }

    /// <summary>Its content key, and its name in its bundle.</summary>
    public string Key => $"Sound_{Type}";
}
