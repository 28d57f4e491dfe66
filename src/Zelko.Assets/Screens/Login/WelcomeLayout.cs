/*
 * Builds the welcome screen: a card with one page for each entry of Pages, a row of progress dots
 * and a NEXT button. Build creates pages and dots from the same table, lays the shared controls
 * over them and hands the parts to a WelcomeScreen, which receives the clicks on NEXT. The tree is
 * returned inactive, so it has to be activated before it shows.
 */
namespace Zelko.Assets.Screens;

/// <summary>The four pages that greet a first launch.</summary>
internal static class WelcomeLayout
{
    /// <summary>Shorter than usual, so that the pages can be clicked through as fast as they turn.</summary>
    private const float NextCoolDownSeconds = 0.2f;

    /// <summary>
    /// An entry's position matters: it numbers the page, picks its picture through
    /// LoginContent.PagePicture and pairs it with a dot. A new entry gets its page and dot by
    /// itself, but also needs a picture for its index. Tint colours the wash behind the whole page.
    /// </summary>
    private static readonly (Icon Icon, string Topic, string Headline, string Text, uint Tint)[] Pages =
    [
        (
            Icon.FlagCheckered,
            "WELCOME",
            "BORN TO\nRACE",
            "Neon streets and desert canyons, by day and by night. Train against bots until every bend is yours.",
            0x7A2A14
        ),
        (
            Icon.Users,
            "GO ONLINE",
            "BEAT REAL\nRIVALS",
            "Up to five drivers, one prize pot. Grab the power-ups, hold the drift and take the flag.",
            0x14407A
        ),
        (
            Icon.ScrewdriverWrench,
            "YOUR GARAGE",
            "BUILD YOUR\nLEGEND",
            "Collect cars, keep them repaired and tune them until nothing on the road can follow.",
            0x55207A
        ),
        (
            Icon.Trophy,
            "COMPETE",
            "CLIMB THE\nLEAGUES",
            "Daily missions, tournaments and leaderboards all pay in coins. The top step is waiting.",
            0x7A5A10
        ),
    ];

    public static Widget Build(ContentData data, Node branding)
    {
        Widget[] pages = [.. Pages.Select((_, index) => Page(index, data.Texture(LoginContent.PagePicture(index))))];
        // One dot for each page, in the same order, because WelcomeScreen receives both arrays.
        // The row that holds them takes no input, so the dots only show progress.
        CustomToggle[] dots = [.. Pages.Select(_ => Dot())];
        var next = new CustomButton { doubleClickCoolDown = new() { coolDownAmount = NextCoolDownSeconds } };
        // The pages are held first, so the logo, dots and button lie over whichever page is
        // showing. Clipping cuts off the slanted bands at the card's edge.
        var card = Kit.Box(Theme.Night)
            .Named("Card")
            .Sized(1600f, 840f)
            .Clipping()
            .Blocking()
            .Holding(pages)
            .Holding(
                Logo.Build(256f).At(Anchor.TopLeft, 88f, -72f),
                Stack
                    .Row(12f, dots.Select(dot => dot.Widget))
                    .At(Anchor.BottomLeft, 88f, 92f)
                    .Set(row => row.AcceptsInput = false),
                Kit.TextButton(ButtonLook.Primary, "NEXT", next)
                    .Sized(288f, 80f)
                    .At(Anchor.BottomRight, -72f, 56f)
                    .Pivoted(0.5f, 0.5f),
                Kit.Box(Theme.Gold).At(Anchor.TopEdge).Sized(0f, 4f)
            );
        // Caption and Widget of next are read here, after Kit.TextButton above has been given the
        // button; keep that order.
        var welcome = new WelcomeScreen
        {
            _WelcomeScreenBG_Rect = card,
            _WelcomeImg_Rect = pages,
            _WelcomeToogle_Rect = dots,
            Branding = branding,
            nextBtn_Text = next.Caption,
            nextBtnPanel_Rect = next.Widget,
        };
        next.onClick += welcome.WelcomeToZelkOOnClickNextBtn;
        return Kit.Screen("Welcome", Kit.Scrim().Set(scrim => scrim.Alpha = 0.6f), card).With(welcome).Inactive();
    }

    private static Widget Page(int index, Texture picture)
    {
        var (icon, topic, headline, text, tint) = Pages[index];
        return Kit.Screen(
            $"Page {index + 1}",
            Kit.Box(Color.Hex(tint)).Stretched().Set(wash => wash.Gradient = Gradient.FadeAcross(0.08f, 0.9f)),
            Band(Color.White.WithAlpha(0.07f), 400f, 400f),
            Band(Theme.Gold, 640f, 24f),
            Band(Theme.Gold.WithAlpha(0.4f), 690f, 12f),
            Kit.Picture(picture).Sized(1056f, 660f).At(280f, -10f),
            Stack
                .Row(
                    Theme.Gap,
                    Kit.Symbol(icon, 28f, Theme.Gold),
                    Kit.Text(Theme.Caption.Sized(24f).In(Theme.Gold), topic)
                )
                .At(Anchor.TopLeft, 88f, -232f),
            Kit.Paragraph(Theme.Hero, headline, 640f).At(Anchor.TopLeft, 88f, -288f),
            Kit.Paragraph(Theme.Body.In(Theme.Muted), text, 480f).At(Anchor.TopLeft, 88f, -504f)
        );
    }

    /// <summary>
    /// The anchor stretches the band over the page's full height, so the height of 0 in Sized adds
    /// nothing to it and only the width counts.
    /// </summary>
    private static Image Band(Color color, float x, float width) =>
        new Image("Band")
        {
            Color = color,
            Slant = 0.36f,
            Gradient = Gradient.FadeDown(1f, 0f),
        }
            .At(Anchor.FullHeight, x)
            .Sized(width, 0f);

    /// <summary>
    /// Both slabs fill the same 56 by 10 area, with lit held last so that it covers dim while both
    /// are active. Add returns the component instead of the widget, which is why Build reaches the
    /// visible dot through dot.Widget.
    /// </summary>
    private static CustomToggle Dot()
    {
        var (lit, dim) = (Kit.Slab(Theme.BrightGold).Stretched(), Kit.Slab(Theme.Line).Stretched());
        return new Widget("Dot", dim, lit)
            .Sized(56f, 10f)
            .With(new Toggle())
            .Add(new CustomToggle { defaultObj = lit, disableObj = dim });
    }
}
