/*
 * Lays out the feedback popup and connects it to a FeedBack component. Build keeps hold of the
 * field, the counter, the button and the thanks banner while laying them out, then passes all but
 * the counter to the component. Typing updates the counter within this layout, while a click on
 * SAVE goes to the component's GameSettingApi.
 */
namespace Zelko.Assets.Screens;

/// <summary>A question, a box for the answer, and SAVE.</summary>
internal static class FeedbackLayout
{
    private const int LongestText = 500;

    public static Widget Build()
    {
        var thanks = Kit.Slab(Theme.Green)
            .Sized(600f, 88f)
            .Holding(
                Stack.Row(
                    Theme.Gap,
                    Kit.Symbol(Icon.CircleCheck, 36f, Theme.Ink),
                    Kit.Text(Theme.Action.In(Theme.Ink), "THANK YOU FOR YOUR FEEDBACK")
                )
            );
        var root = Kit.MenuPopup(
            "FEEDBACK",
            Icon.Comment,
            (1120f, 720f),
            out var frame,
            Kit.Header("HOW IS YOUR RIDE?", out _).At(Anchor.TopLeft, 48f, -36f),
            Kit.Text(Theme.Note, "Tell us what you love, what went wrong, or what you would like to see next.")
                .At(Anchor.TopLeft, 48f, -92f),
            Kit.Field(
                    $"Write more than {FeedBack.TooShortLength} characters…",
                    out var field,
                    limit: LongestText,
                    multiline: true
                )
                .Stretched(48f, 152f, 48f, 144f),
            Kit.Text(Theme.Strong.Sized(24f), Counted("")).At(Anchor.BottomLeft, 48f, 78f).As(out var count),
            Kit.Text(Theme.Note.Sized(20f).In(Theme.Faint), "Details of this computer are sent with your message.")
                .At(Anchor.BottomLeft, 48f, 42f),
            Kit.Primary("SAVE", out var save, Icon.PaperPlane).At(Anchor.BottomRight, -56f, 40f),
            thanks
        );
        var screen = root.Add(
            new FeedBack
            {
                _screenName = ScreenName.FeedBackPopUp,
                overLapPopup = true,
                frame = frame,
                feedBack_InputField = field,
                save_CustomButton = save,
                success_Rect = thanks,
            }
        );
        field.Changed += text => count.Value = Counted(text);
        save.onClick += screen.GameSettingApi;
        return root;
    }

    /// <summary>
    /// Gives "0 / 500" for an empty field. The total is the same constant that limits the field, so
    /// the two cannot drift apart.
    /// </summary>
    private static string Counted(string text) => $"{text.Length} / {LongestText}";
}
