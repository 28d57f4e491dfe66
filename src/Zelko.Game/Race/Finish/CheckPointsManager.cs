namespace Zelko.Game.Race;

/// <summary>Holds one track's checkpoints as its children, in driving order.</summary>
public sealed class CheckPointsManager : Component
{
    public required int trackID { get; init; }
    public CheckPoint[] checkPoints { get; private set; } = [];

    public CheckPoint[] GetCheckPoints() => checkPoints = [.. Node.Children.Select(child => child.Get<CheckPoint>())];
}
