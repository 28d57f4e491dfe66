namespace Zelko.Game.Race;

/// <summary>A percentage that grows as the player passes the trackpoints of a ring.</summary>
public abstract class SkillScore : Component
{
    protected const float FullMarks = 100f;

    /// <summary>The trackpoint that the car has to pass next.</summary>
    public int currentTrackpointIndex { get; private set; }

    public int nextTrackpointIndex { get; private set; } = 1;

    /// <summary>Seconds since the last crossing.</summary>
    public float trackpointReachingTimer { get; protected set; }

    /// <summary>The score as it is reported: cut to two decimals.</summary>
    public float Reported => (int)(Percentage * 100f) / 100f;

    protected float Percentage
    {
        get;
        set => field = MathF.Min(value, FullMarks);
    }

    public virtual void UpdateCurrentTrackPointIndex(int index, int nextIndex) =>
        (currentTrackpointIndex, nextTrackpointIndex) = (index, nextIndex);

    public void UpdateAvgScorePercentAtReconnection(float score) => Percentage = score;
}
