namespace Zelko.Game.Presentation;

/// <summary>The balloon's two routes over one track.</summary>
public sealed class AirBallonSlotReference : Component
{
    public required IReadOnlyList<Node> airBallonStartPos { get; init; }
    public required IReadOnlyList<Node> airBallonEndPos { get; init; }
}
