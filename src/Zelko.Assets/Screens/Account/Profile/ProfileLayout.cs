/*
 * Builds the profile popup and connects its tabs to a ProfileController. Build makes the contents
 * of the first page, collects it with three pages from other layouts in one array, and derives the
 * tabs from that array, so position is what ties a tab to its page. The controller is added once
 * the widgets exist, since it takes references to them, and the tab handlers come last because
 * they call the controller. Showcase is shared with the edit page, and Figure builds one statistic
 * card.
 */
namespace Zelko.Assets.Screens;

/// <summary>Four tabs; the first shows the driver, six figures and the league side by side.</summary>
internal static class ProfileLayout
{
    /// <summary>
    /// Used for both the popup's side margins and the driver card's inner margins, so changing it
    /// moves both.
    /// </summary>
    private const float Inset = 40f;

    public static Widget Build()
    {
        // Name, level, experience and meter are stacked upward from the bottom edge by fixed
        // offsets: the meter at 48, the level at 80 and the name at 152. A change in the size of
        // one means moving those above it.
        var driver = Showcase(out var avatar, 496f)
            .At(Anchor.LeftEdge)
            .Sized(520f, 0f)
            .Holding(
                Kit.Picture().Inactive().At(Anchor.TopRight, -20f, -20f).Sized(56f).As(out var badge),
                Kit.Text(Theme.Title).Untrusted().At(Anchor.BottomEdge, 0f, 152f).Sized(-48f, 80f).As(out var name),
                Kit.Text(Theme.Action.In(Theme.BrightGold)).At(Anchor.BottomLeft, Inset, 80f).As(out var level),
                Kit.Text(Theme.Note.Sized(22f)).At(Anchor.BottomRight, -Inset, 82f).As(out var xp),
                Kit.Meter(out var xpBar, 100f).At(Anchor.BottomEdge, 0f, 48f).Sized(-2f * Inset, 20f)
            );

        // Two columns of 256 take 512 of the 528, leaving 16 for the gap between them. The six
        // figures therefore fill three rows, read left to right in the order given.
        var figures = new Grid(new(256f, 200f), new(Theme.Gap)) { Columns = 2 }
            .At(Anchor.LeftEdge, 536f)
            .Sized(528f, 0f)
            .Holding(
                Figure("RACES WON", Icon.Trophy, out var wins),
                Figure("CARS OWNED", Icon.CarSide, out var cars),
                Figure("WINNING STREAK", Icon.Fire, out var streak),
                Figure("MAPS OWNED", Icon.Map, out var maps),
                Figure("WIN RATIO", Icon.Bullseye, out var ratio),
                Figure("GARAGES", Icon.Warehouse, out var garages)
            );

        // The crest shares its centre with a faint shield and starts at zero opacity, so the
        // shield is what shows before a crest is loaded. Both league labels start as a dash for
        // the same reason.
        var league = Kit.Card()
            .At(Anchor.RightEdge)
            .Sized(360f, 0f)
            .Holding(
                Kit.Text(Theme.Caption, "CURRENT LEAGUE").At(Anchor.Top, 0f, -28f),
                Kit.Glow(Color.White.WithAlpha(0.14f), 280f, 280f).At(0f, 104f),
                Kit.Symbol(Icon.Shield, 120f, Theme.Line).At(0f, 104f),
                Kit.Picture().Set(image => image.Opacity = 0f).At(0f, 104f).Sized(304f).As(out var crest),
                Kit.Text(Theme.Title, "-").At(0f, -92f).Sized(320f, 72f).As(out var rating),
                Kit.Divider().At(Anchor.BottomEdge, 0f, 144f).Sized(-64f, Theme.LineWidth),
                Kit.Text(Theme.Caption, "HIGHEST LEAGUE").At(Anchor.Bottom, 0f, 92f),
                Kit.Text(Theme.Heading.In(Theme.BrightGold), "-")
                    .At(Anchor.Bottom, 0f, 32f)
                    .Sized(320f, 56f)
                    .As(out var highest)
            );

        (string Caption, Icon Icon, Widget Panel)[] pages =
        [
            ("OVERVIEW", Icon.IdCard, Kit.Screen("Overview", driver, figures, league)),
            ("EDIT", Icon.Pen, ProfileEditLayout.Build(out var editedName)),
            ("LEAGUE", Icon.Shield, LeaguesLayout.Build()),
            ("WINNINGS", Icon.Coins, MyWinningsLayout.Panel()),
        ];
        // One group for the four tabs makes them exclude one another.
        var group = new ToggleGroup();
        // ConvertAll keeps the order of the pages, which the pairing in the controller and the
        // indices in the handlers both rely on. Adding or moving a page shifts the index passed to
        // the controller.
        var tabs = Array.ConvertAll(pages, page =>
            Kit.Tab(page.Caption, group, out _, page.Icon).Get<CustomMenuToggle>()
        );
        // The pages lie on top of one another in a single area and start inactive, so a page stays
        // hidden until it is activated. The season line starts inactive too, and is handed over
        // both as a whole and as its text.
        var root = Kit.MenuPopup(
            "PROFILE",
            Icon.User,
            (1520f, 860f),
            out var frame,
            Kit.Divider().At(Anchor.TopEdge, 0f, -78f).Sized(-2f * Inset, Theme.LineWidth),
            Stack.Row(0f, tabs.Select(tab => tab.Widget)).At(Anchor.TopLeft, Inset, -16f),
            Stack
                .Row(
                    10f,
                    Kit.Symbol(Icon.HourglassHalf, 22f, Theme.Gold),
                    Kit.Text(Theme.Figure.Sized(22f)).As(out var seasonEnd)
                )
                .At(Anchor.TopRight, -Inset, -34f)
                .Inactive()
                .As(out var seasonLine),
            new Widget("Pages").Stretched(Inset, 104f, Inset, 36f).Holding(pages.Select(page => page.Panel.Inactive()))
        );
        // The nickname is shown on two pages, hence an array of labels. Zip pairs each toggle with
        // the panel at the same position.
        var screen = root.Add(
            new ProfileController
            {
                _screenName = ScreenName.Profile,
                overLapPopup = true,
                frame = frame,
                tabs = [.. tabs.Zip(pages, (tab, page) => (tab, page.Panel))],
                nickNameTexts = [name, editedName],
                levelText = level,
                xpText = xp,
                xpBar = xpBar,
                avatarPicture = avatar.Add(new KeyedPicture()),
                unitBadge = badge,
                racesWonText = wins,
                streakText = streak,
                winRatioText = ratio,
                mapsOwnedText = maps,
                carsOwnedText = cars,
                garagesText = garages,
                leaguePicture = crest.Add(new KeyedPicture()),
                ratingText = rating,
                highestLeagueText = highest,
                seasonEndLine = seasonLine,
                seasonEndText = seasonEnd,
            }
        );
        // Each pass of the loop has its own index, so each handler keeps the number of its own
        // tab: OVERVIEW calls with 0, EDIT with 1, LEAGUE with 2 and WINNINGS with 3.
        foreach (var (index, tab) in tabs.Index())
        {
            tab.canPlayDefaultAudio = false;
            tab.onValueChanged += on =>
            {
                // The event also fires when a tab goes off. Without this test, leaving EDIT for
                // LEAGUE would ask for page 1 as well as page 2.
                if (on)
                    screen.OpenProfileEditScreen(index);
            };
        }

        return root;
    }

