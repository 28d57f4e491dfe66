/*
 * Assembles the garage's car screen and connects its buttons. Build first makes the workshop,
 * loan, owner and lock parts, then its own panels, because the root's list of children and the
 * Garage_CarSelection component both refer to them. The component is added once the root exists,
 * and the click handlers come last since they are methods of that component. The remaining helpers
 * make single pieces; BackCorner, Fact and Left also serve the neighbouring layouts, so a change
 * to them shows on other panels too.
 */
namespace Zelko.Assets.Screens;

/// <summary>
/// The garage: panels along the edges that the dashboard leaves free, and the car in the middle.
/// A panel that slides sits in a holder of the screen's size, which rests at (0, 0).
/// </summary>
internal static class GarageLayout
{
    /// <summary>Where things start to the right of the dashboard's rail.</summary>
    public static readonly float Left = Theme.DashboardFrame.Left + 40f;

    /// <summary>
    /// Sizes the eye and both tools, and also places the eye: it starts at Left + 8 + 72 + 24,
    /// which leaves a gap of 24 beside the tool.
    /// </summary>
    private const float ToolSize = 72f;
    /// <summary>
    /// Common height of the eye and the tools, which keeps them in one row.
    /// </summary>
    private const float ToolsY = 136f;

    /// <summary>
    /// Gives the car's name and category a dark edge, as they lie straight on the scene without a
    /// panel.
    /// </summary>
    private static readonly Color TextShadow = Color.Black.WithAlpha(0.7f);

