/*
 * Builds the plaque that covers a locked car and the button that buys it. The padlock is made of
 * separate parts, and LockPanel receives each of them together with the price, the button's face,
 * its arrows and its stripe. The button stays outside the panel's widget and is placed by
 * GarageLayout, which also connects the click through the out parameter. Triangles adds the
 * drifting groups behind the padlock.
 */
namespace Zelko.Assets.Screens;

/// <summary>The padlock and price of a locked car, and the BUY button in the race button's place.</summary>
internal static class LockLayout
{
    public static LockPanel Build(out CustomButton buy)
    {
        // The bow sits 22 up inside a widget of its own, so the widget can be moved from zero
        // without losing that offset. The bow spans 72 to -28 and the body 20 to -60, so they
        // overlap by 48 and the joint stays covered.
        var shackle = new Widget(
            "Shackle",
            Kit.Box(Theme.White, Image.Round).At(0f, 22f).Sized(64f, 100f).Set(bow => bow.Stroke = 12f)
        );
        var body = new Image("Body") { Gradient = Theme.GoldSheen, Radius = 12f }
            .At(0f, -20f)
            .Sized(100f, 80f)
            .Holding(Kit.Disc(Theme.Ink, 22f).At(0f, 8f), Kit.Box(Theme.Ink, 4f).At(0f, -8f).Sized(10f, 30f));
        // Starts with an alpha of 0, so it shows nothing until LockPanel's lockGlow_Img is given a
        // visible colour.
        var glow = Kit.Glow(Theme.BrightGold.WithAlpha(0f), 160f, 160f);
        var padlock = new Widget("Padlock", glow, shackle, body).At(0f, 56f);
        // Two layers of triangles run on either side. The second starts 0.3 seconds late on the
        // right and 0.5 on the left, which keeps the sides out of step.
        var plaque = Kit.Panel("Locked")
            .At(Anchor.Left, GarageLayout.Left, 72f)
            .Sized(264f, 320f)
            .Holding(
                Kit.Screen(
                        "Triangles",
                        Triangles(1f, 0f, (3, -170f, 170f)),
                        Triangles(1f, 0.3f, (2, 95f, -170f), (1, 0f, 90f)),
                        Triangles(-1f, 0f, (3, -130f, 200f)),
                        Triangles(-1f, 0.5f, (2, 150f, -150f), (1, 0f, 90f))
                    )
                    .Clipping()
                    .Set(layer => layer.Opacity = 0.45f),
                padlock,
                Kit.Text(Theme.Caption, "LOCKED").At(0f, -56f),
                Kit.Coins(out var price, Theme.Figure.Sized(32f)).At(0f, -104f)
            );

        // The corner is what gets placed on the screen; the button's rectTransMain is the face
        // inside it, which takes the decorations.
        var corner = RaceButton.Build("BUY", out buy, icon: null);
        var stripe = Kit.Glow(Color.White.WithAlpha(0.55f), 28f, 320f).Rotated(-30f);
        // The clear slab clips the stripe to the face. Each arrow sits in a widget at -104 or 104,
        // and LockPanel gets the symbol inside, whose own position starts at zero.
        var face = buy.rectTransMain.Holding(
            Kit.Slab(Color.Clear).Stretched().Clipping().Holding(new Widget("Sweep", stripe).Scaled(2f)),
            new Widget("Left", Kit.Symbol(Icon.AnglesRight, 36f, Theme.Ink).As(out var leftArrow)).At(-104f, 0f),
            new Widget("Right", Kit.Symbol(Icon.AnglesLeft, 36f, Theme.Ink).As(out var rightArrow)).At(104f, 0f)
        );
        return Kit.Screen("Lock", plaque)
            .Add(
                new LockPanel
                {
                    price_Text = price,
                    lock_Rect = padlock,
                    lockTop_Rect = shackle,
                    lockBottom_Rect = body,
                    lockGlow_Img = glow,
                    buyCarBtn_Rect = corner,
                    buyCarBtnRef_Rect = face,
                    buyCarBtnLeftArrow_Rect = leftArrow,
                    buyCarBtnRightArrow_Rect = rightArrow,
                    buyBtnBuyText_Rect = buy.Caption,
                    buyCarBtnStripe_Rect = stripe,
                }
            );
    }

    /// <param name="side">1 for the right of the padlock, -1 for its left.</param>
    private static Widget Triangles(float side, float delay, params (int Count, float FromY, float ToY)[] paths)
    {
        // ToArray matters: the groups are read twice, for the children and for DriftingTriangles.
        // A lazy query would build new widgets on the second pass, and the component would move
        // groups that are not in the tree.
        var groups = paths.Select(path => (Group: Group(path.Count), path.FromY, path.ToY)).ToArray();
        return new Widget("Drift", [.. groups.Select(each => each.Group)]).With(
            new DriftingTriangles { Groups = groups, DelaySeconds = delay }
        );

        // Larger groups start further out: 60 + 16 × 3 = 108 from the middle for three triangles,
        // 76 for one.
        Widget Group(int count) =>
            new Widget("Group").At(side * (60f + 16f * count), 0f).Holding(Enumerable.Range(0, count).Select(Triangle));

        // Later triangles are smaller, lower and nearer the padlock. Index 0 is 22 by 19, and
        // index 2 is 12 by 11, moved 20 inwards and 60 down. An index of 4 would still have a size
        // of 2 by 3, but 5 would go below zero.
        Image Triangle(int index) =>
            new Image("Triangle") { Color = Theme.Gold, Corners = [new(0f, 0f), new(1f, 0f), new(0.5f, 1f)] }
                .At(side * -10f * index, -30f * index)
                .Sized(22f - 5f * index, 19f - 4f * index);
    }
}
