namespace Zelko.Game.UI;

/// <summary>Marks the root of a loading scene.</summary>
public sealed class Loading_Scene : Component;
