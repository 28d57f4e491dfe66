namespace Zelko.Game.Vehicles;

/// <summary>Engine, brakes and steering. Speeds are in the car's own unit, which the speedometer doubles.</summary>
public sealed class CarPerformance
{
    /// <summary>The centre of mass, which leans into turns.</summary>
    public Vector3 shiftCentre = new(0f, 0.5f, 0.7f);
    public float brakePower = 8000f;

    /// <summary>The brake torque while coasting.</summary>
    public float autoSlowDownPower = 300f;

    /// <summary>The yaw torque at full steering.</summary>
    public float relativeTorqueForTurns = 10000f;

    /// <summary>Newtons for each wheel in the air: after ordinary ground, after a ramp, and now.</summary>
    public float downForce = 20000f,
        rampDownForce = 2000f,
        tempDownForce = 20000f;
    public float maxSteerAngle = 25f;
    public float maxRPM = 3000f;

    /// <summary>The torque factor in neutral, forward and reverse.</summary>
    public float[] gears = [0f, 0f, -3f];
    public float LimitBackwardSpeed = 60f;
    public float LimitForwardSpeed = 220f;

    /// <summary>The share of full revs that is heard at each share of the top speed.</summary>
    public Curve curve = new((0f, 0f), (1f, 1f));
}
