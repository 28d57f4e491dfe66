/*
 * Builds a straight railway and its station, and tells other code how far a place is from the
 * rails. Build lays equal pieces from the railway's start, closes both ends with a rock mouth and
 * puts the station at its waypoint. It claims lots as it goes, so it has to run before plants are
 * scattered. DistanceFrom is used by the ground, which it keeps flat near the line, and by the
 * placing of mesas.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>The rails beside a track, the station half way and the rock that swallows each end.</summary>
internal static class RailwayLine
{
    private const float Piece = 60f;
    private const float Gauge = 2f;

    /// <summary>
    /// Measures to the box spanned by both ends, which is the line itself as long as the railway
    /// runs along X or Z.
    /// </summary>
    public static float DistanceFrom(Railway railway, Vector3 place) =>
        Vector3.Distance(
            place.Flat,
            Bounds.Empty.Including(railway.From).Including(railway.To).ClosestPoint(place.Flat)
        );

    public static void Build(Scenery scenery, Railway railway)
    {
        var start = railway.Start;
        foreach (var run in Scenery.Along(0f, railway.Length, Piece))
        {
            var pose = start with { Position = start.Offset(0f, 0f, run) };
            scenery.Lots.Claim(pose, new(12f, Piece + 2f));
            // The length is divided into a whole number of pieces near 60 m: 1000 m gives 17
            // pieces of 58.8 m. A railway of 30 m or less would round to none and divide by zero.
            Rails(scenery.At(pose), railway.Length / MathF.Round(railway.Length / Piece));
        }

        // Each mouth faces outwards from HiddenLength short of its end, so the last part of the
        // line runs inside the rock.
        Mouth(scenery, start with { Position = start.Offset(0f, 0f, railway.Length - Railway.HiddenLength) });
        Mouth(scenery, start.Reversed with { Position = start.Offset(0f, 0f, Railway.HiddenLength) });

        // The station stands on the far side of the rails, and looks at the road.
        var stop = railway.Waypoint(Railway.StationWaypoint).Flat;
        // Facing from the nearest point of the road towards the stop makes positive Z lead away
        // from the road. The platform and buildings below use positive Z, and so stay behind the
        // rails.
        var station = TrackPose.Facing(scenery.Line.At(scenery.Line.Locate(stop).Distance).Position.Flat, stop) with
        {
            Position = stop,
        };
        scenery.Lots.Claim(station with { Position = station.Offset(0f, 0f, 14f) }, new(80f, 24f));
        var plot = scenery.At(station);
        plot.Plain(0xC9BFAE).Box(new(0f, 0.3f, 9f), new(76f, 1.6f, 12f));
        // Raised by 1 m to stand on the platform, whose top is at 1.1 m.
        DesertTown.FalseFront(plot.Moved(0f, 1f, 14f));
        DesertTown.WaterTower(plot.Moved(24f, 0f, 13f));
    }

    private static void Rails(Plot plot, float length)
    {
        // The bed reaches from -0.6 to 0.3 m: its foot is buried in ground at -0.4 m, and the
        // sleepers at 0.38 m lie just clear of its top.
        plot.Plain(0x8A7868).Taper(Vector3.Down * 0.6f, new(8f, length), new(4.6f, length), 0.9f);
        foreach (var side in Scenery.Sides)
            plot.Detail(0xA8ACB0).Box(new(side * Gauge / 2f, Railway.RailHeight - 0.1f, 0f), new(0.16f, 0.2f, length));
        foreach (var z in Scenery.Along(-length / 2f, length / 2f, 1.6f))
            plot.Detail(0x4A3626).Floor(new(0f, 0.38f, z), new(3.4f, 0.5f));
    }

    /// <summary>A mesa that starts at the pose, with a dark opening for the line.</summary>
    private static void Mouth(Scenery scenery, TrackPose pose)
    {
        var plot = scenery.At(pose);
        Vector2[] opening = [new(3.6f, 0f), .. Outlines.Arc(new(0f, 5f), 3.6f, 0f, 180f, 7), new(-3.6f, 0f)];
        plot.Plain(0xC9A888)
            .Box(new(0f, 5f, 30f), new(14f, 12f, 60f))
            .Paint(0x0A0808)
            .ExtrudeAlong(opening, -0.2f, 0.2f);
        foreach (var beyond in (float[])[52f, 105f])
        {
            // The second mesa is taller, 51.5 m against 42.7 m, so the rock seems to climb away
            // from the opening.
            Rocks.Mesa(plot.Moved(0f, 0f, beyond, 90f), 42f, 34f + beyond / 6f);
            scenery.Lots.Claim(pose with { Position = pose.Offset(0f, 0f, beyond) }, new(90f));
        }
    }
}