    /// <summary>A card with a car in a pool of light, and a faint one for as long as there is no picture.</summary>
    public static Image Showcase(out Image car, float carWidth) =>
        Kit.Box(Color.White, Theme.Radius)
            .Set(card => card.Gradient = Gradient.Down(Color.Hex(0x4A4128), Theme.Raised))
            .Clipping()
            .Holding(
                Kit.Stripes(360f).At(Anchor.Top).Set(stripes => stripes.Opacity = 0.12f),
                new Widget(
                    "Car",
                    Kit.Glow(Color.White.WithAlpha(0.22f), carWidth, carWidth / 3f).At(0f, -carWidth / 8f),
                    Kit.Symbol(Icon.CarSide, carWidth / 5f, Theme.Line),
                    car = Kit.Picture().Sized(carWidth, carWidth * 9f / 16f)
                )
                    .At(Anchor.Point(0.5f, 0.64f))
                    .Set(spot => spot.Pivot = new(0.5f))
            );

    /// <summary>
    /// The value starts as a dash and is returned for the controller to fill. Its width of 208 is
    /// the cell's 256 less 24 on either side.
    /// </summary>
    private static Widget Figure(string caption, Icon icon, out Label value) =>
        Kit.Card()
            .Holding(
                Kit.Symbol(icon, 40f, Theme.Gold).At(Anchor.TopLeft, 24f, -24f),
                value = Kit.Text(Theme.Title, "-")
                    .Aligned(Anchor.Left)
                    .At(Anchor.BottomLeft, 24f, 52f)
                    .Sized(208f, 68f),
                Kit.Text(Theme.Caption, caption).At(Anchor.BottomLeft, 24f, 22f)
            );
}
