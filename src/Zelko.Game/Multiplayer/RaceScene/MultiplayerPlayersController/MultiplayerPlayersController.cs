/*
 * Holds the state that the other parts of the controller share, and drives the scene through the
 * component's life cycle. OnCreate registers the instance and reads the settings, OnTick advances
 * the race once the player's car exists, and OnDestroy detaches handlers and removes the cars.
 * RunOnlineFrame picks the work of an online frame from the game status; training needs much less
 * and is handled in OnTick itself. Most queries about opponents go through Racer and give null or
 * zero for a car that is not there.
 */
namespace Zelko.Game.Multiplayer;

/// <summary>Runs the race scene in both modes: it puts the cars on the grid, moves the remote ones, and ends the race.</summary>
public sealed partial class MultiplayerPlayersController : Component
{
    public const int Nobody = -1;

    /// <summary>
    /// Holds the handlers until AnnouncePlayerCar calls and clears them. One added after that is
    /// not called for the car already announced.
    /// </summary>
    private static readonly PerLaunch<Action<Node>?> PlayerCarListeners = new();

    /// <summary>The opponent whom the camera follows after the player's own finish.</summary>
    public int spectingPlayersJoinOrder = Nobody;
    public bool isCarInTunnel;

    /// <summary>Every car of an online race by join order, the player's included.</summary>
    private readonly OrderedDictionary<int, NetworkIdentity> _playersNetwork = [];

    /// <summary>Raised once, when the player's car is ready.</summary>
    public static event Action<Node>? onPlayerCarLoaded
    {
        add => PlayerCarListeners.Value += value;
        remove => PlayerCarListeners.Value -= value;
    }

    public static MultiplayerPlayersController instance => Singleton<MultiplayerPlayersController>.Required;

    public required CameraControl _camControl { get; init; }
    public required FinishLine finishLineScript { get; init; }
    public required Node fullRaceTrackProps { get; init; }
    public required Node spawnPoint { get; init; }
    public required Light directionalLight { get; init; }
    public required PostProcessVolume postProcessingVolume { get; init; }
    public required Func<Node> rabbitCameraTemplate { get; init; }
    public required Func<Node> skidmarks { get; init; }

    /// <summary>An opponent's label: child 0 shows the name and child 1 the rank.</summary>
    public required Func<Node> _playerNameOnCar { get; init; }
    public Func<Node>? droneTemplate { get; init; }

    public Node finishLine => finishLineScript.Node;

    public TrackpointsManager trackManager
    {
        // Throws until SetUpTrack has spawned the trackpoints container.
        get => field ?? throw Unset.Error();
        private set;
    }

    /// <summary>The player's car, from its arrival to its removal.</summary>
    public CarControl? _car
    {
        get => field.OrNull();
        private set;
    }

    public Node? playerCarTranform => _car?.Node;
    public int playerJoinOrder { get; private set; }
    public GameHUD_Multiplayer? gameHud_Multiplayer { get; private set; }

    private static GameManager Game => GameManager.instance;
    private static ScreensManager Screens => ScreensManager.instance;
    private static MySocketManager Socket => MySocketManager.instance;
    private static MissionsTrackingScript? Missions => MissionsTrackingScript.instance;
    private static CinematicScreening Bars => Game.cinematicScreening ?? throw Unset.Error();
    private static GameStatus Status => GameManager._gameStatus;
    private static bool IsTraining => GameManager._gameMode == GameMode.PRACTICE;

    /// <summary>
    /// For code that runs only while the car exists, as it throws otherwise. Use _car where the car
    /// may be missing; Hud and gameHud_Multiplayer divide the work in the same way.
    /// </summary>
    private CarControl Car => _car ?? throw Unset.Error();
    private GameHUD_Multiplayer Hud => gameHud_Multiplayer ?? throw Unset.Error();

    /// <summary>Absent for the player's own car.</summary>
    public CarControlBase? thisCarControl(int joinOrder) => Racer(joinOrder)?.Opponent?._carControlBase;

    /// <summary>
    /// Gives 0 for the player's own car as well as for an unknown join order, so a 0 does not prove
    /// that an opponent stands still.
    /// </summary>
    public float OpponentCarSpeed(int joinOrder) => thisCarControl(joinOrder)?.speed ?? 0f;

    public Node? GetOpponentTransform(int joinOrder) => Racer(joinOrder)?._car.OrNull();

    public void GetOpponentCarsBodyAndTireMats(int joinOrder, out Material? body, out Material? tyre)
    {
        var maker = Racer(joinOrder)?._carMaker;
        (body, tyre) = (maker?.bodyMat, maker?.wheelTireMat);
    }

