/*
 * Builds the shop's popup and gives its ShopPopUp component what it works with: the frame, the
 * backdrop, the scrolling row and Card itself as a delegate. Build makes no card of its own; one
 * comes from each call of that delegate, as a widget with a ShopReferenceContainer attached. The
 * container holds the card's texts and pictures, which start without content or in plain white and
 * are there to be filled and tinted.
 */
namespace Zelko.Assets.Screens;

/// <summary>The shop's popup and its cards.</summary>
internal static class ShopLayout
{
    private const float CardWidth = 328f;

    public static Widget Build()
    {
        var scroll = Kit.Scroll(Axis.Horizontal, out _, out var row, 24f).Stretched((48f, 40f));
        var root = Kit.MenuPopup("SHOP", Icon.Store, (1480f, 760f), out var frame, scroll.Clipping());
        // The negative inset lets the scrim reach past the root's own edges. As the child added
        // last it would cover the popup, so it is then moved to the front of the child list, which
        // is drawn first.
        var backdrop = root.AddChild(Kit.Scrim().Stretched(-Theme.DashboardFrame.Left));
        backdrop.SiblingIndex = 0;
        return root.With(
            new ShopPopUp
            {
                _screenName = ScreenName.ShopPopUp,
                overLapPopup = true,
                frame = frame,
                cardTemplate = Card,
                _shopParent_Rect = row,
                blockerImg_GO = backdrop,
            }
        );
    }

    private static ShopReferenceContainer Card()
    {
        // Half of 328 less 3 is 161, so a glint 5 wide covers 158.5 to 163.5 and stays within the
        // card's edge at 164. The edge stars sit 8 further in, at 153.
        const float Edge = CardWidth / 2f - 3f;
        Widget[] edgeStars = [Star(-Edge + 8f, 165f), Star(Edge - 8f, -165f)];
        Widget[] coinStars = [Star(-56f, 56f), Star(72f, -40f)];
        // On an edge anchor the width is added to the parent's, so -48 leaves the reward strip 280
        // of the card's 328. The stars join last and lie over everything else.
        var card = Kit.Box(Theme.Night, Theme.Radius)
            .Named("ShopReferenceContainer")
            .Sized(CardWidth, 576f)
            .Holding(
                Kit.Box(Color.White, Theme.Radius)
                    .Stretched()
                    .Set(ground => ground.Gradient = Gradient.FadeDown(0.5f, 0.06f))
                    .As(out var ground),
                Kit.Glow(Color.White, 200f, 200f).As(out var glow),
                Kit.Picture().Sized(312f).As(out var coins),
                Shaded()
                    .At(Anchor.TopEdge)
                    .Sized(0f, 80f)
                    .Holding(Kit.Text(Theme.Action).Stretched((16f, 0f)).As(out var title))
                    .As(out var titleGround),
                Shaded()
                    .At(Anchor.BottomEdge, 0f, 24f)
                    .Sized(-48f, 80f)
                    .Holding(Kit.Text(Theme.Figure).Stretched((16f, 0f)).As(out var reward))
                    .As(out var rewardGround),
                Kit.Slab(Theme.Red)
                    .At(Anchor.Top, 0f, -100f)
                    .Sized(208f, 40f)
                    .Holding(Kit.Text(Theme.Action.Sized(22f)).Stretched((12f, 0f)).As(out var label))
                    .As(out var ribbon),
                Kit.Glow(Color.White, 5f, 96f).At(-Edge, 0f).As(out var leftGlint),
                Kit.Glow(Color.White, 5f, 96f).At(Edge, 0f).As(out var rightGlint)
            )
            .Holding([.. edgeStars, .. coinStars]);

        return card.Add(
            new ShopReferenceContainer
            {
                title_Text = title.Untrusted(),
                offer_Text = label.Untrusted(),
                jt_Text = reward.Untrusted(),
                offer_Go = ribbon,
                tinted = [ground, titleGround, rewardGround],
                glow_Img = glow,
                coin_Img = coins,
                leftGlow_Img = leftGlint,
                rightGlow_Img = rightGlint,
                edgeStars = edgeStars,
                coinStars = coinStars,
            }
        );
    }

    /// <summary>
    /// Only the gradient is shaded and the box stays white, so a tint set as its colour keeps the
    /// fall from light to dark.
    /// </summary>
    private static Image Shaded() =>
        Kit.Box(Color.White, Theme.Radius)
            .Set(box => box.Gradient = Gradient.Down(Color.White * 0.85f, Color.White * 0.55f));

    private static Image Star(float x, float y) => Kit.Symbol(Icon.Star, 12f).At(x, y);
}
