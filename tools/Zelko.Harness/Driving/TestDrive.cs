/*
 * Sets up driving without the race flow. The constructor fills the game's static and singleton
 * state, enters the ground, spawns lanes, cameras and managers, then builds the car and places it
 * on the grid. From then on Follow runs after every tick of the playthrough, counting recoveries
 * and updating track progress. AddBot and AddTraffic share Add, which loads a vehicle, ties it to
 * a lane circuit and registers it. The playthrough must already have the game's services, as
 * Options arranges, because their instances are read throughout.
 */
using Zelko.Assets.Cars;
using Zelko.Assets.FirstScene;
using Zelko.Assets.Maps;
using Zelko.Assets.Race;
using Zelko.Assets.Screens;
using Zelko.Assets.Vehicles;
using Zelko.World.Tables;
using Zelko.World.Tracks;

namespace Zelko.Harness;

/// <summary>The real car, drivers and camera on a track or a proving ground, with no race around them.</summary>
public sealed class TestDrive
{
    /// <summary>
    /// Indexed by the bot's index, so a bot with a materialHandler needs an index from 0 to 3.
    /// </summary>
    private static readonly uint[] BotPaints = [0xFF6A13, 0x12B8E8, 0x7DD61E, 0xF7C600];

    private readonly Playthrough play;
    private readonly TrackLanes lanes;
    private readonly TrackpointsManager progress;
    private bool wasRecovering;

    /// <param name="place">The ground to drive on; the track's bare colliders when left out.</param>
    public TestDrive(Playthrough play, Track track, Attr performance, Scene? place = null, bool autopilot = false)
    {
        (this.play, Track) = (play, track);
        // Gives the services two ticks before their instances are read below.
        play.Tick(2);
        var game = GameManager.instance;
        (game.map_name, game.trackID, game.isAiControlled) = (track.Map.Name, track.Id, autopilot);
        (GameManager._gameMode, GameManager._gameStatus) = (GameMode.PRACTICE, GameStatus.None);
        GameDataManager.instance.carGameplayData = performance;
        ManageScenes.SetDummyCurrentScene(Scenes.Game_Play);
        Stage.Enter(place ?? new Scene("Track", TrackColliders.Build(track)), LoadMode.Single);

        lanes = TrackLanes.Build(track);
        var (trackpoints, volume) = (TrackMarkers.Props(track), new PostProcessVolume());
        Stage.Spawn(
            new Node(
                "Race",
                lanes.Root,
                trackpoints,
                TrackLanes.AutopilotPath(track),
                RaceRig.Cameras(),
                LetterboxLayout.Build(),
                NavigatorLayout.Build().With(new SpeedVignette { Volume = volume })
            ).With(volume, new ScoreManager(), new TrafficCarManager { carCrashExplosion = Blasts.Crash })
        );
        progress = Stage.Spawn(TrackMarkers.Container()).Get<TrackpointsManager>();
        progress.UpdateTrackIndex_SpawPointAndFinishLineObj(
            track.Id,
            new("Grid"),
            new("Finish"),
            trackpoints.Get<TrackDataStorage>()
        );
        ScoreManager.instance.racerScript = progress.racerScript;

        var maker = new CarMaker().SetCarDetails(RosterRecords.Of(CarRoster.Starter));
        maker.BuildCar();
        // The car is built over later ticks, so carGO is read only once isCarBuilt holds; the wait
        // fails after its default 30 seconds.
        play.WaitUntil(() => maker.isCarBuilt);
        var body = maker.carGO ?? throw new PlaythroughException("No car was built.");
        body.SetPose(track.Grid.Position + Vector3.Up * 0.3f, track.Grid.Rotation);
        progress.AssignTrackpoints(body);
        Car = body.Add(new CarControl { carMaker = maker });
        Car.Initialize(CameraManager.instance.cam, RaceRig.Rabbit, Stage.Spawn(RaceRig.SkidMarks()).Get<Skidmarks>());
        CameraManager.instance.cam.FindCar();
        Car.OnShowingTheResult();
        // The status stays None through the ticks spent building the car, and becomes Race only
        // when car and camera are set up.
        GameManager._gameStatus = GameStatus.Race;
        // Subscribed last because Follow reads Car, which is still unset during the ticks that the
        // constructor itself runs.
        play.Ticked += Follow;
    }

    /// <summary>
    /// Leaves out the kept service that holds a ContentManager, because one is already there before
    /// the first scene.
    /// </summary>
    public static LaunchOptions Options =>
        new()
        {
            FirstScene = () =>
                new Scene(
                    "Services",
                    [.. KeptServices.Build().Where(service => service.Find<ContentManager>() is null)]
                ),
        };

