namespace Zelko.Engine.Rendering;

/// <summary>What a quality level buys.</summary>
/// <param name="ShadowMapSize">0 for no sun shadows.</param>
/// <param name="DetailBias">Multiplies an object's size on screen when its level of detail is chosen.</param>
/// <param name="SmallestShare">Objects below this share of the screen's height are left out.</param>
public sealed record Quality(
    int ShadowMapSize,
    bool SoftShadows,
    int LocalLights,
    float DetailBias,
    float SmallestShare,
    bool SmoothTextures,
    EdgeSmoothing Edges
)
{
    public static readonly Quality Low = new(0, false, 4, 1.5f, 0.012f, false, EdgeSmoothing.Quick);
    public static readonly Quality Medium = new(1024, false, 6, 2.25f, 0.008f, true, EdgeSmoothing.Fine);
    public static readonly Quality High = new(2048, true, 8, 3f, 0.006f, true, EdgeSmoothing.Multisampled);

    public static Quality OfLevel(int level) =>
        level switch
        {
            <= 1 or 6 => Low,
            2 or 7 => Medium,
            _ => High,
        };
}
