/*
 * Passes each change of the slider to InputController as the tilt gain and shows it in the label;
 * the slider is hidden at the start.
 */
using System.Globalization;

namespace Zelko.Game.Vehicles;

/// <summary>A hidden slider for tuning the gain of tilt steering.</summary>
public sealed class AccelInput : Component
{
    public required Slider slider { get; init; }
    public required Label txt { get; init; }

    protected override void OnStart()
    {
        slider.Changed += AccelMultiplier;
        slider.Node.Active = false;
    }

    private void AccelMultiplier(float gain)
    {
        InputController.instance.accelerometerMultiplier = gain;
        // Invariant culture keeps the decimal point whatever the device's language.
        txt.Value = gain.ToString(CultureInfo.InvariantCulture);
    }
}
