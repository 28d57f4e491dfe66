using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>Puts together the scene of a race: one track of a map, by day or by night.</summary>
public static class RaceScene
{
    public static string Key(RaceMap map, bool night) => $"{map.Name}_{(night ? "NIGHT" : "NOON")}";

    /// <summary>The whole scene: the place, and everything that runs a race in it.</summary>
    public static Scene Build(ContentData data, Track track, bool night)
    {
        var place = Place(data, track, night);
        return SceneOf(
            track,
            night,
            [
                .. place,
                .. RaceGameplay.Build(track.Map, night, sun: place[0].Get<Light>()),
                TracksideContent.Build(track, scenery: place[1].Children[0], night),
            ]
        );
    }

    /// <summary>The place alone, with no game in it.</summary>
    public static Scene Bare(ContentData data, Track track, bool night) =>
        SceneOf(track, night, Place(data, track, night));

    internal static Node Looks(ContentData data, Track track, bool night) =>
        Scenery.Dress(data.Instantiate($"{track}"), MapMaterials.From(data, night), night);

    private static Node WithRunningArrows(Node scenery) =>
        scenery.With(new ArrowMovements { material = scenery.Child(nameof(Surface.Arrows)).Get<Renderer>().Material });

    private static Scene SceneOf(Track track, bool night, Node[] roots) =>
        new(Key(track.Map, night), roots) { Atmosphere = Daylight.Of(track.Map, night).Sky };

    private static Node[] Place(ContentData data, Track track, bool night) =>
        [
            Daylight.Of(track.Map, night).Sun(),
            new Node("Terrain", WithRunningArrows(Looks(data, track, night)), TrackColliders.Build(track))
            {
                Tag = Tags.Terrain,
            }.Placed(track.Map.Corner),
            PosterBoards.Posters(track, data, night),
        ];
}
