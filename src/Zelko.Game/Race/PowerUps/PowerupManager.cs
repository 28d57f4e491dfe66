namespace Zelko.Game.Race;

/// <summary>Lays out the power-ups of a race.</summary>
public sealed partial class PowerupManager : Component
{
    public bool rampBoostStarted,
        boostOrDragStarted;

    public void BoostOrDragAndRampFunctionality() { }
}
