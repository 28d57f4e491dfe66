/*
 * Gathers the kit's widgets on one page, in a popup window with a column each for controls, texts
 * and shapes, and shoots it as a single picture. Each column has its own method, and the controls
 * are also put into states that a still picture would otherwise miss, such as hovered, locked or
 * under way. Once the page has been entered, the visit turns up the window's glow, fills and
 * focuses the text field and lets half a second pass before the shot. The field is the one widget
 * a column hands back for this.
 */
using Zelko.Assets.Screens;

namespace Zelko.Tools.Stops;

/// <summary>One page of every widget, in the kit's looks.</summary>
internal sealed class WidgetStop : SceneStop
{
    private const string Picture = "engine-widgets";

    public override string[] Pictures => [Picture];

    protected override void Visit(TestSet set)
    {
        var window = Kit.Popup(
            "WIDGETS",
            Icon.Sliders,
            (1760f, 840f),
            out var frame,
            Stack
                .Row(56f, Controls(out var field), Texts(), Shapes())
                .At(Anchor.Top, 0f, -40f)
                .Set(row => row.Align = Anchor.Top)
        );
        // With the scrim off, the backdrop and logo behind the window stay in plain view.
        window.Child("Scrim").Active = false;
        set.Enter(
            new Scene(
                "Widgets",
                new Canvas(
                    "Page",
                    0,
                    Kit.Backdrop(),
                    Logo.Build(400f).At(Anchor.TopLeft, 80f, -56f),
                    window.At(0f, -64f)
                )
            )
        );
        frame._shineGlow_Img.Alpha = 1f;
        field.Value = "driver@example.com";
        field.Focus();
        // Gives the animations started above, and those set off while the controls were built,
        // time to get going.
        set.Play(0.5f);
        set.Shoot(Picture);
    }

    private static Stack Controls(out TextInput field)
    {
        // Tabs and choices need separate groups, or picking a choice would clear the selected tab.
        ToggleGroup tabs = new(),
            choices = new();
        // Two tabs of 304 and two buttons of 296 with a gap of 16 both come to 608, which fits the
        // column's width of 616.
        var column = Stack.Column(
            24f,
            Stack.Row(
                0f,
                Kit.Tab("CARS", tabs, out var tab, Icon.Car).Sized(304f, 64f),
                Kit.Tab("TRACKS", tabs, out var news, Icon.Road).Sized(304f, 64f)
            ),
            Stack.Row(
                16f,
                Kit.Primary("RACE", out _, Icon.FlagCheckered).Sized(296f, 72f),
                Kit.Primary("HOVER", out var hover).Sized(296f, 72f)
            ),
            Stack.Row(
                16f,
                Kit.Secondary("GARAGE", out _, Icon.Warehouse).Sized(296f, 72f),
                Kit.Primary("LOCKED", out var off, Icon.Lock).Sized(296f, 72f)
            ),
            Stack.Row(
                16f,
                Kit.ProgressButton("REPAIR", out var repair).Sized(296f, 72f),
                Kit.IconButton(Icon.Gear, out _),
                Kit.Link("Privacy policy", out _)
            ),
            Stack.Row(
                8f,
                Kit.Choice("LOW", choices, out _),
                Kit.Choice("MEDIUM", choices, out var choice),
                Kit.Choice("HIGH", choices, out _)
            ),
            Kit.Field("E-mail", out field, Icon.Envelope),
            Stack.Row(32f, Kit.Switch(out var on), Kit.Switch(out _), Kit.CheckBox("Don't ask again", out var check)),
            Kit.DragSlider(out var slider)
        );
        // One tab and one choice are turned on and their neighbours left off, so both looks can be
        // compared. This waits until the column is built, as the out variables are filled in along
        // the way.
        tab.isOn = choice.isOn = on.IsOn = check.IsOn = true;
        slider.Value = 0.6f;
        news.ToggleNotificationIcon(true);
        // No pointer rests on the button here, so its hover look is forced.
        hover.ToggleGraphicsWhenHover(true);
        off.SetInteractable(false);
        repair.ToggleFillAnim(true, "Repairing");
        // A part-way value shows the filled and the empty stretch of the button together.
        repair.ShowFilledProgress(0.6f);
        return column.Sized(616f, 0f);
    }

