namespace Zelko.Game.Vehicles;

// What a chase, a single-lane zone or the end of the race tells a vehicle to do.
public sealed partial class AiCarContrtoller
{
    private const float ChaseCornerMargin = 0.85f;
    private const float StoppingDrag = 6f;

    /// <summary>A single-lane zone has stopped it, and owes it a restart.</summary>
    public bool restartVehicle;

    private Routine? stopping;

    /// <summary>False while it is stopping or stopped.</summary>
    public bool canUpdateTransform { get; private set; } = true;

    public void AssignPoliceVehicle(VehicleStatsAI vehicleStats)
    {
        this.vehicleStats = vehicleStats;
        (speed, brake, friction) = (vehicleStats.accel, BrakePerMotor * vehicleStats.accel, RacerFriction);
        (maxSpeed, maxTurnSpeed) = (vehicleStats.maxSpeed, vehicleStats.maxSpeed - ChaseCornerMargin);
    }

    public void ReassignPoliceVehicleNormalSpeed() =>
        (speed, maxSpeed, maxTurnSpeed, brake, friction) = (500f, 40f, 34f, 1500f, 4000f);

    public Routine TemporaryMaxSpeed(float maxSpeed, float time)
    {
        (var usual, this.maxSpeed) = (this.maxSpeed, maxSpeed);
        return After(time, () =>
        {
            this.maxSpeed = usual;
            policeCar?.tempSpeed = false;
        });
    }

    /// <summary>Skids to a halt and stays there until <see cref="RestartVehicle"/>, which also calls off a stop that is under way.</summary>
    public Routine StopVehicle()
    {
        stopping?.Stop();
        canUpdateTransform = false;
        return stopping = Run(async wait =>
        {
            do
            {
                SetBrakes(float.MaxValue);
                SetTorques(motor: 0f, backBrake: 2f * brake);
                vehicleRigidBody.Drag = StoppingDrag;
                ResistSliding();
                await wait.NextFrame();
            } while (currentSpeed > 1f);

            waypointTracker.Enabled = Enabled = false;
        });
    }

    public void RestartVehicle()
    {
        stopping?.Stop();
        canUpdateTransform = true;
        SetTorques(motor: 0f, backBrake: 0f);
        SetBrakes(0f);
        RejoinLane();
        waypointTracker.Enabled = Enabled = true;
    }

    public void RaceEndStopVehicles()
    {
        SetTorques(motor: 0f, backBrake: brake);
        waypointTracker.Enabled = Enabled = false;

        // Its wheels do not grip sideways, and nothing steers it from here on.
        vehicleRigidBody.Drag = 1f;
    }
}
