/*
 * Registers a scene, a bundled room and a picture for each garage set. Register drives it: Room
 * makes the node tree that goes into the bundle, Photograph makes the same tree again with a car
 * in it, and Build is the callback that turns the bundled room into a Scene. Scene and picture
 * agree because both start from Room with the same set number.
 */
namespace Zelko.Assets.Showrooms;

/// <summary>The garage's rooms and their pictures. Set 0 is built in; the others are content, and have a podium.</summary>
internal static class GarageSets
{
    /// <summary>
    /// Indexed by set number, so MapUnits.GarageSets must not exceed the six entries here.
    /// </summary>
    private static readonly uint[] FloorColors = [0x23262E, 0x3A1620, 0x10303A, 0x2A1C40, 0x16301E, 0x3A2C12];

    public static string Picture(int set) => $"GarageSets/Picture_{set}";

    public static void Register(ContentBook book)
    {
        foreach (var set in Enumerable.Range(0, MapUnits.GarageSets))
        {
            // The key names both the scene and the bundle entry, because Build instantiates the
            // room by the scene's key.
            var (key, picture) = ($"GarageScene_{set}", Picture(set));
            var room = book.Bundle($"garages/room-{set}", set == 0 ? Shelf.BuiltIn : Shelf.Main, bundle =>
                bundle.Add(key, Room(set))
            );
            if (set == 0)
                book.BuiltInScene(key, data => Build(data, key), room);
            else
                book.Scene(key, data => Build(data, key), room);
            book.ResourceAsset(
                picture,
                data => data.Texture(picture),
                book.Bundle($"garages/picture-{set}", Shelf.BuiltIn, bundle => bundle.Add(picture, Photograph(set)))
            );
        }
    }

    private static Scene Build(ContentData data, string key) =>
        new(key, data.Instantiate(key)) { Atmosphere = LandingSet.Atmosphere };

    private static Node Room(int set)
    {
        var shell = new MeshBuilder();
        shell.Use(new Material());
        // Centred half a metre down and one high, so the floor's top lies at height 0.
        shell.Paint(FloorColors[set]).Box(new(0f, -0.5f, 0f), new(400f, 1f, 400f));
        var room = new Node("Room", shell.ToNode("Floor"));
        return set == 0 ? room : room.Holding(new Node("Podium") { Tag = "Podium" });
    }

    private static Texture Photograph(int set) =>
        Photo.Take(
            Room(set).Holding(CarPortraits.Dressed(CarRoster.Starter)),
            CarPortraits.Thumbnail with
            {
                Width = 480,
                Height = 270,
                Atmosphere = LandingSet.Atmosphere,
            }
        );
}
