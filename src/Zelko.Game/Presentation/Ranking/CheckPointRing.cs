namespace Zelko.Game.Presentation;

/// <summary>A track's checkpoints in driving order, the last on the finish line, and where racers are among them.</summary>
public sealed class CheckPointRing(Vector3[] points, CheckPointType[] axes)
{
    /// <summary>More segments than a car can clear while the ranking sleeps through a recovery.</summary>
    private const int CatchUpSegments = 6;

    private const float BendDegrees = 0.1f;

    public Vector3[] Points => points;

    private static ScoreManager Geometry => ScoreManager.instance;

    /// <summary>Takes the running track's checkpoints from the scene, and discards those of other tracks.</summary>
    public static CheckPointRing OfScene()
    {
        CheckPoint[] found = [];
        foreach (var holder in Stage.FindAll<CheckPointsManager>(includeInactive: true))
        {
            if (holder.trackID == GameManager.instance.trackID)
                (holder.Node.Active, found) = (true, holder.GetCheckPoints());
            else
                holder.Node.Destroy();
        }

        return new([.. found.Select(point => point.Node.Position)], [.. found.Select(point => point.checkPointType)]);
    }

    /// <summary>Measures the way to each point along the main axis of the segment that leads to it.</summary>
    public static CheckPointRing Through(Vector3[] points) =>
        new(
            points,
            [.. points.Select((point, i) => MainAxis(point - points[(i + points.Length - 1) % points.Length]))]
        );

    /// <summary>The checkpoint that a car at this place is heading for; 0 when it is nowhere near the track.</summary>
    public int GetTrackPointIndex(Vector3 position)
    {
        int? found = null;
        for (var i = 0; i < points.Length; i++)
        {
            if (IsOnSegment(position, i) || (found is null && IsInBendAfter(position, i)))
                found = (i + 1) % points.Length;
            else if (found is not null)
                break;
        }

        return found ?? 0;
    }

    /// <summary>Moves a racer past the checkpoints that its car has left behind, and tells whether that ended a lap.</summary>
    public bool Advance(PlayerPosition racer, Vector3 position)
    {
        var reached = racer.currentCheckPointIndex + CountPassed(position, racer.currentCheckPointIndex);
        var next = racer.currentCheckPointIndex = reached % points.Length;
        var way = points[next] - position;
        racer.distanceToCheckPoint = MathF.Abs(axes[next] == CheckPointType.Z_AXIS ? way.Z : way.X);
        return reached >= points.Length;
    }

    private static CheckPointType MainAxis(Vector3 way) =>
        MathF.Abs(way.Z) >= MathF.Abs(way.X) ? CheckPointType.Z_AXIS : CheckPointType.X_AXIS;

    private int CountPassed(Vector3 position, int headingFor)
    {
        if (IsOnSegment(position, headingFor))
            return 1;
        if (IsOnSegment(position, headingFor + points.Length - 1))
            return 0;

        // Never more than half the ring, or a car that backs up would seem to be far ahead.
        for (var ahead = 1; ahead < Math.Min(CatchUpSegments, points.Length / 2); ahead++)
        {
            if (IsOnSegment(position, headingFor + ahead))
                return ahead + 1;
        }

        return 0;
    }

    private Vector3 At(int index) => points[index % points.Length];

    private bool IsOnSegment(Vector3 position, int start) =>
        Geometry.TrackpointCrossedCheck(position, At(start), At(start + 1));

    private bool IsInBendAfter(Vector3 position, int start)
    {
        var (before, after) = (
            Geometry.AngleCalculator(At(start + 1), At(start)),
            Geometry.AngleCalculator(At(start + 2), At(start + 1))
        );
        return MathF.Abs(before - after) > BendDegrees
            && Geometry.TrackpointCrossedCheck_Triangle(before, after, position, At(start + 1));
    }
}
