using System.Numerics;

namespace Zelko.World.Tracks;

/// <summary>
/// The middle of a closed road: straights joined by arcs. Distances are metres from the grid and wrap round the
/// lap; offsets are metres to the right of the direction of the race.
/// </summary>
public sealed class CentreLine
{
    private const float SearchStep = 10f;

    private readonly List<(float From, TrackPose Start, float Curvature)> pieces = [];
    private readonly List<Bend> bends = [];
    private readonly (float At, float Height)[] heights;
    private readonly Vector2[] searchPoints;

    /// <param name="corners">In driving order, after a first point that lies on a straight and marks the grid.</param>
    /// <param name="heights">Levels at rising distances, eased into each other; the road is at 0 outside them.</param>
    public CentreLine(IReadOnlyList<Corner> corners, params (float At, float Height)[] heights)
    {
        this.heights = heights;
        var reached = Point(0);
        for (var i = 1; i < corners.Count; i++)
        {
            var (arriving, leaving) = (
                TrackPose.Facing(Point(i - 1), Point(i)),
                TrackPose.Facing(Point(i), Point(i + 1))
            );
            var degrees = (leaving.Yaw - arriving.Yaw + 540f) % 360f - 180f;
            var (radius, radians) = (corners[i].Radius, float.DegreesToRadians(MathF.Abs(degrees)));
            var tangent = radius * MathF.Tan(radians / 2f);
            var entry = Point(i) - arriving.Forward * tangent;
            if (Vector3.Dot(entry - reached, arriving.Forward) < 0f)
                throw new ArgumentException($"The arc at {corners[i]} overlaps the one before it.", nameof(corners));

            Append(arriving with { Position = reached }, Vector3.Distance(reached, entry), 0f);
            bends.Add(new(Length, Length + radius * radians, radius, degrees));
            Append(arriving with { Position = entry }, radius * radians, Math.Sign(degrees) / radius);
            reached = Point(i) + leaving.Forward * tangent;
        }

        Append(TrackPose.Facing(reached, Point(0)), Vector3.Distance(reached, Point(0)), 0f);
        searchPoints = [.. Every(SearchStep).Select(distance => Plan(At(distance).Position))];

        Vector3 Point(int i) => new(corners[i % corners.Count].X, 0f, corners[i % corners.Count].Z);
    }

    public float Length { get; private set; }

    public IReadOnlyList<Bend> Bends => bends;

    /// <summary>The road's surface at a distance and an offset, facing the way of the race.</summary>
    public TrackPose At(float distance, float offset = 0f)
    {
        distance = Wrap(distance);
        var (from, start, curvature) = PieceAt(distance);
        var turned = (distance - from) * curvature;
        var position =
            curvature == 0f
                ? start.Offset(0f, 0f, distance - from)
                : start.Offset((1f - MathF.Cos(turned)) / curvature, 0f, MathF.Sin(turned) / curvature);
        var pose = new TrackPose(
            position with
            {
                Y = HeightAt(distance),
            },
            (start.Yaw + float.RadiansToDegrees(turned) + 360f) % 360f,
            float.RadiansToDegrees(MathF.Atan(HeightAt(distance - 0.5f) - HeightAt(distance + 0.5f)))
        );
        return pose with { Position = pose.Offset(offset) };
    }

    /// <summary>One over the radius; positive in a right-hand bend and 0 on a straight.</summary>
    public float CurvatureAt(float distance) => PieceAt(Wrap(distance)).Curvature;

    /// <summary>The distance and offset of the nearest place on the line; heights are ignored.</summary>
    public (float Distance, float Offset) Locate(Vector3 position)
    {
        var (plan, nearest, least) = (Plan(position), 0, float.MaxValue);
        for (var i = 0; i < searchPoints.Length; i++)
        {
            if (Vector2.DistanceSquared(searchPoints[i], plan) is var squared && squared < least)
                (nearest, least) = (i, squared);
        }

        var distance = Length * nearest / searchPoints.Length;
        var pose = At(distance);
        distance += Math.Clamp(Vector3.Dot(position - pose.Position, pose.Forward), -SearchStep / 2f, SearchStep / 2f);
        pose = At(distance);
        return (
            Wrap(distance),
            MathF.CopySign(
                Vector2.Distance(plan, Plan(pose.Position)),
                Vector3.Dot(position - pose.Position, pose.Right)
            )
        );
    }

    /// <summary>Distances from 0 that divide the lap evenly, as near to the spacing as fits.</summary>
    public float[] Every(float spacing)
    {
        var count = (int)MathF.Round(Length / spacing);
        return [.. Enumerable.Range(0, count).Select(i => Length * i / count)];
    }

    public float Wrap(float distance) => (distance % Length + Length) % Length;

    private static Vector2 Plan(Vector3 position) => new(position.X, position.Z);

    private (float From, TrackPose Start, float Curvature) PieceAt(float distance)
    {
        var index = pieces.Count - 1;
        while (pieces[index].From > distance)
            index--;
        return pieces[index];
    }

    private float HeightAt(float distance)
    {
        for (var i = 1; i < heights.Length; i++)
        {
            var share = (distance - heights[i - 1].At) / (heights[i].At - heights[i - 1].At);
            if (share is >= 0f and <= 1f)
                return float.Lerp(heights[i - 1].Height, heights[i].Height, (1f - MathF.Cos(share * MathF.PI)) / 2f);
        }

        return 0f;
    }

    private void Append(TrackPose start, float length, float curvature)
    {
        pieces.Add((Length, start, curvature));
        Length += length;
    }
}
