using Jitter2;

namespace Zelko.Engine.Physics;

/// <summary>Finds what each body touches, or would hit within the step, and hands it to the solver.</summary>
internal sealed partial class ContactFinder(World solver, ColliderIndex index, TouchLog log)
{
    private const float Step = Clock.PhysicsStepSeconds;

    /// <summary>The most that another body can come nearer within one step.</summary>
    private const float OncomingMetres = 1.5f;

    private Dictionary<(ulong, ulong), Touch> current = [];
    private Dictionary<(ulong, ulong), Touch> previous = [];

    public void FindContacts(RigidBody body)
    {
        if (body.IsKinematic)
            return;

        foreach (var collider in body.Colliders)
        {
            foreach (var hull in collider.IsTrigger ? [] : collider.Hulls)
            {
                var reach = Bounds.Around(
                    hull.Bounds.Centre,
                    hull.Bounds.Size + new Vector3(2f, 0f, 2f) * OncomingMetres
                );
                foreach (var other in index.Near(reach, body.Velocity * Step))
                {
                    // Two moving bodies find each other twice.
                    var isTheirTurn = other.Collider.Owner is { IsKinematic: false } && other.Id < hull.Id;
                    if (!isTheirTurn && !other.Collider.IsTrigger && CanMeet(body, collider, other.Collider))
                        Collide(body, hull, other);
                }
            }
        }
    }

    /// <summary>The solver would keep a contact whose collider has gone or has become a trigger.</summary>
    public void DropStaleContacts()
    {
        foreach (var pair in previous.Keys)
        {
            if (!current.ContainsKey(pair) && solver.GetArbiter(pair.Item1, pair.Item2, out var arbiter))
                solver.Remove(arbiter);
        }
    }

    public void CollectImpulses()
    {
        foreach (var ((first, second), touch) in current)
        {
            if (!solver.GetArbiter(first, second, out var arbiter))
                continue;
            ref var solved = ref arbiter.Handle.Data;
            var used = solved.UsageMask >> 4;

            // An unused contact holds whatever was in its memory, which need not be a number.
            touch.Impulse +=
                ((used & 1) == 0 ? 0f : solved.Contact0.Impulse)
                + ((used & 2) == 0 ? 0f : solved.Contact1.Impulse)
                + ((used & 4) == 0 ? 0f : solved.Contact2.Impulse)
                + ((used & 8) == 0 ? 0f : solved.Contact3.Impulse);
        }

        (previous, current) = (current, previous);
        current.Clear();
    }

    /// <summary>Looks back along the step just taken, so that no trigger is too thin to notice.</summary>
    public void FindTriggers(RigidBody body)
    {
        foreach (var collider in body.Colliders)
        {
            foreach (var hull in collider.Hulls)
            {
                foreach (var other in index.Near(hull.Bounds, -body.Travel))
                {
                    if (
                        (collider.IsTrigger || other.Collider.IsTrigger)
                        && !other.IsTriangle
                        && CanMeet(body, collider, other.Collider)
                        && ConvexTests.Sweep(
                            hull,
                            hull.Position,
                            hull.Rotation,
                            -body.Travel,
                            other,
                            out _,
                            out _,
                            out _
                        )
                    )
                        log.NoteTrigger(collider, other.Collider);
                }
            }
        }
    }

    private bool CanMeet(RigidBody body, Collider collider, Collider other) =>
        other.Owner != body
        && (body.Figure is null || body.Figure != other.Owner?.Figure)
        && index.Meet(collider, other);
}
