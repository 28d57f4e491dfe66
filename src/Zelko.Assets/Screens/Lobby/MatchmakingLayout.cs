/*
 * Builds the widget tree of the matchmaking screen and hands its working parts to a
 * MatchMakingScreen. Build makes the cards and stripes first, because the same objects go both
 * into the tree and to the screen object, and names the remaining parts through As while the tree
 * is written. The arrays of names and taken marks both run in card order, so one index stands for
 * the same card in both.
 */
namespace Zelko.Assets.Screens;

/// <summary>A starting grid of five cards that light up as racers join, under a banner that turns gold at the match.</summary>
internal static class MatchmakingLayout
{
    /// <summary>
    /// Must not exceed the length of Liveries: Card reads that array at places 0 to 4, and a place
    /// past its end would throw. The caption "1/5" in Build is plain text and doesn't follow this
    /// number.
    /// </summary>
    private const int Places = 5;
    /// <summary>
    /// Shared by both banners and the count row, so they move together. The count row stands at
    /// -168 - 112 = -280.
    /// </summary>
    private const float BannerY = -168f;
    private const float StripeDegrees = 40.5f;

    /// <summary>
    /// One colour per place, in card order. Card uses it for the border, the wash, the glow, the
    /// portrait and the READY tag.
    /// </summary>
    private static readonly Color[] Liveries =
    [
        Theme.BrightGold,
        Theme.Blue,
        Theme.Red,
        Theme.Green,
        Color.Hex(0xB57BFF),
    ];

    public static Widget Build()
    {
        // ToArray matters here. The cards are read three times below, and a lazy sequence would
        // build new ones at each reading, so the screen would hold labels that aren't in the tree.
        var cards = Enumerable.Range(0, Places).Select(Card).ToArray();
        Widget[] stripes = [Stripe(-1000f, 120f), Stripe(-1180f, 24f)];
        // Kept apart from the banner around it, because the screen object gets the row and the
        // banner as two separate parts.
        var searching = Stack.Row(
            32f,
            Kit.Spinner(56f).As(out var spinner),
            Kit.Text(Theme.Title.Sized(44f), "FINDING RACERS"),
            Kit.Box(Theme.Line).Sized(Theme.LineWidth, 48f),
            Kit.Text(Theme.Figure.Sized(44f).In(Theme.BrightGold), "01:00").As(out var timer)
        );
        var tip = Stack.Column(
            12f,
            Kit.Text(Theme.Action.Sized(24f).In(Theme.Gold), "READY TO RACE").Untrusted().As(out var tipTitle),
            Kit.Text(Theme.Note, "Everyone starts from the same grid. The first across the line takes the pot.")
                .Wrapping()
                .As(out var tipText)
        );

        return Kit.Screen(
                "Matchmaking",
                Kit.Backdrop(),
                new Widget("Stripes", stripes),
                Kit.Glow(Theme.Gold.WithAlpha(0.07f), 1300f, 420f).At(0f, 110f),
                new Widget(
                    "Title",
                    Kit.Tag("TOURNAMENT", out _).At(Anchor.Top, 0f, -44f).As(out var tournament),
                    Kit.Text(Theme.Hero.Sized(76f))
                        .Untrusted()
                        .At(Anchor.Top, 0f, -84f)
                        .Sized(1600f, 96f)
                        .As(out var title)
                )
                    .At(Anchor.Top)
                    .Sized(0f)
                    .As(out var titleBlock),
                Stack.Row(24f, cards.Select(card => card.Name.Parent ?? card.Name)).At(0f, 112f),
                Banner(Kit.Slab(Theme.Panel), searching)
                    .Set(banner => (banner.Border, banner.BorderColor) = (Theme.LineWidth, Theme.Line))
                    .As(out var searchBanner),
                Banner(
                        Kit.Slab(Color.White),
                        Kit.Text(Theme.Title.Sized(64f).In(Theme.Ink), "MATCH FOUND").As(out var found)
                    )
                    .Set(banner => banner.Gradient = Theme.GoldSheen)
                    .As(out var foundBanner),
                new Widget(
                    "Count",
                    Stack
                        .Row(
                            Theme.Gap,
                            Kit.Symbol(Icon.Users, 36f, Theme.Muted),
                            Kit.Text(Theme.Figure.Sized(44f), "1/5").As(out var count)
                        )
                        .At(0f, BannerY - 112f)
                ).As(out var countBlock),
                tip.At(Anchor.Bottom, 0f, 80f).Sized(1120f, 0f)
            )
            .With(
                new MatchMakingScreen
                {
                    _screenName = ScreenName.MatchMakingScreen,
                    titleText = title,
                    tournamentTitleObj = tournament,
                    timerText = timer,
                    tipTitleText = tipTitle,
                    tipText = tipText,
                    miniLoader = spinner,
                    playersNameListsText = [.. cards.Select(card => card.Name)],
                    takenMarks = [.. cards.Select(card => card.Taken)],
                    playersCountText = count,
                    titleRect = titleBlock,
                    playersCountRect = countBlock,
                    matchMakingBg = searchBanner,
                    matchFoundBg = foundBanner,
                    searchingObj = searching,
                    matchFoundText = found,
                    stripes = stripes,
                }
            );
    }

