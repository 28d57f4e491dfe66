/*
 * Runs the vehicle's physics step: OnPhysicsStep refreshes currentSpeed, respawns a stuck vehicle,
 * retunes the yaw torque and calls Drive in the phases that DrivesIn allows. Drive measures the
 * angle to the tracker's target, then works the wheel torques, yaw, sideways friction and drag
 * from the speed limits, braking degree and steering held in the class's fields. An obstacle
 * reported by the sensor replaces the steering. StopVehicle shares SetTorques, SetBrakes and
 * ResistSliding, and clears canUpdateTransform so that Drive leaves the wheels and the drag to it.
 */
namespace Zelko.Game.Vehicles;

// Each physics step: carrying the decisions out.
public sealed partial class AiCarContrtoller
{
    private const float IntroBrakeTorque = 400f;
    private const float RollingDrag = 0.1f;
    private const float FinishedDrivingSeconds = 2f;
    private const float RespawnHeight = 4f;
    private const float maxRayLength = 1f;
    private const float turnRatio = 12f,
        minTurnAmount = 600f,
        maxTurnAmount = 1400f,
        TurnUpdateSeconds = 1f;
    private const float CruisingSpeed = 60f,
        CruisingAngle = 10f;

    /// <summary>A racing bot that gets no further along its line than this in that time is wedged, and starts over.</summary>
    private const float HeadwayMetres = 5f,
        HeadwaySeconds = 8f;

    private readonly Uprightness uprightness = new(Layers.Vehicles);
    private float desiredTurning;
    private float gameEndTimer;
    private float lastCheckTime;
    private float headwayMark;
    private float noHeadwayTimer;

    /// <summary>Where the ground is looked for and the sideways friction acts.</summary>
    public required Node groundCheck { get; init; }

    /// <summary>The share of <see cref="friction"/> at each hundredth of the speed in metres per second.</summary>
    public required Curve frictionCurve { get; init; }

    /// <summary>The share of <see cref="turn"/> at each share of the angle for a full turn.</summary>
    public required Curve turnCurve { get; init; }

    /// <summary>The share of <see cref="dragAmount"/> at each seventieth of the sideways speed.</summary>
    public required Curve driftCurve { get; init; }

    public float dragAmount { get; init; } = 4f;
    public float downForce { get; init; } = 10000f;

    /// <summary>Degrees off the target that call for a full turn; more at high speed.</summary>
    public float turnAngle { get; init; } = 30f;

    /// <summary>
    /// Speed softens the turn. With turnAngle at 30, being 15 degrees off target reads the curve at
    /// 0.5 up to speed 90, but at 0.25 at speed 120, where the divisor has grown to 60.
    /// </summary>
    private float TurnShare =>
        turnCurve.Evaluate(desiredTurning / Scalar.Clamp(currentSpeed - CruisingSpeed, turnAngle, 90f));
    /// <summary>
    /// An obstacle replaces the lane steering even when the sensor's multiplier is 0, which then
    /// means no yaw torque at all.
    /// </summary>
    private float Steering => sensorScript.isObstacleInPath ? sensorScript.turnmultiplyer : turnAI;

    protected override void OnPhysicsStep()
    {
        var status = GameManager._gameStatus;
        currentSpeed = MathF.Tau * frontWheels[0].Radius * vehicleRigidBody.Velocity.Length();
        if (dead || !waypointTracker.loadedFully)
            return;

        if (status == GameStatus.Race)
            RemoveWheelShadows();
        // SetTorques does not touch the front wheels' brakes, so the intro's braking has to be
        // released here, on all wheels.
        if (!IsBot && status is GameStatus.Intro or GameStatus.RaceCountDown)
            SetBrakes(status == GameStatus.Intro ? IntroBrakeTorque : 0f);
        // MakesNoHeadway moves its mark and timer when called, so it stands last and runs only for
        // a racing bot that is neither overturned nor perched.
        if (
            uprightness.IsOverturnedOrFallen(Node)
            || uprightness.IsPerched(carColliderComponent, vehicleRigidBody)
            || (IsBot && status == GameStatus.Race && MakesNoHeadway())
        )
            Respawn();
        if (IsPolice && status is GameStatus.Result or GameStatus.WaitingForResult)
            StandDown();
        if (!IsTraffic && Clock.Time - lastCheckTime > TurnUpdateSeconds)
        {
            lastCheckTime = Clock.Time;
            // Between the limits the torque follows the speed: 50 gives 600, 100 gives 1200 and
            // 120 is held at 1400. A fast vehicle already within 10 degrees of its target, as
            // measured in an earlier step, gets the minimum.
            turn =
                currentSpeed > CruisingSpeed && desiredTurning < CruisingAngle
                    ? minTurnAmount
                    : Scalar.Clamp(currentSpeed * turnRatio, minTurnAmount, maxTurnAmount);
        }

        if (!DrivesIn(status))
            return;
        if (IsBot && playerPos?.currentLapIndex > GameManager.instance.totalLap)
            gameEndTimer += Clock.Delta;
        Drive();
    }

