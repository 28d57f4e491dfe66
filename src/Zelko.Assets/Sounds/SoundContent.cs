namespace Zelko.Assets.Sounds;

/// <summary>Enters the sounds in the book. All of them are installed with the game.</summary>
internal static class SoundContent
{
    public static void Register(ContentBook book)
    {
        foreach (var family in SoundFamilies.All)
        {
            var bundle = book.Bundle(
                family.BundleName,
                Shelf.BuiltIn,
                into => Array.ForEach(family.Sounds, sound => into.Add(sound.Key, Stored(family, sound.Bake()))),
                readForEachLoad: family.IsMusic
            );
            foreach (var sound in family.Sounds)
                book.Asset(sound.Key, bundle);
        }

        CarSoundsTemplate.Register(book);
    }

    /// <summary>Music plays from its file, so that minutes of it are not held in memory.</summary>
    private static AudioClip Stored(SoundFamily family, AudioClip clip) =>
        family.IsMusic ? new AudioClip(clip.Samples, clip.Channels, clip.SampleRate) { Streams = true } : clip;
}
