/*
 * Loads the race scene once the roster is complete and leads the player to the start.
 * CheckAndLoadGameScene starts the load, OnGameSceneLoaded has the players spawned,
 * EmitAfterAllPlayersCarsLoaded fetches traffic, missions and power-ups, OnShowIntroEvent sets the
 * clock, and EmitToServerAfterIntroComplete begins the race. _screenStatus marks each step, and
 * the handlers test it because answers and events may overtake one another. A closing notice or a
 * result that arrives during the load is held until the scene stands.
 */
using static Zelko.Game.Multiplayer.MultiplayerScreenStatus;

namespace Zelko.Game.Multiplayer;

// From a complete roster to the start: the scene, the cars and the intro.
public sealed partial class MySocketManager
{
    private const float DownloadReportSeconds = 2f;

    private int trackDownloadedPercent;
    private Routine? downloadReports;

    /// <summary>The real time at which the intro should end.</summary>
    private float raceStartTimeApprox;

    /// <summary>The seconds that the race clock runs for this player: less than the limit after a late start.</summary>
    public int raceTime { get; private set; }

    public int maxRaceTime { get; private set; }

    /// <summary>The real time at which the race clock started; 0 for a player who returned after finishing.</summary>
    public float raceStartedTime { get; private set; }

    /// <summary>The cars are on the grid, and the server has yet to start the race.</summary>
    private bool AwaitsStart => _screenStatus is WaitingToLoadCarsAcknowledgement or WaitingToStartIntro;

    /// <summary>
    /// Runs again after a reconnection if the acknowledgement was still awaited; the subscriptions
    /// are then replaced, not doubled.
    /// </summary>
    public void EmitAfterAllPlayersCarsLoaded()
    {
        _screenStatus = WaitingToLoadCarsAcknowledgement;
        AskVolatile(EVENT_CARSLOADED, [true], answer => OnCarsLoadedAck(Unwrap<CarsLoadedAckData>(answer)));
        ListenRaceEvents();
    }

    public void EmitToServerAfterIntroComplete()
    {
        // The race may have been ended or decided during the countdown.
        if (Phase == GameStatus.Result || Race is not { } race)
            return;

        // Takes the whole seconds missed off the clock: if the intro should have ended at 100 and
        // it is 107.6, a limit of 180 leaves 173.
        if (race.skippedIntroMultiplayer)
            raceTime -= (int)(Clock.RealTime - raceStartTimeApprox);
        _socket?.Emit(EVENT_INTRO_COMPLETE, true);
        _screenStatus = InRace;
        race.AllPlayersReadyFromServer();
    }

    /// <summary>
    /// Moves the start back by the seconds missed: at real time 500, with a limit of 180 and 173
    /// left, the start is 493. Needs raceTime in its final form, after any deduction for a late
    /// start.
    /// </summary>
    public void CacheRaceStartedTime() => raceStartedTime = Clock.RealTime - maxRaceTime + raceTime;

    private void CheckAndLoadGameScene()
    {
        // Called when a player is added and when one leaves, since either can complete the roster:
        // with 3 of 4 entered, the fourth's departure lowers activePlayers to 3 and the load
        // begins. Both statuses are accepted because the last entry may come before the match is
        // acknowledged. The status set below keeps a further call from loading again.
        if (
            _screenStatus is not (WaitingForMatchFoundAck or WaitingToGetSpawnData)
            || _playersData.Count < activePlayers
        )
            return;

        (_screenStatus, Phase) = (WaitingToLoadTheGameScene, GameStatus.AssetsDownloading);
        (trackDownloadedPercent, raceStartedTime) = (0, 0f);
        Player.RemoveShownCar();
        downloadReports = Run(PingDummy);
        Screens.ShowLoading(false);
        ADPosterManager.instance.ReleaseLandingScreenPoster();
        AudioManager.Instance.PlayOnGameIntroSounds();
        ManageScenes.LoadScene_Content(
            Scenes.Game_Play,
            Game.base_map,
            _ => OnGameSceneLoaded(),
            OnGameSceneFailed,
            (totalBytes, loadedBytes, share) =>
            {
                // A share of 0.426 is kept as 42, which PingDummy sends with its next report.
                trackDownloadedPercent = (int)(share * 100f);
                TrainingRace.ShowProgress(totalBytes, loadedBytes, share);
            }
        );
    }

