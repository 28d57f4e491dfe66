namespace Zelko.Engine.Rendering;

/// <summary>On a camera's node: streaks the edges of the picture towards its middle.</summary>
public sealed class RadialBlur : Component
{
    /// <summary>0.001 can hardly be seen; 0.0035 is top speed.</summary>
    public float Factor { get; set; }
}