    /// <summary>
    /// Returns the root with its component attached and its handlers subscribed; the caller has
    /// nothing left to bind.
    /// </summary>
    public static Widget Build()
    {
        // The workshop and the loan are objects because their Bind has to wait for the screen. The
        // owner's part connects its own buttons, and the lock's part hands out its buy button to
        // be connected below.
        var workshop = new WorkshopLayout();
        var loan = new LoanLayout();
        var owner = OwnerLayout.Build();
        var padlock = LockLayout.Build(out var buy);

        var title = Kit.Screen(
            "Title",
            Kit.Stripes(22f).At(Anchor.TopLeft, Left, -144f),
            Caption(Theme.Action.Sized(24f).In(Theme.BrightGold), 440f)
                .At(Anchor.TopLeft, Left + 40f, -140f)
                .As(out var category),
            Caption(Theme.Title, 500f).At(Anchor.TopLeft, Left, -172f).As(out var name)
        );
        // A negative width is taken off the parent's. Here 880 less, moved by -16, leaves 440 - 16
        // = 424 free on the left and 440 + 16 = 456 on the right.
        var strip = Kit.Screen(
            "Cars",
            Kit.Carousel(out var cars, spacing: 0f).At(Anchor.BottomEdge, -16f, 24f).Sized(-880f, GarageCells.Height)
        );
        // Add gives back the component and not the node, so the root below takes picker.Widget
        // while the screen's garagePicker takes the component itself.
        var picker = Kit.Screen(
                "Sets",
                Shade(Anchor.BottomEdge),
                Shade(Anchor.TopEdge),
                Kit.Carousel(out var sets, spacing: 0f)
                    .At(Anchor.BottomEdge, 204f, 24f)
                    .Sized(-424f, GarageCells.Height),
                Kit.Header("CHOOSE YOUR GARAGE", out _).At(Anchor.Top, 0f, -56f)
            )
            .Add(new Garage_GarageSelection { garagePagelistManager = sets, garageSprites = SetPictures() });
        // The input and the save button are handed to the screen, which reads and drives them;
        // CANCEL shares the back button's handler.
        var plate = Kit.Screen(
            "Plate",
            Shade(Anchor.TopEdge),
            Kit.Header("NUMBER PLATE", out _).At(Anchor.Top, 0f, -56f),
            Stack
                .Row(
                    24f,
                    Kit.Secondary("CANCEL", out var cancelPlate, Icon.Xmark).Sized(248f, 80f),
                    Kit.Field("3 to 16 characters", out var plateInput, Icon.IdCard, style: Theme.Heading),
                    Kit.Primary("SAVE", out var savePlate, Icon.Check).Sized(248f, 80f)
                )
                .At(Anchor.Top, 0f, -128f)
        );
        // The icon is made inside the toggle so that the same node can be the toggle's icon field
        // and the content of the clickable below.
        var eye = new CustomToggle { icon = Kit.Symbol(Icon.Eye, 32f) };
        // A bar's box is 1024 tall and centred 640 from its widget, so its inner edge lies 640 -
        // 512 = 128 away. One side is positive and the other negative, which puts the boxes above
        // and below.
        var film = Kit.Screen("Film", Bar(1f).As(out var topBar), Bar(-1f).As(out var bottomBar))
            .Add(new UnlockFilm { topPanel = topBar, bottomPanel = bottomBar });

        // The buy button, the owner's popup and the loan's dialog are listed on their own because
        // their panels' widgets do not contain them; leave one out and it is in no tree. The
        // dialogs come after the workshop and the blocker comes last, so keep that order when
        // adding a panel.
        var root = Kit.Screen(
            "Garage",
            title,
            SoldOut().As(out var soldOut),
            strip,
            picker.Widget,
            plate,
            BackCorner(out var back).As(out var backCorner),
            Kit.Clickable(ButtonLook.Round, eye, eye.icon)
                .Named("Eye")
                .Sized(ToolSize)
                .At(Anchor.BottomLeft, Left + 8f + ToolSize + 24f, ToolsY),
            Tool(Icon.Paintbrush, out var edit),
            Tool(Icon.Camera, out var capture),
            padlock.Widget,
            padlock.buyCarBtn_Rect,
            loan.Panel.Widget,
            owner.Widget,
            workshop.Root,
            owner.popup_Rect,
            loan.Panel.extendDialog_GO,
            film.Widget,
            Logo.Build(360f).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin).Inactive().As(out var watermark),
            Kit.Blocker().Inactive().As(out var blocker)
        );
        // Hands the screen the nodes and controls it works with. The workshop's tabs are taken by
        // position: 0 opens the upgrades, 1 the attributes and 2 the AI page, so their order in
        // WorkshopLayout must match.
        var screen = root.Add(
            new Garage_CarSelection
            {
                _screenName = ScreenName.Garage_CarSelection,
                blockerImgGO = blocker,
                carPagelistManager = cars,
                carName_Text = name,
                carCategory_Text = category,
                carPanel_Rect = strip,
                carTitle_Rect = title,
                backBtn_Rect = backCorner,
                eyeToggle = eye,
                garageEditBtn_GO = edit.Node,
                garagePicker = picker,
                captureBtn_GO = capture.Node,
                waterMark_GO = watermark,
                loanPanel = loan.Panel,
                ownerPanel = owner,
                lockPanel = padlock,
                soldOut_GO = soldOut,
                attributesAndAiLearnedPanel_Rect = workshop.Root,
                attributesArrow_Rect = workshop.Arrow,
                attributesAndAiLearnedGlowLine_Rect = workshop.GlowLine,
                carType_Text = workshop.CarType,
                rarity_Text = workshop.Rarity,
                chargeDisplay = workshop.Charge,
                xpPanel = workshop.Experience,
                bodyDamage = workshop.Body,
                tyreDamage = workshop.Tyres,
                upgradesOpen_Btn = workshop.Tabs[0],
                attributes_Btn = workshop.Tabs[1],
                ai_Btn = workshop.Tabs[2],
                tuneUpTab = workshop.TuneUp,
                attributesTab = workshop.Attributes,
                aiTab = workshop.Ai,
                borrowedCarBlockers = workshop.Blockers,
                plsWaitTxt_GO = workshop.PleaseWait,
                changeNUmPlate_CusBtn = workshop.PlateButton,
                plateInput_Rect = plate,
                changeNumPlateInputFeild = plateInput,
                saveBtnHold = savePlate,
                unlockFilm = film,
            }
        );

