using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Zelko.Engine.Physics;

/// <summary>Hangs the body on its node from another body, free to swing and twist within limits of its first pose.</summary>
public sealed class RagdollJoint(RigidBody parent) : Component
{
    private Constraint[] constraints = [];

    /// <summary>The pivot, in the node's axes.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The direction in which the limb points, in the node's axes.</summary>
    public Vector3 Axis { get; init; } = Vector3.Down;

    public float SwingDegrees { get; init; } = 50f;
    public float TwistDegrees { get; init; } = 25f;

    protected override void OnEnable() => PhysicsWorld.Current.Joints.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Joints.Remove(this);
        Release(PhysicsWorld.Current.Solver);
    }

    /// <summary>The joint is made when its limb goes limp, so that it starts from the pose that animation left.</summary>
    internal void Refresh(World solver)
    {
        if (Node.Find<RigidBody>() is not { IsRunning: true, IsKinematic: false } limb || !parent.IsRunning)
        {
            Release(solver);
            return;
        }

        if (constraints is [{ IsValid: true }, ..])
            return;

        var axis = (limb.Rotation * Axis).Normalized;
        var socket = solver.CreateConstraint<BallSocket>(parent.Solid, limb.Solid);
        socket.Initialize(limb.Position + limb.Rotation * (Anchor * Node.Scale));
        var swing = solver.CreateConstraint<ConeLimit>(parent.Solid, limb.Solid);
        swing.Initialize(axis, AngularLimit.FromDegree(0f, SwingDegrees));
        var twist = solver.CreateConstraint<TwistAngle>(parent.Solid, limb.Solid);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistDegrees, TwistDegrees));
        constraints = [socket, swing, twist];

        // Limbs overlap at their joints, so the parts of one figure pass through each other.
        limb.Figure = parent.Figure ??= parent;
    }

    private void Release(World solver)
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                solver.Remove(constraint);
        }

        constraints = [];
    }
}
