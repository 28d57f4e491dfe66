/*
 * Turns a car's tuning into working wheels and keeps them on the road. AssignWheelColliders pairs
 * each model in tempList with a new collider, and from then on every physics step shifts the
 * centre of mass, presses the car down for each wheel off the ground and moves the models with
 * their suspension. The four models must be in tempList before that call. Until it is made, wheels
 * is empty and a step touches only the centre of mass.
 */
namespace Zelko.Game.Vehicles;

/// <summary>A car template's tuning. It stands the car on its wheels, until a race takes the records over and removes it.</summary>
public sealed class CarSettings : Component
{
    private const float WheelColliderLift = 0.1f;
    private const float AirborneWheelNewtons = 10000f;
    private const float MaxCentreShift = 0.03f;
    private const float ShadowDelaySeconds = 0.4f;

    /// <summary>Bodywork slides along a barrier instead of gripping it.</summary>
    private const float BodyFriction = 0.08f;

    public CarWheels carWheels = new();
    public CarPerformance carPerformance = new();
    public CarSounds carSounds = new();
    public HitGround[] hitGround = [];
    public WheelComponent[] wheels = [];
    public MultipleCamera multipleCamera = new();
    public EmissionLights emissionLights = new();
    public float steer,
        speed;
    public Node? shadowQuad;
    public int baseCarCatergory;

    /// <summary>The wheel models, which the car's builder lists in the order of <see cref="WheelSide"/>.</summary>
    public readonly List<Node> tempList = [];
    public CarMaker? carMaker;
    public bool isCarSpawned;
    public Cinematics cinema = new();

    /// <summary>The wheel mounts, in the order of <see cref="WheelSide"/>.</summary>
    public required Node[] wheelPositions { get; init; }

    public RigidBody myRigidbody => field ??= Node.Get<RigidBody>();

    /// <summary>
    /// Needs four entries in tempList and the WheelModels nodes named below. The enum values serve
    /// as indexes, so wheels[0] is the back right wheel and wheels[3] the front left.
    /// </summary>
    public void AssignWheelColliders()
    {
        var (setting, references) = (carWheels.setting, carWheels.wheelReferences);
        carWheels.wheels = new ConnectWheel(tempList[0], tempList[1], tempList[2], tempList[3]);
        wheels = [.. Enum.GetValues<WheelSide>().Select(side => SetWheelComponent(tempList[(int)side], side))];
        for (var i = 0; i < wheels.Length; i++)
        {
            // The same index must mean the same wheel here as in WheelSide, because SpinRearWheels
            // turns entries 0 and 1 as the back pair.
            references.parent[i] = Node.Child($"WheelModels/Wheel_{i}/Car_Wheel_{i}");
            references.rotatingObjects[i] = references.parent[i].Child("RotatingObjects");
        }

        // With the default radius of 0.35 this is about 2.2, so 10 metres per second gives a speed
        // figure of about 22. A later change to radiusRear does not update it.
        setting.circumference = setting.radiusRear * MathF.Tau;
        Node.AllInTree<MeshCollider>().ForEach(static body => body.Friction = BodyFriction);
        isCarSpawned = true;
    }

    public void ReleaseCarContent() => carMaker?.RemoveCar();

    protected override void OnEnable()
    {
        if (shadowQuad is not { } shadow)
            return;
        if (ManageScenes.CurrentScene == Scenes.Game_Play)
            shadow.Active = false;
        else
            After(ShadowDelaySeconds, () => shadow.Active = true);
    }

    protected override void OnPhysicsStep()
    {
        myRigidbody.CentreOfMass = carPerformance.shiftCentre;
        // The shift runs against the sign of steer and grows with speed: steer 1 at speed 2 gives
        // -0.02, and from speed 3 the clamp holds it at -0.03.
        carPerformance.shiftCentre.X = -Scalar.Clamp(steer * speed / 100f, -MaxCentreShift, MaxCentreShift);
        foreach (var wheel in wheels)
        {
            // Added once per wheel without contact, so a car with all four in the air gets 40000
            // newtons. The amount is the constant above, not carPerformance.downForce.
            if (wheel.collider.Contact is null)
                myRigidbody.AddForce(Vector3.Down * AirborneWheelNewtons);
            wheel.FollowSuspension();
        }
    }

    protected override void OnDestroy() => shadowQuad?.Destroy();

    private WheelComponent SetWheelComponent(Node model, WheelSide side)
    {
        // Relies on the enum listing both back wheels before the front ones. Back wheels take
        // radiusRear and a steering limit of 0.
        var (setting, isFront) = (carWheels.setting, side >= WheelSide.FrontRight);
        var collider = new WheelCollider
        {
            SuspensionDistance = setting.Distance,
            Spring = setting.springs,
            Damper = setting.dampers,
            Radius = isFront ? setting.radiusFront : setting.radiusRear,
            Mass = setting.Weight,
            ForceHeight = setting.forceAppPointDistance,
            ForwardFriction = carWheels.frictionCurveValues.Forward,
        };
        var holder = new Node($"{model.Name}_WheelCollider") { Tag = Tags.Player, Layer = Layers.Car };
        // The lift is added in world space and the result converted to the car's axes. The holder
        // has to be placed before the WheelComponent is made, since that reads the collider's
        // local position once as the top of the wheel's travel.
        Node.AddChild(holder.Placed(Node.PointToLocal(model.Position + Vector3.Up * WheelColliderLift)).With(collider));
        return new WheelComponent(model, collider, side, isFront ? carPerformance.maxSteerAngle : 0f);
    }
}
