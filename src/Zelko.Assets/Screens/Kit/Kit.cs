namespace Zelko.Assets.Screens;

/// <summary>
/// The pieces that every screen is made of. Each returns a widget to place and size, and hands out what the screen's
/// component needs through an out parameter.
/// </summary>
/// <example>
/// <code>
/// Kit.Panel().Sized(640, 320).Holding(
///     Kit.Text(Theme.Heading, "READY?").At(Anchor.Top, 0, -48).As(out var title),
///     Kit.Primary("RACE", out var race, Icon.FlagCheckered).At(Anchor.Bottom, 0, 48));
/// </code>
/// </example>
public static partial class Kit
{
    /// <summary>As large as its text until it is given a size; text that then does not fit shrinks.</summary>
    public static Label Text(TextStyle style, string value = "") => new(style, value);

    /// <summary>Wrapped text from the top left, as tall as it needs to be unless given a height.</summary>
    public static Label Paragraph(TextStyle style, string value, float width, float height = 0f) =>
        Text(style, value).Aligned(Anchor.TopLeft).Wrapping().Sized(width, height);

    public static Image Symbol(Icon icon, float size = 32f, Color? color = null) =>
        new Image($"{icon}") { Icon = icon, Color = color ?? Theme.White }.Sized(size);

    /// <summary>Keeps its proportions. Without a texture it is a white box, so hide it until one arrives.</summary>
    public static Image Picture(Texture? texture = null) => new("Picture") { Texture = texture, PreserveAspect = true };

    public static Image Box(Color color, float radius = 0f) => new("Box") { Color = color, Radius = radius };

    /// <summary>The leaning box of buttons, tags and title bars.</summary>
    public static Image Slab(Color color) =>
        new("Slab")
        {
            Color = color,
            Radius = Theme.Radius / 2f,
            Slant = Theme.Slant,
        };

    public static Image Disc(Color color, float diameter) => Box(color, Image.Round).Sized(diameter);

    public static Image Ring(Color color, float diameter, float width) =>
        Disc(color, diameter).Set(ring => ring.Stroke = width);

    /// <summary>A soft light that reaches half as far again as its size.</summary>
    public static Image Glow(Color color, float width, float height) =>
        new Image("Glow") { Color = color, Softness = MathF.Min(width, height) / 2f }.Sized(width, height);

    /// <summary>Dark glass with a fine edge, which stops the pointer.</summary>
    public static Image Panel(string name = "Panel") =>
        new(name)
        {
            Color = Theme.Panel,
            Radius = Theme.Radius,
            Border = Theme.LineWidth,
            BorderColor = Theme.Line.WithAlpha(0.7f),
            CatchesInput = true,
        };

    /// <summary>A row or card on a panel.</summary>
    public static Image Card(string name = "Card") => Box(Theme.Raised, Theme.Radius).Named(name);

    /// <summary>As wide as its parent.</summary>
    public static Image Divider() => Box(Theme.Line).At(Anchor.FullWidth).Sized(0f, Theme.LineWidth);

    /// <summary>Darkens and blocks everything behind it.</summary>
    public static Image Scrim() => Box(Theme.Scrim).Named("Scrim").Stretched().Blocking();

    /// <summary>An invisible widget over its whole parent that swallows clicks.</summary>
    public static Widget Blocker() => new Widget("Blocker").Stretched().Blocking();

    /// <summary>The root of a screen, or any group that fills its parent.</summary>
    public static Widget Screen(string name, params IEnumerable<Node> children) =>
        new Widget(name).Stretched().Holding(children);

    /// <summary>The opaque ground of a screen that hides the world.</summary>
    public static Image Backdrop() =>
        new Image("Backdrop") { Gradient = Gradient.Down(Color.Hex(0x191C27), Theme.Night) }
            .Stretched()
            .Blocking()
            .Holding(
                Beam(Theme.White, 0.035f, -420f, 360f),
                Beam(Theme.Gold, 0.5f, -380f, 6f),
                Beam(Theme.Gold, 0.1f, -260f, 96f),
                Beam(Theme.White, 0.025f, -60f, 176f)
            );

