/*
 * Switches the driving controls between button and tilt steering, and animates the horn's waves.
 * Show sets the visibility of the pedals and arrows and then calls Arrange, which reads the
 * steering setting afresh and moves the two movable buttons under the matching markers. The horn's
 * two animations share one sequence, so a new one first finishes the last.
 */
namespace Zelko.Game.Presentation;

/// <summary>The on-screen controls, arranged for steering with buttons or by tilting.</summary>
public sealed class DrivingButtons
{
    private const float WaveSeconds = 0.2f;

    private Sequence? waving;

    public required Widget accelerate { get; init; }
    public required Widget arrowKeys { get; init; }
    public required Widget handBrake { get; init; }
    public required Widget brake { get; init; }
    public required Widget horn { get; init; }
    public required Button cameraButton { get; init; }

    // Empty widgets that mark where a button goes.
    public required Widget accelerateButtonPoint { get; init; }
    public required Widget accelerateTiltPoint { get; init; }
    public required Widget handBrakeButtonPoint { get; init; }
    public required Widget handBrakeTiltPoint { get; init; }

    /// <summary>From the inner to the outer one.</summary>
    public required (Image, Image) hornDefaultWaves { get; init; }

    public required (Image, Image) hornPressedWaves { get; init; }

    /// <summary>The controls that the autopilot takes over.</summary>
    public Widget[] gameplayBtns_GO => [accelerate, arrowKeys, handBrake, brake];

    public static bool SteersWithButtons => GameDataManager.instance.userSettings.touchControls == TouchControls.BUTTON;

    public void Arrange()
    {
        // Accelerate stands for the whole group here: arrows hidden by Show(false) stay hidden
        // when a changed setting calls for a new arrangement.
        arrowKeys.Active = SteersWithButtons && accelerate.Active;
        accelerate.SetParent(SteersWithButtons ? accelerateButtonPoint : accelerateTiltPoint);
        handBrake.SetParent(SteersWithButtons ? handBrakeButtonPoint : handBrakeTiltPoint);
    }

    public void Show(bool shown)
    {
        foreach (var button in gameplayBtns_GO)
            button.Active = shown;
        // Must follow the loop, which also switches the arrows on under tilt steering; Arrange
        // hides them again.
        Arrange();
    }

    public void HornPointerDownAnimation() => FadeIn(hornPressedWaves.Item1, hornPressedWaves.Item2);

    /// <summary>
    /// Runs from the outer wave to the inner, the reverse of a press.
    /// </summary>
    public void HornPointerUpAnimation() => FadeIn(hornDefaultWaves.Item2, hornDefaultWaves.Item1);

    private void FadeIn(Image first, Image second)
    {
        // Finished before the alphas are cleared, or a quick second tap would leave two sequences
        // driving the waves.
        waving?.Complete();
        first.Alpha = second.Alpha = 0f;
        waving = Tween.Sequence().Append(first.FadeTo(1f, WaveSeconds)).Append(second.FadeTo(1f, WaveSeconds));
    }
}
