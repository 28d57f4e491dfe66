namespace Zelko.Engine.Physics;

/// <summary>Two colliders in contact, or one inside a trigger, followed from step to step.</summary>
internal sealed class Touch(Collider a, Collider b)
{
    public const int MaxContacts = 4;

    private (Collider? A, Collider? B) pair = (a, b);

    public Collider A => pair.A ?? throw Unset.Error();
    public Collider B => pair.B ?? throw Unset.Error();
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

    /// <summary>Lets go of the colliders, through which a spare touch would keep a whole scene in memory.</summary>
    public void Retire() => pair = default;

    public Touch Reuse(Collider first, Collider second)
    {
        (pair, SeenThisStep, WasAnnounced, IsImminent, Impulse) = ((first, second), false, false, false, 0f);
        return this;
    }
}
