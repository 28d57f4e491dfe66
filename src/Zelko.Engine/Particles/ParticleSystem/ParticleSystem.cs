namespace Zelko.Engine.Particles;

/// <summary>Emits and draws particles. It plays and stops together with the systems on the nodes under it.</summary>
public sealed partial class ParticleSystem(Material material) : QuadRenderer(material)
{
    private static readonly Curve Unchanged = Curve.Constant(1f);
    private static readonly Curve FadeOut = new((0f, 1f), (0.5f, 1f), (1f, 0f));

    /// <summary>Seconds of emission, or the length of one loop.</summary>
    public float Duration { get; set; } = 1f;

    public float StartDelay { get; set; }
    public bool Looping { get; set; }

    /// <summary>Plays whenever its node becomes active.</summary>
    public bool PlayOnCreate { get; set; }

    /// <summary>Particles stay where they were born; otherwise they travel with the node.</summary>
    public bool WorldSpace { get; set; }

    public bool Unscaled { get; set; }

    public bool EmissionEnabled
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst Burst { get; set; }

    /// <summary>Lowering it removes the surplus at once.</summary>
    public int MaxParticles
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            Count = Math.Min(Count, field);
            Wake();
        }
    } = 200;

    public EmitterShape Shape { get; set; }
    public float Radius { get; set; } = 0.1f;
    public Vector3 ShapeScale { get; set; } = Vector3.One;

    /// <summary>How many degrees a particle may stray from the shape's direction.</summary>
    public float Scatter { get; set; }

    public Spread Lifetime { get; set; } = 1f;
    public Spread StartSpeed { get; set; }
    public Spread StartSize { get; set; } = 1f;

    /// <summary>Kept as given, even outside 0..1; a particle clamps it.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When given, each particle multiplies its start colour by one of these.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Degrees a second. A particle that spins also starts at any angle.</summary>
    public Spread Spin { get; set; }

    /// <summary>The share of the emitter's own velocity that a particle in world space starts with.</summary>
    public float InheritedVelocity { get; set; }

    /// <summary>Downward acceleration; negative to rise.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its velocity that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Added to every particle's motion, along the node's axes.</summary>
    public Vector3 VelocityOverLifetime { get; set; }

    /// <summary>Added away from the node; negative draws particles in.</summary>
    public float RadialVelocity { get; set; }

    /// <summary>Degrees a second around the node's Z axis.</summary>
    public float Swirl { get; set; }

    public Curve SizeOverLifetime { get; set; } = Unchanged;
    public Curve AlphaOverLifetime { get; set; } = FadeOut;

    /// <summary>Multiplies the colour, more and more with age.</summary>
    public Color EndTint { get; set; } = Color.White;

    public ParticleFacing Facing { get; set; }

    /// <summary>For particles that face their motion: how many seconds of it they cover.</summary>
    public float StretchSeconds { get; set; } = 0.04f;

    /// <summary>How many are alive.</summary>
    public int Count { get; private set; }
}
