/*
 * Builds the widgets of the garage's side panel once, in the constructor, and exposes the parts
 * that change later as properties, so that a screen can reach them without searching the tree. The
 * gauges, pages, tabs and covers are made first, because the panel is then assembled from them;
 * the panel and the two square buttons beside it end up under Root. The buttons kept here have no
 * handlers until Bind connects them to a Garage_CarSelection. Bind picks the tabs by position, so
 * their order must match its handlers.
 */
namespace Zelko.Assets.Screens;

/// <summary>The garage's right-hand panel: tags and charge, experience, wear, and three tabs.</summary>
internal sealed class WorkshopLayout
{
    public const float Width = 630f;
    public const float Padding = 24f;

    private const float EdgeGap = 20f;
    private const float Top = -120f;
    private const float Height = 784f;
    /// <summary>
    /// Three tabs fill the panel exactly, 630 / 3 = 210 each, so a change in the number of tabs
    /// needs a new divisor here.
    /// </summary>
    private const float TabWidth = Width / 3f;
    /// <summary>
    /// Measured from the panel's top, so the tab row runs from 340 to 400 down. The waiting notice
    /// and the pages' top inset are derived from it and move along.
    /// </summary>
    private const float TabsY = -340f;
    private const float TabsHeight = 60f;
    private const float HandleSize = 88f;

    private readonly CustomButton handle;

    public WorkshopLayout()
    {
        (Experience, Body, Tyres) = (
            ConditionLayout.Experience(),
            ConditionLayout.Gauge("BODY"),
            ConditionLayout.Gauge("TYRE")
        );
        (TuneUp, Attributes, Ai) = (TabPagesLayout.TuneUp(), TabPagesLayout.Attributes(), TabPagesLayout.Ai());
        // Bind attaches its handlers by index, so reordering these entries would send clicks to
        // the wrong page.
        Tabs =
        [
            Tab("UPGRADES", Icon.ScrewdriverWrench),
            Tab("ATTRIBUTES", Icon.GaugeHigh),
            Tab("AI MODE", Icon.Microchip),
        ];
        // Each cover becomes a child of a widget built above, so those must exist by now. The
        // order is experience, tune-up, AI, which is not the order of the tabs: the attributes
        // page has no cover, and the first one belongs to the experience panel above the tabs.
        Blockers =
        [
            Cover(Experience.Widget, "A borrowed car cannot be upgraded"),
            Cover(TuneUp.Widget, "A borrowed car cannot be tuned"),
            Cover(Ai.Widget, "A borrowed car does not learn"),
        ];
        // One tab wide and starting at the left edge, so it first lies under the first tab; each
        // further tab is another 210 to the right. It is added to the row ahead of the buttons,
        // which keeps it behind their captions.
        GlowLine = Kit.Box(Theme.Gold)
            .Set(wash => wash.Gradient = Gradient.FadeDown(0f, 0.22f))
            .At(Anchor.LeftEdge)
            .Sized(TabWidth, 0f)
            .Holding(Kit.Box(Theme.Gold).At(Anchor.BottomEdge).Sized(0f, 4f));
        // Lies over the tab row: it spans 350 to 394 down, inside the row's 340 to 400, and comes
        // last in the panel so that the tabs do not cover it.
        PleaseWait = Kit.Slab(Theme.Night)
            .At(Anchor.Top, 0f, TabsY - 10f)
            .Sized(Width - 2f * Padding, 44f)
            .Inactive()
            .Holding(Kit.Text(Theme.Action.Sized(22f).In(Theme.BrightGold), "Please wait..."));
        Charge = Stack
            .Row(
                10f,
                Kit.Symbol(Icon.Bolt, 22f, Theme.Green),
                Kit.Text(Theme.Figure.Sized(24f)).As(out var charge),
                new Widget().Sized(4f),
                Kit.Symbol(Icon.Clock, 18f, Theme.Muted),
                Kit.Text(Theme.Figure.Sized(22f).In(Theme.Muted)).As(out var chargeTime)
            )
            .At(Anchor.TopRight, -Padding, -20f)
            .Add(new ChargeDisplay { charge_Text = charge, chargeTimer_Text = chargeTime });

        // The pages share one area. Its top inset is 60 + 340 + 12 = 412, which is 12 below the
        // tabs, and with 20 left at the bottom its height is 784 - 412 - 20 = 352.
        var panel = Kit.Panel()
            .At(Anchor.TopRight, -EdgeGap, Top)
            .Sized(Width, Height)
            .Holding(
                Stack
                    .Row(10f, Tag(Theme.Gold, out var carType), Tag(Theme.Blue, out var rarity))
                    .At(Anchor.TopLeft, Padding, -20f),
                Charge.Widget,
                Experience.Widget.At(Anchor.Top, 0f, -68f),
                Body.Widget.At(Anchor.TopLeft, Padding, -208f),
                Tyres.Widget.At(Anchor.TopRight, -Padding, -208f),
                new Widget("Tabs", Kit.Divider().At(Anchor.BottomEdge), GlowLine)
                    .At(Anchor.TopEdge, 0f, TabsY)
                    .Sized(0f, TabsHeight)
                    .Holding(Stack.Row(0f, Tabs.Select(tab => tab.Widget))),
                new Widget("Pages", TuneUp.Widget, Attributes.Widget, Ai.Widget).Stretched(
                    Padding,
                    TabsHeight - TabsY + 12f,
                    Padding,
                    20f
                ),
                PleaseWait
            );
        (CarType, Rarity) = (carType, rarity);

        Arrow = Kit.Symbol(Icon.AnglesRight, 30f).At(0f, 14f);
        handle = Handle("STATS", Arrow);
        // The caption starts empty and gets a wrapping box 80 wide, inside the 88 square, so that
        // longer text breaks instead of running over the edge.
        PlateButton = Handle("", Kit.Symbol(Icon.IdCard, 28f).At(0f, 22f));
        PlateButton.Caption.At(0f, -18f).Sized(HandleSize - 8f, 44f).Wrapping();
        // Both square buttons stand 10 to the left of the panel, at -20 - 630 - 10 = -660 from the
        // right edge. The plate button is one square and a gap lower, at -120 - 88 - 10 = -218.
        Root = Kit.Screen(
            "Workshop",
            handle.Widget.At(Anchor.TopRight, -EdgeGap - Width - 10f, Top),
            PlateButton
                .Widget.Named("Change plate")
                .At(Anchor.TopRight, -EdgeGap - Width - 10f, Top - HandleSize - 10f),
            panel
        );
    }

