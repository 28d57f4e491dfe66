namespace Zelko.Game.UI;

/// <summary>Marks the root of an entrance screen.</summary>
public sealed class EntranceScreenController : Component;