        // These need the component that Add has just returned, so they cannot move up to where the
        // buttons are made. Back and CANCEL both go through DeviceBack.
        back.onClick += screen.DeviceBack;
        cancelPlate.onClick += screen.DeviceBack;
        savePlate.onClick += screen.SaveCarNumberPlate;
        eye.onValueChanged += screen.OnEyeBtnChangedToggled;
        edit.onClick += screen.GarageEditBtnOnClick;
        capture.onClick += screen.CaptureNShareBtnOnclick;
        buy.onClick += screen.OnClickBuyCarButton;
        loan.Bind(screen);
        workshop.Bind(screen);
        return root;
    }

    /// <summary>
    /// Returns the holder and not the button, so that whoever moves backBtn_Rect can work from (0,
    /// 0) while the button keeps its own offset. MapsLayout uses it as well.
    /// </summary>
    public static Widget BackCorner(out CustomButton back) =>
        Kit.Screen("Back", Kit.BackButton(out back).At(Anchor.BottomLeft, Left, 40f));

    /// <summary>A caption over a figure, both from the left.</summary>
    public static Widget Fact(string caption, out Label figure, float width, TextStyle? style = null) =>
        new Widget(
            caption,
            Kit.Text(Theme.Caption.Sized(18f), caption).Aligned(Anchor.Left).At(Anchor.TopEdge).Sized(0f, 24f),
            figure = Kit.Text(style ?? Theme.Figure.Sized(32f)).Aligned(Anchor.Left).Stretched(0f, 24f, 0f, 0f)
        ).Sized(width, 68f);

    /// <summary>
    /// The width limit differs per caption, 440 for the category and 500 for the name; the shadow
    /// and the overflow setting are common to both.
    /// </summary>
    private static Label Caption(TextStyle style, float maxWidth) =>
        Kit.Text(style)
            .Untrusted()
            .Set(label => (label.MaxWidth, label.Shadow, label.Overflow) = (maxWidth, TextShadow, default));

    /// <summary>
    /// The fade follows the edge's pivot, so the dark end lies on the screen's edge. TopEdge has a
    /// pivot of 1 and fades from 1 to 0 going down; BottomEdge has 0 and fades from 0 to 1.
    /// </summary>
    private static Image Shade(Anchor edge) =>
        Kit.Box(Theme.Night.WithAlpha(0.9f))
            .At(edge)
            .Sized(0f, 300f)
            .Set(shade => shade.Gradient = Gradient.FadeDown(edge.Pivot.Y, 1f - edge.Pivot.Y));

    /// <summary>Beside the eye: the set picker's button, or in the full view the camera.</summary>
    private static Widget Tool(Icon icon, out CustomButton button) =>
        Kit.IconButton(icon, out button, ToolSize).At(Anchor.BottomLeft, Left + 8f, ToolsY);

    /// <summary>A letterbox bar, whose inner edge lies a little beyond its position.</summary>
    private static Widget Bar(float side) =>
        new Widget("Letterbox", Kit.Box(Color.Black).At(Anchor.FullWidth, 0f, side * 640f).Sized(0f, 1024f))
            .At(Anchor.FullWidth)
            .Sized(0f)
            .Inactive();

    /// <summary>
    /// Hidden until the screen turns it on through soldOut_GO. The text is a child of the box, so
    /// it tilts by the same 8 degrees.
    /// </summary>
    private static Image SoldOut() =>
        Kit.Box(Theme.Night.WithAlpha(0.7f), Theme.Radius)
            .Named("Sold out")
            .At(0f, 232f)
            .Sized(440f, 112f)
            .Rotated(8f)
            .Inactive()
            .Set(stamp => (stamp.Border, stamp.BorderColor) = (6f, Theme.Red))
            .Holding(Kit.Text(Theme.Title.Sized(68f).In(Theme.Red), "SOLD OUT"));

    /// <summary>
    /// The index in the array is the number of the set, from 0 to GarageSets - 1. The pictures are
    /// loaded while the screen is built, not when the picker opens.
    /// </summary>
    private static Texture[] SetPictures() =>
        [.. Enumerable.Range(0, MapUnits.GarageSets).Select(set => BuiltIn.Load<Texture>(RoomContent.PictureOf(set)))];
}