    /// <summary>Shows the server that a long load is still going on.</summary>
    private async Task PingDummy(Wait wait)
    {
        // Has no end of its own; it runs until downloadReports is stopped.
        while (true)
        {
            await wait.RealSeconds(DownloadReportSeconds);
            AskVolatile(EVENT_TRACK_DOWNLOADING, [trackDownloadedPercent], _ => { });
        }
    }

    private void OnGameSceneFailed(string message)
    {
        CloseSocketConnection();
        Screens.HideLoading();
        Popup.ShowPopup(message, "ERROR", "OK", yesAction: ExitMultiplayer);
    }

    private void OnGameSceneLoaded()
    {
        downloadReports?.Stop();
        // A closing notice takes precedence: no cars are spawned and a held result is not shown.
        if (closeConnectionWhenSceneLoading != "")
        {
            EndRace(closeConnectionWhenSceneLoading, closeTitleWhenSceneLoading, "OK");
            return;
        }

        Screens.ShowLoading(false, $"Opponents Ready: (0/{maxPlayers})");
        MultiplayerPlayersController.instance.SpawnAllPlayers(_playersData);
        // OnFinalResultEvent keeps holding a result while the status is WaitingToLoadTheGameScene,
        // so the status has to have moved on by now for it to show.
        if (resultWhenSceneLoading is { } result)
            OnFinalResultEvent(result);
    }

    private void OnCarsLoadedAck(CarsLoadedAckData setUp)
    {
        // The intro event is accepted before this answer too, so a status already at Intro must
        // not be set back.
        if (_screenStatus == WaitingToLoadCarsAcknowledgement)
            _screenStatus = WaitingToStartIntro;
        if (setUp.tfd is { } traffic)
            SpawnVehicles.instance.SpawnVehicles_Multiplayer(traffic.td, traffic.pos);

        // Each race gets a new tracker, and without missions its cache is cleared as well.
        var tracker = MissionsTrackingScript.instance = new MissionsTrackingScript();
        if (setUp.md is { Length: > 0 } missions)
            tracker.CacheCurrentRaceMissionsList(missions);
        else
            tracker.ClearCachedMissionsData();

        if (setUp.p_sync is { ipA: 1 } layout)
            Race?.EnablePowerUps(layout);
    }

    private void OnShowIntroEvent(int limit, float introSeconds, int elapsedSeconds)
    {
        // Ignores an intro that comes before the cars are reported or after the intro has begun,
        // which would otherwise reset the clock.
        if (!AwaitsStart)
            return;

        raceTime = maxRaceTime = limit;
        _screenStatus = Intro;
        // At real time 100, with a 5-second intro of which 2 have passed, the end is 103. With 8
        // passed it is 97, already over, and the player is a late starter.
        raceStartTimeApprox = Clock.RealTime + introSeconds - elapsedSeconds;
        Race?.ShowIntroAnim(raceStartTimeApprox);
        LogStage("start");
        LogGameplay($"car_id_{unit_id}");
    }

    /// <summary>
    /// Outside tournaments the pot is added, so "start" in pot 3 is logged as "start_pot_3".
    /// </summary>
    private void LogStage(string stage) => LogGameplay(IsTournament ? stage : $"{stage}_pot_{potIndex}");

    private void LogGameplay(string value) =>
        Game.AnalyticsLogEvent("gameplay", IsTournament ? "tournament" : "competitive", value);
}
