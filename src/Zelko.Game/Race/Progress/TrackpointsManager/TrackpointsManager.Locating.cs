namespace Zelko.Game.Race;

// Finding the car on the ring when it did not drive there: on the grid, after a teleport, on a rejoin.
public sealed partial class TrackpointsManager
{
    private const float StraightDegrees = 0.1f;

    /// <summary>Keeps a car that is put on a trackpoint clear of the line through it.</summary>
    private const float NudgeMetres = 0.01f;

    /// <summary>Aims every score at the trackpoint ahead of a position; off the track nothing changes.</summary>
    public void GetTrackPointIndex(Vector3 position)
    {
        int? ahead = null;
        for (var from = 0; from < Ring.Count; from++)
        {
            if (IsOnSegment(position, from) || (ahead is null && IsInBendAt(position, from)))
                ahead = Following(from);
            else if (ahead is not null)
                break;
        }

        if (ahead is { } index)
            FetchedTrackPointIndex(index);
    }

    /// <summary>Whether a remembered position fits the expected trackpoint; if not, the car is put on the one before.</summary>
    public bool IsCarInitialPositionIsInTrack(int expectedIndex, Node carTransform, Vector3 carPos)
    {
        var previous = (expectedIndex + Ring.Count - 1) % Ring.Count;
        if (IsOnSegment(carPos, previous))
            return true;

        Place(carTransform, Ring[previous], facing: Ring[Following(previous)]);
        carTransform.Translate(Vector3.Forward * NudgeMetres);
        return false;
    }

    public void FetchedTrackPointIndex(int index)
    {
        AimAt(index);
        turnerScript.CatchUpWith(racerScript);
        ScoreManager.instance.currentTrackpointIndex = index;
    }

    private bool IsOnSegment(Vector3 position, int from) =>
        ScoreManager.instance.TrackpointCrossedCheck(position, Ring[from].Position, Ring[Following(from)].Position);

    private bool IsInBendAt(Vector3 position, int from)
    {
        var (geometry, bend) = (ScoreManager.instance, Following(from));
        var before = geometry.AngleCalculator(Ring[bend], Ring[from]);
        var after = geometry.AngleCalculator(Ring[Following(bend)], Ring[bend]);
        return MathF.Abs(before - after) > StraightDegrees
            && geometry.TrackpointCrossedCheck_Triangle(before, after, position, Ring[bend].Position);
    }
}
