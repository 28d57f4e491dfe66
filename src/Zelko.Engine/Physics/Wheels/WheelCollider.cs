namespace Zelko.Engine.Physics;

/// <summary>
/// A sprung wheel of the body above it, whose node marks the top of the wheel centre's travel. It feels for the ground
/// with one ray; nothing collides with it and no query finds it. Torques and steering persist until they are changed.
/// </summary>
public sealed partial class WheelCollider : Collider
{
    private const float RpmPerRadian = 60f / MathF.Tau;

    private Vector3 mount;
    private float spin;

    public float Radius { get; set; } = 0.35f;
    public float Mass { get; set; } = 20f;

    /// <summary>The spring is preloaded, so that the body rests halfway along this travel.</summary>
    public float SuspensionDistance { get; set; } = 0.2f;

    public float Spring { get; set; } = 40000f;
    public float Damper { get; set; } = 2000f;

    /// <summary>How far above the ground the tyre's forces act; at the centre of mass's height they cause no roll.</summary>
    public float ForceHeight { get; set; }

    public FrictionCurve ForwardFriction { get; set; } = new(1f, 1f, Stiffness: 5f);
    public FrictionCurve SidewaysFriction { get; set; } = new(1f, 2f, Stiffness: 10f);

    /// <summary>A rev limiter, which keeps a burst of torque from being stored in a spinning wheel.</summary>
    public float MaxRpm { get; set; } = 4000f;

    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    public float Rpm => spin * RpmPerRadian;

    /// <summary>As of the last physics step; null in the air.</summary>
    public WheelHit? Contact { get; private set; }

    /// <summary>How far below its node the wheel's centre hangs.</summary>
    public float Drop { get; private set; }

    public override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new Vector3(2f * Radius));

    internal override Hull[] Build(Matrix4x4 toOwner)
    {
        (mount, Contact) = (toOwner.Translation, null);
        return [];
    }

    /// <summary>Loose things are pushed aside by the body; a wheel that climbed them would throw the car.</summary>
    internal bool CanStandOn(Collider ground) =>
        ground.Owner is not { IsKinematic: false } && PhysicsWorld.Current.Colliders.Meet(this, ground);
}
