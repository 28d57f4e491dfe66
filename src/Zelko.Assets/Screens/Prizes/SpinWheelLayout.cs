/*
 * Builds the popup with the prize wheel on the left and the texts on the right, then connects it
 * to a SpinWheelScreen. Everything that must turn with the wheel is a child of one widget, while
 * the rim, lamps, cover, button and arrow are its siblings and stay still. The slot count comes
 * from WheelPrizes.Slots and sets both the highlighted sectors and the pegs that ArrowSound is
 * given. Pictures made by Unloaded are clear until something gives them a colour. Click handlers
 * are attached at the end, since they are methods of the screen and need it to exist.
 */
namespace Zelko.Assets.Screens;

/// <summary>The prize wheel in its ring of lights, beside what is left to spin.</summary>
internal static class SpinWheelLayout
{
    private const float Diameter = 584f;
    private const int Lights = 24;

    public static Widget Build()
    {
        var slots = WheelPrizes.Slots.Count;
        // One clear disc per slot, filled clockwise from the top by a single slot's share. Turning
        // it back by half a slot centres slot 0 at the top: with 8 slots, slot 0 is turned by 22.5
        // degrees and spans -22.5 to 22.5, and slot 1 is turned by -22.5 and spans 22.5 to 67.5.
        // This must match the order and angles in WheelPictures.Face.
        var highlighters = Enumerable
            .Range(0, slots)
            .Select(slot =>
                Kit.Disc(Color.White.WithAlpha(0f), Diameter)
                    .Rotated((0.5f - slot) * 360f / slots)
                    .Set(sector => (sector.FillMode, sector.Fill) = (FillMode.Clockwise, 1f / slots))
            )
            .ToArray();
        // An array, because the same glows are placed in the sockets and given to the screen. A
        // lazy query would run twice and hand the screen lamps that are not on the wheel. They
        // start at zero alpha.
        var lights = Enumerable.Range(0, Lights).Select(_ => Kit.Glow(Color.Hex(0xFFF6D0, 0f), 26f, 26f)).ToArray();
        var sockets = lights.Select(
            (light, i) =>
            {
                // Lamps stand 15 degrees apart, and the extra half step puts the first two at 7.5
                // degrees on either side of the top. The distance of 292 + 17 = 309 is the middle
                // of the dark ring, which shows between radius 294 and 325.
                var place =
                    Quaternion.FromEuler(0f, 0f, (i + 0.5f) * 360f / Lights) * Vector3.Up * (Diameter / 2f + 17f);
                return Kit.Disc(Color.Hex(0xF3CF6B), 13f).At(place.X, place.Y).Holding(light);
            }
        );

        var spin = new CustomButton();
        // The highlighters are children of the wheel, so they turn with the face and stay over
        // their slots.
        var wheel = new Widget("Wheel", Kit.Picture().Sized(Diameter).As(out var face)).Holding(highlighters);
        // Later children cover earlier ones, so the discs go from the widest to the narrowest, and
        // the cover lies over the wheel but under the button and arrow. The arrow's pivot is the
        // hub of the drawn pointer: 50 down a picture 160 high is about 0.69 from the bottom, so
        // it swings around its hub.
        var panel = new Widget(
            "Wheel panel",
            Unloaded().At(0f, -296f).Sized(400f, 150f).As(out var stand),
            Kit.Disc(Color.White, Diameter + 80f)
                .Set(rim => rim.Gradient = Gradient.Down(Theme.BrightGold, Theme.DeepGold)),
            Kit.Disc(Color.Hex(0x171208), Diameter + 66f).Holding(sockets),
            Kit.Disc(Theme.Gold, Diameter + 4f),
            wheel,
            Kit.Disc(Theme.Night.WithAlpha(0.45f), Diameter).Named("Cover").With(new Button()).As(out var cover),
            Unloaded().Sized(148f).As(out var centre),
            Kit.TextButton(RoundGold, "SPIN", spin, style: Theme.Heading.Sized(42f)).Sized(156f).As(out var spinButton),
            Unloaded().At(0f, Diameter / 2f + 4f).Sized(67f, 96f).Pivoted(0.5f, 0.69f).As(out var arrow)
        ).At(-248f, 8f);

        var root = Kit.MenuPopup(
            "SPIN THE WHEEL",
            Icon.Dharmachakra,
            (1360f, 860f),
            out var frame,
            Kit.Glow(Theme.Gold.WithAlpha(0.16f), 560f, 560f).At(-248f, 0f),
            panel,
            Stack
                .Column(
                    24f,
                    Kit.Text(Theme.Title.Sized(64f), "EVERY SPIN\n<color=#FFD23F>WINS</color>").Aligned(Anchor.Left),
                    Kit.Paragraph(
                        Theme.Note,
                        "Coins, race points, experience or a full service for your car. New spins arrive every day.",
                        440f
                    ),
                    Kit.Card().Sized(440f, 88f).Holding(Kit.Text(Theme.Figure).As(out var left)),
                    Kit.Text(Theme.Figure.Sized(28f).In(Theme.BrightGold)).Sized(440f, 40f).Inactive().As(out var next)
                )
                .At(Anchor.Right, -72f, 0f)
                .Sized(440f, 0f),
            Kit.Tag("No spins left. Come back tomorrow!", out _).At(-248f, -140f).Scaled(1.3f).As(out var toast)
        );
        // Added after the popup's own content, so once active it lies over all of it, the toast
        // included.
        var blocker = root.AddChild(Kit.Blocker().Stretched(-Theme.DashboardFrame.Left).Inactive());

        var screen = root.Add(
            new SpinWheelScreen
            {
                _screenName = ScreenName.SpinWheelPopup,
                overLapPopup = true,
                frame = frame,
                spinWheelPanel_GO = panel,
                spinWheelMainImg = face,
                spinWheelStand = stand,
                spinWheelArrow = arrow,
                centreLogo = centre,
                defaultSprite = BuiltIn.Load<Texture>(PrizeContent.DefaultFace),
                spinBtnGO = spinButton,
                spinLeftText = left,
                nextSpinTime = next,
                spinWheelBlocker_GO = cover,
                infoTost = toast,
                wheelCircle = wheel,
                pointer = arrow.Add(
                    new ArrowSound
                    {
                        Wheel = wheel,
                        Pegs = slots,
                        Enabled = false,
                    }
                ),
                glowLights = lights,
                _highLighter = highlighters,
                blockerBg = blocker,
                coinPos = centre,
            }
        );
        spin.onClick += screen.Spin;
        cover.Get<Button>().Clicked += screen.OnBlockerClick;
        return root;
    }

    /// <summary>
    /// Each state is a function that makes a new Hub, so the states differ only in the colour
    /// passed in.
    /// </summary>
    private static ButtonLook RoundGold =>
        ButtonLook.Primary with
        {
            Normal = () => Hub(Theme.BrightGold),
            Hover = () => Hub(Color.Hex(0xFFE480)),
            Pressed = () => Hub(Theme.Gold),
            Disabled = () => Hub(Theme.Faint),
        };

    /// <summary>
    /// The gradient runs from white to a darker tan over the given colour, so one shading serves
    /// all the button's states.
    /// </summary>
    private static Image Hub(Color color) =>
        Kit.Box(color, Image.Round)
            .Set(disc =>
                (disc.Border, disc.BorderColor, disc.Gradient) = (
                    7f,
                    Theme.Night,
                    Gradient.Down(Color.White, new(0.9f, 0.8f, 0.55f))
                )
            );

    /// <summary>A picture that stays invisible until its download has arrived.</summary>
    private static Image Unloaded() => Kit.Picture().Set(picture => picture.Color = Color.Clear);
}
