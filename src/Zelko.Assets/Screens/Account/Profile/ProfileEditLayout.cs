/*
 * Builds the page on which a player changes nickname and avatar. Build puts a preview and a form
 * side by side above a horizontal strip, then hands the field, message, preview picture, carousel
 * and save button to one ProfileUpdatePanel. Cell builds a single avatar choice for that strip,
 * which the panel knows by CellKey. No click handler is attached here, so behaviour is reached
 * through the references given to the panel.
 */
namespace Zelko.Assets.Screens;

/// <summary>The chosen avatar beside the nickname, over a strip of the player's cars.</summary>
internal static class ProfileEditLayout
{
    public const string CellKey = "ProfileItem";

    /// <summary>
    /// The name label goes back to the caller because ProfileLayout lists it with the nickname on
    /// its first page, so that one controller holds both.
    /// </summary>
    public static Widget Build(out Label name)
    {
        var preview = ProfileLayout
            .Showcase(out var car, 520f)
            .At(Anchor.TopLeft)
            .Sized(680f, 392f)
            .Holding(
                name = Kit.Text(Theme.Heading.Sized(44f)).Untrusted().At(Anchor.BottomEdge, 0f, 24f).Sized(-48f, 64f)
            );
        // The upper limit in the hint and the limit given to the field are the same constant, so
        // they cannot drift apart. The lower limit is only displayed here. The message paragraph
        // starts empty but has 664 by 72 set aside for it.
        var form = Kit.Card()
            .At(Anchor.TopRight)
            .Sized(744f, 392f)
            .Holding(
                Kit.Header("NICKNAME", out _, Theme.Action.Sized(26f)).At(Anchor.TopLeft, 40f, -36f),
                Kit.Text(
                        Theme.Note.Sized(22f),
                        $"{ProfileUpdatePanel.ShortestNewNickname} to {ProfileDetails.MaxNicknameLength} characters"
                    )
                    .At(Anchor.TopRight, -40f, -38f),
                Kit.Field("Nickname", out var field, Icon.User, ProfileDetails.MaxNicknameLength)
                    .At(Anchor.TopEdge, 0f, -96f)
                    .Sized(-80f, 80f),
                Kit.Paragraph(Theme.Note.In(Theme.BrightGold), "", 664f, 72f)
                    .At(Anchor.Top, 0f, -192f)
                    .As(out var message),
                Kit.Primary("SAVE", out var save, Icon.Check).At(Anchor.BottomRight, -48f, 36f)
            );
        var strip = Kit.Scroll(Axis.Horizontal, out var carousel, out var cells).At(Anchor.BottomEdge).Sized(0f, 176f);
        cells.Padding = (8f, 0f);
        return Kit.Screen(
                "Edit",
                preview,
                form,
                Kit.Header("CHOOSE YOUR AVATAR", out _, Theme.Action.Sized(26f)).At(Anchor.BottomLeft, 8f, 184f),
                strip
            )
            .With(
                new ProfileUpdatePanel
                {
                    nameField = field,
                    messageText = message,
                    largeDisplay = car,
                    carousel = carousel,
                    cellKey = CellKey,
                    saveButton = save,
                }
            );
    }

    /// <summary>
    /// The picture lies inactive over a faint car symbol, which therefore stands in until the
    /// picture is activated. The same toggle object must go to both the clickable and the item, or
    /// the item would hold a toggle that nobody can press.
    /// </summary>
    public static Node Cell()
    {
        var toggle = new CustomToggle { canPlayDefaultAudio = false };
        return Kit.Clickable(
                ButtonLook.Card,
                toggle,
                Kit.Symbol(Icon.CarSide, 48f, Theme.Line),
                Kit.Picture().Stretched(8f).Inactive().As(out var picture)
            )
            .Named("Avatar")
            .Sized(256f, 160f)
            .With(new ProfileItemToggle { toggle = toggle, picture = picture });
    }
}
