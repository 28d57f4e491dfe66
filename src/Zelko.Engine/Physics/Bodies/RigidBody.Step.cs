/*
 * Carries a body through one physics step. BeginStep takes in the node's pose, then applies the
 * gathered forces or, for a kinematic body, measures the node's motion, runs the wheels and writes
 * the result to the solver's body; EndStep reads the solver's pose and velocities back. Position
 * is the node's origin while the solver holds the centre of mass, so both ends convert between the
 * two. OnEnable creates the solver body and OnDisable gives it up, so a step belongs between them.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Zelko.Engine.Physics;

public sealed partial class RigidBody
{
    private const float Step = Clock.PhysicsStepSeconds;
    private const float MaxRadiansPerSecond = 12f;

    /// <summary>
    /// Null until CentreOfMass is set; until then the centre measured along with the inertia is
    /// used.
    /// </summary>
    private Vector3? chosenCentre;
    private Vector3 colliderCentre;
    /// <summary>
    /// One value for each of the body's own axes, not the world's.
    /// </summary>
    private Vector3 inertia = Vector3.One;
    private bool inertiaIsStale = true;
    /// <summary>
    /// Lets a kinematic body that has stayed put skip placing its colliders again.
    /// </summary>
    private Vector3 placedAt;
    private SolverBody? solid;

    internal SolverBody Solid => solid ?? throw Unset.Error();
    internal List<Collider> Colliders { get; } = [];
    internal List<WheelCollider> Wheels { get; } = [];
    internal int Depth { get; private set; }

    /// <summary>The first body of the ragdoll that this one is part of.</summary>
    internal RigidBody? Figure { get; set; }

    /// <summary>
    /// The up axis may lean about 26 degrees, whose cosine is 0.9.
    /// </summary>
    internal bool IsUprightVehicle => Wheels.Count > 2 && (Rotation * Vector3.Up).Y > 0.9f;
    internal Vector3 WorldCentre => Position + Rotation * CentreOfMass;

    protected override void OnEnable()
    {
        solid = PhysicsWorld.Current.Solver.CreateRigidBody();
        solid.Damping = (0f, 0f);
        inertiaIsStale = true;
        // Counts the nodes above: a root gets 0, its grandchild 2.
        Depth = 0;
        for (var above = Node.Parent; above is not null; above = above.Parent)
            Depth++;
        TakeNodePose();
        PhysicsWorld.Current.Add(this);
        // Colliders pick their body when they are built, so those below must be built again to
        // find this one.
        ReattachColliders();
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Remove(this);
        PhysicsWorld.Current.Solver.Remove(Solid);
        solid = null;
        // Marked again, so that they go to the next enabled body above or become scenery.
        ReattachColliders();
    }

    internal void CollidersChanged() => inertiaIsStale = true;

    /// <summary>The arm runs from the centre of mass to the point.</summary>
    internal Vector3 VelocityAt(Vector3 arm) => Velocity + Vector3.Cross(AngularVelocity, arm);

    internal void Push(Vector3 impulse, Vector3 arm)
    {
        Velocity += impulse / Mass;
        AngularVelocity += SpinFrom(Vector3.Cross(arm, impulse));
    }

    /// <summary>The speed that a point gains along a direction from a unit impulse along it.</summary>
    internal float MobilityAt(Vector3 arm, Vector3 direction)
    {
        // The inverse of the mass felt at the point. With a mass of 2 and an arm along the
        // direction the lever is zero and the result 0.5; an arm to the side adds the share gained
        // by turning.
        var lever = Vector3.Cross(arm, direction);
        return 1f / Mass + Vector3.Dot(lever, SpinFrom(lever));
    }

    internal void BeginStep()
    {
        // Comes first, since the centre of mass and the response to torque both depend on it.
        if (inertiaIsStale)
            MeasureInertia();
        if (IsKinematic)
        {
            MeasureNodeMotion();
        }
        else
        {
            FollowNode();
            ApplyForces();
        }

        // Runs before the hand-over, so that a change to the velocities still reaches the solver
        // in this step.
        WheelCollider.Simulate(this);
        (force, torque, sampledAt) = (Vector3.Zero, Vector3.Zero, Clock.Time);
        HandToSolver();
    }

    internal void EndStep()
    {
        if (IsKinematic)
            return;
        ref var solved = ref Solid.Data;
        // Must be read before the pose is overwritten, because WorldCentre is worked out from it.
        var moved = (Vector3)solved.Position - WorldCentre;
        (lastPosition, lastRotation) = (Position, Rotation);
        (Velocity, AngularVelocity, Rotation) = (solved.Velocity, solved.AngularVelocity, solved.Orientation);
        // Turning about the centre of mass also carries the origin along. With the centre at (0,
        // 1, 0), a half turn about z and no movement of the centre, the bracket is (0, -2, 0) and
        // the origin rises by 2.
        Position += moved - (Rotation * CentreOfMass - lastRotation * CentreOfMass);
        PlaceColliders();
    }

    /// <summary>
    /// Inertia is kept per body axis, so the impulse is turned into those axes, divided, and turned
    /// back. With rotation frozen no impulse adds spin.
    /// </summary>
    private Vector3 SpinFrom(Vector3 angularImpulse) =>
        (Constraints & Freeze.Rotation) != 0 ? Vector3.Zero : Rotation * (Rotation.Inverted * angularImpulse / inertia);

    private void ApplyForces()
    {
        var acceleration = force / Mass + (UsesGravity ? Space.Gravity : Vector3.Zero);
        // The clamp stops the body when drag times step exceeds 1, where the bare factor would
        // reverse its motion.
        Velocity = (Velocity + acceleration * Step) * Scalar.Clamp01(1f - Drag * Step);
        var spin = (AngularVelocity + SpinFrom(torque * Step)) * Scalar.Clamp01(1f - AngularDrag * Step);
        AngularVelocity = spin.ClampLength(MaxRadiansPerSecond);
    }

    private void HandToSolver()
    {
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Solid.MotionType != motion)
            Solid.MotionType = motion;

        // Each frozen flag takes its axes away; with only Freeze.Y set, x, z and turning remain.
        var allowed =
            Unless(Freeze.X, MotionAxes.LinearX)
            | Unless(Freeze.Y, MotionAxes.LinearY)
            | Unless(Freeze.Z, MotionAxes.LinearZ)
            | Unless(Freeze.Rotation, MotionAxes.Angular);
        if (Solid.AllowedMotion != allowed)
            Solid.AllowedMotion = allowed;

        // The position's own setter would discard the contacts, and with them what the solver has learnt.
        Solid.Data.Position = WorldCentre;
        if ((Quaternion)Solid.Orientation != Rotation)
            Solid.Orientation = Rotation;
        (Solid.Velocity, Solid.AngularVelocity) = (Velocity, AngularVelocity);

        MotionAxes Unless(Freeze frozen, MotionAxes axes) => (Constraints & frozen) != 0 ? MotionAxes.None : axes;
    }

    /// <summary>Treats the body as a solid block that fills its colliders' bounds.</summary>
    private void MeasureInertia()
    {
        inertiaIsStale = false;
        var block = Bounds.Empty;
        foreach (var collider in Colliders)
        {
            foreach (var hull in collider.IsTrigger ? [] : collider.Hulls)
                block = block.Including(hull.OwnerBounds);
        }

        // Without a solid hull the bounds are empty, so a unit cube about the origin stands in.
        if (block == Bounds.Empty)
            block = Bounds.Around(Vector3.Zero, Vector3.One);
        colliderCentre = block.Centre;
        // No side counts as shorter than 0.2, which keeps the inertia of a flat or tiny body well
        // away from zero.
        var squared = Vector3.Max(block.Size * block.Size, new Vector3(0.04f));
        // A unit cube with a mass of 12 gets 12 / 12 * (1 + 1) = 2 about each axis.
        inertia = Mass / 12f * new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y);
        Solid.SetMassInertia(JSymmetricMatrix.CreateScale(inertia.X, inertia.Y, inertia.Z), Mass);
    }

    private void PlaceColliders()
    {
        placedAt = Position;
        foreach (var collider in Colliders)
            PhysicsWorld.Current.Colliders.Place(collider, Position, Rotation);
    }

    private void ReattachColliders() => Node.AllInTree<Collider>().ForEach(static collider => collider.Invalidate());
}
