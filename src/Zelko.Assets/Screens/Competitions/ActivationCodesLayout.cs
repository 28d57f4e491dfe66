/*
 * Builds the popup that lists a player's activation codes and takes new ones. Build places a paged
 * list above an entry box and gives the view, field, reply text and button to a
 * PreEventActivation, whose method is attached to the button afterwards. Row builds one line of
 * the list, which the list knows by RowKey. Both go through the same Table, so the columns of a
 * row match those of the list.
 */
namespace Zelko.Assets.Screens;

/// <summary>The player's event codes, over the field for a new one.</summary>
internal static class ActivationCodesLayout
{
    public const string RowKey = "ActivationCodeRow";

    private const int LongestCode = 24;
    /// <summary>
    /// Counts from the popup's bottom, so it includes the 24 left free beneath the box: the box
    /// itself is 144 high. The list ends 16 above it, at 184.
    /// </summary>
    private const float EntryHeight = 168f;

    /// <summary>
    /// The widths add up to 1336. The last column has no caption and holds the two buttons of a
    /// row, which need 56 + 12 + 224 = 292 of its 336.
    /// </summary>
    private static readonly ListTable Table = new(
        80f,
        TableColumn.Middle("#", 88f),
        TableColumn.Left("CODE", 296f),
        TableColumn.Left("TOURNAMENT", 400f),
        TableColumn.Left("STARTS", 216f),
        TableColumn.Right("", 336f)
    );

    public static Widget Build()
    {
        // The field is centred 12 above the middle of the box, so it spans 48 to 120 from the
        // bottom and clears the reply line, which ends at 44. A reply wider than 960 is cut with
        // an ellipsis, as there is no room for a second line.
        var entry = Kit.Box(Theme.Raised.WithAlpha(0.6f), Theme.Radius)
            .At(Anchor.Bottom, 0f, 24f)
            .Sized(Table.Width, EntryHeight - 24f)
            .Holding(
                Kit.Header("GOT A CODE?", out _, Theme.Heading.Sized(32f)).At(Anchor.Left, 32f, 12f),
                Kit.Field("Enter an activation code", out var field, Icon.Key, LongestCode)
                    .At(Anchor.Left, 352f, 12f)
                    .Sized(672f, 72f),
                Kit.Primary("ACTIVATE", out var activate, Icon.Check)
                    .Named("Redeem")
                    .At(Anchor.Right, -32f, 12f)
                    .Sized(272f, Theme.ButtonHeight),
                Kit.Text(Theme.Strong.Sized(22f))
                    .Set(label => label.Overflow = TextOverflow.Ellipsis)
                    .Aligned(Anchor.Left)
                    .At(Anchor.BottomLeft, 352f, 8f)
                    .Sized(960f, 36f)
                    .As(out var reply)
            );
        var list = Table
            .Paged(Icon.Ticket, "You have no codes yet.", out var view, RowKey)
            .Stretched(0f, 16f, 0f, EntryHeight + 16f);
        var root = Kit.Popup("ACTIVATION CODES", Icon.Key, (1424f, 896f), out var frame, list, entry);
        // The list's view goes to the screen, which is how rows come to be shown; none are added
        // here.
        var screen = root.Add(
            new PreEventActivation
            {
                _screenName = ScreenName.PreRaceEventScreen,
                frame = frame,
                codePagelistManager = view,
                _activationCodeIF = field,
                _activationCodeErrorTxt = reply,
                activateBtn = activate,
            }
        );
        // Attached last because the handler belongs to the screen object just created.
        activate.onClick += screen.BottomActivationBtnOnClick;
        return root;
    }

    public static Widget Row()
    {
        // Created ahead of the row because both the visible button and the item component need the
        // same object.
        var main = new CustomButton();
        // Covers the whole row with a fading green tint and a bar at the left edge. It sits in the
        // row's background card, behind the cells, and is handed to the item as a single widget.
        var activeMark = Kit.Box(Theme.Green, Theme.Radius)
            .Stretched()
            .Set(tint => tint.Gradient = Gradient.FadeAcross(0.2f, 0f))
            .Holding(Kit.Box(Theme.Green, 3f).At(Anchor.LeftEdge).Sized(6f, 0f));
        // After the background card, the five cells must follow the order of the table's columns.
        // Neither button gets a handler here; both are passed to the item.
        return Table
            .Row(
                Kit.Card("Code").Holding(activeMark),
                ListTable.Cell(ListTable.Number.In(Theme.Faint), out var number),
                ListTable.Cell(Theme.Action.In(Theme.BrightGold) with { Tracking = 0.1f }, out var code),
                ListTable.Cell(ListTable.Words, out var tournament),
                ListTable.Cell(Theme.Note, out var date),
                Stack.Row(
                    12f,
                    Kit.IconButton(Icon.ShareNodes, out var share, 56f),
                    Kit.TextButton(ButtonLook.Secondary, "Switch", main, style: Theme.Action.Sized(24f))
                        .Sized(224f, 56f)
                )
            )
            .With(
                new EventActivationItem
                {
                    srNoTxt = number,
                    codeTxt = code,
                    tournamentNameTxt = tournament,
                    startDateTxt = date,
                    ActiveMark = activeMark,
                    shareBtn = share,
                    activateBtn = main,
                }
            );
    }
}
