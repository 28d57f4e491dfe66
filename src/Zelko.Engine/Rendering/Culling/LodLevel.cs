namespace Zelko.Engine.Rendering;

/// <summary>The renderers that stand for an object while it fills at least a given share of the screen's height.</summary>
public sealed class LodLevel(float screenHeight, params IEnumerable<Renderer> renderers)
{
    public float ScreenHeight { get; set; } = screenHeight;
    public List<Renderer> Renderers { get; } = [.. renderers];
}
