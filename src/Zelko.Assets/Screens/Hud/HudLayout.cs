/*
 * Assembles the part of the race screen that the training and online HUDs share, from the layouts
 * of the ranking, map, dial, controls and missions. Build returns the screen's widget, and through
 * HudParts the pieces that have to be updated during a race. The two HUDs differ here only in
 * name, clock caption and an optional corner button; each adds its own panels and behaviour to the
 * returned screen.
 */
namespace Zelko.Assets.Screens;

/// <summary>What both race HUDs show. Everything keeps to the edges, and the middle is left to the road.</summary>
internal static class HudLayout
{
    public const float Margin = 40f;

    /// <summary>Lighter than a menu's panels, so that the race shows through.</summary>
    public static readonly Color Glass = Color.Hex(0x0A0C12, 0.72f);

    public static readonly Color Alarm = Color.Hex(0xD61F2C, 0.92f);

    /// <summary>
    /// Shared by the readouts here and by the online warning, which enlarges it.
    /// </summary>
    public static readonly TextStyle Figure = Theme.Figure.Sized(44f);

    private static readonly Color TextShadow = Color.Black.WithAlpha(0.6f);

    /// <param name="clockCaption">Says which way the clock runs.</param>
    /// <param name="cornerButton">Takes the top right corner, above the camera button.</param>
    public static Widget Build(string name, string clockCaption, Widget? cornerButton, out HudParts parts)
    {
        // Comes first because its tools, the camera button and the horn, go into the top right
        // column below.
        var buttons = DrivingButtonsLayout.Build(out var driving, out var tools);
        // Widths and offsets are matched by hand: from the right edge the clock spans 136 to 336
        // and the lap count 344 to 496, which leaves 8 between them. A wider readout needs its
        // neighbour moved.
        var topRight = new Widget(
            "Top right",
            Readout("LAP", "1 / 1", out var lap).At(Anchor.TopRight, -344f, -Margin).Sized(152f, 88f),
            Readout(clockCaption, "00:00", out var clock).At(Anchor.TopRight, -136f, -Margin).Sized(200f, 88f),
            Stack
                .Column(Theme.Gap, cornerButton is null ? tools : [cornerButton, .. tools])
                .At(Anchor.TopRight, -Margin, -Margin - 12f)
        ).At(Anchor.TopRight);
        // The place figure is a child of the ranking, so it shares the ranking's position and
        // movement.
        var standings = RankingLayout
            .Build(out var ranking)
            .At(Anchor.TopLeft, 0f, -184f)
            .Holding(Place(out var place, out var racers));

        var screen = Kit.Screen(
            name,
            standings,
            MiniMapLayout.Build(out var miniMap).At(Anchor.BottomLeft, 0f, Margin).Pivoted(0.5f, 0.5f),
            SpeedometerLayout.Build(out var speedometer).At(Anchor.BottomRight, -Margin, Margin - 8f),
            buttons,
            topRight,
            MissionPanelLayout.Build(out var missions),
            WrongWaySign().As(out var wrongWay)
        );
        parts = new(
            ranking,
            miniMap,
            speedometer,
            new(place, racers, lap, clock, wrongWay),
            driving,
            missions,
            topRight
        );
        return screen;
    }

    /// <summary>
    /// Normal is a function, so each button gets a background of its own rather than sharing one
    /// widget.
    /// </summary>
    public static Widget ToolButton(Icon icon, out CustomButton button) =>
        Kit.IconButton(icon, out button, 64f, ButtonLook.Round with { Normal = () => Kit.Box(Glass, Image.Round) });

    /// <summary>
    /// Hands back only the figure, as the caption stays fixed. The value given is a first text,
    /// shown until the label is written to.
    /// </summary>
    private static Image Readout(string caption, string value, out Label figure) =>
        Kit.Slab(Glass)
            .Holding(
                Kit.Text(Theme.Caption.In(Theme.BrightGold), caption).At(6f, 25f),
                figure = Kit.Text(Figure, value).At(-3f, -11f)
            );

    /// <summary>Above the ranking, with which it slides in.</summary>
    private static Widget Place(out Label place, out Label racers)
    {
        place = Kit.Text(Theme.Hero.Sized(144f) with { Tabular = true }).At(-132f, 92f);
        racers = Kit.Text(Theme.Title).At(Anchor.Left, -76f, 62f);
        place.Gradient = Gradient.Down(Color.White, Theme.BrightGold);
        var caption = Kit.Text(Theme.Action.Sized(24f), "POS").At(Anchor.Left, -66f, 116f);
        // These labels have no panel behind them, so shadow and outline keep them legible against
        // the road.
        foreach (var label in (Label[])[place, racers, caption])
            (label.Shadow, label.Outline) = (TextShadow, (Theme.Night.WithAlpha(0.7f), 2f));
        return new Widget("Place", place, racers, caption);
    }

    /// <summary>
    /// Starts hidden; Build passes it on in the readouts so that it can be shown.
    /// </summary>
    private static Image WrongWaySign() =>
        Kit.Slab(Alarm)
            .Named("Wrong way")
            .At(0f, 168f)
            .Sized(520f, 96f)
            .Holding(Stack.Row(24f, Kit.Symbol(Icon.ArrowRotateLeft, 48f), Kit.Text(Theme.Title, "WRONG WAY")))
            .Inactive();
}
