namespace Zelko.Game.Presentation;

/// <summary>A racer's entry in the live ranking.</summary>
public sealed class PlayerPosition(string playerId, string playerName, int playerJoinOrder, Node? car)
{
    public readonly string playerId = playerId,
        playerName = playerName;
    public readonly int playerJoinOrder = playerJoinOrder;

    /// <summary>The lap being driven, from 1.</summary>
    public int currentLapIndex = 1;

    public bool raceCompleted;
    public float raceCompletionTime;

    /// <summary>The checkpoint that the car is heading for.</summary>
    public int currentCheckPointIndex;

    public int currentRank;
    public float distanceToCheckPoint;

    /// <summary>The racer is tracked: its place along the track is known.</summary>
    public bool isTrackPointIndexUpdated;

    private (int Rank, int Racers) tagged;

    /// <summary>Absent while an opponent has no car.</summary>
    public Node? playerTransform
    {
        get => field.OrNull();
        set;
    } = car;

    /// <summary>The rank over the car; the player's own has none.</summary>
    public WorldText? playerRank3DText
    {
        get => field.OrNull();
        private set;
    }

    public void Assign3DTextRef(WorldText? tag, int rank, int racers)
    {
        (playerRank3DText, tagged) = (tag, default);
        ShowOnTag(rank, racers);
    }

    public void ShowOnTag(int rank, int racers)
    {
        if (tagged != (rank, racers))
            playerRank3DText?.Value = $"{rank}/{racers}";
        tagged = (rank, racers);
    }

    public void Finish(float seconds) =>
        (raceCompleted, isTrackPointIndexUpdated, raceCompletionTime) = (true, true, seconds);

    /// <summary>
    /// Counts a lap of an online race. The last one finishes the racer with a time estimated here; when the start of
    /// the race is unknown, the extra lap keeps its place until the server's time comes.
    /// </summary>
    public void EndOnlineLap()
    {
        var started = MySocketManager.instance.raceStartedTime;
        if (currentLapIndex == GameManager.instance.totalLap && started != 0f)
            Finish(Clock.RealTime - started);
        else
            currentLapIndex++;
    }
}
