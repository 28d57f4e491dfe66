/*
 * Takes the player from the finish line or the time-out to the result screen. The final scores and
 * missions have to be cached first, because both reports send the cached values: RaceComplete
 * loads the waiting screen and reports the finish once that is loaded, while
 * EmitToServerAfterTimeout reports at once. _screenStatus remembers which of the two happened, and
 * the result's delay and the repeats after a reconnection depend on it. OnFinalResultEvent then
 * shows the result over the race or in the menus, or holds it while the scene is loading.
 */
using static Zelko.Game.Multiplayer.MultiplayerScreenStatus;

namespace Zelko.Game.Multiplayer;

// The finish, the time-out and the result.
public sealed partial class MySocketManager
{
    /// <summary>
    /// An empty JSON list, sent when no missions have been cached.
    /// </summary>
    private const string NoMissions = "[]";
    private const float ResultAfterTimeOutSeconds = 1f,
        ResultAfterFinishSeconds = 4f;

    private float dPercent,
        rPercent,
        tPercent;
    private string missionDataFinal = NoMissions;
    /// <summary>
    /// Filled when the result arrives during the scene load; OnGameSceneLoaded passes it on.
    /// </summary>
    private FinalResultData? resultWhenSceneLoading;

    /// <summary>How many of the others have finished.</summary>
    public int raceCompletedPlayersCount { get; private set; }

    public float raceCompletedTime { get; private set; }

    private static WaitingForResultScreen? WaitingScreen =>
        Screens.CheckAndGetScreen<WaitingForResultScreen>(ScreenName.WaitingForResult);

    public void CacheFinalMissionData(string missions) => missionDataFinal = missions;

    public void CacheFinalScoreValues(float drift, float racer, float turner)
    {
        // Rounds to milliseconds, so 83.45678 becomes 83.457. For a late starter raceStartedTime
        // lies before the actual start, so the missed seconds count as race time.
        raceCompletedTime = MathF.Round((Clock.RealTime - raceStartedTime) * 1000f) / 1000f;
        (dPercent, rPercent, tPercent) = (drift, racer, turner);
    }

    public void RaceComplete() => Screens.LoadScreen(ScreenName.WaitingForResult, OnWaitingForResultScreenLoaded);

    /// <summary>
    /// No answer is awaited. The status set here makes OnUserReconnectAck send the report again if
    /// the link returns before the result.
    /// </summary>
    public void EmitToServerAfterTimeout()
    {
        _screenStatus = TimeOutWaitingForResult;
        _socket?.EmitVolatile(EVENT_RACE_TIMEOUT, dPercent, rPercent, tPercent, missionDataFinal);
        Race?.CheckAndPushPlotDataToServer();
    }

    private void OnWaitingForResultScreenLoaded()
    {
        // The result may arrive while the waiting screen loads; going on would set the phase back
        // and report a finish for a race already decided.
        if (Phase == GameStatus.Result)
            return;

        Phase = GameStatus.WaitingForResult;
        HideReconnectionPopup();
        Screens.HideTopScreen(false);
        EmitToServerAfterRaceComplete();
        Countdowns.UpdateEvents(RaceClock, null, null);
        Race?.ShowWaitingFoResultScreen();
    }

    /// <summary>
    /// Also called by ResumeRace when the link returns and the status shows that the report was not
    /// acknowledged.
    /// </summary>
    private void EmitToServerAfterRaceComplete()
    {
        _screenStatus = RaceCompleteWaitingForAcknowledgement;
        AskVolatile(EVENT_RACE_COMPLETED, [raceCompletedTime, dPercent, rPercent, tPercent, missionDataFinal], answer =>
            OnRaceCompletedAck(answer.Get<UserRaceCompletedAckData>())
        );
        Race?.CheckAndPushPlotDataToServer();
    }

    private void OnRaceCompletedAck(UserRaceCompletedAckData standing)
    {
        // The result can overtake this answer, and a status that has moved on must not be set
        // back.
        if (_screenStatus == RaceCompleteWaitingForAcknowledgement)
            _screenStatus = RaceCompleteWaitingForResult;
        if (standing.rcp is { Length: > 0 } finishers)
            WaitingScreen?.OnReceiveRaceCompletedEventAcknowledment(finishers, false);
        TakeOpponentLayouts(standing.p);
    }

    private static void TakeOpponentLayouts(string? layouts)
    {
        if (!string.IsNullOrEmpty(layouts))
            Singleton<PowerupManager>.Current?.GetOpponentsDynamicPowerUpsData(layouts);
    }

    private void OnRaceCompletedEvent(int joinOrder, float seconds)
    {
        // Counted before the roster is consulted, so a finisher who is not in it still counts,
        // only without a toast.
        raceCompletedPlayersCount++;
        Race?.UpdateLapData(joinOrder, seconds, Game.totalLap);
        // The name is escaped so that markup in it shows as plain text.
        if (_playersData.TryGetValue(joinOrder, out var finisher))
            Game.ShowToastMessage($"{RichText.Escape(finisher.n)} completed the race!");
    }

    private void OnFinalResultEvent(FinalResultData result)
    {
        // There is no race scene to show the result in yet, so it is kept and nothing else is
        // touched.
        if (_screenStatus == WaitingToLoadTheGameScene)
        {
            resultWhenSceneLoading = result;
            return;
        }

        tournamentEventId = result.e_id;
        if (ManageScenes.CurrentScene == Scenes.Game_Play)
            ShowResultInRace(result);
        else
            ShowResultInMenus(result);
        LogStage("end");
    }

    private void ShowResultInRace(FinalResultData result)
    {
        // The others drive on behind the result; nothing else matters any more.
        _socket?.OffAll();
        // Has to follow OffAll, which would remove these subscriptions too.
        ListenUpdatePositionEvent();
        Countdowns.RemoveEvent(RaceClock);
        HideReconnectionPopup();

        // The status and the phase are read here because the assignment below overwrites both. The
        // result shows 1 second after a time-out and 4 seconds otherwise, counted from when its
        // screen has loaded.
        var seconds = _screenStatus == TimeOutWaitingForResult ? ResultAfterTimeOutSeconds : ResultAfterFinishSeconds;
        var fromWaiting = Phase == GameStatus.WaitingForResult;
        (_screenStatus, Phase) = (ResultReceived, GameStatus.Result);
        Screens.LoadScreen(ScreenName.ResultScreen, () =>
        {
            Screens.SendMessageToScreen(ScreenName.ResultScreen, result);
            Delay(seconds, () => Race?.ShowResultScreen(fromWaiting));
        });
        Race?.OnReceiveResultShowEvent();
        AudioManager.Instance.PlayOnGameFinishSounds();
    }

    private void ShowResultInMenus(FinalResultData result)
    {
        ReturnToLobby();
        player_JoinOrder = result.jo;
        Screens.LoadScreen(ScreenName.ResultScreen, () =>
        {
            Screens.SendMessageToScreen(ScreenName.ResultScreen, result);
            Screens.ShowScreen(ScreenName.ResultScreen);

            // The screen may have to wait for another's exit, and reads the join order when it shows.
            Run(async wait =>
            {
                await wait.Until(() => Screens.currentScreen == ScreenName.ResultScreen);
                player_JoinOrder = 0;
            });
        });
    }
}
