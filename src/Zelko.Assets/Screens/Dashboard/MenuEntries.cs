/*
 * Makes the dashboard's selectable entries, which share one toggle group so that choosing one
 * releases another. Rail and Header each fill in a CustomMenuToggle with icon and caption, add a
 * halo and a news badge, and pass it to Dress, which gives it its selected look and joins it to
 * the group. Dress can also be called directly with other content, and then no halo or badge is
 * made. Halos grows with each Rail or Header call, so its order is the order of those calls.
 */
namespace Zelko.Assets.Screens;

/// <summary>Makes the toggles of the dashboard's menu, all in one group.</summary>
internal sealed class MenuEntries
{
    public const float RailEntryHeight = 120f;

    private readonly ToggleGroup group = new();

    /// <summary>The halo behind each icon, with the entry that it belongs to.</summary>
    public List<(CustomMenuToggle Entry, Image Halo)> Halos { get; } = [];

    /// <summary>An icon over its caption, marked on the left while selected.</summary>
    public Widget Rail(string caption, Icon icon, out CustomMenuToggle entry)
    {
        entry = new()
        {
            isHorizontal = false,
            icon = Kit.Symbol(icon, 40f).At(0f, 16f),
            text = Kit.Text(Theme.Caption.Sized(17f) with { Tracking = 0.03f, Weight = FontWeight.Bold }, caption)
                .At(0f, -30f),
        };
        // The halo is listed before the icon and caption so that it lies behind them. Halo and
        // Badge also write to the list and to the entry, so call them once per entry.
        return Dress(entry, caption, Halo(entry).At(0f, 16f), entry.icon, entry.text, Badge(entry).At(30f, 36f))
            .Sized(Theme.DashboardFrame.Left, RailEntryHeight);
    }

    /// <summary>An icon in the header, underlined while selected.</summary>
    public Widget Header(string caption, Icon icon, out CustomMenuToggle entry)
    {
        entry = new()
        {
            icon = Kit.Symbol(icon, 34f).At(0f, 14f),
            text = Kit.Text(Theme.Caption.Sized(17f) with { Tracking = 0.03f, Weight = FontWeight.Bold }, caption)
                .At(0f, -26f),
        };
        return Dress(entry, caption, Halo(entry).At(0f, 14f), entry.icon, entry.text, Badge(entry).At(26f, 28f))
            .Sized(120f, Theme.DashboardFrame.Top);
    }

    /// <summary>Makes an entry of any content.</summary>
    public Widget Dress(CustomMenuToggle entry, string name, params IEnumerable<Node> content)
    {
        // isHorizontal is read here and for the wash below, so it must be set before Dress is
        // called; a later change would not move the line.
        var line = entry.isHorizontal
            ? Kit.Box(Theme.Gold).At(Anchor.BottomEdge).Sized(0f, 4f)
            : Kit.Box(Theme.Gold).At(Anchor.LeftEdge).Sized(6f, 0f);
        var wash = Kit.Box(Theme.Gold)
            .Stretched()
            .Set(image =>
                image.Gradient = entry.isHorizontal ? Gradient.FadeDown(0f, 0.2f) : Gradient.FadeAcross(0.24f, 0f)
            );
        // The third factory hands out the one wash and line made above, because the entry keeps
        // references to them. This look can therefore serve a single entry, and a new one is made
        // per call.
        var look = new ButtonLook(
            () => new Widget(),
            () => Kit.Box(Color.White.WithAlpha(0.07f)),
            () => new Widget("Lit", wash, line),
            () => new Widget(),
            Color.Hex(0xD5D7DC),
            Color.White
        )
        {
            PressedCaption = Theme.BrightGold,
        };
        (entry.selectedLineRect, entry.selectedImage, entry.canPlayDefaultAudio) = (line, wash, false);
        var widget = Kit.Clickable(look, entry, content).Named(name);
        // The group is set only after Kit.Clickable has received the entry, since the toggle is
        // reached through it.
        entry.toggle.Group = group;
        return widget;
    }

    /// <summary>The entry that nobody sees, which is on while no other is.</summary>
    public Widget Dummy(out CustomMenuToggle entry) =>
        new Widget("No entry")
            .Sized(0f)
            .With(new Toggle { Group = group }, entry = new() { canPlayDefaultAudio = false });

    private static Widget Badge(CustomMenuToggle entry)
    {
        entry.notificationIcon_Rect = Kit.Badge(out _);
        // The wrapper is what gets switched on for news and starts inactive; the badge inside has
        // its own reference, so it can be moved or scaled without touching that state.
        var news = new Widget("News", entry.notificationIcon_Rect).Inactive();
        entry.notificationIcon = news;
        return news;
    }

    private Widget Halo(CustomMenuToggle entry)
    {
        // Starts fully transparent. The wrapper's opacity caps the glow, so even at alpha 1 it
        // appears at 0.35 strength.
        var halo = Kit.Glow(Theme.Gold.WithAlpha(0f), 48f, 48f);
        Halos.Add((entry, halo));
        return new Widget("Halo", halo) { Opacity = 0.35f };
    }
}
