/*
 * Lays out the community popup from the Pages table. Build makes one card for each entry, puts the
 * cards in a row, creates the CommunityPopup with references to them, and only then connects the
 * clicks, because each handler needs the finished popup.
 */
namespace Zelko.Assets.Screens;

/// <summary>A welcome over four cards, each of which opens a page.</summary>
internal static class CommunityLayout
{
    /// <summary>
    /// The table exists before any popup does, so each entry takes the popup as an argument of its
    /// action. A new entry gets a card and a click without further code, but the row is nearly
    /// full: four cards of 312 and three gaps of 24 take 1320 of the frame's 1400.
    /// </summary>
    private static readonly (string Name, string Text, Icon Icon, uint Color, Action<CommunityPopup> Open)[] Pages =
    [
        ("THE PADDOCK", "Race your friends", Icon.Comments, 0x38B6FF, popup => popup.DiscordBtnOnClick()),
        ("DRIVERS' CLUB", "Meet the regulars", Icon.PeopleGroup, 0x3DDC84, popup => popup.FaceBookBtnOnClick()),
        ("CALENDAR", "See what is coming", Icon.CalendarDays, 0xFFD23F, popup => popup.TwitterBtnOnClick()),
        ("SHOWROOM", "Browse every car", Icon.CarSide, 0xFF4FA3, popup => popup.TelegramBtnOnClick()),
    ];

    public static Widget Build()
    {
        var cards = Array.ConvertAll(Pages, page => Card(page.Name, page.Text, page.Icon, Color.Hex(page.Color)));
        var row = Stack.Row(24f, cards).At(Anchor.Bottom, 0f, 40f);
        var root = Kit.MenuPopup(
            "COMMUNITY",
            Icon.PeopleGroup,
            (1400f, 760f),
            out var frame,
            Kit.Header("JOIN THE GRID", out _, Theme.Title.Sized(48f)).At(Anchor.Top, 0f, -40f),
            Kit.Paragraph(Theme.Body.In(Theme.Muted), "", 1160f, 112f)
                .Aligned(Anchor.Center)
                .At(Anchor.Top, 0f, -104f)
                .As(out var text),
            row
        );
        var screen = root.Add(
            new CommunityPopup
            {
                _screenName = ScreenName.CommunityPopup,
                overLapPopup = true,
                frame = frame,
                contentText = text,
                communityBtns_GO = row,
                communityBtns_Rect = cards,
            }
        );
        // Zip pairs by position, which holds because ConvertAll keeps the order of Pages. Sorting
        // or filtering the cards in between would open the wrong pages.
        foreach (var (card, page) in cards.Zip(Pages))
            card.Get<CustomButton>().onClick += () => page.Open(screen);
        return root;
    }

    /// <summary>
    /// The CustomButton made here is not returned; Build fetches it back from the card to attach
    /// the click.
    /// </summary>
    private static Widget Card(string name, string text, Icon icon, Color color) =>
        Kit.Clickable(
                ButtonLook.Card,
                new CustomButton(),
                Kit.Box(color, Theme.Radius).Stretched().Set(wash => wash.Gradient = Gradient.FadeDown(0.24f, 0f)),
                Kit.Glow(color.WithAlpha(0.35f), 190f, 190f).At(0f, 76f),
                Kit.Disc(Theme.Night, 152f)
                    .At(0f, 76f)
                    .Set(disc => (disc.Border, disc.BorderColor) = (4f, color))
                    .Holding(Kit.Symbol(icon, 76f, color)),
                Kit.Text(Theme.Heading.Sized(32f), name).At(0f, -52f),
                Kit.Text(Theme.Note, text).At(0f, -94f),
                Stack
                    .Row(10f, Kit.Text(Theme.Caption.In(color), "OPEN"), Kit.Symbol(Icon.UpRightFromSquare, 18f, color))
                    .At(Anchor.Bottom, 0f, 28f)
            )
            .Sized(312f, 392f);
}
