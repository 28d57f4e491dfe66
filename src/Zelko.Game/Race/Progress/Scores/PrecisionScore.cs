namespace Zelko.Game.Race;

/// <summary>Marks how closely, and how promptly, the car passes each trackpoint of a ring.</summary>
public abstract class PrecisionScore : SkillScore
{
    private const float FarthestMeasured = 50f;

    public List<Node> trackpoints { get; private set; } = [];
    public float maxDistanceThresholdForTrackpoints { get; private set; }

    /// <summary>The closest approach to the current trackpoint so far.</summary>
    public float minimumDistance { get; private set; } = FarthestMeasured;

    /// <summary>The mark of the last crossing.</summary>
    public float percentScored { get; private set; }

    public float _avgPercentage => Percentage;

    public void ValuesAssigner(List<Node> ring, float threshold) =>
        (trackpoints, maxDistanceThresholdForTrackpoints) = (ring, threshold);

    protected void MeasureApproach(Node car) =>
        minimumDistance = ScoreManager.instance.TrackpointDistanceCalculator(
            trackpoints[currentTrackpointIndex],
            car,
            minimumDistance
        );

    protected void ScoreCrossing()
    {
        var isLate = trackpointReachingTimer >= ScoreManager.instance.trackpointMaximumReachTime;
        percentScored = isLate
            ? 0f
            : FullMarks * MathF.Max(0f, 1f - minimumDistance / maxDistanceThresholdForTrackpoints);
        Percentage += percentScored / (trackpoints.Count * GameManager.instance.totalLap);
        trackpointReachingTimer = 0f;
        minimumDistance = FarthestMeasured;
    }
}
