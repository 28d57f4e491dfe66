/*
 * Assembles the online result screen as a tree of nodes and gives its live parts to a
 * RaceResultScreen. Build makes the earnings panels, wallet, car panel and buttons, joins them
 * with the table on a sheet of fixed size, and lays the player card over it. Helpers pass back
 * through out parameters what must change later, so each piece is built before the screen object
 * that refers to it. Click handlers come after that object, since they are its methods.
 */
namespace Zelko.Assets.Screens;

/// <summary>The result of an online race: what the player earned along the top, and under it the table and the car.</summary>
internal static partial class OnlineResultLayout
{
    private const float SheetWidth = 1824f,
        SheetHeight = 1000f,
        Padding = 32f;
    private const float EarningsTop = 80f,
        EarningsHeight = 304f;
    /// <summary>
    /// 80 + 304 + 24 = 408; with a height of 472 the lower part ends at 880, 32 above the 88-unit
    /// buttons at the foot of the 1000-unit sheet.
    /// </summary>
    private const float LowerTop = EarningsTop + EarningsHeight + 24f,
        LowerHeight = 472f;
    /// <summary>
    /// Three columns and two gaps fill the sheet, so the right one takes what is left: 1824 - 840 -
    /// 416 - 32 = 536. Widening another column narrows it.
    /// </summary>
    private const float LeftWidth = 840f,
        MiddleWidth = 416f,
        RightWidth = SheetWidth - LeftWidth - MiddleWidth - 2f * Theme.Gap;

