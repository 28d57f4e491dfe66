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
                into =>
                    Array.ForEach(family.Sounds, sound => into.Add(sound.Key, Stored(sound.Bake(), family.IsMusic))),
                readForEachLoad: family.IsMusic
            );
            foreach (var sound in family.Sounds)
                book.Asset(sound.Key, bundle);
        }

        CarSoundsTemplate.Register(book);
    }

    /// <summary>
    /// Music, and any sound longer than a second or so, plays from its file, so that minutes of samples are not held in
    /// memory; a short one is read with its bundle and kept.
    /// </summary>
    internal static AudioClip Stored(AudioClip clip, bool music = false) =>
        music || clip.Samples.Length > LongestKept
            ? new AudioClip(clip.Samples, clip.Channels, clip.SampleRate) { Streams = true }
            : clip;

    /// <summary>Samples of a clip that is kept in memory: with this many or fewer it takes no large block.</summary>
    private const int LongestKept = 32_000;
}
