/*
 * Builds the race-mode screen: three poster cards in a row, a prize-pool ticker, the balance and
 * the corner buttons. Card makes each card and hands back a ModeCard, through which the screen
 * reaches its button, shade, heading and mark. Build first makes the mega card, which gets extra
 * children, then the root, then the ModeSelectionScreen with its references, and only then
 * attaches the click handlers. The posters come from the bundle that Register declares, and
 * ContentData supplies them by name.
 */
namespace Zelko.Assets.Screens;

/// <summary>The three race modes as posters side by side.</summary>
internal static class ModeSelectionLayout
{
    /// <summary>
    /// Three cards and two gaps of 32 make a row 1744 wide, so a wider card or a fourth one has to
    /// be checked against the screen's width.
    /// </summary>
    private const float CardWidth = 560f;
    private const float CardHeight = 656f;
    private const float FootHeight = 176f;

    /// <summary>The posters are only seen in the menus, so a race does not keep them.</summary>
    public static BundleRecipe Register(ContentBook book) =>
        book.Bundle("modes/posters", Shelf.BuiltIn, ModePosters.Bake, readForEachLoad: true);

    public static Widget Build(ContentData data)
    {
        var mega = new MegaRacePoster(data);
        var megaCard = Card(
            "MEGA RACE",
            "Timed tournaments with a prize pool.",
            Icon.Trophy,
            mega.Root,
            0.3f,
            out var megaMode
        );
        // Added after Card has finished, so the timer and the three icon buttons lie over the
        // card's shade and stay bright while the poster and heading are dimmed.
        megaCard.Holding(
            Kit.Slab(Theme.Night.WithAlpha(0.85f))
                .At(Anchor.TopLeft, 24f, -24f)
                .Sized(272f, 56f)
                .Holding(
                    Stack.Row(
                        10f,
                        Kit.Text(Theme.Caption).As(out var phase),
                        Kit.Text(Theme.Figure.Sized(26f).In(Theme.BrightGold)).As(out var time)
                    )
                ),
            Stack
                .Row(
                    8f,
                    Kit.IconButton(Icon.Key, out var codes, 56f),
                    Kit.IconButton(Icon.RankingStar, out var leaderboard, 56f),
                    Kit.IconButton(Icon.Info, out var info, 56f)
                )
                .At(Anchor.TopRight, -24f, -24f)
        );

        // Spill lets the line run on past its box instead of wrapping or shrinking, and the
        // clipping view around it cuts it to the slab. The view is 1040 less 24 on each side, or
        // 992 wide.
        var marquee = Kit.Text(Theme.Action.Sized(26f).In(Theme.BrightGold))
            .Set(label => label.Overflow = TextOverflow.Spill);
        var prizePool = Kit.Slab(Theme.Night.WithAlpha(0.8f))
            .Named("Prize pool")
            .At(Anchor.Bottom, -80f, 64f)
            .Sized(1040f, 64f)
            .Inactive()
            .Holding(new Widget("View", marquee).Stretched((24f, 0f)).Clipping());

        // The order of the children is their depth: the ticker lies over the cards, and the
        // blocker comes last so that, once active, it covers the buttons too. Each corner is a
        // widget of no size that holds its button, so the screen can slide the corner from (0, 0)
        // without knowing the button's own offsets.
        var root = Kit.Screen(
            "Race modes",
            Kit.Backdrop(),
            Kit.Header("CHOOSE YOUR RACE", out _, Theme.Title).At(Anchor.TopLeft, 88f, -56f),
            Kit.Coins(out var balance).At(Anchor.TopRight, -88f, -64f),
            Stack
                .Row(
                    32f,
                    Card(
                        "COMPETITIVE",
                        "Race other players for the pot.",
                        Icon.Users,
                        Poster(data, ModePosters.Competitive),
                        0.5f,
                        out var competitive
                    ),
                    Card(
                        "TRAINING",
                        "Take on four bots. No entry fee.",
                        Icon.Robot,
                        Poster(data, ModePosters.Training),
                        0.5f,
                        out var training
                    ),
                    megaCard
                )
                .At(0f, 24f),
            prizePool,
            new Widget("Back corner", Kit.BackButton(out var back).At(Anchor.BottomLeft, Theme.Margin, 60f))
                .At(Anchor.BottomLeft)
                .Sized(0f)
                .As(out var backCorner),
            RaceButton.Build("START", out var start).As(out var startCorner),
            Kit.Blocker().Inactive().As(out var blocker)
        );

        var screen = root.Add(
            new ModeSelectionScreen
            {
                _screenName = ScreenName.ModeSelectionScreen,
                competativeBtn = competitive,
                trainingBtn = training,
                megaRaceBtn = megaMode,
                startButtonRect = startCorner,
                backButtonRect = backCorner,
                startBtnRef_Transform = start.Widget,
                playerTotalUTText = balance,
                blockerImage_GO = blocker,
                defaultMegaRaceBg = mega.Calm,
                startMegaRaceBg = mega.Live,
                megaRaceDecor = mega.Decor,
                startAndStop_Text = phase,
                zoduRedovoTournamentTimer_Text = time,
                prizepool_GO = prizePool,
                prizepool_Text = marquee,
            }
        );

        // The handlers are methods of the screen, so they can only be attached once it has been
        // made. Each card's button is reached through the ModeCard that Card returned.
        competitive.Button.Clicked += screen.OnClick_CompetetiveMode;
        training.Button.Clicked += screen.OnClick_PracticeMode;
        megaMode.Button.Clicked += screen.OnClick_MegaRace;
        start.onClick += screen.OnClick_RaceButton;
        back.Plain().Clicked += screen.DeviceBack;
        info.onClick += screen.ConnectInfo;
        leaderboard.onClick += screen.OnClick_Leaderboard;
        codes.onClick += screen.ActivationCodeScreen;
        return root;
    }

