/*
 * Lays out the help popup as three pages that fill the same frame: the text with a card leading to
 * the videos, the list of videos, and the player. Build hands the pages to a Help component, which
 * also receives the list to fill and Row as the template for its entries. The buttons switch no
 * pages themselves; they call OpenHelpScreen or DeviceBack on that component.
 */
namespace Zelko.Assets.Screens;

/// <summary>The help text, the list of videos and the player, one in place of the other.</summary>
internal static class HelpLayout
{
    private const float Inset = 40f;

    public static Widget Build()
    {
        var videos = Kit.Box(Color.White, Theme.Radius)
            .Set(card => card.Gradient = Gradient.Down(Color.Hex(0x3A3014), Theme.Raised))
            .At(Anchor.RightEdge)
            .Sized(400f, 0f)
            .Holding(
                Kit.Glow(Theme.Gold.WithAlpha(0.35f), 240f, 240f).At(0f, 152f),
                PlayMark(168f).At(0f, 152f),
                Kit.Text(Theme.Heading, "SEE HOW").At(0f, -8f),
                Kit.Paragraph(Theme.Note, "Short lessons on driving, drifting and power-ups.", 320f)
                    .Aligned(Anchor.Top)
                    .At(0f, -80f),
                Kit.Primary("VIDEOS", out var watch, Icon.Video).At(Anchor.Bottom, 0f, Inset)
            );
        var textPage = new Widget(
            "Text",
            Kit.Scroll(Axis.Vertical, out _, out var column).Stretched(8f, 0f, 424f, 0f),
            videos
        ).Stretched(Inset);
        var text = column.AddChild(Kit.Paragraph(Theme.Body.Sized(25f) with { LineHeight = 1.36f }, "", 880f));

        var listPage = new Widget(
            "Videos",
            Kit.Scroll(Axis.Vertical, out _, out var list).Stretched(0f, 0f, 0f, 96f),
            Kit.BackButton(out var leaveList).At(Anchor.BottomLeft, 8f)
        ).Stretched(Inset);

        var playerPage = new Widget(
            "Player",
            Kit.Box(Color.Black)
                .At(Anchor.Top)
                .Sized(1120f, 630f)
                .Holding(Kit.Picture().Stretched().As(out var picture), Kit.Spinner().As(out var spinner)),
            Kit.BackButton(out var leavePlayer).At(Anchor.Bottom, -448f).Sized(208f, 64f),
            Kit.Bar(out var progress).At(Anchor.Bottom, 124f, 26f).Sized(872f, 12f)
        ).Stretched(24f);

        var root = Kit.MenuPopup(
            "HELP",
            Icon.CircleQuestion,
            (1440f, 856f),
            out var frame,
            textPage,
            listPage,
            playerPage
        );
        var screen = root.Add(
            new Help
            {
                _screenName = ScreenName.Help,
                overLapPopup = true,
                frame = frame,
                _helpText = text,
                helpTextContent = textPage,
                helpVideoContent = listPage,
                helpVideoBtnGo = videos,
                videoPanel = playerPage,
                videoPlayer = playerPage.Add(
                    new VideoPlayer
                    {
                        picture = picture,
                        progress = progress,
                        spinner = spinner,
                    }
                ),
                videoList = list,
                rowTemplate = Row,
            }
        );
        // These handlers need the component, so they are attached last. Both back buttons take the
        // same route, DeviceBack, which leaves it to Help to decide where each page leads.
        watch.onClick += () => screen.OpenHelpScreen(1);
        leaveList.Plain().Clicked += screen.DeviceBack;
        leavePlayer.Plain().Clicked += screen.DeviceBack;
        return root;
    }

    /// <summary>
    /// Makes a fresh row on each call, with title and length still blank. The container exposes the
    /// two texts and the button, so that whoever fills the row need not search its tree; the button
    /// must be the same instance that Clickable received.
    /// </summary>
    private static Widget Row()
    {
        var (button, title, length) = (new CustomButton(), Kit.Text(Theme.Heading), Kit.Text(Theme.Note));
        return Kit.Clickable(
                ButtonLook.Card,
                button,
                Kit.Box(Color.White, Theme.Radius)
                    .Set(still => still.Gradient = Gradient.Across(Theme.Night, Color.Hex(0x3A3014)))
                    .At(Anchor.Left, 16f)
                    .Sized(256f, 144f)
                    .Holding(PlayMark(80f)),
                title.Untrusted().Aligned(Anchor.Left).At(Anchor.Left, 312f, 24f).Sized(880f, 56f),
                Stack.Row(10f, Kit.Symbol(Icon.Clock, 22f, Theme.Gold), length).At(Anchor.Left, 312f, -28f),
                Kit.Symbol(Icon.ChevronRight, 36f, Theme.Faint).At(Anchor.Right, -40f)
            )
            .Sized(0f, 176f)
            .With(
                new HelpVideoRefContainer
                {
                    videoContentText = title,
                    videoDuration = length,
                    _button = button,
                }
            );
    }

    /// <summary>
    /// The symbol scales with the disc and sits 4% of its size to the right, as a triangle's weight
    /// lies towards its flat side and would look off-centre. For a size of 168 that is a symbol of
    /// 70.56, shifted by 6.72.
    /// </summary>
    private static Image PlayMark(float size) =>
        Kit.Disc(Color.White, size)
            .Set(disc => disc.Gradient = Theme.GoldSheen)
            .Holding(Kit.Symbol(Icon.Play, size * 0.42f, Theme.Ink).At(size * 0.04f, 0f));
}
