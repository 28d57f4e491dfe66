/*
 * Builds the result screen's panel for the raced car: its picture and level, an experience area,
 * and gauges for body, tyres and charge. CarPanel lays out the widgets and returns them, and hands
 * the ones that change through its out parameter as a ResultCarPanel, so the code that fills in
 * results needs no knowledge of the layout. Gauge is the shared builder of the three small blocks
 * and gives back a label and a bar for each.
 */
namespace Zelko.Assets.Screens;

// The car that was raced.
internal static partial class OnlineResultLayout
{
    private const float GaugeWidth = 144f;

    private static Image CarPanel(out ResultCarPanel parts)
    {
        // The experience figures, bar and bounds share one parent so that they can be hidden
        // together. The current figure and the upgrade button are both anchored at the strip's
        // left end, so showing them at once would lay the button over the text.
        var slider = Kit.Screen(
            "Slider",
            new Widget(
                "Figures",
                Kit.Text(Theme.Figure.Sized(26f)).At(Anchor.Left).As(out var current),
                Kit.TextButton(
                        ButtonLook.Primary,
                        "UPGRADE AVAILABLE",
                        new CustomButton(),
                        style: Theme.Action.Sized(20f)
                    )
                    .At(Anchor.Left)
                    .Sized(312f, 40f)
                    .As(out var upgrade),
                Gain().At(Anchor.Right).As(out var earned)
            )
                .At(Anchor.TopEdge)
                .Sized(0f, 40f),
            Kit.Bar(out var bar).At(Anchor.BottomEdge, 0f, 32f).Sized(0f, 14f),
            Bound(Anchor.BottomLeft).As(out var min),
            Bound(Anchor.BottomRight).As(out var max)
        );
        // Takes the slider's place for a car at its highest level. It starts inactive, and whoever
        // shows it should hide the slider, as both lie in the same area.
        var maxed = Kit.Tag("MAX LEVEL REACHED", out _).Inactive();
        // The negative width is added to the panel's and leaves a padding on each side. The area
        // starts at 118, which is 22 above the gauges, as they reach from 24 to 96.
        var experience = new Widget("Car experience", slider, maxed)
            .At(Anchor.BottomEdge, 0f, 118f)
            .Sized(-2f * Padding, 96f);
        var panel = Kit.Panel("Car")
            .At(Anchor.TopRight, 0f, -LowerTop)
            .Sized(RightWidth, LowerHeight)
            .Holding(
                Kit.Glow(Color.White.WithAlpha(0.1f), 320f, 120f).At(0f, 76f),
                KeyedImage(out var picture).At(Anchor.Top, 0f, -32f).Sized(432f, 243f),
                Kit.Text(Theme.Heading.Sized(30f)).At(Anchor.TopLeft, Padding, -20f).As(out var level),
                Kit.Text(Theme.Figure.Sized(26f).In(Theme.Muted)).At(Anchor.TopRight, -Padding, -22f).As(out var ofMax),
                experience,
                Gauge("BODY", Icon.CarBurst, out var body).At(Anchor.BottomLeft, Padding, 24f),
                Gauge("TYRES", Icon.Dharmachakra, out var tyres).At(Anchor.Bottom, 0f, 24f),
                Gauge("CHARGE", Icon.Bolt, out var charge).At(Anchor.BottomRight, -Padding, 24f)
            );

        // The charge comes as a text, so there is nothing to fill its bar by.
        charge.Bar.Parent?.Active = false;
        // Body and tyres are passed on as label and bar together, but for the charge only the
        // label, since its bar is not shown. The upgrade button was made inline, so it is fetched
        // back from its widget here.
        parts = new()
        {
            carIcon = picture,
            levelTitle = level,
            levelOfMax = ofMax,
            experienceArea = experience,
            experienceSlider = slider,
            maxReachedPanel = maxed,
            experienceBar = bar,
            minimumText = min,
            maximumText = max,
            currentText = current,
            earnedText = earned,
            upgradeAvailableBtn = upgrade.Get<CustomButton>(),
            body = body,
            tyres = tyres,
            chargeText = charge.Text,
        };
        return panel;
    }

    /// <summary>
    /// The block is 72 high: the caption is at the top, the figure takes 24 to 62, and the bar
    /// fills the last 8, from 64. The figure starts 36 in, to clear the icon 26 wide, which leaves
    /// it 108 of the 144.
    /// </summary>
    private static Widget Gauge(string caption, Icon icon, out (Label Text, Image Bar) gauge)
    {
        var block = new Widget(
            caption,
            Kit.Symbol(icon, 26f, Theme.Gold).At(Anchor.TopLeft, 0f, -30f),
            Kit.Text(Theme.Caption, caption).At(Anchor.TopLeft),
            Kit.Text(Theme.Figure.Sized(28f))
                .Untrusted()
                .Aligned(Anchor.Left)
                .At(Anchor.TopLeft, 36f, -24f)
                .Sized(GaugeWidth - 36f, 38f)
                .As(out var text),
            Kit.Bar(out var bar, Theme.Green).At(Anchor.BottomEdge).Sized(0f, 8f)
        );
        gauge = (text, bar);
        return block.Sized(GaugeWidth, 72f);
    }
}
