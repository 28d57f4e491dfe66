/*
 * Builds two kinds of workshop card and returns the component that drives each, not the widget.
 * Experience lays a progress card and a "MAX LEVEL" card over each other in one frame, and its
 * XpPanel holds both so that one can give way to the other. Gauge makes a half-width card for the
 * wear of one named part, with a ring, a figure and a repair button. Values are left for the users
 * of these components to set.
 */
namespace Zelko.Assets.Screens;

/// <summary>The cards that show a car's experience and its wear.</summary>
internal static class ConditionLayout
{
    private const float Width = WorkshopLayout.Width - 2f * WorkshopLayout.Padding;
    /// <summary>
    /// Shared by the meter and the box around it, so the lowest and highest figures, anchored to
    /// the box's corners, line up with the ends of the bar.
    /// </summary>
    private const float BarWidth = 252f;

    public static XpPanel Experience()
    {
        var small = Theme.Caption.Sized(18f) with { Tracking = 0f };

        // The level's own markup sets its caption at 30, so the label is drawn large and scaled down.
        var level = Kit.Text(Theme.Figure.Sized(72f) with { LineHeight = 1f }).At(-2f, 9f).Scaled(0.66f);
        var card = Kit.Card("Experience")
            .Stretched()
            .Holding(
                Kit.Slab(Theme.Night)
                    .At(Anchor.Left, 20f)
                    .Sized(92f, 96f)
                    .Set(plate => (plate.Border, plate.BorderColor) = (Theme.LineWidth, Theme.Gold))
                    .Holding(level),
                new Widget(
                    "Progress",
                    Kit.Text(Theme.Figure.Sized(28f)).At(Anchor.TopLeft).As(out var current),
                    Kit.Meter(out var bar).At(0f, -4f).Sized(BarWidth, 16f),
                    Kit.Text(small).At(Anchor.BottomLeft).As(out var min),
                    Kit.Text(small).At(Anchor.BottomRight).As(out var max)
                )
                    .At(Anchor.Left, 132f)
                    .Sized(BarWidth, 92f),
                WorkshopLayout.Progress("UPGRADE", out var upgrade, 156f, 56f, 21f).At(Anchor.Right, -16f)
            );

        // The streak is 140 long and the shield's clipped square of 80 has a diagonal of about
        // 113, so it spans the shield when tilted and its ends stay hidden.
        var shine = Kit.Glow(Color.White.WithAlpha(0.7f), 14f, 140f).Rotated(45f);
        // Fills the same frame as the progress card but starts at scale 0, so a new panel shows
        // only the progress. It is active all the while; scaling it up is what reveals it.
        var top = Kit.Card("Top level")
            .Stretched()
            .Scaled(0f)
            .Set(plate =>
                (plate.Color, plate.Gradient) = (Color.White, Gradient.Across(Color.Hex(0x4A3808), Theme.Raised))
            )
            .Set(plate => (plate.Border, plate.BorderColor) = (Theme.LineWidth, Theme.DeepGold))
            .Holding(
                new Widget(
                    "Shield",
                    Kit.Symbol(Icon.Shield, 84f, Theme.BrightGold),
                    Kit.Symbol(Icon.Crown, 36f, Theme.Ink).At(0f, 4f),
                    shine
                )
                    .At(Anchor.Left, 28f)
                    .Sized(80f)
                    .Clipping(),
                Kit.Text(Theme.Heading.In(Theme.BrightGold), "MAX LEVEL").At(Anchor.Left, 136f, 18f),
                Kit.Text(Theme.Note.Sized(22f), "This car is fully upgraded").At(Anchor.Left, 136f, -22f),
                new Widget("Top edge", Shine().As(out var topShine)).At(Anchor.TopLeft, 68f).Sized(0f),
                new Widget("Bottom edge", Shine().As(out var bottomShine)).At(Anchor.BottomRight, -68f).Sized(0f)
            );

        // Add returns the XpPanel it was given, so the caller gets the component and reaches the
        // 128 high frame through it.
        return new Widget("Level", card, top)
            .Sized(Width, 128f)
            .Add(
                new XpPanel
                {
                    carXpAndSliderPanel_Rect = card,
                    carLvl_Text = level,
                    carCurrentXp_Text = current,
                    carMinXp_Text = min,
                    carMaxXp_Text = max,
                    carXpLevelSlider = bar,
                    upgradeButton = upgrade,
                    carXpMaxLvlAchievedPanel_Rect = top,
                    shieldShine_Rect = shine,
                    MaxLvlAchievedPanelTopShine_Image = topShine,
                    MaxLvlAchievedPanelBottomShine_Image = bottomShine,
                }
            );

        // A new transparent glow per call, because the top and bottom edges are animated through
        // separate references. Each sits in a sizeless holder, 68 in from opposite corners.
        static Image Shine() => Kit.Glow(Color.White.WithAlpha(0f), 120f, 6f);
    }

    /// <summary>
    /// The part's name is used twice, as the card's name and in the caption, so "ENGINE" would read
    /// "ENGINE DAMAGE". Two gauges and a gap of 12 add up to exactly the full width.
    /// </summary>
    public static DamageGauge Gauge(string part)
    {
        const float Diameter = 88f;
        // Has the same diameter and thickness as the grey ring that holds it, so the red covers
        // the track exactly as it fills clockwise. Change both rings together.
        var fill = Kit.Ring(Theme.Red, Diameter, 10f).Set(ring => ring.FillMode = FillMode.Clockwise);
        return Kit.Card(part)
            .Sized((Width - 12f) / 2f, 120f)
            .Holding(
                Kit.Ring(Theme.Line, Diameter, 10f)
                    .At(Anchor.Left, 14f)
                    .Holding(fill, Kit.Text(Theme.Figure.Sized(30f)).As(out var wear)),
                Kit.Text(Theme.Caption.Sized(18f) with { Tracking = 0.03f }, $"{part} DAMAGE").At(50f, 30f),
                WorkshopLayout.Progress("REPAIR", out var repair, 152f, 48f, 21f).At(50f, -16f)
            )
            .Add(
                new DamageGauge
                {
                    damage_Text = wear,
                    damage_FillImage = fill,
                    repairButton = repair,
                }
            );
    }
}
