namespace Zelko.Game.Vehicles;

/// <summary>Reads the driving controls.</summary>
public sealed class InputController : Component
{
    public void ResetInputs() { }

    public void SetPlayerControls(bool enabled) => Enabled = enabled;
}
