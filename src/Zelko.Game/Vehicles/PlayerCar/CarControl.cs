namespace Zelko.Game.Vehicles;

/// <summary>Drives the player's car.</summary>
public sealed partial class CarControl : Component;
