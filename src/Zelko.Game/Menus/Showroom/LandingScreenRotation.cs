namespace Zelko.Game.Menus;

/// <summary>The showroom camera.</summary>
public sealed partial class LandingScreenRotation : Component;
