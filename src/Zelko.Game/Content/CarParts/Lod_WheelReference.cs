namespace Zelko.Game.Content;

/// <summary>A wheel model's renderers at each level of detail, in one order and with the rim's lining last.</summary>
public sealed class Lod_WheelReference : Component
{
    public required Renderer[] wheel_Lod_0 { get; init; }
    public required Renderer[] wheel_Lod_1 { get; init; }
    public required Renderer[] wheel_Lod_2 { get; init; }
}
