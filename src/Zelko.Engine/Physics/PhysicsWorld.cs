using Jitter2;

namespace Zelko.Engine.Physics;

/// <summary>
/// The simulation of one launch. We find the contacts ourselves, so that triangles are two-sided, nothing fast slips
/// through and a centre of mass may move; Jitter2 supplies the search tree, the convex tests and the solver.
/// </summary>
internal sealed class PhysicsWorld : EngineService
{
    private readonly List<RigidBody> bodies = [];
    private readonly ContactFinder finder;

    public PhysicsWorld() => finder = new ContactFinder(Solver, Colliders, Touches);

    public static PhysicsWorld Current => Runtime.Service<PhysicsWorld>();

    public World Solver { get; } =
        new()
        {
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            Gravity = Vector3.Zero,
            CcdRelaxationFactor = 1f,
        };

    public ColliderIndex Colliders { get; } = new();
    public TouchLog Touches { get; } = new();
    public List<RagdollJoint> Joints { get; } = [];

    /// <summary>Parents come first, so that placing a body never displaces one that is already placed.</summary>
    public void Add(RigidBody body) => bodies.Insert(bodies.FindLastIndex(each => each.Depth <= body.Depth) + 1, body);

    public void Remove(RigidBody body) => bodies.Remove(body);

    protected internal override void BeginTick() => Show(1f);

    protected internal override void BeforeTick(float stepBlend) => Show(stepBlend);

    protected internal override void StepPhysics()
    {
        Colliders.Refresh();
        foreach (var body in bodies)
            body.BeginStep();
        foreach (var joint in Joints)
            joint.Refresh(Solver);
        foreach (var body in bodies)
            finder.FindContacts(body);
        finder.DropStaleContacts();

        Solver.Step(Clock.PhysicsStepSeconds, multiThread: false);

        finder.CollectImpulses();
        foreach (var body in bodies)
            body.EndStep();
        foreach (var body in bodies)
            finder.FindTriggers(body);
        Show(1f);
        Touches.Report();
    }

    protected internal override void Shutdown() => Solver.Dispose();

    private void Show(float blend)
    {
        foreach (var body in bodies)
            body.FollowNode();
        foreach (var body in bodies)
            body.Show(blend);
    }
}