    /// <summary>Three leaning bars, the game's mark beside a heading.</summary>
    public static Stack Stripes(float height = 32f) =>
        Stack.Row(
            height / 6f,
            ((float[])[0.35f, 0.65f, 1f]).Select(alpha =>
                new Image("Stripe") { Color = Theme.Gold.WithAlpha(alpha), Slant = Theme.Slant }.Sized(
                    height / 4f,
                    height
                )
            )
        );

    /// <summary>A heading behind the game's stripes.</summary>
    public static Stack Header(string title, out Label label, TextStyle? style = null) =>
        Stack.Row(
            Theme.Gap,
            Stripes((style ?? Theme.Heading).Size * 0.76f),
            label = Text(style ?? Theme.Heading, title)
        );

    /// <summary>A small coloured label such as "NEW", as wide as its first text.</summary>
    public static Image Tag(string text, out Label label, Color? color = null)
    {
        label = Text(Theme.Action.Sized(20f).In(Theme.Ink), text);
        return Slab(color ?? Theme.Gold)
            .Sized(MathF.Max(label.Width + 32f, 56f), 32f)
            .Holding(label.Stretched((8f, 0f)));
    }

    /// <summary>The red dot for news; its text may be a count.</summary>
    public static Image Badge(out Label count, string text = "!") =>
        Disc(Theme.Red, 30f)
            .Named("Badge")
            .Holding(count = Text(new(19f, FontWeight.Bold, Color.White), text).Stretched(2f));

    public static Image Coin(float size = 40f) =>
        new Image("Coin") { Gradient = Gradient.Down(Color.Hex(0xFFE27A), Theme.DeepGold), Radius = Image.Round }
            .Sized(size)
            .Holding(
                new Image("Face")
                {
                    Gradient = Gradient.Down(Theme.Gold, Theme.BrightGold),
                    Radius = Image.Round,
                }.Sized(size * 0.78f),
                Text(Theme.Heading.Sized(size * 0.56f).In(Color.Hex(0x6B4700)), "Z")
            );

    /// <summary>A coin and an amount, as wide as both.</summary>
    public static Stack Coins(out Label amount, TextStyle? style = null, string value = "0") =>
        Stack.Row(12f, Coin((style ?? Theme.Figure).Size * 1.1f), amount = Text(style ?? Theme.Figure, value));

    /// <summary>Set the fill's <see cref="Image.Fill"/>.</summary>
    public static Image Bar(out Image fill, Color? color = null) =>
        Slab(Theme.Line)
            .Named("Bar")
            .Sized(320f, 16f)
            .Holding(
                fill = Slab(color ?? Theme.BrightGold)
                    .Named("Fill")
                    .Stretched()
                    .Set(bar => bar.Gradient = Gradient.Across(new(0.85f, 0.76f, 0.6f), Color.White))
            );

    /// <summary>A bar with a range, for display only.</summary>
    public static Image Meter(out Slider slider, float max = 1f, Color? color = null) =>
        Bar(out var fill, color)
            .With(
                slider = new Slider
                {
                    Bar = fill,
                    Max = max,
                    Interactable = false,
                }
            );

    /// <summary>What an empty list says.</summary>
    public static Stack EmptyNotice(Icon icon, string text, out Label label) =>
        Stack.Column(24f, Symbol(icon, 88f, Theme.Line), label = Text(Theme.Body.In(Theme.Muted), text));

    private static Image Beam(Color color, float alpha, float x, float width) =>
        new Image("Beam")
        {
            Color = color.WithAlpha(alpha),
            Slant = 0.36f,
            Gradient = Gradient.FadeDown(1f, 0f),
        }
            .At(Anchor.RightEdge, x)
            .Sized(width, 0f);
}
