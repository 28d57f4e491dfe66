/*
 * Builds the colliders that cars meet on one track. Build lays ground strips along the track line,
 * adds the jump where there is a shortcut, and hangs wall boxes along both sides, all under a root
 * that is itself a wide slab below the ground. Ribbon, Walls and Safety make their nodes through
 * Solid, which sets tag and layer. Ground and walls both take their edges from WallAt, so a change
 * to one has to suit the other.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>What cars touch on a track: road, verges, walls and the jump. Nothing behind the walls is solid.</summary>
internal static class TrackColliders
{
    private const float Step = 6f;
    private const float LaneWidth = 8f;
    private const float WallThickness = 4f;
    private const float WallHeight = 2.5f;
    private const float FenceHeight = 30f;
    private const float WallFriction = 0.05f;

    public static Node Build(Track track)
    {
        const float Edge = Track.HalfWidth + Track.KerbWidth;
        var root = new Node("Colliders", Safety(track.Map));
        // In the city one road strip runs from wall to wall. Elsewhere the road ends at the kerb's
        // outer edge and sand takes over at that same line, so the tags meet without a gap.
        if (track.Map == RaceMap.City)
            root.AddChild(Ribbon(track, Tags.Road, at => (-Outer(at, -1), Outer(at, 1))));
        else
            root.Holding(
                Ribbon(track, Tags.Road, _ => (-Edge, Edge)),
                Ribbon(track, Tags.Sand, at => (-Outer(at, -1), -Edge)),
                Ribbon(track, Tags.Sand, at => (Edge, Outer(at, 1)))
            );

        if (track.Shortcut is { Ramp: var ramp })
            root.AddChild(Solid(Tags.RoadRamp, new MeshCollider(Jump.Shape(new()).Build())))
                .Placed(ramp.Position)
                .Turned(ramp.Rotation);
        return root.Holding(Scenery.Sides.SelectMany(side => Walls(track, side)));

        // Wall boxes start at WallAt and go outwards, so this ends the ground under the middle of
        // the wall.
        float Outer(float distance, int side) => track.WallAt(distance, side) + WallThickness / 2f;
    }

    /// <summary>Catches whatever is thrown over a wall.</summary>
    private static Node Safety(RaceMap map) =>
        Solid(Tags.Ground, new BoxCollider(new(map.Size.X, 10f, map.Size.Y)))
            .Placed(map.Corner + new Vector3(map.Size.X / 2f, -5.3f, map.Size.Y / 2f));

    private static Node Ribbon(Track track, string tag, Func<float, (float Left, float Right)> edges)
    {
        var distances = track.Line.Every(Step);

        // Where the road bends and climbs at once it is twisted, and wide triangles would make it a washboard.
        var lanes = (int)MathF.Ceiling((edges(0f).Right - edges(0f).Left) / LaneWidth);
        // The grid has one column count for the whole lap, taken from the width at distance 0: 20
        // across gives 3 lanes and 4 rows of points. Where the track widens, the lanes widen too.
        var mesh = new MeshBuilder().Grid(
            distances.Length,
            lanes + 1,
            (step, row) =>
            {
                var (left, right) = edges(distances[step]);
                return track.Line.At(distances[step], float.Lerp(left, right, (float)row / lanes)).Position;
            },
            closed: true
        );
        return Solid(tag, new MeshCollider(mesh.Build()));
    }

    /// <summary>Boxes that are as long as the wall is straight, so that a scraping car meets few seams.</summary>
    private static IEnumerable<Node> Walls(Track track, int side)
    {
        float[] distances = [.. track.Line.Every(Step), track.Line.Length];
        var face = Array.ConvertAll(distances, at => track.Line.At(at, side * track.WallAt(at, side)).Position);
        var arrows = Roadside.ArrowRuns(track).Where(run => run.Side == side).ToArray();
        for (var (start, end) = (0, 1); end < face.Length; end++)
        {
            // The whole run from start is compared with the next piece, so a slow bend adds up
            // until the directions differ by 0.01, about half a degree, and the box ends.
            if (
                end + 1 < face.Length
                && ((face[end] - face[start]).Normalized - (face[end + 1] - face[end]).Normalized).Length() < 0.01f
            )
                continue;

            var (middle, along) = ((face[start] + face[end]) / 2f, face[end] - face[start]);
            var hasArrows = arrows.Any(run => distances[start] >= run.From && distances[end] <= run.To);
            yield return Box(
                hasArrows ? Tags.Arrows : Tags.Walls,
                hasArrows ? Layers.Arrows : Layers.WallCollider,
                -2f,
                WallHeight
            );
            yield return Box(Tags.Walls, Layers.TopWallCollider, WallHeight, FenceHeight);
            start = end;

            Node Box(string tag, int layer, float bottom, float top)
            {
                // The shift by half a thickness puts the inner face on the wall line, and the
                // extra 0.4 laps neighbouring boxes at the corners.
                var box = new BoxCollider(
                    new(WallThickness, top - bottom, along.Length() + 0.4f),
                    new(side * WallThickness / 2f, (top + bottom) / 2f, 0f)
                )
                {
                    Friction = WallFriction,
                };
                return Solid(tag, box, layer).Placed(middle).Turned(Quaternion.Looking(along));
            }
        }
    }

    private static Node Solid(string tag, Collider collider, int layer = Layers.Default) =>
        new Node(tag) { Tag = tag, Layer = layer }.With(collider);
}
