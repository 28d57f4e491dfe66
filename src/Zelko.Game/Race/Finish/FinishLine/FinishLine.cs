namespace Zelko.Game.Race;

/// <summary>The trigger across the road that counts the player's laps and ends the player's race.</summary>
public sealed partial class FinishLine : Component, ITriggerListener
{
    /// <summary>The line counts only while one of the ring's last two trackpoints is ahead.</summary>
    private const int ClosingTrackpoints = 2;

    private TrackpointsManager? trackpointManager;
    private GameHud_Training? trainingHUD;
    private GameHUD_Multiplayer? multiplayerHUD;

    /// <summary>The heading above the placement.</summary>
    public required Node placeText { get; init; }

    /// <summary>One text for each rank of a training race, the winner's first.</summary>
    public required IReadOnlyList<Node> placement { get; init; }

    /// <summary>Online only the server knows the placement, so this shows instead.</summary>
    public required Node finishedTextObj { get; init; }

    /// <summary>At the last crossing: counted from 1, but from 0 after the finish.</summary>
    public int playerRank { get; private set; }

    private static bool IsTraining => GameManager._gameMode == GameMode.PRACTICE;

    /// <summary>The race's lap count must be known by now.</summary>
    public void AssignObjects()
    {
        trackpointManager = Stage.FindAll<TrackpointsManager>().FirstOrDefault();
        SetLapsMesh();
    }

    public void GetHUDRef()
    {
        var screens = ScreensManager.instance;
        if (IsTraining)
            trainingHUD = screens.CheckAndGetScreen<GameHud_Training>(ScreenName.GameHudTraining);
        else
            multiplayerHUD = screens.CheckAndGetScreen<GameHUD_Multiplayer>(ScreenName.GameHudMultiplayer);
    }

    public void OnTriggerEnter(Collider other)
    {
        var game = GameManager.instance;
        if (
            GameManager._gameStatus is not (GameStatus.Race or GameStatus.MultiplayerInGameReconnecting)
            || other.Tag != Tags.Player
            || trackpointManager is not { } progress
            || progress.currentTrackpointIndex < progress.totalTrackPointsCount - ClosingTrackpoints
            || game.carControl is not { isRecovering: false } car
        )
            return;

        if (!game.isAiControlled)
            AI_InputController.instance?.StoreRecord();
        LeaveRearView();
        playerRank = (IsTraining ? trainingHUD?.playerRank : multiplayerHUD?.playerRank) ?? playerRank;
        if (game.currentLap >= game.totalLap)
            EndRace(car);
        else
            EndLap(car);

        // From here the car's other colliders are too early in the lap to count.
        progress.ResetCurrentTrackpointIndex();
    }

    private void EndLap(CarControl car)
    {
        car.OnLapOrRaceComplete(false, playerRank);
        var lap = ++GameManager.instance.currentLap;
        if (GameManager._gameMode == GameMode.COMPETITIVE)
            MySocketManager.instance.EmitAfterLapCompletion(lap);
    }

    private void EndRace(CarControl car)
    {
        car.OnLapOrRaceComplete(true, playerRank);
        playerRank--;
        if (!IsTraining)
            finishedTextObj.Active = true;
        else if (placement.ElementAtOrDefault(playerRank) is { } place)
            placeText.Active = place.Active = true;

        MultiplayerPlayersController.instance.OnRaceComplete();
        prevLapEnabledIndex = GameManager.instance.currentLap;
        StartFinishShot(car.Node);
    }
}
