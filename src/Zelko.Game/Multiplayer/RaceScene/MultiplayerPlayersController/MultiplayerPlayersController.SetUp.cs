/*
 * Prepares what online and training races share: the track, the player's car, the HUD and the
 * intro. SetUpTrack comes first and hands control to its callback, which starts the car builds;
 * TakePlayerCar then makes a finished car the player's own. LoadHud and InitiateIntroAnim follow
 * once the cars are there. A track or HUD that fails to load ends in GiveUp instead of the
 * callback.
 */
namespace Zelko.Game.Multiplayer;

// The steps that both modes take before a race: the track, and the player's own car.
public sealed partial class MultiplayerPlayersController
{
    public const string TrackpointsPath = "TrackProps/TrackpointsContainer";
    private const int BuildRetries = 2;
    private const float BuildRetrySeconds = 2f;
    private const float GridHeadLampIntensity = 5f;

    /// <summary>
    /// Becomes true just before the track callback runs, and stays false if the track fails to
    /// load.
    /// </summary>
    private bool isTrackReady;
    private SoundEffect? intro;

    public void StopIntroSound() => intro.OrNull()?.StopSource();

    private static CarMaker NewCarMaker() => new CarMaker().SetRetry(BuildRetries, BuildRetrySeconds);

    private static void SwitchOnLights(CarMaker maker)
    {
        maker.headLampGO?.Intensity = GridHeadLampIntensity;
        if (!Game.isNightMap)
            return;
        maker.headLightEmissionGO?.Active = true;
        maker.lampsGO?.Active = true;
        if (maker.carDetails.addLight > 0)
            maker.focusLightsGlowGO?.Active = true;
    }

    private void SetUpTrack(Action then)
    {
        Screens.ShowLoading(false);
        var container = BuiltIn.Spawn(TrackpointsPath, fullRaceTrackProps);
        trackManager = container.Get<TrackpointsManager>();
        ScoreManager.instance.racerScript = trackManager.racerScript;
        // The track number in the name is one above the ID: ID 2 loads "Track_03_Props_" followed
        // by the map name.
        var props = ContentManager.Instance.InstantiateAsyncHandler(
            $"Track_0{Game.trackID + 1}_Props_{Game.map_name}",
            fullRaceTrackProps
        );
        ADPosterManager.instance.GameplayPoster();
        Run(async wait =>
        {
            await props;

            // The car needs the set for its autopilot path.
            await SpawnVehicles.instance.UntilSetIsDone(wait);
            if (
                props.Result?.FindInTree<TrackDataStorage>() is not { } trackData
                || SpawnVehicles.instance.trackSet is null
            )
            {
                GiveUp("Unable to download the track");
                return;
            }

            // Must come before the callback, because grid places are computed from spawnPoint.
            trackManager.UpdateTrackIndex_SpawPointAndFinishLineObj(Game.trackID, spawnPoint, finishLine, trackData);
            isTrackReady = true;
            then();
        });
    }

    private void TakePlayerCar(Node car, CarMaker maker)
    {
        trackManager.AssignTrackpoints(car);
        // _car is assigned before the next line, since Car throws while it is null.
        _car = car.Add(new CarControl { carMaker = maker });
        Car.Initialize(_camControl, rabbitCameraTemplate, NewSkidMarks());
        _camControl.FindCar();
    }

    private Skidmarks NewSkidMarks() => Stage.Spawn(skidmarks()).Get<Skidmarks>();

    /// <summary>
    /// The list is emptied before the handlers run, so each is called for one car only. A handler
    /// that subscribes during the call stays for a later announcement.
    /// </summary>
    private void AnnouncePlayerCar()
    {
        (var listeners, PlayerCarListeners.Value) = (PlayerCarListeners.Value, null);
        listeners?.Invoke(Car.Node);
    }

    private void LoadHud<T>(ScreenName name, Action<T> then)
        where T : Screen_Base => Screens.LoadScreen(name, () =>
        {
            // Loading leaves much garbage. Collected beside the intro, it holds up neither the load nor the race.
            Memory.GiveBackBeside();
            if (Screens.CheckAndGetScreen<T>(name) is { } hud)
                then(hud);
            else
                GiveUp("Unable to load the race");
        });

    private void InitiateIntroAnim()
    {
        Screens.HideLoading();
        // From this status on, the frame loop of an online race runs PlayOnlineIntro.
        GameManager._gameStatus = GameStatus.Intro;
        intro = AudioManager.Instance.sfxGrp.GetSoundEffectFor(SoundType.Intro1, Node);
        // The reference is dropped when the sound ends, so a later StopIntroSound does nothing.
        intro?.Play(() => intro = null);
    }

    /// <summary>There can be no race, so the only way on is back to the menus.</summary>
    private void GiveUp(string message)
    {
        Screens.HideLoading();
        // Training has no connection to close, and its popup leads out through LeaveTraining.
        if (!IsTraining)
            Socket.CloseSocketConnection();
        PopupManager.instance.ShowPopup(
            message,
            "ERROR",
            "OK",
            yesAction: IsTraining ? LeaveTraining : Socket.ExitMultiplayer
        );
    }
}
