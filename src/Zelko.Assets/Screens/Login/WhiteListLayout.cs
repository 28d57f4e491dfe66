/*
 * Builds the popup that asks for a name when a device is not admitted. Build lays out the panel,
 * collects the message, the name field and the buttons through out variables, then passes them to
 * a WhiteListPopUp on the root, which handles both buttons.
 */
namespace Zelko.Assets.Screens;

/// <summary>The popup of a device that is not admitted yet.</summary>
public static class WhiteListLayout
{
    private const int LongestName = 40;

    public static Node Build()
    {
        var root = Kit.Screen(
            "WhiteListPopUp",
            Kit.Scrim(),
            Kit.Panel()
                .Set(glass => glass.Alpha = 1f)
                .Sized(880f, 520f)
                .Holding(
                    Kit.TitleBar("EARLY ACCESS", Icon.Lock, out _, out var close),
                    Kit.Text(
                            Theme.Body,
                            "This device has not been admitted yet. Tell us your name to ask for a place on the grid."
                        )
                        .Wrapping()
                        .Sized(760f, 88f)
                        .At(Anchor.Top, 0f, -136f)
                        .As(out var message),
                    Kit.Field("Your name", out var name, Icon.User, LongestName)
                        .Sized(760f, 80f)
                        .At(Anchor.Top, 0f, -256f),
                    Stack
                        .Row(24f, Kit.Secondary("CANCEL", out var cancel), Kit.Primary("REQUEST", out var request))
                        .At(Anchor.Bottom, 0f, 56f)
                )
        );
        // Kit.TitleBar brings a close button along; hiding it leaves CANCEL and REQUEST as the
        // ways out.
        close.Node.Active = false;
        // Has to exist before the two subscriptions below, as its methods are the handlers.
        var popup = root.Add(new WhiteListPopUp { msgtxt = message, enternameInputFeild = name });
        request.onClick += popup.RequestBtnClick;
        cancel.onClick += popup.CancelBtnClick;
        return root;
    }
}
