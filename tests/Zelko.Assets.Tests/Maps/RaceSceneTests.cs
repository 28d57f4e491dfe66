/*
 * Builds the bare scene of each track by day and probes it against the track's own measurements.
 * Rays cast down and sideways along the lap check the ground and walls, then the scenery's
 * vertices are mapped back onto the centre line to find any that stand in the driving space.
 */
using Microsoft.Extensions.Time.Testing;
using Zelko.Assets.Maps;
using Zelko.World.Tracks;

namespace Zelko.Assets.Tests.Maps;

public class RaceSceneTests
{
    [Theory, MemberData(nameof(TrackGeometryTests.Tracks), MemberType = typeof(TrackGeometryTests))]
    public void RoadIsSolidWalledAndClearOfScenery(string map, int id)
    {
        var track = RaceTracks.Get(map, id);
        // Any entry that the runtime passes to this callback fails the test, so trouble while the
        // scene loads is caught too.
        using var runtime = new Runtime(new FakeTimeProvider(), seed: 1, entry => Assert.Fail(entry.Message));
        Stage.Enter(RaceScene.Bare(MapsContent.Unbaked(track), track, night: false), LoadMode.Single);

        foreach (var distance in track.Line.Every(7f))
        foreach (var side in new[] { -1, 1 })
        {
            // Rays start 2 m above the surface and must travel 2 m. The offsets fall on the
            // asphalt, 11 of 14 m, and on the verge, between the kerb's edge at 15 and the wall at
            // 19.5.
            var centre = track.Line.At(distance);
            AssertMeets(centre.Offset(side * 11f, 2f), Vector3.Down, 2f, 0.02f, Tags.Road);
            AssertMeets(
                centre.Offset(side * Track.VergeOffset, 2f),
                Vector3.Down,
                2f,
                0.02f,
                map == "CITY" ? Tags.Road : Tags.Sand
            );
            // The higher ray proves that the wall still stands 12 m up. WallAt widens the expected
            // distance beside a shortcut.
            foreach (var height in new[] { 2f, 12f })
                AssertMeets(
                    centre.Offset(0f, height),
                    centre.Right * side,
                    track.WallAt(distance, side),
                    0.7f,
                    Tags.Walls,
                    Tags.Arrows
                );
        }

        // Scenery has no colliders, so anything between the walls at a car's height would be driven through.
        var intruders =
            from renderer in Stage.FindNode("Scenery")!.AllInTree<MeshRenderer>()
            from vertex in renderer.Mesh.Vertices
            let point = renderer.Node.PointToWorld(vertex.Position)
            let place = track.Line.Locate(point)
            where MathF.Abs(place.Offset) < track.WallAt(place.Distance, Math.Sign(place.Offset)) - 1f
            where point.Y - track.Line.At(place.Distance).Position.Y is > 0.1f and < 3f
            where track.Shortcut is null || Vector3.Distance(point, track.Shortcut.Ramp.Position) > 15f
            select $"{renderer.Node.Name} at {place}";
        // A vertex counts only if it is over 1 m inside the wall and 0.1 to 3 m above the road;
        // those within 15 m of a shortcut's ramp are exempt.
        Assert.Empty(intruders);
    }

    private static void AssertMeets(Vector3 from, Vector3 way, float distance, float tolerance, params string[] tags)
    {
        // The filter's mask has all bits set, so a stray collider in the way shows up as a wrong
        // tag or distance.
        var hit = Assert.NotNull(Space.Raycast(from, way, 100f, new QueryFilter(~0)));
        Assert.Contains(hit.Collider.Tag, tags);
        Assert.Equal(distance, hit.Distance, tolerance);
    }
}
