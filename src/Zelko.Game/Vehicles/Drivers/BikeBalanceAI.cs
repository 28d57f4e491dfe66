namespace Zelko.Game.Vehicles;

/// <summary>Keeps a bike upright with a torque against its lean.</summary>
public sealed class BikeBalanceAI : Component
{
    private const float TorqueScale = 100f;

    /// <summary>Outside the race a bike is held much more stiffly.</summary>
    private const float ParkedFactor = 100f;

    public required float leanTorqueAmount { get; init; }

    /// <summary>A factor for each forward speed in metres per second.</summary>
    public required Curve balanceTorqueAmount { get; init; }

    private AiCarContrtoller aiVehicle => field ??= Node.FindInParents<AiCarContrtoller>() ?? throw Unset.Error();

    protected override void OnPhysicsStep()
    {
        var bike = aiVehicle.Node;
        var lean = Vector3.Dot(Vector3.Cross(Vector3.Up, bike.Forward).Normalized, bike.Up);
        var leanTorque =
            leanTorqueAmount * TorqueScale * lean * balanceTorqueAmount.Evaluate(MathF.Abs(aiVehicle.carVelocity.Z));
        var factor =
            (GameManager._gameStatus == GameStatus.Race ? 0f : ParkedFactor) + (aiVehicle.isGrounded ? 1f : 0f);
        aiVehicle.vehicleRigidBody.AddLocalTorque(Vector3.Forward * (leanTorque * factor));
    }
}
