namespace Zelko.Engine.Rendering;

/// <summary>
/// A sun or a spot shines along its node's Z axis. Only the sun casts shadows, and only the few local lights nearest
/// to the camera shine.
/// </summary>
public sealed class Light(LightKind kind) : Component
{
    public LightKind Kind { get; } = kind;
    public Color Color { get; set; } = Color.White;

    /// <summary>1 is the noon sun. A street lamp is about 3 and a headlamp 5 to 10.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>The distance at which a local light has faded to nothing.</summary>
    public float Range { get; set; } = 20f;

    /// <summary>The whole opening of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60f;

    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => Runtime.Service<RenderWorld>().Lights.Add(this);

    protected override void OnDisable() => Runtime.Service<RenderWorld>().Lights.Remove(this);
}