    /// <summary>
    /// Crops fills the frame and cuts off what is left over. The baked 720 by 680 pictures scale to
    /// about 560 by 529 in a frame of 560 by 528, so hardly anything is lost; a picture of other
    /// proportions would lose more.
    /// </summary>
    private static Image Poster(ContentData data, string name) =>
        new("Poster") { Texture = data.Texture(name), Crops = true };

    /// <summary>
    /// Stacks the poster, a fade into the foot, the heading and line, the shade, the border and the
    /// chosen mark, in that order, so the shade also dims the texts. The poster ends 128 above the
    /// bottom and the fade starts at 126, and this overlap of 2 keeps a seam from showing. The mark
    /// lies 4 outside the card with its corner radius grown by the same 4, so both curves run
    /// parallel; it stays invisible at zero opacity until chosen.
    /// </summary>
    private static Widget Card(string title, string line, Icon icon, Widget poster, float dimming, out ModeCard mode)
    {
        var card = Kit.Box(Theme.Night, Theme.Radius)
            .Named(title)
            .Sized(CardWidth, CardHeight)
            .Holding(
                poster.Stretched(0f, 0f, 0f, FootHeight - 48f).Clipping(),
                Kit.Box(Theme.Night)
                    .At(Anchor.BottomEdge, 0f, FootHeight - 50f)
                    .Sized(0f, 96f)
                    .Set(shade => shade.Gradient = Gradient.FadeDown(0f, 1f)),
                Stack
                    .Row(Theme.Gap, Kit.Symbol(icon, 44f, Theme.Gold), Kit.Text(Theme.Title.Sized(52f), title))
                    .At(Anchor.BottomLeft, 32f, 72f)
                    .As(out var heading),
                Kit.Text(Theme.Note, line).At(Anchor.BottomLeft, 32f, 28f),
                Kit.Box(Theme.Night.WithAlpha(dimming), Theme.Radius).Stretched().As(out var fade),
                Kit.Box(Theme.Line, Theme.Radius).Stretched().Set(edge => edge.Stroke = Theme.LineWidth),
                Kit.Box(Theme.BrightGold, Theme.Radius + 4f)
                    .Stretched(-4f)
                    .Set(edge => (edge.Stroke, edge.Opacity) = (6f, 0f))
                    .As(out var mark)
            );
        // The Button is added while the initializer is evaluated, so it is on the card before the
        // ModeCard is. Dimming passes on the strength that the shade starts with.
        mode = card.Add(
            new ModeCard
            {
                Button = card.Add(new Button()),
                FadeImage = fade,
                Title = heading,
                ChosenMark = mark,
                Dimming = dimming,
            }
        );
        return card;
    }
}
