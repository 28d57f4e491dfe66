/*
 * Eases a dial towards the car's speed on each tick and recolours it by power-up. The eased speed
 * drives only arc and needle; the HUD writes the figure itself, on its own schedule. Colours
 * change only through ShowPowerUp, which creation calls once to set the normal look.
 */
namespace Zelko.Game.Presentation;

/// <summary>The dial and its figure, in the colours of the pad that pushes or holds the car.</summary>
public sealed class Speedometer : Component
{
    public const int FullScale = 300;

    /// <summary>The share of a circle that the scale takes.</summary>
    public const float Sweep = 0.75f;

    private const float NeedleSeconds = 0.08f;

    /// <summary>
    /// Carried from tick to tick, since SmoothDamp continues from the last value and velocity.
    /// </summary>
    private float shownSpeed,
        needleVelocity;

    public required Label speedText { get; init; }
    public required Label unitText { get; init; }
    public required Image background { get; init; }
    public required Image arc { get; init; }
    public required Widget needle { get; init; }
    public required Look normal { get; init; }
    public required Look booster { get; init; }
    public required Look dragger { get; init; }

    public void ShowPowerUp(PowerUpType type)
    {
        var look = type switch
        {
            PowerUpType.Boost or PowerUpType.Ramp => booster,
            PowerUpType.Drag => dragger,
            PowerUpType.None or PowerUpType.Changer => normal,
            _ => null,
        };
        // A type without a look of its own leaves the present colours alone.
        if (look is not null)
            (background.Color, arc.Color, speedText.Color, unitText.Color) = (
                look.Face,
                look.Arc,
                look.Text,
                look.Text
            );
    }

    protected override void OnCreate() => ShowPowerUp(PowerUpType.None);

    protected override void OnTick()
    {
        shownSpeed = Scalar.SmoothDamp(
            shownSpeed,
            GameManager.instance.currentSpeed,
            ref needleVelocity,
            NeedleSeconds,
            Clock.UnscaledDelta
        );
        // At 150 the share is 0.5, the fill 0.375 and the needle's angle -135 degrees; from 300
        // upwards both stay at 0.75 and -270.
        arc.Fill = Scalar.Clamp01(shownSpeed / FullScale) * Sweep;
        needle.Angle = -360f * arc.Fill;
    }

    /// <summary>The colours of the dial.</summary>
    public sealed record Look(Color Face, Color Arc, Color Text);
}
