/*
 * Builds the plaque for a car on loan and the dialog that asks about extending the loan. The
 * constructor makes both and fills Panel with their parts, but the dialog is not a child of the
 * panel's widget, so GarageLayout places it separately. Bind then connects the buttons that need
 * the screen. OwnerLayout borrows Plaque, so that both status panels have the same ground.
 */
namespace Zelko.Assets.Screens;

/// <summary>The loan's panel under the header, and the dialog that extends it.</summary>
internal sealed class LoanLayout
{
    /// <summary>
    /// Kept as fields because the constructor makes these two buttons while Bind, which runs later,
    /// connects them.
    /// </summary>
    private readonly CustomButton yes;
    private readonly CustomButton no;

    public LoanLayout()
    {
        // The title bar's close button and NO are separate controls: the first is connected to the
        // panel below, the second to the screen in Bind.
        var dialog = Kit.Screen(
            "Extend",
            Kit.Scrim(),
            Kit.Panel()
                .Sized(840f, 340f)
                .Holding(
                    Kit.TitleBar("EXTEND LOAN", Icon.Handshake, out _, out var close),
                    Kit.Text(Theme.Strong.Sized(32f)).At(0f, 14f).Sized(780f, 48f).As(out var question),
                    Stack.Row(32f, Kit.Secondary("NO", out no), Kit.Primary("YES", out yes)).At(Anchor.Bottom, 0f, 36f)
                )
        );
        var plaque = Plaque("ON LOAN", Theme.Gold)
            .Holding(
                Kit.Text(Theme.Figure.Sized(24f)).At(Anchor.TopRight, -20f, -12f).As(out var earnings),
                Kit.Bar(out var progress).At(Anchor.TopEdge, 0f, -50f).Sized(-40f, 8f),
                Kit.Text(Theme.Figure.Sized(18f).In(Theme.Muted))
                    .Aligned(Anchor.Left)
                    .At(Anchor.BottomLeft, 20f, 12f)
                    .Sized(280f, 44f)
                    .As(out var remaining),
                Kit.TextButton(ButtonLook.Primary, "EXTEND", new CustomButton(), style: Theme.Action.Sized(21f))
                    .At(Anchor.BottomRight, -20f, 12f)
                    .Sized(136f, 44f)
                    .As(out var action)
            );
        // TextButton returns a widget, so the button itself is fetched from it with Get. The
        // dialog is made inactive here and stays hidden until it is turned on through
        // extendDialog_GO.
        Panel = Kit.Screen("Loan", plaque)
            .Add(
                new LoanPanel
                {
                    loanEarnings_Text = earnings,
                    loanProgress_Image = progress,
                    remainingTime_Text = remaining,
                    ownItBtn = action.Get<CustomButton>(),
                    extendDialog_GO = dialog.Inactive(),
                    extend_Text = question,
                }
            );
        // Closing needs nothing but the panel, so it is connected here without waiting for the
        // screen.
        close.onClick += Panel.CloseDialog;
    }

    public LoanPanel Panel { get; }

    /// <summary>A status panel's ground, between the car's name and the handle of the open workshop.</summary>
    public static Image Plaque(string status, Color color) =>
        Kit.Panel(status)
            .At(Anchor.Top, -28f, -120f)
            .Sized(460f, 124f)
            .Holding(Kit.Tag(status, out _, color).At(Anchor.TopLeft, 20f, -12f).Set(tag => tag.Height = 28f));

    /// <summary>
    /// Call once, after the screen component exists. The handlers are added with +=, so a second
    /// call would run them twice for one click.
    /// </summary>
    public void Bind(Garage_CarSelection screen)
    {
        Panel.ownItBtn.onClick += screen.OnClickOwnButton;
        yes.onClick += screen.OnClickOwnYesButton;
        no.onClick += screen.OnClickOwnNoButton;
    }
}
