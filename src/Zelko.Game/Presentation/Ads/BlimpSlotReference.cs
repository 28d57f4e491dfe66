namespace Zelko.Game.Presentation;

/// <summary>The blimp's two routes over one track.</summary>
public sealed class BlimpSlotReference : Component
{
    public required IReadOnlyList<Node> blimpStartPos { get; init; }
    public required IReadOnlyList<Node> blimpEndPos { get; init; }
}