    private static Stack Texts()
    {
        // Nine cards of 72 with gaps of 8 need 712, far more than the 216 in view, so the list has
        // something to clip and scroll.
        var scroll = Kit.Scroll(Axis.Vertical, out _, out var rows, 8f).Sized(0f, 216f);
        // The rows are worked out from the rank, so they come out the same each time: rank 4 is
        // Racer 148 with 2250 coins, and rank 7 gets 1285, as the integer division drops the rest.
        rows.Holding(
            Enumerable
                .Range(1, 9)
                .Select(rank =>
                    Kit.Card()
                        .Sized(0f, 72f)
                        .Holding(
                            Kit.Text(Theme.Strong, $"{rank}   Racer {rank * 37}").At(Anchor.Left, 24f),
                            Kit.Coins(out _, Theme.Figure.Sized(28f), $"{9000 / rank:N0}").At(Anchor.Right, -24f)
                        )
                )
        );
        // Each sample strains one feature: mixed sizes under a gradient, wrapping at 520 with
        // inline tags, tags inside text marked as untrusted, and a caption too long for its
        // 24-high box.
        return Stack
            .Column(
                28f,
                Kit.Text(Theme.Hero, "1<size=35>ST</size> PLACE")
                    .Aligned(Anchor.Left)
                    .Set(label => label.Gradient = Theme.GoldSheen),
                Kit.Header("TOTAL VICTORY", out _).Set(row => (row.Hugs, row.Align) = (false, Anchor.Left)),
                Kit.Paragraph(
                    Theme.Body,
                    $"Text wraps, takes <color=#e5ad0f>colour</color>, <b>weight</b>, <i>slant</i> and icons {Icon.Trophy.Text}, and it’s sharp at any size.",
                    520f
                ),
                Kit.Text(Theme.Note, "A <b>name</b> from outside that is far too long for its box").Untrusted(),
                Kit.Text(Theme.Caption, "A CAPTION THAT HAS TO SHRINK TO FIT INTO ITS BOX").Sized(0f, 24f),
                Kit.Bar(out var fill).Set(_ => fill.Fill = 0.7f),
                scroll
            )
            .Sized(520f, 0f);
    }

    private static Grid Shapes()
    {
        // Casting to int finds the cell in an 8 by 8 board, and an even sum is white: (0.3, 0.1)
        // gives 2 + 0 and is white, (0.3, 0.2) gives 2 + 1 and is ink.
        var checks = Texture.Paint(128, 128, at =>
            ((int)(at.X * 8f) + (int)(at.Y * 8f)) % 2 == 0 ? Theme.White : Theme.Ink
        );
        // A thin ring that serves as a sliced frame: slices of 15 at either edge leave 2 of the 32
        // pixels to stretch, so the rounded corners keep their shape.
        var frame = Texture.Paint(32, 32, at =>
            Vector2.Distance(at, new(0.5f)) is > 0.35f and < 0.48f ? Theme.Blue : Color.Clear
        );
        // In the mask sample, the tilted 240 square still covers the whole 172 disc that clips it,
        // and the ring of 176 lies over the cut edge.
        Widget[] shapes =
        [
            Kit.Ring(Theme.Line, 0f, 16f)
                .Holding(
                    Kit.Ring(Theme.Gold, 0f, 16f)
                        .Stretched()
                        .Set(ring => (ring.FillMode, ring.Fill) = (FillMode.Clockwise, 0.7f)),
                    Kit.Text(Theme.Figure, "70%")
                ),
            new Widget(
                "Mask",
                Kit.Disc(Theme.Night, 172f).Clipping().Holding(Kit.Picture(checks).Sized(240f).Rotated(20f)),
                Kit.Ring(Theme.Gold, 176f, 6f)
            ),
            new Image { Texture = frame, Slices = 15f }.Holding(
                Kit.Symbol(Icon.Trophy, 88f, Color.White).Set(icon => icon.Gradient = Theme.GoldSheen)
            ),
            new Widget("Glow", Kit.Glow(Theme.Gold, 144f, 144f), Kit.Coin(96f)),
            new Widget("Wait", Kit.Spinner(128f)),
            Kit.Card().Holding(Kit.Tag("NEW", out _).At(0f, 32f), Kit.Tag("SOLD", out _, Theme.Red).At(0f, -32f)),
        ];
        // Two cells of 176 and a gap of 40 make up the width of 392, and the six shapes fill three
        // rows.
        return new Grid(new(176f), new(40f, 64f)) { Columns = 2, Hugs = true }
            .Sized(392f, 0f)
            .Holding(shapes);
    }
}
