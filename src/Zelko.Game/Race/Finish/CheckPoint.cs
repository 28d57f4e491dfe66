namespace Zelko.Game.Race;

/// <summary>One marker of the live ranking.</summary>
public sealed class CheckPoint : Component
{
    public required CheckPointType checkPointType { get; init; }
}
