/*
 * Registers a scene and a model bundle for the offer stage and for each garage, and a picture for
 * each garage. Register hands the ContentBook lambdas that build the models and pictures, and its
 * local Add pairs a room's bundle with the scene that instantiates it.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>Registers the six garages with their pictures, and the stage of the car offer.</summary>
internal static class RoomContent
{
    /// <summary>By set number. The first comes with the game; the others are downloaded.</summary>
    private static readonly Room[] Garages =
    [
        new Workshop(),
        new Gallery(),
        new Underground(),
        new Hangar(),
        new Penthouse(),
        new HallOfFame(),
    ];

    public static string PictureOf(int set) => $"GarageSets/Picture_{set}";

    public static void Register(ContentBook book)
    {
        Add(ManageScenes.NameOf(Scenes.LoanOrFreeCarSet), new OfferStage(), Shelf.BuiltIn);
        foreach (var (set, room) in Garages.Index())
        {
            Add($"GarageScene_{set}", room, set == 0 ? Shelf.BuiltIn : Shelf.Main);
            var picture = PictureOf(set);
            // Pictures are built in even for downloaded sets, so they can be shown before the room
            // itself is there.
            book.ResourceAsset(
                picture,
                data => data.Texture(picture),
                book.Bundle(
                    $"rooms/picture-{set}",
                    Shelf.BuiltIn,
                    bundle => bundle.Add(picture, room.Picture()),
                    readForEachLoad: true
                )
            );
        }

        void Add(string name, Room room, Shelf shelf)
        {
            // The same name must serve as bundle entry, scene and Instantiate key, or the scene
            // would not find its model.
            var model = book.Bundle($"rooms/{name}", shelf, bundle => bundle.Add(name, room.Model()));
            Action<string, Func<ContentData, Scene>, BundleRecipe[]> register =
                shelf == Shelf.BuiltIn ? book.BuiltInScene : book.Scene;
            register(name, data => room.Stage(name, data.Instantiate(name)), [model]);
        }
    }
}