    /// <summary>The two ends of what the server deals out: a worn-out starter and the best car fully upgraded.</summary>
    public static Attr Slowest => Performance(topSpeed: 95f, torque: 1.4, grip: 1.3, driftGrip: 0.8, brakes: 7000f);
    public static Attr Fastest => Performance(topSpeed: 140f, torque: 2.2, grip: 1.8, driftGrip: 0.95, brakes: 10000f);

    public Track Track { get; }
    public CarControl Car { get; }
    public int Recoveries { get; private set; }

    /// <summary>Degrees between where the car points and where it goes.</summary>
    public float SlipAngle => Vector3.Angle(Car.Node.Forward.Flat, Car.myRigidbody.Velocity.Flat);

    /// <param name="model">Which of the bot templates, counted from 0; by default the one of that index.</param>
    public AiCarContrtoller AddBot(int index, int? model = null)
    {
        // Template names count from 1, so model 0 loads "Bot - 1".
        var bot = Add($"Bot - {(model ?? index) + 1}", LaneID.BotLane, 0);
        bot.AssignBotFeatures(index);
        // Spreads the bots over the lane: indexes 0 to 3 give -10, -5, 0 and 5.
        bot.waypointTracker.offsetAmount = -10f + 5f * index;
        // Replaces the pose from Add with rows of two. Integer division gives bots 0 and 1 a last
        // offset of 0 and bots 2 and 3 one of -7, while even indexes take -5 and odd ones 5.
        bot.Node.Position = Track.Grid.Offset(index % 2 == 0 ? -5f : 5f, 0.3f, index / 2 * -7f);
        bot.materialHandler?.ChangeMaterials(Color.Hex(BotPaints[index]));
        bot.StartRace();
        return bot;
    }

    /// <summary>
    /// The template number goes into the content key unchanged, without the shift by one in AddBot,
    /// and the key also depends on the track's map name.
    /// </summary>
    public AiCarContrtoller AddTraffic(int template, LaneID lane, int waypoint)
    {
        var vehicle = Add($"{Track.Map.Name}_Traffic Vehicle - {template}", lane, waypoint);
        vehicle.maxSpeed = 40f;
        return vehicle;
    }

    /// <summary>
    /// Derives cur_rpm from the top speed, so 95 gives 1235 and 140 gives 1820; both cur_s values
    /// are the same for every result.
    /// </summary>
    private static Attr Performance(float topSpeed, double torque, double grip, double driftGrip, float brakes) =>
        new()
        {
            t_s = { phy = { cur_t_s = topSpeed, cur_rpm = 13f * topSpeed } },
            a = { phy = { cur_accl = torque } },
            h =
            {
                phy =
                {
                    cur_s = 5f,
                    cur_n_d_fev = grip,
                    cur_d_fev = driftGrip,
                },
            },
            b = { phy = { cur_b_p = brakes, cur_s = 2.8f } },
        };

    private AiCarContrtoller Add(string key, LaneID lane, int waypoint)
    {
        // Awaiting the load ticks the game, so whatever is already driving moves on meanwhile; a
        // failed load throws.
        var vehicle = play.Await(Singleton<ContentManager>.Required.InstantiateAsyncHandler(key))
            .Get<AiCarContrtoller>();
        var circuit = lane switch
        {
            LaneID.FrontLane => lanes.Forward,
            LaneID.BackLane => lanes.Backward,
            _ => lanes.Bots,
        };
        (vehicle.laneType, vehicle.waypointTracker.circuit) = (lane, circuit);
        // Follows the circuit's assignment, since the waypoint is an index into that circuit.
        vehicle.waypointTracker.ResetProgress(vehicle, waypoint);
        var place = circuit.GetCurrentPoint(waypoint);
        vehicle.Node.SetPose(place + Vector3.Up * 0.5f, Quaternion.Looking(circuit.GetNextPoint(waypoint) - place));
        vehicle.Node.Active = true;
        // The collider's name is also the key for registration, so the two must match. Taking the
        // count before adding names the first vehicle 0 when the list is empty.
        vehicle.carCollider.Name = $"{TrafficCarManager.instance.trafficVehicles.Count}";
        TrafficCarManager.instance.AddTrafficVehicles(vehicle.carCollider.Name, vehicle);
        return vehicle;
    }

    private void Follow()
    {
        // Counts only the change into recovery, so false, true, true, false, true adds 2. The old
        // value must be compared before the next line overwrites it.
        Recoveries += Car.isRecovering && !wasRecovering ? 1 : 0;
        wasRecovering = Car.isRecovering;
        // Ticked comes after the engine's tick, so progress is updated from the car's latest
        // position.
        progress.UpdateMethod();
    }
}
