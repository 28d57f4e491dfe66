/*
 * Photographs the tracks in bare scenes, without a race. Each row of Views that the set wants gets
 * a scene of its own, a camera beside the centre line and one picture.
 */
using Zelko.Assets.Maps;
using Zelko.World.Tracks;

namespace Zelko.Tools.Stops;

/// <summary>Every track from a driver's height, and each map once more at night.</summary>
internal sealed class TracksStop : SceneStop
{
    /// <summary>
    /// Track counts from zero, so city-1 is track 0. Distance is where the camera stands along the
    /// centre line.
    /// </summary>
    private static readonly (string Picture, string Map, int Track, bool Night, float Distance)[] Views =
    [
        ("city-1", "CITY", 0, false, 320f),
        ("city-2", "CITY", 1, false, 640f),
        ("city-3", "CITY", 2, false, 1480f),
        ("city-4", "CITY", 3, false, 350f),
        ("city-night", "CITY", 0, true, 320f),
        ("desert-1", "DESERT", 0, false, 465f),
        ("desert-2", "DESERT", 1, false, 20f),
        ("desert-3", "DESERT", 2, false, 1800f),
        ("desert-night", "DESERT", 1, true, 20f),
    ];

    public override IEnumerable<string> Pictures => Views.Select(view => view.Picture);

    protected override void Visit(TestSet set)
    {
        foreach (var view in Views.Where(view => set.Wants(view.Picture)))
        {
            var track = RaceTracks.Get(view.Map, view.Track);
            set.Enter(RaceScene.Bare(MapsContent.Unbaked(track), track, view.Night));
            // The camera looks at a point 30 metres further on and 0.6 higher: for city-1 it
            // stands at 320 and looks towards 350.
            set.Look(
                track.Line.At(view.Distance).Offset(4f, 2.8f),
                track.Line.At(view.Distance + 30f).Offset(4f, 3.4f)
            );
            set.Shoot(view.Picture);
        }
    }
}
