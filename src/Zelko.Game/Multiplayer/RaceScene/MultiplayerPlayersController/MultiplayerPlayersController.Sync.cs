namespace Zelko.Game.Multiplayer;

// Sending the player's pose to the others, and passing theirs on to their cars.
public sealed partial class MultiplayerPlayersController
{
    public const float UPDATE_POS_SYNC_TIME = 0.15f;
    private const float LatePushSeconds = 0.5f;

    /// <summary>The line being built; only a line that differs from the last one sent becomes text.</summary>
    private readonly char[] _sb = new char[PositionLine.LongestLength];
    private string? lastSyncedData;
    private float lastSyncTime;

    /// <summary>For how long the car is still reported after its finish.</summary>
    private float _endSyncTime = 10f;

    /// <summary>For a player who has just arrived, and would otherwise not see a car that stands still.</summary>
    public void checkAndPushUserPositionAfterRaceComplete()
    {
        if (!raceEndedResultShown && Status is GameStatus.Race or GameStatus.Result or GameStatus.WaitingForResult)
            SendMyPositionData(force: true);
    }

    public void checkAndPushUserPositionAfterRaceComplete_Delay() =>
        After(LatePushSeconds, checkAndPushUserPositionAfterRaceComplete);

    /// <summary>Takes the fields of a relayed line; one that makes no sense is dropped.</summary>
    public void OnReceivePositionsData(string[] fields)
    {
        if (
            PositionLine.Parse(fields, PositionLine.Thousandth) is not { } line
            || Racer(line.JoinOrder)?.Opponent is not { } opponent
            || gameHud_Multiplayer is not { } hud
        )
            return;

        // Just before the finish an opponent is shown with less lag, so that a close one looks as it was.
        if (Game.totalLap == 1 && line.Trackpoint + 2 == ScoreManager.instance.racerScript.trackpoints.Count)
            opponent.opponentCarMovementSyncExtraDelayFactor = 1f;
        var snapped = opponent.Receive(line);
        if (snapped)
            hud.AddToTrackPointsRetrieveList(line.JoinOrder);
        var isKnown = snapped && line.Checkpoint >= 0 && line.Checkpoint < CheckpointCount;
        hud.CheckAndUpdateTrackPointIndexAfterUpdatePosition(line.JoinOrder, isKnown ? line.Checkpoint : -1);
    }

    /// <summary>Puts the car back where the server last saw it. This line is in whole units and degrees.</summary>
    public void UpdatePlayerCarPosition(string text)
    {
        if (
            PositionLine.Parse(text.Split('|'), unit: 1f) is { } line
            && line.Trackpoint >= 0
            && line.Trackpoint < ScoreManager.instance.racerScript.trackpoints.Count
            && trackManager.IsCarInitialPositionIsInTrack(line.Trackpoint, Car.Node, line.Position)
        )
            Car.myRigidbody.Teleport(line.Position, Quaternion.FromEuler(line.Angles));
        CameraManager.instance.SnapNewPlacement();
    }

    public void UpdateLapData(MySocketManager.LapData lapData) => gameHud_Multiplayer?.UpdateLapData(lapData);

    public void UpdateLapData(int joinOrder, float raceTime, int lap)
    {
        gameHud_Multiplayer?.UpdateLapData(joinOrder, raceTime, lap);
        Racer(joinOrder)?.Opponent?.opponentCarMovementSyncExtraDelayFactor = OpponentCar.UsualDelayFactor;
    }

    private int CheckpointCount =>
        field > 0
            ? field
            : field = Stage
                .FindAll<CheckPointsManager>(includeInactive: true)
                .Find(each => each.trackID == Game.trackID)
                ?.Node.Children.Count
                ?? 0;

    private void MoveOpponents()
    {
        foreach (var (joinOrder, racer) in _playersNetwork)
            racer.Opponent?.MoveOpponentCar(_camControl.Node, Car.Node, joinOrder == spectingPlayersJoinOrder);
    }

    private void SendClosingPositions()
    {
        if (_endSyncTime <= 0f)
            return;
        CheckAndSendMyPositionData();
        _endSyncTime -= Clock.Delta;
    }

    private void CheckAndSendMyPositionData()
    {
        if (Clock.Time <= lastSyncTime + UPDATE_POS_SYNC_TIME)
            return;
        lastSyncTime = Clock.Time;
        SendMyPositionData(force: false);
    }

    private void SendMyPositionData(bool force)
    {
        if (_car is not { } car || gameHud_Multiplayer is not { } hud)
            return;
        var pose = new PositionLine(
            playerJoinOrder,
            car.Node.Position,
            car.Node.Euler,
            car.speed,
            ScoreManager.instance.currentTrackpointIndex,
            hud.playersTrackPointIndex
        );
        pose.TryFormat(_sb, out var length);
        var line = _sb.AsSpan(0, length);
        if (!force && line.SequenceEqual(lastSyncedData))
            return;
        lastSyncedData = line.ToString();
        Socket.SendPositionData(lastSyncedData);
    }
}
