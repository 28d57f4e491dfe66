/*
 * Works out each frame a braking level and a signed turn share from the direction to the tracker's
 * target, and stores them in brakeAI and turnAI. TrafficUpdate first refreshes pacing and looks,
 * then measures the angles, and ChooseBraking weighs the sensor, speed, brake points and angle in
 * that order. WaitUntilReachNextPoint runs beside this and raises a flag while the vehicle takes a
 * shortcut.
 */
namespace Zelko.Game.Vehicles;

// Once a frame: how hard to brake and which way to turn.
public sealed partial class AiCarContrtoller
{
    private const float SensorBrakeSpeed = 10f;
    private const float TrafficCornerSpeed = 30f;
    private const float HardBrakeAngle = 15f;
    private const float maxLiftAngle = 6f;
    private const float reachedTargetDistance = 1f;
    private const float SteeringDeadAngle = 5f;
    private const float ShortcutArrival = 20f,
        ShortcutCheckSeconds = 0.1f;

    private Braking brakeAI;
    private float turnAI;

    /// <summary>Multiples of <see cref="brake"/>.</summary>
    private enum Braking
    {
        None,
        Light,
        Hard,
        Finished,
    }

    /// <summary>Degrees off the target from which it brakes.</summary>
    public float brakeAngle { get; init; } = 7.5f;
    public bool isGoingOnShortcut { get; private set; }
    public Vector3 shortcutEndPos { get; private set; }

    /// <summary>Called by the traffic manager each frame of a race, even while this component is disabled.</summary>
    public void TrafficUpdate()
    {
        if (IsBot)
            PaceEveryFewSeconds();
        TireVisuals();
        UpdateNightLights();

        var toTarget = waypointTracker.target - Node.Position;
        var angleToMove = Vector3.Angle(Node.Forward, toTarget);
        brakeAI = ChooseBraking(angleToMove);

        var angleToDir = Vector3.SignedAngle(Node.Forward, toTarget.Flat, Vector3.Up);
        // Steering needs a target more than 1 away and more than 5 degrees to the side; the small
        // dead zone keeps the wheels from twitching about the line.
        var steers =
            toTarget.Length() > reachedTargetDistance && angleToMove > 1f && MathF.Abs(angleToDir) > SteeringDeadAngle;
        turnAI = steers ? Scalar.Sign(angleToDir) * TurnShare : 0f;
        if (policeCar is { targetFixed: true })
            policeCar.CheckTargetVehicle();
    }

    /// <summary>Heads straight for the end of a shortcut until the lane is near again.</summary>
    public async Task WaitUntilReachNextPoint(Wait wait, int waypointIndex, Vector3 position)
    {
        // Holding on to the lane keeps waypointIndex meaningful if the tracker changes circuit
        // meanwhile.
        var lane = waypointTracker.circuit;
        (isGoingOnShortcut, shortcutEndPos) = (true, position);
        // IsGone is tested first, so that after a wait the position of a vanished vehicle is not
        // read.
        while (
            !IsGone
            && isGoingOnShortcut
            && Vector3.Distance(Node.Position, lane.GetCurrentPoint(waypointIndex)) > ShortcutArrival
        )
            await wait.Seconds(ShortcutCheckSeconds);
        isGoingOnShortcut = false;
    }

    private Braking ChooseBraking(float angleToMove)
    {
        if (sensorScript.applyBrake && currentSpeed > SensorBrakeSpeed)
            return Braking.Light;

        var racing = IsBot || policeCar is { targetFixed: true };
        // At or below its cornering speed a vehicle does not brake for angles or brake points;
        // only the sensor can still make it.
        if (currentSpeed <= (racing ? maxTurnSpeed : TrafficCornerSpeed))
            return Braking.None;

        var lane = waypointTracker.circuit;
        // The remainder wraps the next point: after index 9 of 10 comes 0. A brake point slows
        // even a well-aimed vehicle.
        if (lane.IsBrakePoint((waypointTracker.lastWayPointIndex + 1) % lane.wayPointLength))
            return angleToMove > HardBrakeAngle ? Braking.Hard : Braking.Light;

        // DeltaAngle folds the roll, so 350 degrees counts as 10 and not as a huge lean. A police
        // car with a fixed target skips both tests.
        var uneasy = IsBot
            ? MathF.Abs(Scalar.DeltaAngle(0f, Node.Euler.Z)) > maxLiftAngle
            : !racing && sensorScript.isObstacleInPath;
        return uneasy || angleToMove > brakeAngle ? Braking.Light : Braking.None;
    }
}