    /// <summary>Whether the other vehicles keep driving in this phase of the player's race.</summary>
    public static bool DrivesIn(GameStatus status) =>
        status
            is GameStatus.RaceCountDown
                or GameStatus.Race
                or GameStatus.WaitingForResult
                or GameStatus.Recovery
                or GameStatus.MultiplayerInGameReconnecting
        || status == GameStatus.Result && GameManager._gameMode == GameMode.PRACTICE;

    private void Drive()
    {
        carVelocity = vehicleRigidBody.LocalVelocity;
        desiredTurning = Vector3.Angle(Node.Forward.Flat, (waypointTracker.target - Node.Position).Flat);
        isGrounded =
            Space.Raycast(groundCheck.Position, -Node.Up, maxRayLength, new(~0, Except: vehicleRigidBody)) is not null;
        if (!isGrounded)
        {
            vehicleRigidBody.Drag = RollingDrag;
            vehicleRigidBody.AddForce(Vector3.Down * downForce);
            return;
        }

        vehicleRigidBody.CentreOfMass = Vector3.Zero;
        // Checked only after the airborne branch, so a stopping vehicle is still pressed to the
        // ground, and carVelocity stays fresh for StopVehicle's calls to ResistSliding.
        if (!canUpdateTransform)
            return;

        if (gameEndTimer > FinishedDrivingSeconds)
        {
            (speed, brakeAI) = (0f, Braking.Finished);
            playerPos?.playerRank3DText?.Node.Active = false;
        }

        WorkThePedals();
        vehicleRigidBody.AddTorque(Node.Up * (turn * Steering * Clock.Delta * 1000f * TurnShare));
        ResistSliding();
        vehicleRigidBody.Drag = RollingDrag;
        vehicleRigidBody.AngularDrag = dragAmount * driftCurve.Evaluate(MathF.Abs(carVelocity.X) / 70f);
    }

    private void WorkThePedals()
    {
        if (sensorScript.takeReverse)
            SetTorques(motor: -reverseSpeed, backBrake: 0f);
        else
            SetTorques(
                motor: currentSpeed < maxSpeed && brakeAI == Braking.None && !IsBlockingTheRoad ? speed : 0f,
                backBrake: (int)brakeAI * brake
            );
        if (!IsTraffic)
            SetBrakeLight(IsBlockingTheRoad || brakeAI != Braking.None);
    }

    private void ResistSliding()
    {
        if (carVelocity.Length() <= 1f)
            return;
        // The force opposes the sideways share of the motion: a local velocity of (3, 0, 4) has a
        // share of 0.6 and is pushed left.
        var fricValue = friction * frictionCurve.Evaluate(carVelocity.Length() / 100f);
        // Tilt weakens the grip: 1 when upright, 0.5 at 45 degrees, 0 when lying on its side.
        var frictionAngle = 1f - Vector3.Angle(Node.Up, Vector3.Up) / 90f;
        vehicleRigidBody.AddForceAt(
            Node.Right * (fricValue * frictionAngle * 100f * -carVelocity.Normalized.X),
            groundCheck.Position
        );
    }

    private void SetTorques(float motor, float backBrake)
    {
        // One index serves both arrays, so backWheels must be at least as long as frontWheels.
        for (var i = 0; i < frontWheels.Length; i++)
            (frontWheels[i].MotorTorque, backWheels[i].BrakeTorque) = (motor, backBrake);
    }

    private void SetBrakes(float torque)
    {
        foreach (var wheel in wheels)
            wheel.BrakeTorque = torque;
    }

    private void Respawn()
    {
        var (lane, index) = (waypointTracker.circuit, waypointTracker.lastWayPointIndex);
        var place = lane.GetCurrentPoint(index);
        vehicleRigidBody.Stop();
        vehicleRigidBody.Teleport(
            place + Vector3.Up * RespawnHeight,
            Quaternion.Looking((lane.GetNextPoint(index) - place).Flat)
        );
        isGoingOnShortcut = false;
        // Without fresh timers and a new mark, the waiting already counted would carry over to the
        // vehicle just put back.
        uprightness.Reset();
        (headwayMark, noHeadwayTimer) = (waypointTracker.progressDistance, 0f);
    }

    /// <summary>Pinned between a wall and the props, a bot may shake on the spot at full throttle for ever.</summary>
    private bool MakesNoHeadway()
    {
        var progress = waypointTracker.progressDistance;
        // From a mark of 100, progress of 104 is no headway yet, while 105.1 sets a new mark.
        // Falling below the mark, as a tracker reset may cause, also counts as getting on.
        var gotOn = progress > headwayMark + HeadwayMetres || progress < headwayMark || isGoingOnShortcut;
        if (gotOn)
            headwayMark = progress;
        return Uprightness.HasLasted(!gotOn, ref noHeadwayTimer, HeadwaySeconds);
    }
}
