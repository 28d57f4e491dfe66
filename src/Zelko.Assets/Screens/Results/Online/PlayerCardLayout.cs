/*
 * Builds the popup with an opponent's details and, in the same window, the report form that can
 * take their place. Side stretches both to the same area and the form starts inactive, so showing
 * one means hiding the other. Build attaches no click handlers: it returns the popup, itself
 * inactive, and hands the buttons, fields and labels over in PlayerCardParts.
 */
namespace Zelko.Assets.Screens;

/// <summary>An opponent's card over the online result, and the form for reporting that opponent.</summary>
internal static class PlayerCardLayout
{
    private const float Padding = 48f;
    private const int LongestMessage = 200;

    public static Widget Build(out PlayerCardParts parts)
    {
        var portrait = Kit.Card()
            .At(Anchor.TopLeft)
            .Sized(400f, 304f)
            .Set(card => (card.Color, card.Gradient) = (Color.White, Gradient.Down(Color.Hex(0x3A4050), Theme.Raised)))
            .Holding(
                OnlineResultLayout.KeyedImage(out var picture).Stretched(8f),
                Kit.Picture().At(Anchor.TopLeft, 16f, -16f).Sized(48f).As(out var badge)
            );
        // Side leaves 1000 - 2 * 48 = 904 across. The right column is 464 wide and so starts at
        // 440, 40 after the portrait; its lowest line fits two facts, 232 + 16 + 216 = 464.
        var player = Side(
            "Player",
            portrait,
            Kit.Text(Theme.Title.Sized(48f))
                .Untrusted()
                .Aligned(Anchor.Left)
                .At(Anchor.TopRight)
                .Sized(464f, 60f)
                .As(out var name),
            Kit.Tag("LVL 100", out var level).At(Anchor.TopLeft, 444f, -68f),
            ResultKit.Fact(Icon.Shield, "LEAGUE", 464f, out var league).At(Anchor.TopRight, 0f, -136f),
            ResultKit.Fact(Icon.Trophy, "TOTAL WINS", 232f, out var wins).At(Anchor.TopRight, -232f, -232f),
            ResultKit.Fact(Icon.ChartSimple, "WIN RATIO", 216f, out var ratio).At(Anchor.TopRight, 0f, -232f),
            Kit.TextButton(ButtonLook.Danger, "REPORT", new CustomButton(), Icon.Flag)
                .At(Anchor.BottomRight)
                .As(out var report)
        );
        var form = Side(
                "Report",
                Stack
                    .Row(64f, Kit.CheckBox("Cheating", out var cheating), Kit.CheckBox("Griefing", out var griefing))
                    .At(Anchor.TopLeft),
                Kit.Field("Tell us what happened", out var message, limit: LongestMessage, multiline: true)
                    .At(Anchor.TopEdge, 0f, -72f)
                    .Sized(0f, 232f),
                Kit.BackButton(out var back).At(Anchor.BottomLeft),
                Kit.Primary("SEND", out var send, Icon.PaperPlane).At(Anchor.BottomRight)
            )
            .Inactive();
        // The form opens with one reason already ticked, and setting it this way does not raise
        // the toggle's change event.
        cheating.SetWithoutNotify(true);
        league.Rich = false;

        // Theme.Panel has an alpha of 0.9, so it is raised to 1 here to keep the result screen
        // from showing through the card.
        var window = Kit.Panel("Card")
            .Sized(1000f, 600f)
            .Set(panel => panel.Color = Theme.Panel.WithAlpha(1f))
            .Holding(Kit.TitleBar("PLAYER INFO", Icon.IdCard, out var title, out var close), player, form)
            .With(new Entrance(scale: 0.9f));
        var popup = Kit.Screen("Player card", Kit.Scrim(), window).Inactive();
        // playerInfo takes its parts by position, so their order matters. report is the button's
        // node, and the CustomButton on it is fetched with Get.
        parts = new()
        {
            playerinfopopUp = popup,
            title = title,
            closeBtn = close,
            playerContent = player,
            playerInfo = new(picture, badge, name, level, league, wins, ratio),
            reportBtn = report.Get<CustomButton>(),
            reportContent = form,
            cheatingToggle = cheating,
            griefingToggle = griefing,
            report_Msg = message,
            backBtn = back,
            reportSendBtn = send,
        };
        return popup;
    }

    private static Widget Side(string name, params ReadOnlySpan<Node> content) =>
        new Widget(name, content).Stretched(Padding, Kit.TitleBarHeight + Padding, Padding, Padding);
}
