/*
 * Builds the dialog that serves different messages: a title bar, a text, an optional check box and
 * NO and YES buttons in one column over a scrim. Build passes the parts to a PopupManager, whose
 * methods answer the three buttons. Title and message start empty and the check box row starts
 * inactive.
 */
namespace Zelko.Assets.Screens;

/// <summary>The modal message, on a canvas of its own.</summary>
public static class PopupLayout
{
    /// <summary>
    /// Above the tutorial's canvas, which has order 20.
    /// </summary>
    private const int CanvasOrder = 30;

    public static Canvas Build()
    {
        // Lies over the whole dialog but outside its column, so the close button keeps its corner
        // when the title bar is hidden.
        var close = new Widget("CloseHolder").Stretched();
        // The height of 0 is only a start, since the column grows with its contents. The glass
        // panel is stretched and out of the layout, so it follows that height without taking a
        // place in the column.
        var panel = Stack
            .Column(0f)
            .Named("Dialog")
            .Sized(880f, 0f)
            .Holding(
                Kit.Panel().Stretched().OutOfLayout().Set(glass => glass.Color = Theme.Panel.WithAlpha(0.98f)),
                Kit.TitleBar("", Icon.CircleExclamation, out var title, out var closeButton).As(out var titleBar),
                Stack
                    .Column(40f)
                    .Set(body => body.Padding = new(56f, 56f, 56f, 48f))
                    .Holding(
                        Kit.Text(Theme.Body.Sized(32f)).Wrapping().As(out var message),
                        Kit.CheckBox("Don't ask me again", out var checkBox)
                            .Set(row => row.Hugs = false)
                            .Inactive()
                            .As(out var checker),
                        Stack
                            .Row(24f, Kit.Secondary("NO", out var no), Kit.Primary("YES", out var yes))
                            .Set(row => row.Hugs = false)
                    ),
                close.OutOfLayout()
            );

        // A message without a title has no bar, and may still have a close button.
        closeButton.Widget.At(Anchor.TopRight, -12f, -8f).SetParent(close);
        var manager = new PopupManager
        {
            animBGRect = panel,
            titleBGObj = titleBar,
            titleText = title,
            msgText = message,
            yesButtonText = yes.Caption,
            noButtonText = no.Caption,
            noBtnObj = no.Node,
            closeBtnObj = closeButton.Node,
            checkerObj = checker,
            checkerBox_Toggle = checkBox,
        };
        yes.button.Clicked += manager.OnClick_Yes;
        no.button.Clicked += manager.OnClick_No;
        closeButton.button.Clicked += manager.OnClick_Close;
        return new Canvas("PopupManager", CanvasOrder, Kit.Scrim(), panel).With(manager);
    }
}