    public static Node Build()
    {
        var (leftFlag, rightFlag) = (Flag(-1f), Flag(1f));
        var rankBlock = new Widget(
            "Rank",
            Kit.Disc(Theme.Night, 200f).Set(disc => (disc.Border, disc.BorderColor) = (6f, Theme.BrightGold)),
            Kit.Text(Theme.Hero.Sized(128f))
                .Sized(176f, 160f)
                .At(-4f, 0f)
                .Set(text => text.Gradient = Gradient.Down(Color.White, Theme.BrightGold))
                .As(out var rank)
        );
        // The rays reach 260 from their centre while the panel extends only 152 above and below
        // its middle, so clipping has to cut them at the edge. Experience is added after them and
        // lies on top.
        var standing = Earnings(0f, LeftWidth, out var standingFill)
            .Holding(
                new Widget(
                    "Place",
                    ResultKit.Rays(Theme.Gold.WithAlpha(0.5f), 260f),
                    leftFlag,
                    rightFlag,
                    rankBlock
                ).At(Anchor.Left, 216f, -8f),
                Experience(out var experience)
            )
            .Clipping();

        var league = Earnings(LeftWidth + Theme.Gap, MiddleWidth, out var leagueFill)
            .Holding(
                ResultKit.Rays(Theme.BrightGold.WithAlpha(0.6f), 200f).At(0f, 52f).As(out var leagueGlow),
                KeyedImage(out var leagueIcon).Sized(168f).At(0f, 52f),
                Kit.Text(Theme.Caption)
                    .Untrusted()
                    .At(0f, -56f)
                    .Sized(MiddleWidth - 2f * Padding, 32f)
                    .As(out var leagueName),
                Stack.Row(12f, Kit.Text(Theme.Figure).As(out var rating), Gain().As(out var earnedRating)).At(0f, -102f)
            )
            .Clipping();

        // Set from the right: 1824 - 536 = 1288, one gap after the league panel's end at 1272. The
        // divider lies 144 below the panel's top, and the luck rewards begin at 160.
        var bonus = Earnings(SheetWidth - RightWidth, RightWidth, out var bonusFill)
            .Holding(
                Kit.Text(Theme.Caption, "SCORE").At(Anchor.TopLeft, Padding, -28f),
                Kit.Text(Theme.Figure.Sized(56f))
                    .Untrusted()
                    .Aligned(Anchor.Left)
                    .At(Anchor.TopLeft, Padding, -56f)
                    .Sized(220f, 72f)
                    .As(out var score),
                Kit.Text(Theme.Caption, "COINS WON").At(Anchor.TopLeft, 272f, -28f),
                Kit.Coins(out var earnedCoins, Theme.Figure.Sized(44f).In(Theme.BrightGold))
                    .At(Anchor.TopLeft, 272f, -64f),
                Kit.Divider().Sized(-2f * Padding, Theme.LineWidth).At(0f, 8f),
                LuckRewards(out var luck)
            );

        var wallet = Kit.Coins(out var balance, Theme.Figure.Sized(32f)).At(Anchor.TopRight, 0f, -8f);
        var car = CarPanel(out var carParts);
        var buttons = new Widget(
            "Buttons",
            Stack
                .Row(
                    24f,
                    Kit.Secondary("HOME", out var home, Icon.House),
                    Kit.Secondary("GARAGE", out var garage, Icon.Warehouse),
                    Kit.Secondary("LEADERBOARD", out var board, Icon.RankingStar).Sized(368f, Theme.ButtonHeight)
                )
                .At(Anchor.Left, 8f),
            Kit.Primary("NEXT RACE", out var next, Icon.FlagCheckered).At(Anchor.Right, -8f).Sized(416f, 88f)
        )
            .At(Anchor.BottomEdge)
            .Sized(0f, 88f);
        var sheet = new Widget(
            "Sheet",
            Kit.Header("", out var title, Theme.Title.Sized(48f)).At(Anchor.TopLeft),
            wallet,
            standing,
            league,
            bonus,
            Table(out var rows),
            car,
            buttons
        ).Sized(SheetWidth, SheetHeight);
        title.Rich = false;
        // The coins start at 272 in a panel 536 wide, which leaves 232 before the padding; the
        // limit keeps a long amount inside that.
        earnedCoins.MaxWidth = 180f;

        var playerCard = PlayerCardLayout.Build(out var cardParts);
        // personalPanels takes the sheet's blocks except the heading, the table and the buttons.
        // victoryTemplate gets the Confetti method itself and not its result, so no effect is
        // built until it is called. panelFills runs from the left panel to the right.
        var result = new RaceResultScreen
        {
            _screenName = ScreenName.ResultScreen,
            titleText = title,
            _players = rows,
            personalPanels = [wallet, standing, league, bonus, car],
            rankText = rank,
            scoreText = score,
            ratingText = rating,
            earnedRatingText = earnedRating,
            earnedCoinsText = earnedCoins,
            balanceText = balance,
            leagueNameText = leagueName,
            experience = experience,
            luckRewards = luck,
            carPanel = carParts,
            leaderboardBtn = board,
            victoryTemplate = ResultKit.Confetti,
            panelFills = [standingFill, leagueFill, bonusFill],
            leftFlag = leftFlag,
            rightFlag = rightFlag,
            rankBlock = rankBlock,
            bottomButtons = buttons,
            leagueIcon = leagueIcon,
            leagueGlow = leagueGlow,
            card = cardParts,
        };
        home.onClick += result.OnClick_Home;
        garage.onClick += result.OnClick_Garage;
        carParts.upgradeAvailableBtn.onClick += result.OnClick_Garage;
        board.onClick += result.OnClick_Leaderboard;
        next.onClick += result.OnClick_Continue;
        return Kit.Screen("RaceFinalResult", Kit.Backdrop(), sheet, playerCard).With(result);
    }

    /// <summary>
    /// The assignment inside the argument gives the caller the very KeyedPicture that is attached
    /// to the image, so it need not be looked up on the node.
    /// </summary>
    public static Image KeyedImage(out KeyedPicture picture) => Kit.Picture().With(picture = new());

    private static Label Gain() => Kit.Text(Theme.Figure.Sized(26f).In(Theme.Green));

    /// <summary>
    /// Panels share one top and height and differ in left edge and width. The fill is the first
    /// child, so what callers add with Holding lies over it, and its inset of one line width leaves
    /// the panel's rim visible.
    /// </summary>
    private static Image Earnings(float left, float width, out Image fill) =>
        Kit.Panel()
            .At(Anchor.TopLeft, left, -EarningsTop)
            .Sized(width, EarningsHeight)
            .Holding(
                fill = new Image("Fill")
                {
                    Gradient = Gradient.Down(Theme.Hover, Color.Hex(0x161820)),
                    Radius = Theme.Radius,
                }.Stretched(Theme.LineWidth)
            );

