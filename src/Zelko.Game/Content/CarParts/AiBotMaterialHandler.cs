namespace Zelko.Game.Content;

/// <summary>Paints a bot.</summary>
public sealed partial class AiBotMaterialHandler : Component { }
