namespace Zelko.Assets.Screens;

public static partial class Kit
{
    public const float TitleBarHeight = 88f;

    /// <summary>
    /// The root of a <see cref="Screen_Base_Anim"/>: a title bar over a body, on a scrim. The size includes the title
    /// bar, and the content goes into the body. The close button does what the back key does.
    /// </summary>
    public static Widget Popup(
        string title,
        Icon icon,
        (float Width, float Height) size,
        out PopupFrame frame,
        params IEnumerable<Node> content
    )
    {
        var body = Panel("Body").Stretched().Set(panel => panel.Color = Theme.Panel.WithAlpha(0.97f)).Holding(content);
        var bar = TitleBar(title, icon, out var heading, out var close);
        var shine = Glow(Theme.BrightGold.WithAlpha(0f), 200f, 12f);
        bar.AddChild(new Widget("Shine", shine).At(Anchor.BottomLeft, 240f, 2f));
        frame = new()
        {
            _bodyRect = body,
            _titleRect = bar,
            _titleText = heading,
            _shineGlow_Img = shine,
            _popupClose_Btn = close.Plain(),
        };

        var window = new Widget(
            "Window",
            new Widget("Well", body).Stretched(0f, TitleBarHeight - Theme.Radius, 0f, 0f).Clipping(),
            bar
        );
        body.Stretched(0f, Theme.Radius, 0f, 0f);
        close.onClick += () => window.FindInParents<Screen_Base>()?.DeviceBack();
        return Screen(title, Scrim(), window.Sized(size.Width, size.Height));
    }

    /// <summary>A popup that leaves the dashboard's rail and header clickable; at most 1520 x 860.</summary>
    public static Widget MenuPopup(
        string title,
        Icon icon,
        (float Width, float Height) size,
        out PopupFrame frame,
        params IEnumerable<Node> content
    ) => Popup(title, icon, size, out frame, content).Stretched(Theme.DashboardFrame);

    /// <summary>The head of a popup or dialog, along its parent's top edge.</summary>
    public static Image TitleBar(string title, Icon icon, out Label heading, out CustomButton close) =>
        new Image("Title") { Gradient = Gradient.Across(Theme.Hover, Color.Hex(0x181A21)), Radius = Theme.Radius }
            .At(Anchor.TopEdge)
            .Sized(0f, TitleBarHeight)
            .Blocking()
            .Holding(
                new Image("Flag")
                {
                    Gradient = Theme.GoldSheen,
                    Corners = [new(0f, 0f), new(0.85f, 0f), new(1f, 1f), new(0f, 1f)],
                    Radius = 3f,
                }
                    .At(Anchor.LeftEdge)
                    .Sized(120f, 0f)
                    .Holding(Symbol(icon, 40f, Theme.Ink).At(-4f, 0f)),
                new Image("Rule") { Color = Theme.Gold, Gradient = Gradient.FadeAcross(1f, 0f) }
                    .At(Anchor.BottomEdge, 46f)
                    .Sized(-108f, 3f),
                heading = Text(Theme.Heading.Sized(40f), title).Aligned(Anchor.Left).Stretched(148f, 0f, 96f, 0f),
                IconButton(Icon.Xmark, out close, 72f, ButtonLook.Quiet).Named("Close").At(Anchor.Right, -12f)
            );

    /// <summary>Bars around a circle that turn while the widget is active.</summary>
    public static Widget Spinner(float size = 96f)
    {
        const int Count = 8;
        var bars = Enumerable.Range(0, Count).Select(_ => Box(Theme.BrightGold, Image.Round)).ToArray();
        var spokes = bars.Select(
            (bar, i) =>
                Box(Theme.Line, Image.Round)
                    .Sized(size / 9f, size / 3.6f)
                    .Holding(bar.Stretched())
                    .Set(spoke => spoke.Pivot = new(0.5f, -0.8f))
                    .Rotated(-360f * i / Count)
        );
        return new Widget("Spinner")
            .Sized(size)
            .Holding(spokes)
            .With(new CircularMiniLoading { miniLoadingBar_Image = bars });
    }
}
