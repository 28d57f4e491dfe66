namespace Zelko.Game.Vehicles;

/// <summary>The four wheel models, for the effects that are attached to them.</summary>
public sealed record ConnectWheel(Node backRight, Node backLeft, Node frontRight, Node frontLeft);