    /// <summary>A chequered flag that leans out from behind the rank.</summary>
    private static Widget Flag(float side)
    {
        const float Square = 22f,
            PoleLength = 200f;
        // Four squares out from the pole and three down from its top, mirrored by side. Each is
        // one unit larger than the 22-unit step, so neighbours overlap and leave no seam. For side
        // 1, x = 3 and y = 0 the centre is at 3.6 * 22 = 79.2 across and 200 - 15.4 = 184.6 up.
        var squares =
            from x in Enumerable.Range(0, 4)
            from y in Enumerable.Range(0, 3)
            select Kit.Box((x + y) % 2 == 0 ? Theme.White : Theme.Ink)
                .Sized(Square + 1f)
                .At(side * (x + 0.6f) * Square, PoleLength - (y + 0.7f) * Square);
        var flag = new Widget("Lean", Kit.Box(Theme.Muted, Image.Round).Sized(6f, PoleLength).At(0f, PoleLength / 2f))
            .Holding(squares)
            .Rotated(-side * 34f);
        // The tilt is on the inner widget, so the returned one carries only a position and can be
        // moved without disturbing the lean.
        return new Widget("Flag", flag).At(side * 16f, -52f);
    }

    private static Widget Experience(out ExperienceMeter meter)
    {
        var track = Kit.Bar(out var bar).At(Anchor.BottomEdge, 0f, 40f).Sized(0f, 24f);
        var glow = track.AddChild(Kit.Slab(Color.White).Stretched().Inactive());
        // AddChild puts the glow last, over the bar; index 0 moves it behind the bar's own parts.
        glow.SiblingIndex = 0;
        var block = new Widget(
            "Experience",
            Kit.Text(Theme.Title.In(Theme.BrightGold)).At(Anchor.TopLeft).As(out var level),
            Stack
                .Row(12f, Kit.Text(Theme.Figure.Sized(32f)).As(out var current), Gain().As(out var earned))
                .At(Anchor.BottomLeft, 0f, 76f),
            track,
            Bound(Anchor.BottomLeft).As(out var min),
            Bound(Anchor.BottomRight).As(out var max)
        );
        meter = new(level, current, earned, min, max, bar, glow);
        return block.At(Anchor.Right, -Padding).Sized(368f, 208f);
    }

    private static Label Bound(Anchor end) => Kit.Text(Theme.Note.Sized(20f)).At(end);

    private static Widget LuckRewards(out LuckRewardSlots rewards)
    {
        // A type's position in this list is its picture number. The looks passed on below keep the
        // same order, so reordering the list would pair numbers with the wrong looks.
        PowerUpType[] byPictureNumber = [PowerUpType.UT, PowerUpType.Charge, PowerUpType.Repair, PowerUpType.Code];
        var slots = byPictureNumber.Select((_, i) => Slot(i)).ToArray();
        var none = Kit.Text(Theme.Note.In(Theme.Faint), "No luck rewards this time").At(Anchor.TopLeft, 0f, -40f);
        rewards = new(slots, [.. byPictureNumber.Select(type => RankingLayout.PowerUpLooks[type])], none);
        return new Widget("Luck", Kit.Text(Theme.Caption, "LUCK REWARDS").At(Anchor.TopLeft), none)
            .Holding(slots.Select(slot => slot.Slot))
            .Stretched(Padding, 160f, Padding, 16f);

        static (Node Slot, Image Picture, Label Text) Slot(int index)
        {
            var (picture, text) = (Kit.Symbol(Icon.Coins, 28f), Kit.Text(Theme.Action.Sized(22f)).Untrusted());
            text.MaxWidth = 188f;
            // Two slots to a line, by remainder and whole division: index 3 gives 1 * 240 across
            // and -40 - 1 * 44 = -84 down. A slot is at most 28 + 12 + 188 = 228 wide, within the
            // 240 step.
            return (
                Stack.Row(12f, picture, text).At(Anchor.TopLeft, index % 2 * 240f, -40f - index / 2 * 44f),
                picture,
                text
            );
        }
    }
}
