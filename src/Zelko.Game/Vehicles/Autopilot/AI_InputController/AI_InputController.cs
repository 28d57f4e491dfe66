namespace Zelko.Game.Vehicles;

/// <summary>Records how the player drives past each waypoint of a track, and can drive the player's car the same way.</summary>
public sealed partial class AI_InputController : Component
{
    private const float inputSmoothTime = 0.1f;

    public bool followDefinedPath;

    private Vector3[] waypointsPosition = [];
    private Vector3[] waypointsEulerAngles = [];
    private Vector3[] waypointsOffsettedPosition = [];
    private float[] waypointsScanRadius = [];
    private float[] waypointsBrake = [];
    private PlayerAIData record = new();

    /// <summary>The waypoint that is aimed at, and the one that the car is passing.</summary>
    private int waypointIndex,
        nearestWaypointIndex;

    public static AI_InputController? instance => Singleton<AI_InputController>.Current;

    public required CarControl Car { get; init; }
    public float accelAI { get; private set; }
    public float steerAI { get; private set; }
    public bool handbrakeAI { get; private set; }
    public int WaypointCount => waypointsPosition.Length;

    /// <summary>Degrees on the ground plane, positive to the right.</summary>
    private static float Bearing(Vector3 heading, Vector3 from, Vector3 to) =>
        Vector3.SignedAngle(heading.Flat, (to - from).Flat, Vector3.Up);

    protected override void OnCreate()
    {
        Singleton<AI_InputController>.Current ??= this;
        var path = Stage.FindAll<WaypointsDataHandler>().FirstOrDefault()
            ?? throw new InvalidOperationException("The track has no autopilot path.");
        (waypointsPosition, waypointsEulerAngles, waypointsScanRadius) = (
            path.waypointsPosition,
            path.waypointsEulerAngles,
            path.waypointsScanRadius
        );

        var driven = GameDataManager.instance.playerAIData[GameManager.instance.FindTrackID()];
        record = Covers(driven) ? driven : path.DefaultRecord();
        waypointsBrake = [.. record.waypointsBrake];
        waypointsOffsettedPosition =
        [
            .. waypointsPosition.Select(
                (position, i) =>
                    position + Vector3.Cross(Vector3.Up, PathDirection(i)).Normalized * record.waypointsOffsets[i]
            ),
        ];
        path.Node.Destroy();
    }

    protected override void OnTick()
    {
        if (GameManager._gameStatus != GameStatus.Race || !Car.inputAIControlled)
            return;

        Aim();
        ChooseThrottleAndHandbrake();
        GetObstacleInputs();
    }

    /// <summary>An empty record, or one made on a shorter path, is no guide.</summary>
    private bool Covers(PlayerAIData driven) =>
        new[]
        {
            driven.waypointsOffsets.Count,
            driven.waypointsBrake.Count,
            driven.waypointsDrift.Count,
            driven.waypointsMaxRotation.Count,
        }.Min() >= WaypointCount;

    private int Following(int index) => (index + 1) % WaypointCount;

    private int Preceding(int index) => (index + WaypointCount - 1) % WaypointCount;

    private Vector3 PathDirection(int index) => waypointsPosition[Following(index)] - waypointsPosition[index];

    private float BearingOfCarFrom(int index) => Bearing(PathDirection(index), waypointsPosition[index], Node.Position);

    private bool HasPassed(int index) => MathF.Abs(BearingOfCarFrom(index)) <= 90f;

    /// <summary>Degrees between the car's nose and a point, either way.</summary>
    private float AngleOffNose(Vector3 point) => MathF.Abs(Bearing(Node.Forward, Node.Position, point));
}
