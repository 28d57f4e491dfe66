namespace Zelko.Game.Race;

/// <summary>A figure that can go limp.</summary>
public sealed partial class RagDollContainer : Component
{
    public void EnableRagDollPhysics() { }
}
