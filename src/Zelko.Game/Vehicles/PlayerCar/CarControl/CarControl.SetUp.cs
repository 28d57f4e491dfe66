/*
 * Turns a freshly built car into one that can race. Initialize first moves the wheels, tuning and
 * sounds out of the CarSettings component, then builds the skid marks, sounds, lights, effects and
 * camera on them. The server's values are written after that, over the template's, and the
 * autopilot is attached near the end. Most steps read what an earlier one stored, so their order
 * matters.
 */
namespace Zelko.Game.Vehicles;

public sealed partial class CarControl
{
    private const string WheelShadowResource = "WheelShadow/WheelShadow";
    private const string CountdownResource = "Countdown/CountDown";
    private const float WheelShadowLift = 0.03f;
    private const float ReverseSpeedShare = 0.2f;

    /// <summary>The wheels may spin this much faster than full throttle asks for.</summary>
    private const float OverRev = 1.15f;

    /// <summary>For the base cars from 1 on.</summary>
    private static readonly float[] EnginePitches = [1f, 1.1f, 1.2f, 1f, 1.35f, 1.4f, 1.45f, 1.3f];

    public WheelComponent[] wheels = [];
    /// <summary>
    /// Same order as wheels, from which TakeOver builds it.
    /// </summary>
    public WheelCollider[] wheelCol = [];
    public HitGround[] hitGround = [];

    private readonly List<Node> wheelShadows = [];
    private EngineVoice? res;
    private Node? centerOfMass;
    private Routine? closingShots;
    private bool isdust;

    public required CarMaker carMaker { get; init; }
    public CarWheels carWheels { get; private set; } = new();
    public CarPerformance carSetting { get; private set; } = new();
    public CarSounds carSounds { get; private set; } = new();
    public EmissionLights emissionLights { get; private set; } = new();
    public Cinematics cinema { get; private set; } = new();
    public RigidBody myRigidbody => field ??= Node.Get<RigidBody>();

    /// <summary>
    /// Throws until Initialize has attached the autopilot. ReadDriver uses it too, so even a car
    /// driven by hand cannot take commands earlier.
    /// </summary>
    private AI_InputController Autopilot
    {
        get => field ?? throw Unset.Error();
        set;
    }

    /// <summary>Readies a freshly built car for its race. The track, with its autopilot path, must be in the scene.</summary>
    public void Initialize(CameraControl cam, Func<Node> rabbitCam, Skidmarks skidMarks)
    {
        // Needs one such screen in the scene, though it may be inactive.
        Game.cinematicScreening = Stage.FindAll<CinematicScreening>(includeInactive: true)[0];
        (Game.carControl, Game.carTransform) = (this, Node);
        Singleton<MultiplayerPlayersController>.Current?.finishLineScript.AssignObjects();
        isdust = Game.map_name != "CITY";

        var settings = Node.Get<CarSettings>();
        // Comes before the skid marks, sounds and lights because they read the wheels, carSounds
        // and emissionLights it stores. The local variable still serves the camera presets after
        // the component is destroyed.
        TakeOver(settings);
        skidMarks.Initialize(wheels);
        skidMarks.Node.Active = true;
        // The physics step calls this with the current floor, after the wheels have been stepped.
        _floorTypeUpdate = skidMarks.UpdateFloorType;
        SetUpSounds();
        SetUpLights();

        Node.Add(new ParticlesController { carcontrol = this });
        gVfx = Node.Add(new GamePlayVFX());
        gVfx.InitializePlayerCar(carWheels.wheels, carMaker.carDetails.baseCarID, carMaker.CarTrails);
        SetUpCamera(cam, rabbitCam, settings.multipleCamera);
        // Has to follow TakeOver, which would otherwise put the template's tuning back over the
        // server's.
        FindValuesAndAssign();

        if (IsPractice)
            SetCountDownMultiplayer();
        inputAIControlled = Game.isAiControlled;
        Autopilot = Node.Add(new AI_InputController { Car = this });
        if (!Game.AffordsSmallLights)
            TurnOffMotionBlur();
        else
            TurnOnMotionBlur();
    }

    public void SetCountDownMultiplayer() =>
        cinema.countdown = BuiltIn.Spawn(CountdownResource, Node).FindInTree<CountdownCamera_Multiplayer>();

