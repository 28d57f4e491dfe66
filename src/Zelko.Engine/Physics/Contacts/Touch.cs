namespace Zelko.Engine.Physics;

/// <summary>Two colliders in contact, or one inside a trigger, followed from step to step.</summary>
internal sealed class Touch(Collider a, Collider b)
{
    public const int MaxContacts = 4;

    public Collider A { get; private set; } = a;
    public Collider B { get; private set; } = b;
    public bool IsTrigger { get; set; }
    public bool SeenThisStep { get; set; }
    public bool WasAnnounced { get; set; }

    /// <summary>Found by a sweep alone: the blow is spread over this step and the next, and is announced whole.</summary>
    public bool IsImminent { get; set; }

    public float Impulse { get; set; }

    /// <summary>B's velocity less A's.</summary>
    public Vector3 RelativeVelocity { get; set; }

    /// <summary>With normals that point from B to A.</summary>
    public List<ContactPoint> Contacts { get; } = new(MaxContacts);

    public Touch Reuse(Collider first, Collider second)
    {
        (A, B, SeenThisStep, WasAnnounced, IsImminent, Impulse) = (first, second, false, false, false, 0f);
        return this;
    }
}
