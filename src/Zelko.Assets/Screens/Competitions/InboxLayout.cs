/*
 * Builds the inbox popup and, separately, the row for one message. Build puts two views into one
 * popup: a paged list, and a message page that starts inactive. It hands their nodes to an Inbox
 * component and then ties the buttons to that component's handlers. The list view is given only
 * RowKey, not a template, while Row lays its cells out with the same Table the list is made from,
 * so the two agree on widths.
 */
namespace Zelko.Assets.Screens;

/// <summary>The list of messages, and the view of one.</summary>
internal static class InboxLayout
{
    public const string RowKey = "InboxRow";

    /// <summary>
    /// Sets the popup's width and also, less both insets and the scroll bar, the width at which the
    /// message text wraps.
    /// </summary>
    private const float Width = 1280f;
    private const float Inset = 56f;

    /// <summary>
    /// The titles are all empty, so Paged reserves no header height and the rows start at the top.
    /// Row must pass four cells in this order; the widths add up to 1200.
    /// </summary>
    private static readonly ListTable Table = new(
        96f,
        TableColumn.Middle("", 104f),
        TableColumn.Left("", 824f),
        TableColumn.Right("", 216f),
        TableColumn.Middle("", 56f)
    );

    public static Widget Build()
    {
        // Kept in a variable because it can join the scroll column only after Kit.Scroll has
        // handed that column out. Rich is off so that markup in a message is not applied.
        var text = Kit.Paragraph(Theme.Body.Sized(30f), "", Width - 2f * Inset - Kit.ScrollbarRoom)
            .Set(label => label.Rich = false);
        var message = Kit.Screen(
                "Message",
                Kit.Symbol(Icon.EnvelopeOpen, 320f, Color.White.WithAlpha(0.05f))
                    .At(Anchor.BottomRight, -72f, 152f)
                    .Rotated(-12f),
                Kit.Stripes(36f).At(Anchor.TopLeft, Inset, -56f),
                ListTable
                    .Cell(Theme.Heading.Sized(44f), out var title)
                    .Aligned(Anchor.Left)
                    .At(Anchor.TopLeft, Inset + 56f, -44f)
                    .Sized(880f, 60f),
                ListTable
                    .Cell(Theme.Caption, out var date)
                    .Aligned(Anchor.Right)
                    .At(Anchor.TopRight, -Inset, -56f)
                    .Sized(216f, 36f),
                Kit.Divider().At(Anchor.TopEdge, 0f, -128f).Sized(-2f * Inset, Theme.LineWidth),
                Kit.Scroll(Axis.Vertical, out _, out var page).Stretched(Inset, 160f, Inset, 144f),
                Kit.BackButton(out var back).At(Anchor.BottomLeft, Inset, 40f),
                Stack
                    .Row(
                        24f,
                        Kit.TextButton(ButtonLook.Danger, "DELETE", new CustomButton(), Icon.Trash)
                            .Sized(224f, Theme.ButtonHeight)
                            .As(out var delete),
                        Kit.Primary("Action", out var action)
                    )
                    .At(Anchor.BottomRight, -Inset, 40f)
            )
            .Inactive();
        page.AddChild(text);

        var list = Table.Paged(Icon.Inbox, "You have no messages.", out var view, RowKey).Stretched(16f, 28f, 0f, 28f);
        var root = Kit.MenuPopup("INBOX", Icon.Envelope, (Width, 840f), out var frame, list, message);
        // Add returns the component rather than the widget, and the handlers below need the
        // component.
        var screen = root.Add(
            new Inbox
            {
                _screenName = ScreenName.Inbox,
                overLapPopup = true,
                frame = frame,
                inboxPagelistManager = view,
                InboxListGO = list,
                InboxInMsg = message,
                in_TitleTxt = title,
                in_MainTxt = text,
                in_DateTxt = date,
                backBtn = back.Node,
                deleteBtn = delete,
                actionBtn = action,
            }
        );
        action.Caption.Untrusted().FontSize = 26f;
        back.onClick += screen.OnClick_BackButton;
        // This button was created inside the TextButton call, so it has to be fetched back from
        // the widget.
        delete.Get<CustomButton>().onClick += screen.OnClick_DeleteButton;
        return root;
    }

    public static Widget Row()
    {
        var button = new CustomButtonNormal();
        // Both symbols are built active in the same cell; the row item receives them as
        // openedImage and unReadImage to tell them apart.
        var read = Kit.Symbol(Icon.EnvelopeOpen, 36f, Theme.Faint);
        var unread = Kit.Disc(Color.White, 64f)
            .Set(disc => disc.Gradient = Theme.GoldSheen)
            .Holding(Kit.Symbol(Icon.Envelope, 32f, Theme.Ink));
        return Table
            .Row(
                Kit.Clickable(ButtonLook.Card, button).Named("Message row"),
                new Widget("State", read, unread),
                ListTable.TwoLines(
                    ListTable.Cell(Theme.Strong, out var title),
                    ListTable.Cell(Theme.Note.Sized(22f), out var subtitle),
                    Anchor.Left
                ),
                ListTable.Cell(Theme.Caption, out var date),
                Kit.Symbol(Icon.ChevronRight, 22f, Theme.Faint)
            )
            .With(
                new InboxRowItem
                {
                    Title = title,
                    SubTitle = subtitle,
                    Date = date,
                    openedImage = read,
                    unReadImage = unread,
                    _button = button,
                }
            );
    }
}
