/*
 * Takes an online race from the intro to the start, and brings a returning player back in.
 * ShowIntroAnim stores the expected start and begins the intro, which PlayOnlineIntro advances
 * every frame. AllPlayersReadyFromServer then leads to InitiateToStartRace, at once from the intro
 * or countdown, or after a short delay for a rejoining player. A player who had already finished
 * enters through InitializeValuesOnReconnectionWithRaceComplete instead. These paths enter the
 * racers in the HUD, so it must be loaded first.
 */
namespace Zelko.Game.Multiplayer;

// From the online intro to the start, and the ways back into a race that is already running.
public sealed partial class MultiplayerPlayersController
{
    public const float RaceHeadLampIntensity = 10f;

    public const string JetPath = "DynamicObjects/Jet";
    private const float JetChance = 0.3f,
        LatestJetSeconds = 5f;
    private const float IntroDelaySeconds = 0.1f,
        IntroGraceSeconds = 1f,
        RejoinDelaySeconds = 1f;
    private const float BurnOutRise = 5f,
        MaxBurnOutDegreesPerFrame = 20f;

    private float raceStartTimeApprox;
    private float burnOutWheelRotateValue;
    /// <summary>
    /// Once this is set, newly built cars are parked as latecomers instead of being put on the
    /// grid, as long as the result has not come.
    /// </summary>
    private bool hasStarted;
    private Node? jetObj;

    /// <summary>The intro was cut short, because the others are already racing.</summary>
    public bool skippedIntroMultiplayer { get; private set; }

    /// <param name="startTime">When the race should start, in seconds since launch.</param>
    public void ShowIntroAnim(float startTime)
    {
        raceStartTimeApprox = startTime;
        Car.SetCountDownMultiplayer();
        After(IntroDelaySeconds, () =>
        {
            // The race may have ended during the delay, and the intro must not overwrite that
            // status.
            if (Status != GameStatus.Result)
                InitiateIntroAnim();
        });
    }

    public void AllPlayersReadyFromServer()
    {
        // A status of intro or countdown means the player is here for the start; any other is
        // treated as a return to a running race.
        if (Status is GameStatus.Intro or GameStatus.RaceCountDown)
        {
            InitialSortingBasedOnJoinOrder();
            InitiateToStartRace(fromIntro: true);
            return;
        }

        AudioManager.Instance.PlayOnInGameSounds();
        After(RejoinDelaySeconds, () =>
        {
            if (Status != GameStatus.Result)
                InitiateToStartRace(fromIntro: false);
        });
    }

    /// <summary>For a player who comes back to a race that they have finished and the others have not.</summary>
    public void InitializeValuesOnReconnectionWithRaceComplete()
    {
        LocateCarOnTrack();
        Hud.InitializeAfterAppCloseReconnection();
        foreach (var racer in _playersNetwork.Values)
        {
            Enter(racer);
            if (racer.Opponent is not null)
                Hud.AddToTrackPointsRetrieveList(racer.JoinOrder);
        }

        hasStarted = true;
        Screens.HideLoading();
        Socket.ListenUpdatePositionEvent();
    }

    /// <summary>
    /// By day there is a 30% chance of a jet within 5 seconds. The car is checked again when the
    /// time comes, so nothing is spawned once it has been removed.
    /// </summary>
    public void CheckAndInstantiateJet()
    {
        if (!Game.isNightMap && Dice.Shared.Chance(JetChance) && BuiltIn.Find<Template>(JetPath) is { } jet)
            After(Dice.Shared.Range(0f, LatestJetSeconds), () =>
                jetObj = _car is null ? null : Stage.Spawn(jet.Build())
            );
    }

    public void checkAndShowReconnectionPopup() => Screens.LoadScreen(ScreenName.ReconnectionPopup, () =>
        {
            // Tested after loading, since the connection may have come back by then. The screen is
            // loaded either way, ready for a later disconnection.
            if (Socket.isUserDisconnected && Screens.currentScreen != ScreenName.ReconnectionPopup)
                Screens.ShowScreen(ScreenName.ReconnectionPopup);
        });

