/*
 * Builds the tutorial: a highlight rectangle with four dark masks around it, a glowing ring, a
 * button and a hint box with arrows. All of these are children of the highlight, so moving or
 * resizing it carries them along. OnBoardingController receives the parts and answers the ring and
 * GOT IT. The canvas starts inactive.
 */
namespace Zelko.Assets.Screens;

/// <summary>A spotlight with a hint beside it, over every screen but under the popup.</summary>
internal static class TutorialLayout
{
    /// <summary>
    /// Below the popup's canvas, which has order 30.
    /// </summary>
    private const int Order = 20;

    /// <summary>Further than any window reaches from the highlight.</summary>
    private const float MaskReach = 8000f;
    private const float TextWidth = 456f;

    /// <summary>From the highlight's edge to where an arrow's offset is counted.</summary>
    private const float ArrowBase = 116f;

    public static Node Build()
    {
        // Mask puts the pivot at (1 - outwards) / 2: for the top edge (0, 1) gives (0.5, 0), so
        // the mask's lower side rests on the highlight's top. The top and bottom masks are 16000
        // wide and cover the corners too. The side masks add no height to the highlight's own, so
        // they fill the rest without overlapping.
        Image[] masks =
        [
            Mask(Anchor.TopEdge, new(0f, 1f), new(2f * MaskReach, MaskReach)),
            Mask(Anchor.BottomEdge, new(0f, -1f), new(2f * MaskReach, MaskReach)),
            Mask(Anchor.RightEdge, new(1f, 0f), new(MaskReach, 0f)),
            Mask(Anchor.LeftEdge, new(-1f, 0f), new(MaskReach, 0f)),
        ];
        // Negative insets push the shapes outwards, the glow by 8 and the outline by 3, so they
        // frame the highlight.
        var ring = Kit.Box(Theme.Gold).Stretched(-8f).Set(glow => (glow.Stroke, glow.Softness) = (16f, 14f));
        var outline = Kit.Box(Theme.BrightGold, Theme.Radius).Stretched(-3f).Set(line => line.Stroke = 5f);
        var ringButton = new CustomButton();

        var text = Kit.Paragraph(Theme.Strong with { LineHeight = 1.3f }, "", TextWidth);
        var keys = Kit.Paragraph(Theme.Note.Sized(22f), "", TextWidth);
        // The wrapper is as wide as the text, which lets the button sit at the right within the
        // column. Its 72 units of height leave 12 free above the button.
        var gotIt = new Widget(
            "Dismiss",
            Kit.Primary("GOT IT", out var next, Icon.Check).At(Anchor.BottomRight).Sized(216f, 60f)
        ).Sized(TextWidth, 72f);
        var box = Stack.Column(
            8f,
            Kit.Panel()
                .Stretched()
                .OutOfLayout()
                .Set(panel => (panel.Color, panel.BorderColor) = (Theme.Panel.WithAlpha(0.97f), Theme.Gold))
                .Holding(Kit.Box(Theme.Gold, 3f).At(Anchor.LeftEdge).Sized(8f, 0f)),
            text,
            keys,
            gotIt
        );
        box.Padding = (32f, 24f);

        // Left, Right and Up name where an arrow points, so the left arrow stands beyond the right
        // edge. The holders carry the base distance and the controller gets the inner arrows,
        // whose own positions thus start from zero.
        var hint = Kit.Screen(
            "Hint",
            box,
            new Widget("Left", Arrow(Icon.AnglesLeft).As(out var left)).At(Anchor.Right, ArrowBase),
            new Widget("Right", Arrow(Icon.AnglesRight).As(out var right)).At(Anchor.Left, -ArrowBase),
            new Widget("Up", Arrow(Icon.AnglesUp).As(out var up)).At(Anchor.Bottom, 0f, -ArrowBase + 16f)
        );
        var highlight = new Widget(
            "Highlight",
            [.. masks, ring, outline, new Widget("Ring").Stretched().With(new Button(), ringButton), hint]
        );
        var blocker = Kit.Blocker();

        // The blocker comes after the highlight and so lies over it, ring button included, while
        // it is active.
        var canvas = new Canvas("Tutorial", Order, highlight, blocker).Inactive();
        var controller = canvas.Add(
            new OnBoardingController
            {
                onBoardingPanel_Transform = highlight,
                masks = masks,
                circle_Img = ring,
                circleBtn_GO = ringButton.Widget,
                hint_GO = hint,
                contentTextBorder_Rect = box,
                content_Text = text,
                keys_Text = keys,
                leftArrow_Rect = left,
                rightArrow_Rect = right,
                upArrow_Rect = up,
                gotItBtn_GO = gotIt,
                blockerImg_GO = blocker,
            }
        );
        ringButton.onClick += controller.LandingScreenFlow;
        next.onClick += controller.GarageFlow;
        return canvas;
    }

    /// <summary>Reaches outwards from one edge of the highlight.</summary>
    private static Image Mask(Anchor edge, Vector2 outwards, Vector2 size) =>
        Kit.Box(Color.Black)
            .Blocking()
            .Set(mask => mask.Place(edge, (Vector2.One - outwards) / 2f, Vector2.Zero, size));

    private static Image Arrow(Icon icon) => Kit.Symbol(icon, 52f, Theme.BrightGold);
}
