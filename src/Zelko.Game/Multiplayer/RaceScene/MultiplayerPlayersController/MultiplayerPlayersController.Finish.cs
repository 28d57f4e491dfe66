/*
 * Leads from the player's finish, or a timeout, to the result screen, and then lets go of the cars
 * and scenery. OnRaceComplete either shows a training result after a delay or reports an online
 * finish to the server; ShowResultScreen later ends the online race, at once or behind closing
 * bars. Final values are cached before the server is told, and the cars are removed before the
 * online result is shown.
 */
using ScreenPos = Zelko.Game.Race.CinematicScreening.ScreenPos;

namespace Zelko.Game.Multiplayer;

// From the player's finish to the result, and giving back what the race has held.
public sealed partial class MultiplayerPlayersController
{
    private const float CelebrationDistance = 80f,
        CelebrationHeight = -0.1f;
    private const float TrainingResultDelaySeconds = 5f;
    private const float BarsMarginSeconds = 0.1f;

    /// <summary>
    /// Null until ShowWaitingFoResultScreen runs; updates that arrive earlier are dropped by the
    /// null checks.
    /// </summary>
    private WaitingForResultScreen? _waitingForResultScreen;

    public bool raceEndedResultShown { get; private set; }

    public void OnRaceComplete()
    {
        if (IsTraining)
            FinishTraining();
        else
            FinishOnline();

        // The finish line faces the oncoming cars.
        var place = finishLine.Position - finishLine.Forward * CelebrationDistance;
        // The place lies 80 units beyond the line as the cars drive: a line at Z 100 with its
        // forward at -1 gives Z 180. The height is fixed, so the finish line's own height has no
        // effect.
        Car.gVfx.Celebration(place with { Y = CelebrationHeight }, finishLine.Rotation);
    }

    public void RaceTimeOut()
    {
        // The values have to be cached before the message to the server goes out.
        CacheFinalValues();
        Socket.EmitToServerAfterTimeout();
    }

    public void ShowWaitingFoResultScreen()
    {
        _waitingForResultScreen = Screens.GetScreen<WaitingForResultScreen>(ScreenName.WaitingForResult);
        trackManager.GetMiniMapUIAnchorPosition(out var anchor);
        Hud.TransferDataToPreResultScreenAndShow(anchor);
    }

    public void AddToWaitingForResultScreenUI(int row) => _waitingForResultScreen?.AddtoList(row);

    public void CheckAndUpdateInWaitingForResultScreenUI_OnOpponentReconnected(int row, float finishTime) =>
        _waitingForResultScreen?.UpdatePlayerFinishTimeText(row, finishTime);

    public void UpdateWaitinfForResultScreenDisconnectedStatus(int row, bool connected) =>
        _waitingForResultScreen?.SetConnectionStatus(row, connected);

    public void UpdatePlayersResultScreenDisconnectedStatus(bool connected) =>
        _waitingForResultScreen?.UpdatePlayersDisconnectionStatus(connected);

    public void OnReceiveResultShowEvent() => gameHud_Multiplayer?.StopTimerudio();

    public void ShowResultScreen(bool fromWaiting)
    {
        raceEndedResultShown = true;
        if (fromWaiting)
        {
            // CloseScreen waits for the bars, so this method goes on and ends the traffic while
            // the cars are still there.
            Run(CloseScreen);
        }
        else
        {
            Screens.HideLoading();
            // The cars and the camera's link to them go before the result appears, and the
            // connection is closed last.
            DestroyAllPlayersCar();
            Screens.ShowScreen(ScreenName.ResultScreen);
            Socket.CloseSocketConnection();
        }

        TrafficCarManager.instance.OnRaceEnded();
    }

    private void FinishTraining()
    {
        Car.TurnOffMotionBlur();
        GameDataManager.instance.carGameplayData = null;
        AudioManager.Play(SoundType.Winning1);
        GameManager._gameStatus = GameStatus.Result;
        // The screen is loaded now and shown 5 seconds later, and its load callback caches the
        // mission data.
        Screens.LoadScreen(ScreenName.TrainingModeResultScreen, () => Missions?.OnRaceCompleteCacheFinalMissionsData());
        After(TrainingResultDelaySeconds, () =>
        {
            Bars.ChangeScreenPos(ScreenPos.MID);
            Screens.ShowScreen(ScreenName.TrainingModeResultScreen);
            AudioManager.Instance.PlayOnGameFinishSounds();
        });
        TrafficCarManager.instance.OnRaceEnded();
    }

    private void FinishOnline()
    {
        CacheFinalValues();
        Socket.RaceComplete();
        // The HUD works out the rank, and only first place gets the winning sound.
        Hud.SetAsPlayerCompletedTheRace(out var rank);
        AudioManager.Play(rank == 1 ? SoundType.Winning1 : SoundType.Losing1);
    }

    private void CacheFinalValues()
    {
        Missions?.OnRaceCompleteCacheFinalMissionsData();
        trackManager.GetExtraScoreValuesAtRaceEnd(out var drift, out var racer, out var turner);
        Socket.CacheFinalScoreValues(drift, racer, turner);
    }

    /// <summary>The bars close slowly, and the result takes the race's place behind them.</summary>
    private async Task CloseScreen(Wait wait)
    {
        Bars.moveDuration *= 2f;
        Bars.ChangeScreenPos(ScreenPos.CLOSE);
        // Waits for the doubled duration plus a margin, so the cars vanish behind closed bars: 0.5
        // seconds becomes 1, and the wait is 1.1.
        await wait.Seconds(Bars.moveDuration + BarsMarginSeconds);
        // Has to come before DestroyAllPlayersCar, which sets _car to null.
        _car?.OnShowingTheResult();
        DestroyAllPlayersCar();
        Screens.HideTopScreen(false);
        Screens.ShowScreen(ScreenName.ResultScreen);
        Socket.CloseSocketConnection();
    }

    private void DestroyAllPlayersCar()
    {
        _camControl.finishLineCinematics = false;
        // Detached before the cars are removed, since a camera hanging under a car would go with
        // it. Keeping the world pose stops the view from jumping.
        _camControl.Node.SetParent(null, keepWorldPose: true);
        ReleaseRace();
    }

    private void ReleaseRace()
    {
        RemoveCars();
        ADPosterManager.instance.ReleaseAdPosters();
        // Current with a null check allows for a race without flying vehicles.
        Singleton<FlyingVehicleController>.Current?.ReleaseAirBallonMaterial();
        Singleton<FlyingVehicleController>.Current?.ReleaseBlimpMaterial();
        jetObj?.Destroy();
    }

    /// <summary>Unfinished builds are stopped too, or their cars would turn up in the next scene.</summary>
    private void RemoveCars()
    {
        _carMaker_Training?.RemoveCar();
        // Goes through the unfinished builds and then the finished cars. Concat reads both
        // collections only as the loop runs, so they are cleared after it.
        foreach (
            var maker in carDownloadingInProgressPlayerIndices.Values.Concat(
                _playersNetwork.Values.Select(racer => racer._carMaker)
            )
        )
            maker.RemoveCar();
        carDownloadingInProgressPlayerIndices.Clear();
        _playersNetwork.Clear();
        // Later calls through the null check, such as a change of the graphics setting, then do
        // nothing.
        _car = null;
    }
}
