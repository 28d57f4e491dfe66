namespace Zelko.Game.Race;

/// <summary>
/// The geometry of trackpoints and the limits of the skill scores. Heights are ignored, and headings are degrees
/// from +X towards +Z, unlike a yaw.
/// </summary>
public sealed class ScoreManager : Component
{
    /// <summary>How far to each side of a segment a car still counts as on it.</summary>
    private const float SegmentReach = 50f;

    private const double AreaTolerance = 0.05;

    /// <summary>A trackpoint that takes this many seconds to reach scores nothing.</summary>
    public float trackpointMaximumReachTime = 2f;

    /// <summary>Seconds of drifting that are worth full marks.</summary>
    public float maxDriftTimeForThisMap = 20f;

    /// <summary>A segment that takes this many seconds scores no drift.</summary>
    public float driftMaxTimeWithinTrackpoints = 1.5f;

    /// <summary>Forfeits the next drift that would score.</summary>
    public bool damageTaken;

    /// <summary>The next racer trackpoint as the position line tells it; the lap line does not reset it.</summary>
    public int currentTrackpointIndex;

    public static ScoreManager instance => Singleton<ScoreManager>.Required;

    /// <summary>The player's racer ring and the next trackpoint to pass.</summary>
    public PerfectRacerScript racerScript
    {
        get => field ?? throw Unset.Error();
        set;
    }

    /// <summary>The heading from the second point to the first.</summary>
    public float AngleCalculator(Vector3 point1, Vector3 point2)
    {
        var degrees = MathF.Atan2(point1.Z - point2.Z, point1.X - point2.X) * Scalar.RadiansToDegrees;
        return degrees < 0f ? degrees + 360f : degrees;
    }

    public float AngleCalculator(Node point1, Node point2) => AngleCalculator(point1.Position, point2.Position);

    public float DistanceBetweenTwoVectorsXZ(Vector3 a, Vector3 b) => GameManager.DistanceBetweenTwoVectorsXZ(a, b);

    public float TrackpointDistanceCalculator(Node trackpoint, Node car, float minimumDistance) =>
        MathF.Min(minimumDistance, DistanceBetweenTwoVectorsXZ(trackpoint.Position, car.Position));

    /// <summary>Whether the car is beyond the line that runs through a trackpoint, square to the road.</summary>
    public bool TrackpointCrossedCheck(float trackpointToForward, float trackpointToCar) =>
        MathF.Abs(Scalar.DeltaAngle(trackpointToForward, trackpointToCar)) < 90f;

    /// <summary>Whether a point lies in the rectangle around the segment between two trackpoints.</summary>
    public bool TrackpointCrossedCheck(Vector3 carPos, Vector3 currentTrackPoint, Vector3 nextTrackPoint)
    {
        var side = Sideways(AngleCalculator(nextTrackPoint, currentTrackPoint));
        return Encloses(
            carPos,
            currentTrackPoint + side,
            currentTrackPoint - side,
            nextTrackPoint - side,
            nextTrackPoint + side
        );
    }

    /// <summary>Whether a point lies in one of the wedges between two segments' rectangles where they meet in a bend.</summary>
    public bool TrackpointCrossedCheck_Triangle(
        float trackpointToForward,
        float trackpointToForwardNext,
        Vector3 carPos,
        Vector3 nextTrackPoint
    )
    {
        var (before, after) = (Sideways(trackpointToForward), Sideways(trackpointToForwardNext));
        return Encloses(carPos, nextTrackPoint, nextTrackPoint + before, nextTrackPoint + after)
            || Encloses(carPos, nextTrackPoint, nextTrackPoint - before, nextTrackPoint - after);
    }

    /// <summary>In doubles: far from the origin a float's rounding is larger than the tolerance.</summary>
    public double areaOfTriangle(Vector3 a, Vector3 b, Vector3 c) =>
        Math.Abs(a.X * ((double)b.Z - c.Z) + b.X * ((double)c.Z - a.Z) + c.X * ((double)a.Z - b.Z)) / 2.0;

    protected override void OnCreate() => Singleton<ScoreManager>.Current = this;

    private static Vector3 Sideways(float heading)
    {
        var (sin, cos) = MathF.SinCos(heading * Scalar.DegreesToRadians);
        return new Vector3(-sin, 0f, cos) * SegmentReach;
    }

    /// <summary>A point inside a convex shape cuts it into triangles that add up to the shape and no more.</summary>
    private bool Encloses(Vector3 point, params ReadOnlySpan<Vector3> corners)
    {
        var surplus = 0.0;
        for (var i = 0; i < corners.Length; i++)
        {
            var next = corners[(i + 1) % corners.Length];
            surplus += areaOfTriangle(point, corners[i], next) - areaOfTriangle(corners[0], corners[i], next);
        }

        return surplus <= AreaTolerance;
    }
}
