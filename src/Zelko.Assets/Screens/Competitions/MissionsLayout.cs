/*
 * Builds the daily missions popup and the card for a single mission. Build lays out a clock, an
 * "all done" line, a scrolling column and an empty notice, and hands them to a MissionsPopup, with
 * the column as parentObj. Row makes one card that already contains a look for each of three claim
 * states, and passes them on keyed by state. The constants tie the two together: the card's width
 * follows from the popup's width and the column's margins.
 */
namespace Zelko.Assets.Screens;

/// <summary>The day's missions as cards, under the clock to the next ones.</summary>
internal static class MissionsLayout
{
    private const float Width = 1360f;
    /// <summary>
    /// The 64 is the scroll area's left margin of 44 plus its right margin of 20; change them
    /// together.
    /// </summary>
    private const float RowWidth = Width - 64f - Kit.ScrollbarRoom;
    /// <summary>
    /// The disc in Look ends at 28 + 88 = 116, so the text starts 28 to the right of it.
    /// </summary>
    private const float TextX = 144f;
    /// <summary>
    /// The full width of the title. The bar itself is 168 shorter, to leave room for the progress
    /// count.
    /// </summary>
    private const float BarWidth = 680f;

    /// <summary>
    /// The "all done" line and the empty notice start inactive. Despite its name,
    /// nextMissionsIntime_Text receives the whole "all done" row, icon included, and not a time
    /// label.
    /// </summary>
    public static Widget Build() =>
        Kit.MenuPopup(
                "DAILY MISSIONS",
                Icon.ListCheck,
                (Width, 800f),
                out var frame,
                Stack
                    .Row(
                        12f,
                        Kit.Symbol(Icon.Clock, 28f, Theme.Gold),
                        Kit.Text(Theme.Caption, "NEW MISSIONS IN"),
                        Kit.Text(Theme.Figure.Sized(32f).In(Theme.BrightGold)).As(out var clock)
                    )
                    .At(Anchor.TopLeft, 44f, -28f),
                Stack
                    .Row(
                        12f,
                        Kit.Symbol(Icon.CircleCheck, 28f, Theme.Green),
                        Kit.Text(Theme.Action.Sized(24f).In(Theme.Green), "ALL DONE. COME BACK TOMORROW!")
                    )
                    .At(Anchor.TopRight, -52f, -32f)
                    .Inactive()
                    .As(out var allDone),
                Kit.Scroll(Axis.Vertical, out _, out var column).Stretched(44f, 96f, 20f, 28f),
                Kit.EmptyNotice(Icon.ListCheck, "There are no missions today.", out _).Inactive().As(out var empty)
            )
            .With(
                new MissionsPopup
                {
                    _screenName = ScreenName.Missions,
                    overLapPopup = true,
                    frame = frame,
                    parentObj = column,
                    missionsRemainingtime_Text = clock,
                    nextMissionsIntime_Text = allDone,
                    EmptyNotice = empty,
                }
            );

    public static Widget Row()
    {
        // The same nodes are both children of the card and entries in StateLooks, so switching one
        // there changes what the card shows. All three start active and fill the same area.
        Dictionary<MissionsClaimStatusEnum, Node> looks = new()
        {
            [MissionsClaimStatusEnum.NonClaimable] = Look(Icon.Bullseye, Theme.Blue, wash: 0.08f),
            [MissionsClaimStatusEnum.Claimable] = Look(Icon.Gift, Theme.BrightGold, wash: 0.24f),
            [MissionsClaimStatusEnum.Completed] = Look(Icon.Check, Theme.Green, wash: 0.1f),
        };
        // The looks come first so that the text and button lie on top of them. Across the card,
        // the bar runs from 144 to 656, the progress count from 676 to 852, and the coins start at
        // 880.
        return Kit.Card("Mission")
            .Sized(RowWidth, 132f)
            .Holding([
                .. looks.Values,
                ListTable
                    .Cell(Theme.Heading.Sized(30f), out var title)
                    .Aligned(Anchor.Left)
                    .At(Anchor.Left, TextX, 22f)
                    .Sized(BarWidth, 44f),
                Kit.Bar(out var bar).At(Anchor.Left, TextX, -26f).Sized(BarWidth - 168f, 18f),
                ListTable
                    .Cell(Theme.Figure.Sized(24f).In(Theme.Muted), out var progress)
                    .Aligned(Anchor.Left)
                    .At(Anchor.Left, TextX + BarWidth - 148f, -26f)
                    .Sized(176f, 36f),
                // The popup's own clock says the same, and says it better.
                Kit.Text(Theme.Caption).Inactive().As(out var secondsLeft),
                Kit.Coins(out var reward, Theme.Figure.In(Theme.BrightGold)).At(Anchor.Left, 880f).As(out var coin),
                Kit.Primary("CLAIM", out var claim).At(Anchor.Right, -32f).Sized(166f, 64f),
            ])
            .With(
                new MissionsReferenceContainer
                {
                    missionTitle_Text = title,
                    messionprogressCount_Text = progress,
                    messionsRemainingtime_Text = secondsLeft,
                    missonsUTClaimValue_Text = reward,
                    missonProgress_Bar = bar,
                    coinPos = coin,
                    claimBtn = claim,
                    StateLooks = looks,
                }
            );
    }

    /// <summary>
    /// The wash is the strength of the tint at one side of the card, from where it fades to
    /// nothing; the claimable look has the strongest at 0.24.
    /// </summary>
    private static Widget Look(Icon icon, Color color, float wash) =>
        Kit.Screen(
            "Look",
            Kit.Box(color, Theme.Radius).Stretched().Set(tint => tint.Gradient = Gradient.FadeAcross(wash, 0f)),
            Kit.Disc(Theme.Night.WithAlpha(0.7f), 88f)
                .At(Anchor.Left, 28f)
                .Holding(Kit.Ring(color, 88f, 3f), Kit.Symbol(icon, 42f, color))
        );
}
