namespace Zelko.Game.Race;

/// <summary>The score for time spent drifting between racer trackpoints.</summary>
public sealed class PerfectDrifterScript : SkillScore
{
    private const float PointsPerPercent = 5f;

    /// <summary>Seconds of drifting since the last crossing.</summary>
    public float driftTimer { get; private set; }

    public float avgDriftPercentage => Percentage;

    public void UpdateMethod()
    {
        if (GameManager.instance.isDrifting)
            driftTimer += Clock.Delta;
        trackpointReachingTimer += Clock.Delta;
    }

    public void OnTrackPointCrossed()
    {
        var (limits, game) = (ScoreManager.instance, GameManager.instance);
        if (trackpointReachingTimer < limits.driftMaxTimeWithinTrackpoints)
        {
            if (!limits.damageTaken)
            {
                // The drift time already holds the lap count; the race server expects it counted twice.
                Percentage += FullMarks * driftTimer / (limits.maxDriftTimeForThisMap * game.totalLap);
                game.driftScore = Scalar.RoundToInt(Percentage * PointsPerPercent);
            }

            limits.damageTaken = false;
        }

        trackpointReachingTimer = driftTimer = 0f;
    }

    public void GetAverageDriftPercentage(out float percentage) => percentage = Reported;
}
