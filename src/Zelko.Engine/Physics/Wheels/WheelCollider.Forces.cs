namespace Zelko.Engine.Physics;

// Tyres are far stiffer than a step is short, so their impulses are solved for the velocity that they leave behind.
public sealed partial class WheelCollider
{
    private const float Step = Clock.PhysicsStepSeconds;
    private const int Passes = 4;
    private const float MaxForwardGrip = 3f;
    private const float MaxSidewaysGrip = 6f;
    private const float RollingResistance = 0.012f;
    private const float SteepestGroundCosine = 0.5f;

    /// <summary>Slips are reported against at least this speed, so that a crawling car does not seem to slide.</summary>
    private const float SlipFloorSpeed = 4f;

    /// <summary>How fast, per second and at most, a wheel that is pressed past its stop lifts the body.</summary>
    private const float BumpRecoveryRate = 10f;

    private const float MaxBumpRecoverySpeed = 1.5f;

    private Vector3 normal;
    private Vector3 ahead;
    private Vector3 aside;
    private Vector3 springArm;
    private Vector3 tyreArm;
    private float travelLeft;
    private float load;
    private float groundSpeed;
    private float drivenSpin;
    private (float Bump, float Ahead, float Aside) applied;

    private float Inertia => 0.5f * Mass * Radius * Radius;

    internal static void Simulate(RigidBody body)
    {
        foreach (var wheel in body.Wheels)
            wheel.FeelGround(body);

        for (var pass = 0; pass < Passes && !body.IsKinematic; pass++)
        {
            foreach (var wheel in body.Wheels)
            {
                if (wheel.Contact is not null && pass == 0)
                    body.Push(wheel.normal * (wheel.load * Step), wheel.springArm);
            }

            // Alternating the order keeps the first wheel from taking more than its share, which would pull to one side.
            for (var i = 0; i < body.Wheels.Count; i++)
                body.Wheels[pass % 2 == 0 ? i : body.Wheels.Count - 1 - i].Solve(body);
        }

        foreach (var wheel in body.Wheels)
            wheel.MeasureSlip(body);
    }

    private void FeelGround(RigidBody body)
    {
        var maxSpin = MaxRpm / RpmPerRadian;
        drivenSpin = Scalar.Clamp(spin + MotorTorque * Step / Inertia, -maxSpin, maxSpin);
        spin = Scalar.MoveTowards(drivenSpin, 0f, BrakeTorque * Step / Inertia);
        (Contact, Drop, applied) = (null, SuspensionDistance, default);

        var up = body.Rotation * Vector3.Up;
        var top = body.Position + body.Rotation * mount + up * Radius;
        var filter = new QueryFilter(~0, Except: body) { Wheel = this };
        if (
            Space.Raycast(top, -up, SuspensionDistance + 2f * Radius, filter) is not { } ground
            || Vector3.Dot(ground.Normal, up) < SteepestGroundCosine
        )
            return;

        Contact = new WheelHit(ground.Collider, ground.Point, ground.Normal, 0f, 0f);
        (normal, travelLeft) = (ground.Normal, ground.Distance - 2f * Radius);
        Drop = MathF.Max(travelLeft, 0f);
        ahead = (body.Rotation * Quaternion.FromEuler(0f, SteerAngle, 0f) * Vector3.Forward)
            .ProjectOnPlane(normal)
            .Normalized;
        aside = Vector3.Cross(normal, ahead);
        springArm = ground.Point - body.WorldCentre;
        tyreArm = springArm + up * ForceHeight;

        // This step's gravity is already in the velocity; the damper must not take it for movement.
        var velocity = body.VelocityAt(springArm);
        var rising = Vector3.Dot(velocity - Space.Gravity * Step, normal);
        var preload = body.Mass * -Space.Gravity.Y / body.Wheels.Count;
        var damper = MathF.Min(Damper, 1f / (body.MobilityAt(springArm, normal) * body.Wheels.Count * Step));
        load = MathF.Max(preload + Spring * (SuspensionDistance / 2f - Drop) - damper * rising, 0f);
        groundSpeed = velocity.ProjectOnPlane(normal).Length();
    }

    private void Solve(RigidBody body)
    {
        if (Contact is null)
            return;
        SolveBumpStop(body);
        SolveSideways(body);
        SolveForward(body);
    }

    private void SolveBumpStop(RigidBody body)
    {
        var slowest =
            travelLeft > 0f ? -travelLeft / Step : MathF.Min(-travelLeft * BumpRecoveryRate, MaxBumpRecoverySpeed);
        var lacking = slowest - Vector3.Dot(body.VelocityAt(springArm), normal);
        var impulse = MathF.Max(applied.Bump + lacking / body.MobilityAt(springArm, normal), 0f);
        body.Push(normal * (impulse - applied.Bump), springArm);
        applied.Bump = impulse;
    }

    private void SolveSideways(RigidBody body)
    {
        var mobility = body.MobilityAt(tyreArm, aside);
        var sliding = Vector3.Dot(body.VelocityAt(tyreArm), aside) - applied.Aside * mobility;
        var impulse = Grip(-sliding, mobility, SidewaysFriction, MaxSidewaysGrip);
        body.Push(aside * (impulse - applied.Aside), tyreArm);
        applied.Aside = impulse;
    }

    private void SolveForward(RigidBody body)
    {
        var mobility = body.MobilityAt(tyreArm, ahead);
        var rolling = Vector3.Dot(body.VelocityAt(tyreArm), ahead) - applied.Ahead * mobility;
        var braking = (BrakeTorque + RollingResistance * load * Radius) * Step;

        // The wheel locks if the brake can hold it against the motor and the road; otherwise the brake slips.
        var impulse = Grip(-rolling, mobility, ForwardFriction, MaxForwardGrip);
        var toHold = drivenSpin * Inertia - impulse * Radius;
        spin = 0f;
        if (MathF.Abs(toHold) > braking)
        {
            var braked = drivenSpin - Scalar.Sign(toHold) * braking / Inertia;
            impulse = Grip(
                braked * Radius - rolling,
                mobility + Radius * Radius / Inertia,
                ForwardFriction,
                MaxForwardGrip
            );
            spin = braked - impulse * Radius / Inertia;
        }

        body.Push(ahead * (impulse - applied.Ahead), tyreArm);
        applied.Ahead = impulse;
    }

    /// <summary>The impulse against a difference in speed. The tyre's give grows with speed, so a standing one holds fast.</summary>
    private float Grip(float difference, float mobility, FrictionCurve curve, float maxGrip)
    {
        var limit = load * MathF.Min(curve.Peak, maxGrip) * Step;
        return limit <= 0f
            ? 0f
            : Scalar.Clamp(difference / (mobility + groundSpeed / (load * curve.Slope * Step)), -limit, limit);
    }

    private void MeasureSlip(RigidBody body)
    {
        if (Contact is not { } contact)
            return;

        var velocity = body.VelocityAt(tyreArm);
        var rolling = Vector3.Dot(velocity, ahead);
        if (body.IsKinematic)
            spin = rolling / Radius;
        var reference = MathF.Max(groundSpeed, SlipFloorSpeed);
        Contact = contact with
        {
            ForwardSlip = (spin * Radius - rolling) / reference,
            SidewaysSlip = Scalar.Clamp(Vector3.Dot(velocity, aside) / reference, -1f, 1f),
        };
    }
}