    /// <summary>
    /// Gives both banners the same place and size, so one can take over from the other without a
    /// jump. The slab itself comes back, so a caller can go on to set its border or gradient.
    /// </summary>
    private static Image Banner(Image slab, Widget content) => slab.At(0f, BannerY).Sized(880f, 112f).Holding(content);

    /// <summary>
    /// The offset and the tilt sit on the inner beam, while the outer widget, which the screen
    /// object receives, has neither. Moving the outer widget therefore leaves the slant as it is.
    /// </summary>
    private static Widget Stripe(float x, float thickness) =>
        new(
            "Stripe",
            Kit.Box(Theme.Gold.WithAlpha(0.1f))
                .At(x, 0f)
                .Sized(4800f, thickness)
                .Rotated(StripeDegrees)
                .Set(beam => beam.Gradient = Gradient.FadeAcross(0f, 1f))
        );

    /// <summary>
    /// Returns the two parts that the screen needs but not the slab that holds them. Build gets to
    /// that slab through Name.Parent, so the name must remain a direct child of it; with a wrapper
    /// between them, the row would receive the wrapper.
    /// </summary>
    private static (Label Name, Node Taken) Card(int place)
    {
        var livery = Liveries[place];
        // Fills the whole card and has its own portrait. Portrait puts both discs on the same
        // spot, so this one lies exactly over the question mark.
        var taken = Kit.Slab(Theme.Raised)
            .Stretched()
            .Set(face => (face.Border, face.BorderColor) = (3f, livery))
            .Holding(
                Kit.Slab(livery.WithAlpha(0.4f)).Stretched().Set(wash => wash.Gradient = Gradient.FadeDown(1f, 0f)),
                Kit.Glow(livery.WithAlpha(0.35f), 150f, 150f).At(8f, 44f),
                Portrait(livery, Theme.Night, Icon.User),
                Kit.Tag("READY", out _, livery).At(Anchor.Bottom, -28f, 24f)
            );
        var name = Kit.Text(Theme.Heading.Sized(32f)).Untrusted().At(-16f, -76f).Sized(256f, 48f);
        // Needs no variable, since Holding makes this slab the parent of the name. The name is a
        // sibling of the taken face, so it doesn't depend on whether that face is shown.
        Kit.Slab(Theme.Night.WithAlpha(0.7f))
            .Named("Place")
            .Sized(296f, 368f)
            .Set(face => (face.Border, face.BorderColor) = (Theme.LineWidth, Theme.Line))
            .Holding(Portrait(Theme.Line, Theme.Night, Icon.Question), taken, name);
        return (name, taken);
    }

    /// <summary>
    /// Disc and ring share the size 152, which keeps the ring on the disc's rim. Change both
    /// together.
    /// </summary>
    private static Image Portrait(Color color, Color ground, Icon icon) =>
        Kit.Disc(ground, 152f).At(8f, 48f).Holding(Kit.Ring(color, 152f, 4f), Kit.Symbol(icon, 72f, color));
}
