namespace Zelko.Engine.Rendering;

/// <summary>The finish on the picture. The volume switched on last is used; without one the picture gets the defaults.</summary>
public sealed class PostProcessVolume : Component
{
    public const float DefaultWeight = 0.5f;
    public const float DefaultGlow = 2f;
    public const float DefaultVignette = 0.4f;

    /// <summary>Scales both effects.</summary>
    public float Weight { get; set; } = DefaultWeight;

    public float Glow { get; set; } = DefaultGlow;

    /// <summary>How much darker the corners are.</summary>
    public float Vignette { get; set; } = DefaultVignette;

    protected override void OnEnable() => Runtime.Service<RenderWorld>().Volumes.Add(this);

    protected override void OnDisable() => Runtime.Service<RenderWorld>().Volumes.Remove(this);
}
