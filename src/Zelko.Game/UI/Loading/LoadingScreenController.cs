namespace Zelko.Game.UI;

/// <summary>Keeps its object across scene changes.</summary>
public sealed class LoadingScreenController : Component
{
    protected override void OnCreate() => Stage.Keep(Node);
}
