/*
 * Ties each map to the recipes for its pictures, materials and scenery, and to the scenes
 * assembled from them. Register walks the maps and hands the book lambdas that do the actual
 * building. A track's scenery is stored under the track's own string, the key by which RaceScene
 * instantiates it. Unbaked fills a bundle by the same steps directly, which is how the postcards
 * get their data.
 */
using Zelko.World.Tables;
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>Registers the race scenes and the pictures of their maps.</summary>
public static class MapsContent
{
    /// <summary>The resource that a map's card shows until its own picture has arrived.</summary>
    public const string DefaultPicture = "Map_Default";

    /// <summary>
    /// Zero while there is no GameManager. It is read inside the lambdas below, so each call sees
    /// the choice of that moment.
    /// </summary>
    private static int ChosenTrack => Singleton<GameManager>.Current?.trackID ?? 0;

    public static void Register(ContentBook book)
    {
        RegisterPicture(book, DefaultPicture, MapPictures.Default);
        foreach (var map in RaceMap.All)
        {
            RegisterPicture(book, $"Minimap/{map.Name}/{map.Name}_Overall", () => Minimaps.Overall(map));
            foreach (var track in map.Tracks)
            {
                RegisterPicture(book, $"Minimap/{map.Name}/track_{track.Number}", () => Minimaps.Of(track));
                RegisterPostcards(book, track);
            }

            // The surfaces serve all tracks of the map and carry no condition, while a scenery
            // bundle is needed only for the chosen track. That test compares Track.Id, but the
            // scene below indexes map.Tracks with the same number, so an Id must equal its track's
            // place in that list.
            BundleRecipe[] bundles =
            [
                book.Bundle(SurfacesBundle(map), Shelf.Scenes, bundle =>
                    MapMaterials.Bake(bundle, map == RaceMap.Desert)
                ),
                .. map.Tracks.Select(track =>
                    book.Bundle(
                        SceneryBundle(track),
                        Shelf.Scenes,
                        bundle => bundle.Add($"{track}", BuildScenery(track)),
                        neededWhen: () => track.Id == ChosenTrack
                    )
                ),
            ];
            foreach (var night in (bool[])[false, true])
                book.Scene(
                    RaceScene.Key(map, night),
                    data => RaceScene.Build(data, map.Tracks[ChosenTrack], night),
                    bundles
                );
        }
    }

    /// <summary>One track's data straight from the recipes, for pictures, tools and tests that need no bake.</summary>
    public static ContentData Unbaked(Track track)
    {
        var bundle = new Bundle(SceneryBundle(track));
        MapMaterials.Bake(bundle, track.Map == RaceMap.Desert);
        bundle.Add($"{track}", BuildScenery(track));
        return bundle;
    }

    /// <summary>
    /// The path names the resource, the texture inside the bundle and, behind "maps/", the bundle
    /// itself, so it has to be unique.
    /// </summary>
    private static void RegisterPicture(ContentBook book, string path, Func<Texture> paint) =>
        book.ResourceAsset(
            path,
            data => data.Texture(path),
            book.Bundle($"maps/{path}", Shelf.BuiltIn, bundle => bundle.Add(path, paint()))
        );

    private static void RegisterPostcards(ContentBook book, Track track)
    {
        var units = MapUnits.All.Where(unit => unit.Map == track.Map.Name && unit.Track == track.Id).ToList();
        var pictures = book.Bundle($"{SceneryBundle(track)}-pictures", Shelf.Main, bundle =>
        {
            // One set of data serves every unit of the track, by day and by night.
            var data = Unbaked(track);
            units.ForEach(unit => bundle.Add(unit.PictureKey, MapPictures.Take(data, track, unit.Variant == "NIGHT")));
        });
        units.ForEach(unit => book.Asset(unit.PictureKey, pictures));
    }

    private static Node BuildScenery(Track track) =>
        track.Map == RaceMap.City ? CityScenery.Build(track) : DesertScenery.Build(track);

    private static string SurfacesBundle(RaceMap map) => $"maps/{map.Name.ToLowerInvariant()}-surfaces";

    private static string SceneryBundle(Track track) => $"maps/{track.Map.Name.ToLowerInvariant()}-{track.Number}";
}
