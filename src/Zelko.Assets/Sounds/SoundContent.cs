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
                into => Array.ForEach(family.Sounds, sound => into.Add(sound.Key, sound.Bake())),
                readForEachLoad: family.IsMusic
            );
            foreach (var sound in family.Sounds)
                book.Asset(sound.Key, bundle);
        }

        CarSoundsTemplate.Register(book);
    }
}
