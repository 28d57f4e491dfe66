using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>Registers the race scenes and the pictures of their maps.</summary>
public static class MapsContent
{
    public static void Register(ContentBook book)
    {
        foreach (var map in RaceMap.All)
        {
            BundleRecipe[] bundles =
            [
                book.Bundle(SurfacesBundle(map), Shelf.Scenes, bundle =>
                    MapMaterials.Bake(bundle, map == RaceMap.Desert)
                ),
                .. map.Tracks.Select(track =>
                    book.Bundle(SceneryBundle(track), Shelf.Scenes, bundle =>
                        bundle.Add($"{track}", BuildScenery(track))
                    )
                ),
            ];
            foreach (var night in (bool[])[false, true])
                book.Scene(
                    RaceScene.Key(map, night),
                    data => RaceScene.Build(data, map.Tracks[Singleton<GameManager>.Current?.trackID ?? 0], night),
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

    private static Node BuildScenery(Track track) =>
        track.Map == RaceMap.City ? CityScenery.Build(track) : DesertScenery.Build(track);

    private static string SurfacesBundle(RaceMap map) => $"maps/{map.Name.ToLowerInvariant()}-surfaces";

    private static string SceneryBundle(Track track) => $"maps/{track.Map.Name.ToLowerInvariant()}-{track.Number}";
}
