namespace Zelko.Game.Race;

/// <summary>Lays out the power-ups of a race.</summary>
public sealed partial class PowerupManager : Component
{
    public Vector3 teleportExitPosition;
    public Vector3 teleportExitRotation;

    public bool rampBoostStarted,
        boostOrDragStarted;

    public void BoostOrDragAndRampFunctionality() { }
}
