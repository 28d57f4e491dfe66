namespace Zelko.Game.Vehicles;

/// <summary>
/// Drives traffic, a training bot or a police car along its lane. The wheels carry, push and brake it; a torque on the
/// body turns it and a force keeps it from sliding.
/// </summary>
public sealed partial class AiCarContrtoller : Component
{
    private const float TrafficReverseTorque = 300f;
    private const float RacerReverseFactor = 3f;

    /// <summary>The motor torque.</summary>
    public float speed = 200f;

    /// <summary>The yaw torque, in units of 20 newton metres.</summary>
    public float turn = 600f;

    /// <summary>The torque of the lightest of the three degrees of braking.</summary>
    public float brake = 200f;
    public float friction = 70f;
    public float maxSpeed = 60f;

    /// <summary>Above this speed a bot or a chasing police car brakes for corners.</summary>
    public float maxTurnSpeed = 60f;
    public float reverseSpeed = 500f;

    /// <summary>Metres per second times the wheels' circumference.</summary>
    public float currentSpeed;

    /// <summary>In the vehicle's own axes.</summary>
    public Vector3 carVelocity;
    public LaneID laneType;
    public bool isGrounded;

    /// <summary>A bot's entry in the ranking, from the start of the race.</summary>
    public PlayerPosition? playerPos;
    public ParticlesController? particlesController;

    public enum VehicleType
    {
        Car,
        Bot,
        Police_Car,
    }

    public required VehicleType vehicleModel { get; init; }
    public required VehicleStatsAI vehicleStats { get; set; }
    public required RigidBody vehicleRigidBody { get; init; }
    public required WaypointProgressTracker waypointTracker { get; init; }
    public required VehicleSensor sensorScript { get; init; }
    public required Collider carColliderComponent { get; set; }
    public required WheelCollider[] frontWheels { get; init; }
    public required WheelCollider[] backWheels { get; init; }

    /// <summary>The body collider's node, whose name is the vehicle's id.</summary>
    public Node carCollider => carColliderComponent.Node;
    public PoliceCar? policeCar { get; private set; }
    public bool IsBot => vehicleModel == VehicleType.Bot;
    public bool IsPolice => vehicleModel == VehicleType.Police_Car;

    private static CarControl? Player => GameManager.instance.carControl;
    private bool IsTraffic => vehicleModel == VehicleType.Car;
    private bool IsBlockingTheRoad => policeCar is { vehicleNotMoving: true };
    private WheelCollider[] wheels => field ??= [.. frontWheels, .. backWheels];

    /// <summary>The driver of the vehicle that a collider belongs to, if it is a computer's.</summary>
    public static AiCarContrtoller? Of(Collider collider) =>
        collider.Tag is Tags.Bot or Tags.AIVehicle ? collider.Node.FindInParents<AiCarContrtoller>() : null;

    /// <summary>Takes up the lane again from where the network has put the vehicle.</summary>
    public void OnMultiplayerPositionUpdated() => RejoinLane();

    public void DestroyThisGO() => ContentManager.instance?.Release(Node);

    protected override void OnStart()
    {
        policeCar = Node.Find<PoliceCar>();
        reverseSpeed = IsTraffic ? TrafficReverseTorque : reverseSpeed * RacerReverseFactor;
        SetUpLights();
    }

    private void RejoinLane() =>
        waypointTracker.ResetProgress(
            this,
            (waypointTracker.GetWayPointIndex(Node.Position) + 1) % waypointTracker.circuit.wayPointLength
        );
}