    public float spectatingPlayersCarSpeed() => OpponentCarSpeed(spectingPlayersJoinOrder);

    public float spectatingPlayersCarSteer() => Racer(spectingPlayersJoinOrder)?.Opponent?.steer ?? 0f;

    public void DisableNameOnCar(int joinOrder) => Racer(joinOrder)?.Opponent?._nameTransform.Active = false;

    /// <summary>
    /// Does nothing while there is no power-up manager.
    /// </summary>
    public void OnOpponentCollectedPowerUp(int listIndex, int joinOrder, PowerUpType type, int slotId) =>
        Singleton<PowerupManager>.Current?.OnOpponentCollectedPowerUp(listIndex, joinOrder, type, slotId);

    public void OnExitTeleportUpdateTrackPointIndex()
    {
        // The car has jumped, so its place on the track is found anew before the HUD is told to
        // check it.
        LocateCarOnTrack();
        if (IsTraining)
            Screens.GetScreen<GameHud_Training>(ScreenName.GameHudTraining)!.CheckAndUpdateTrackPointIndex();
        else
            Hud.CheckAndUpdateTrackPointIndex(playerJoinOrder);
    }

    protected override void OnCreate()
    {
        Singleton<MultiplayerPlayersController>.Current = this;
        Game.ResetGameplayDatas();
        Game.AssignPostProcessingVolume(postProcessingVolume);
        // A missing preference reads as -1 and leaves the grid growing backwards; any other value,
        // 0 included, turns it forwards. Training ignores the preference, so its bots and player
        // keep their usual places.
        spawnForward = !IsTraining && Preferences.GetInt(PreferenceKeys.SpawnDirection, -1) != -1;
        SAVE_PLOT_DATA = Game.plottingPosData_Multiplayer;
    }

    protected override void OnStart()
    {
        Game.OnGraphicsChange += OnGraphicsQualityChange;
        // The event reports changes only, so the present quality is applied by hand once.
        OnGraphicsQualityChange();
    }

    protected override void OnTick()
    {
        // Without the player's car nothing advances, opponents included: the work below uses Car,
        // which would throw.
        if (_car is null)
            return;
        if (!IsTraining)
        {
            RunOnlineFrame();
        }
        else if (Status == GameStatus.Race)
        {
            trackManager.UpdateMethod();
            Missions?.CheckAndSyncMissionsToServer();
        }
    }

    protected override void OnDestroy()
    {
        // The game manager may already be gone when the scene is torn down. If it is still there,
        // it must not keep the handler or references to this race.
        if (Singleton<GameManager>.Current is { } game)
        {
            game.OnGraphicsChange -= OnGraphicsQualityChange;
            (game.carControl, game.carTransform, game.cinematicScreening) = (null, null, null);
        }

        // The handlers are held statically and would otherwise outlive this scene.
        PlayerCarListeners.Value = null;
        Missions?.OnDestroy();
        RemoveCars();
    }

    /// <summary>
    /// Null for a player whose car is still being built, could not be built or has been removed.
    /// </summary>
    private NetworkIdentity? Racer(int joinOrder) => _playersNetwork.GetValueOrDefault(joinOrder);

    private void LocateCarOnTrack() => trackManager.GetTrackPointIndex(Car.Node.Position);

    private void RunOnlineFrame()
    {
        // A status without a case, such as AssetsDownloading, does no work in the frame.
        switch (Status)
        {
            case GameStatus.Intro:
                PlayOnlineIntro();
                break;
            case GameStatus.RaceCountDown or GameStatus.Race:
                MoveOpponents();
                trackManager.UpdateMethod();
                CheckAndSendMyPositionData();
                CheckAndAddTrackPlottingData();
                Missions?.CheckAndSyncMissionsToServer();
                break;
            // Shares the branch below until the results are shown; after that a Result frame does
            // nothing. Opponents keep moving here, while the player's own position is sent just
            // until _endSyncTime, 10 seconds at first, has run out.
            case GameStatus.Result when !raceEndedResultShown:
            case GameStatus.WaitingForResult:
                MoveOpponents();
                SendClosingPositions();
                _waitingForResultScreen?.UpdateMethod();
                break;
            // While reconnecting, progress along the track is still followed, but no position is
            // sent and the opponents are not moved.
            case GameStatus.MultiplayerInGameReconnecting:
                trackManager.UpdateMethod();
                break;
        }
    }
}
