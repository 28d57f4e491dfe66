using Zelko.Assets.Cars;
using Zelko.Assets.Maps;
using Zelko.Assets.Sounds;
using Zelko.Assets.Vehicles;
using Zelko.World.Tables;
using Zelko.World.Tracks;

namespace Zelko.Harness;

/// <summary>The real car, drivers and camera on a track or a proving ground, with no race around them.</summary>
public sealed class TestDrive
{
    private readonly Playthrough play;
    private readonly TrackLanes? lanes;
    private readonly PerfectRacerScript racer = new();
    private readonly List<AiCarContrtoller> drivers = [];

    /// <param name="place">The ground to drive on; the track's bare colliders when left out.</param>
    public TestDrive(Playthrough play, Track track, Attr performance, Scene? place = null, bool autopilot = false, CarUnit? unit = null)
    {
        (this.play, Track) = (play, track);
        play.Tick(2);
        var game = GameManager.instance;
        (game.map_name, game.trackID, game.isAiControlled) = (track.Map.Name, track.Id, autopilot);
        (GameManager._gameMode, GameManager._gameStatus) = (GameMode.PRACTICE, GameStatus.None);
        GameDataManager.instance.carGameplayData = performance;
        ManageScenes.SetDummyCurrentScene(Scenes.Game_Play);
        Stage.Enter(place ?? new Scene("Track", TrackColliders.Build(track)), LoadMode.Single);

        lanes = TrackLanes.Build(track);
        racer.trackpoints = [.. track.Trackpoints.Select(point => new Node("Trackpoint").Placed(point.Position).Turned(point.Rotation))];
        var screens = new Node("Screens").Inactive();
        Stage.Spawn(new Node("Race", lanes.Root, TrackLanes.AutopilotPath(track), RaceRig.Cameras(), screens).With(new ScreensManager { screensHolder = screens }, new CinematicScreening(), new ScoreManager { racerScript = racer }, new TrafficCarManager()));

        var maker = new CarMaker().SetCarDetails(RosterRecords.Of(unit ?? CarRoster.Starter));
        maker.BuildCar();
        play.WaitUntil(() => maker.isCarBuilt);
        var body = maker.carGO ?? throw new PlaythroughException("No car was built.");
        body.SetPose(track.Grid.Position + Vector3.Up * 0.3f, track.Grid.Rotation);
        Car = body.Add(new CarControl { carMaker = maker });
        Car.Initialize(CameraManager.instance.cam, RaceRig.Rabbit, Stage.Spawn(RaceRig.SkidMarks()).Get<Skidmarks>());
        CameraManager.instance.cam.FindCar();
        GameManager._gameStatus = GameStatus.Race;
        play.Ticked += Follow;
    }

    public static LaunchOptions Options => new() { FirstScene = Services };

    public static Attr Slowest => Performance(topSpeed: 95f, torque: 1.4, grip: 1.3, driftGrip: 0.8, brakes: 7000f);
    public static Attr Fastest => Performance(topSpeed: 140f, torque: 2.2, grip: 1.8, driftGrip: 0.95, brakes: 10000f);

    public Track Track { get; }
    public CarControl Car { get; }
    public int Recoveries { get; private set; }
    private bool wasRecovering;

    /// <summary>Degrees between where the car points and where it goes.</summary>
    public float SlipAngle => Vector3.Angle(Car.Node.Forward.Flat, Car.myRigidbody.Velocity.Flat);

    public AiCarContrtoller AddBot(int index)
    {
        var bot = Add($"Bot - {index + 1}", LaneID.BotLane, 0);
        bot.AssignBotFeatures(index);
        bot.waypointTracker.offsetAmount = -10f + 5f * index;
        bot.Node.Position = Track.Grid.Offset(index % 2 == 0 ? -5f : 5f, 0.3f, index / 2 * -7f);
        bot.StartRace();
        return bot;
    }

    public AiCarContrtoller AddTraffic(int template, LaneID lane, int waypoint)
    {
        var vehicle = Add($"{Track.Map.Name}_Traffic Vehicle - {template}", lane, waypoint);
        vehicle.maxSpeed = 40f;
        return vehicle;
    }

    private static Attr Performance(float topSpeed, double torque, double grip, double driftGrip, float brakes) =>
        new()
        {
            t_s = { phy = { cur_t_s = topSpeed, cur_rpm = 13f * topSpeed } },
            a = { phy = { cur_accl = torque } },
            h = { phy = { cur_s = 5f, cur_n_d_fev = grip, cur_d_fev = driftGrip } },
            b = { phy = { cur_b_p = brakes, cur_s = 2.8f } },
        };

    private static Scene Services() =>
        new("Services",
            new Node("Game").With(new GameManager { pingBgObj = new("x"), pingImage = new(), pingValueText = null!, preDownloadingScreen = null!, wiseListTemplate = null!, canvas = new("x"), toastBGObj = new("x"), toastMsgText = null! }),
            new Node("Data").With(new GameDataManager()),
            new Node("Scenes").With(new ManageScenes()),
            new Node("Input").With(new InputController()),
            SoundLibrary.Build());

    private AiCarContrtoller Add(string key, LaneID lane, int waypoint)
    {
        var vehicle = play.Await(ContentManager.instance!.InstantiateAsyncHandler(key)).Get<AiCarContrtoller>();
        var circuit = lane switch { LaneID.FrontLane => lanes!.Forward, LaneID.BackLane => lanes!.Backward, _ => lanes!.Bots };
        (vehicle.laneType, vehicle.waypointTracker.circuit) = (lane, circuit);
        vehicle.waypointTracker.ResetProgress(vehicle, waypoint);
        var place = circuit.GetCurrentPoint(waypoint);
        vehicle.Node.SetPose(place + Vector3.Up * 0.5f, Quaternion.Looking(circuit.GetNextPoint(waypoint) - place));
        vehicle.Node.Active = true;
        drivers.Add(vehicle);
        return vehicle;
    }

    private void Follow()
    {
        Recoveries += Car.isRecovering && !wasRecovering ? 1 : 0;
        wasRecovering = Car.isRecovering;
        var next = racer.trackpoints[racer.currentTrackpointIndex];
        if (next.PointToLocal(Car.Node.Position).Z > 0f)
            racer.currentTrackpointIndex = (racer.currentTrackpointIndex + 1) % racer.trackpoints.Count;
        foreach (var driver in drivers.Where(driver => driver.Exists()))
        {
            driver.TirePositionUpdate();
            driver.TrafficUpdate();
        }
    }
}