    public Widget Root { get; }
    public Image Arrow { get; }
    public Widget GlowLine { get; }
    public Widget PleaseWait { get; }
    public Label CarType { get; }
    public Label Rarity { get; }
    public CustomButton PlateButton { get; }
    public ChargeDisplay Charge { get; }
    public XpPanel Experience { get; }
    public DamageGauge Body { get; }
    public DamageGauge Tyres { get; }
    public IReadOnlyList<CustomButton> Tabs { get; }
    public TuneUpTab TuneUp { get; }
    public AttributesTab Attributes { get; }
    public AiTab Ai { get; }
    public IReadOnlyList<Node> Blockers { get; }

    /// <summary>
    /// The caption is made inside Kit.ProgressButton, so its size can only be set once the button
    /// has come back.
    /// </summary>
    public static Widget Progress(string caption, out ProgressAnimButton button, float width, float height, float size)
    {
        var widget = Kit.ProgressButton(caption, out button).Sized(width, height);
        button.Caption.FontSize = size;
        return widget;
    }

    /// <summary>
    /// Call this once for a layout: the handlers are added, not replaced, so a second call would
    /// run each of them twice per click.
    /// </summary>
    public void Bind(Garage_CarSelection screen)
    {
        handle.onClick += screen.AttributesOpenBtnOnClick;
        PlateButton.onClick += screen.OnChangeNumberPlateButtonClicked;
        Experience.upgradeButton.onClick += screen.CarUpgradeButton;
        Body.repairButton.onClick += screen.CarBodyRepairButton;
        Tyres.repairButton.onClick += screen.CarTyreRepairButton;
        TuneUp.tuneUpButton.onClick += screen.CarTuneUPButton;
        Tabs[0].onClick += screen.CarSelectionUpgradesSlidersAnimation;
        Tabs[1].onClick += screen.CarSelectionAttributesSlidersAnimation;
        Tabs[2].onClick += screen.CarSelectionAISlidersAnimation;
    }

    /// <summary>The open tab's button is the disabled one, so that is the state in which it is lit.</summary>
    private static CustomButton Tab(string caption, Icon icon)
    {
        var tab = new CustomButton { canPlayDefaultAudio = false };
        var look = ButtonLook.Quiet with { Pressed = () => new Widget(), LitCaption = Theme.White };
        Kit.TextButton(look, caption, tab, icon, Theme.Action.Sized(21f)).Sized(TabWidth, TabsHeight);
        tab.disabledColor = Theme.BrightGold;
        return tab;
    }

    /// <summary>
    /// The icon and the text are handed over twice: to the button as references, and to
    /// Kit.Clickable as the contents of the square.
    /// </summary>
    private static CustomButton Handle(string caption, Image icon)
    {
        var style = Theme.Caption.Sized(16f) with { Tracking = 0.03f, Weight = FontWeight.Bold, LineHeight = 1.1f };
        var button = new CustomButton { icon = icon, text = Kit.Text(style, caption).At(0f, -22f) };
        Kit.Clickable(ButtonLook.Tile, button, icon, button.text).Sized(HandleSize);
        return button;
    }

    /// <summary>
    /// The slab is stretched but left out of the layout, so the label and its padding alone decide
    /// the tag's size, and the coloured ground follows whatever text is written later.
    /// </summary>
    private static Stack Tag(Color color, out Label label) =>
        Stack
            .Row(0f, Kit.Slab(color).Stretched().OutOfLayout(), label = Kit.Text(Theme.Action.Sized(20f).In(Theme.Ink)))
            .Set(tag => tag.Padding = (16f, 3f));

    /// <summary>
    /// Adds the cover to the widget itself, so it moves and hides with it, and returns it inactive
    /// for the caller to switch on.
    /// </summary>
    private static Image Cover(Widget covered, string reason) =>
        covered.AddChild(
            Kit.Box(Theme.Night.WithAlpha(0.96f), Theme.Radius)
                .Stretched()
                .Blocking()
                .Inactive()
                .Holding(
                    Stack.Row(14f, Kit.Symbol(Icon.Lock, 26f, Theme.Gold), Kit.Text(Theme.Strong.Sized(24f), reason))
                )
        );
}
