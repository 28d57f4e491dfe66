/*
 * Builds the offer screen with two pages of the same layout, one for a loaned car and one for a
 * gift. The local function Page builds a page, notes its buttons in a shared list and returns the
 * texts as an OfferPanel. Build then creates the screen object from both panels and connects the
 * noted buttons to it.
 */
namespace Zelko.Assets.Screens;

/// <summary>The words around an offered car: what it is at the top, the choice at the bottom.</summary>
internal static class CarOfferLayout
{
    public static Node Build()
    {
        // Filled by Page as a side effect. The handlers belong to screen, which needs the finished
        // pages first, so the buttons wait here until it exists.
        List<(CustomButton Claim, CustomButton Decline)> buttons = [];
        // Has to run before the loop below, which would otherwise find no buttons to connect.
        var (loan, gift) = (Page("ON LOAN", Theme.Blue), Page("A GIFT", Theme.Green));
        var root = Kit.Screen(
            "LoaningScreen_Panel",
            Kit.Box(Theme.Night)
                .At(Anchor.TopEdge)
                .Sized(0f, 360f)
                .Set(shade => shade.Gradient = Gradient.FadeDown(0.9f, 0f)),
            Kit.Box(Theme.Night)
                .At(Anchor.BottomEdge)
                .Sized(0f, 240f)
                .Set(shade => shade.Gradient = Gradient.FadeDown(0f, 0.85f)),
            loan.Root,
            gift.Root
        );

        var screen = root.Add(
            new LoanOrFreeCarOptionDisplayScreen
            {
                _screenName = ScreenName.LoanOrFreeCarOptionScreen,
                _loanCarScreenObj = loan,
                _freeCarScreenObj = gift,
            }
        );
        // Both pages share the two handlers, so a click does not tell them which page it came
        // from.
        foreach (var (claim, decline) in buttons)
        {
            claim.onClick += screen.OnClick_Accept;
            decline.onClick += screen.OnClick_Reject;
        }

        return root;

        OfferPanel Page(string kind, Color color)
        {
            var page = Kit.Screen(
                kind,
                Kit.Tag(kind, out _, color).At(Anchor.Top, 0f, -56f).Scaled(1.25f),
                Kit.Text(Theme.Hero.Sized(72f)).At(Anchor.Top, 0f, -104f).Sized(1600f, 96f).As(out var title),
                Kit.Text(Theme.Body)
                    .Wrapping()
                    .Aligned(Anchor.Top)
                    .At(Anchor.Top, 0f, -208f)
                    .Sized(1200f, 88f)
                    .As(out var description),
                Stack
                    .Row(
                        Theme.Gap,
                        Kit.Symbol(Icon.Stopwatch, 44f, Theme.Gold),
                        Kit.Text(Theme.Figure.Sized(56f)).As(out var timer)
                    )
                    .At(Anchor.Bottom, 0f, 60f),
                Kit.Secondary("DECLINE", out var decline, Icon.Xmark).At(Anchor.BottomLeft, Theme.Margin, 60f),
                RaceButton.Build("CLAIM", out var claim)
            );
            // The assignment is skipped when the button has no icon.
            claim.icon?.Icon = Icon.Key;
            buttons.Add((claim, decline));
            return new OfferPanel(page, title, description, timer);
        }
    }
}
