namespace Zelko.Game.Race;

/// <summary>The score for clipping the inside of the bends. It walks a ring of its own.</summary>
public sealed class PerfectTurnerScript : PrecisionScore
{
    /// <summary>The heading from the current trackpoint to the next.</summary>
    public float angleBetweenForwardAndTrackpoint { get; private set; }

    /// <returns>Whether the car has just passed a trackpoint.</returns>
    public bool UpdateMethod(Node car)
    {
        MeasureApproach(car);
        return !GameManager.instance.carExploded && TrackpointCrossCheck(car);
    }

    public override void UpdateCurrentTrackPointIndex(int index, int nextIndex)
    {
        base.UpdateCurrentTrackPointIndex(index, nextIndex);
        angleBetweenForwardAndTrackpoint = ScoreManager.instance.AngleCalculator(
            trackpoints[nextIndex],
            trackpoints[index]
        );
    }

    /// <summary>Aims at the first bend marker that is not behind the racer score's next trackpoint.</summary>
    public void CatchUpWith(PerfectRacerScript racer)
    {
        var ahead = trackpoints.FindIndex(marker =>
            NearestOn(racer.trackpoints, marker) >= racer.currentTrackpointIndex
        );
        AimAt(Math.Max(ahead, 0));
    }

    public void GetAverageTurnerPercentage(out float percentage) => percentage = Reported;

    private static int NearestOn(List<Node> ring, Node marker) =>
        ring.Index().MinBy(point => Vector2.DistanceSquared(point.Item.Position.XZ, marker.Position.XZ)).Index;

    private bool TrackpointCrossCheck(Node car)
    {
        trackpointReachingTimer += Clock.Delta;
        var geometry = ScoreManager.instance;
        var towardsCar = geometry.AngleCalculator(car, trackpoints[currentTrackpointIndex]);
        if (!geometry.TrackpointCrossedCheck(angleBetweenForwardAndTrackpoint, towardsCar))
            return false;

        ScoreCrossing();
        AimAt(nextTrackpointIndex);
        return true;
    }

    private void AimAt(int index) => UpdateCurrentTrackPointIndex(index, (index + 1) % trackpoints.Count);
}