    private void TakeOver(CarSettings settings)
    {
        (wheels, carWheels, cinema) = (settings.wheels, settings.carWheels, settings.cinema);
        (carSetting, hitGround) = (settings.carPerformance, settings.hitGround);
        (carSounds, emissionLights) = (settings.carSounds, settings.emissionLights);
        wheelCol = Array.ConvertAll(wheels, wheel => wheel.collider);
        foreach (var wheel in wheels)
        {
            // Looked up by the wheel's side, so the hubs need not be in the same order as the
            // wheels.
            var hub = settings.wheelPositions[(int)wheel.wheelSide];
            // A wheel of radius 0.35 gets its shadow 0.32 below the hub, which is 0.03 above its
            // lowest point and keeps the shadow clear of the road.
            var onGround = hub.Position - Node.Up * (wheel.collider.Radius - WheelShadowLift);
            wheelShadows.Add(Stage.Spawn(BuiltIn.Build(WheelShadowResource), onGround, Node.Rotation, hub));
        }

        // Lifts whatever constraints the body was built with, so that it can move and turn on
        // every axis.
        myRigidbody.Constraints = Freeze.None;
        centerOfMass = Node.FindChild("CenterOfMass");
        _collider = Node.AllInTree<MeshCollider>()[0];
        // Last, when everything needed from it has been handed over.
        settings.Destroy();
    }

    private void SetUpSounds()
    {
        var sounds = Stage.Spawn((carSounds.carSoundsTemplate ?? throw Unset.Error())(), Node);
        carSounds.brakeAudio = Source("Brake");
        carSounds.hornAudio = Source("Horn");
        carSounds.collisionStayAudio = Source("CollisionStay");
        sounds.Child("AccelSound").Get<AccelAudioController>().pitchMultiplier = carSounds.accelPitchMultiplier;
        sounds.Child("EngineSound").Get<EngineAudioController>().pitchMultiplier = carSounds.enginePitchMultiplier;

        res = sounds.FindInTree<EngineVoice>();
        // Car 5 has index 4 and so pitch 1.35. An ID outside 1 to 8 leaves the voice at its own
        // pitch.
        if (carMaker.carDetails.baseCarID - 1 is var index and >= 0 && index < EnginePitches.Length)
            res?.PitchMultiplier = EnginePitches[index];

        // Finds a child of the spawned sounds by name and routes it to the car engine mixer group,
        // so these three share one volume control.
        AudioSource Source(string name)
        {
            var source = sounds.Child(name).Get<AudioSource>();
            source.Output = AudioManager.Instance.ambientGrp.CarEngineMixerGroup;
            return source;
        }
    }

    private void SetUpCamera(CameraControl cam, Func<Node> rabbitCam, MultipleCamera presets)
    {
        var rig = CameraManager.instance;
        rig.FitToCar(presets);
        rig.cam = cam;
        // ShakeCamera writes to this script, so it must exist before the first collision or hard
        // landing.
        rig.camRabbit = Stage
            .Spawn(rabbitCam(), Node)
            .Placed(-0.6f, 0.63f, 0.6f)
            .Turned(0f, 24f, 0f)
            .Get<CamerasRabbitScript>();
    }

    /// <summary>Writes the server's values for this car and its upgrades over the template's.</summary>
    private void FindValuesAndAssign()
    {
        var stats = GameDataManager.instance.carGameplayData
            ?? throw new InvalidOperationException("The server sent no race values for the car.");
        var grip = carWheels.frictionCurveValues;
        // Replaces the forward gear alone; the other gears keep the template's values.
        carSetting.gears[Forward] = (float)stats.a.phy.cur_accl;
        carSetting.LimitForwardSpeed = stats.t_s.phy.cur_t_s;
        // Taken from the server's forward limit, so it must follow it: a limit of 100 allows 20 in
        // reverse.
        carSetting.LimitBackwardSpeed = ReverseSpeedShare * carSetting.LimitForwardSpeed;
        carSetting.maxRPM = stats.t_s.phy.cur_rpm;
        carSetting.brakePower = stats.b.phy.cur_b_p;
        grip.fcStiffnessWhenBraking = stats.b.phy.cur_s;
        // The grip in use starts out equal to the server's, since a car coasting at speed keeps
        // whatever tempFcStiffness holds.
        grip.fcStiffness = tempFcStiffness = stats.h.phy.cur_s;
        grip.frontExtremumNonDriftingValue = (float)stats.h.phy.cur_n_d_fev;
        grip.frontExtremumDriftingValue = (float)stats.h.phy.cur_d_fev;
        foreach (var wheel in wheelCol)
            wheel.MaxRpm = carSetting.maxRPM * OverRev;

        // The values serve one competitive race. Without new ones, the next Initialize throws at
        // the check above; practice keeps them for another run.
        if (IsCompetitive)
            GameDataManager.instance.carGameplayData = null;
    }
}