    public void OnUserReconnectInRace()
    {
        gameHud_Multiplayer?.OnUserReconnectedGetTrackPointIndices();
        UpdatePlayersResultScreenDisconnectedStatus(true);
        checkAndPushUserPositionAfterRaceComplete();
    }

    public void UpdateScoresAtReconnection(float drift, float racer, float turner) =>
        trackManager.UpdateScorePercentagesAtReconnection(drift, racer, turner);

    private void PlayOnlineIntro()
    {
        // With a start at 30 s, the intro is skipped once the clock has passed 31 s.
        if (Clock.RealTime > raceStartTimeApprox + IntroGraceSeconds)
            Bars.skipIntro = skippedIntroMultiplayer = true;
        // Once the countdown camera is in place, the wheel step grows by 5 per second and reaches
        // its limit of 20 degrees per frame after 4 seconds.
        if (Car.cinema.countdown is { reachedFinalPos: true })
            burnOutWheelRotateValue = Scalar.MoveTowards(
                burnOutWheelRotateValue,
                MaxBurnOutDegreesPerFrame,
                BurnOutRise * Clock.Delta
            );
        foreach (var racer in _playersNetwork.Values)
        {
            racer.Opponent?._wheelReferences.SpinRearWheels(burnOutWheelRotateValue);
            racer.Opponent?._nameTransform.FaceUpright(_camControl.Node);
        }
    }

    /// <summary>
    /// The dictionary keeps the order of insertion, which is the order in which builds finished, so
    /// it is refilled by join order. ToArray is essential: the query is lazy and would find nothing
    /// after Clear.
    /// </summary>
    private void InitialSortingBasedOnJoinOrder()
    {
        var racers = _playersNetwork.Values.OrderBy(racer => racer.JoinOrder).ToArray();
        _playersNetwork.Clear();
        foreach (var racer in racers)
            _playersNetwork.Add(racer.JoinOrder, racer);
    }

    private void InitiateToStartRace(bool fromIntro)
    {
        if (!fromIntro)
        {
            TrafficCarManager.instance.OnRaceStarted();
            finishLineScript.GetHUDRef();
        }

        Car.OpenCinematicScreen();
        LocateCarOnTrack();
        foreach (var racer in _playersNetwork.Values)
        {
            Enter(racer);
            // Only a fresh start sets the racers to lap 1 at time zero; on a return this would
            // wipe laps already driven.
            if (fromIntro)
                Hud.UpdateLapData(racer.JoinOrder, 0f, 1);
            racer.Opponent?.JoinRace();
            racer._carMaker.headLampGO?.Intensity = RaceHeadLampIntensity;
        }

        hasStarted = true;
        Screens.HideLoading();
        if (Screens.CheckAndGetScreen<Screen_Base>(ScreenName.ReconnectionPopup) is { isActive: true })
            Screens.HideTopScreen(false);
        Screens.ShowScreen(ScreenName.GameHudMultiplayer);
        // Comes after the loop, when the racers have been added to the HUD.
        Hud.InitializeRankingSystem();
        if (fromIntro)
        {
            Socket.CacheRaceStartedTime();
        }
        else
        {
            // A returning player has no countdown to wait for, so the status goes straight to
            // Race.
            GameManager._gameStatus = GameStatus.Race;
            if (SAVE_PLOT_DATA)
                Records.CheckAndRetrievePlottingDataFromLocal(plotData);
        }

        Socket.ListenUpdatePositionEvent();
        checkAndShowReconnectionPopup();
    }

    /// <summary>
    /// Shared by the start and the return after a finish. The player's own car has no Opponent and
    /// is added without a rank label.
    /// </summary>
    private void Enter(NetworkIdentity racer)
    {
        racer.Opponent?.HoldStill(Clock.RealTime);
        racer.Opponent?._nameTransform.Active = true;
        Hud.AddPlayer(racer.pid, racer.Name, racer.JoinOrder, racer._car, racer.Opponent?._rank3DText);
    }
}
