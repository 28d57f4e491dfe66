/*
 * Builds the screen where a player picks a pot, around a MultiplayerRoomSelectionScreen. Build
 * lays out the tree, adds the screen object to its root and then ties three buttons to that
 * object's methods. The grid of pots starts empty: the screen object gets the grid along with a
 * factory that makes one toggle per call, with one shared ToggleGroup. The prize column and the
 * free entry column take the same place and both start inactive.
 */
namespace Zelko.Assets.Screens;

/// <summary>The pots down the right and the chosen one's prizes down the left, around the car in the showroom.</summary>
internal static class PotsLayout
{
    private const float ListWidth = 384f;
    private const float ListPadding = 24f;
    private const float PrizesWidth = 416f;

    /// <summary>
    /// The order counts. Zip pairs these entries with the prize labels by index, and index 0 gets
    /// the larger figure, 52 against 40.
    /// </summary>
    private static readonly (string Name, Color Metal, Icon Icon)[] Places =
    [
        ("1ST PLACE", Theme.BrightGold, Icon.Trophy),
        ("2ND PLACE", Color.Hex(0xD5DAE3), Icon.Medal),
        ("3RD PLACE", Color.Hex(0xDB8F55), Icon.Medal),
    ];

    public static Widget Build()
    {
        // The toggleTemplate lambda captures this group, so pots made long after Build has
        // returned still join the same one.
        var group = new ToggleGroup();
        // A cell is 384 - 72 = 312 wide. Two would need 624, more than the grid's 384, so the pots
        // run down in a single column.
        var pots = new Grid(new(ListWidth - 72f, 88f), new(0f, 12f)) { Hugs = true, Align = Anchor.Top }.Sized(
            ListWidth,
            288f
        );
        // Stored as an array so that the tiles and the screen object share the same labels. A lazy
        // Select would make a second set, and amounts written by the screen would not show in the
        // tiles.
        Label[] prizes =
        [
            .. Places.Select((place, index) => Kit.Text(Theme.Figure.Sized(index == 0 ? 52f : 40f).In(place.Metal))),
        ];

        var root = Kit.Screen(
            "Pots",
            Shade(Anchor.LeftEdge, 760f, 0f, Gradient.FadeAcross(0.85f, 0f)),
            Shade(Anchor.RightEdge, 640f, 0f, Gradient.FadeAcross(0f, 0.7f)),
            Shade(Anchor.TopEdge, 0f, 280f, Gradient.FadeDown(0.85f, 0f)),
            Kit.Header("CHOOSE YOUR POT", out _, Theme.Title).At(Anchor.TopLeft, 88f, -56f),
            Stack
                .Row(24f, Kit.Coins(out var balance), Kit.IconButton(Icon.ArrowsRotate, out var refresh, 56f))
                .At(Anchor.TopRight, -Theme.Margin, -56f),
            Column("PRIZES", Places.Zip(prizes, (place, amount) => Tile(place.Icon, place.Metal, place.Name, amount)))
                .Inactive()
                .As(out var prizeGroup),
            Column(
                    "FREE ENTRY",
                    Tile(Icon.Coins, Theme.BrightGold, "EVERY FINISH", Kit.Text(Theme.Heading, "EARNS ZC")),
                    Tile(Icon.AnglesUp, Theme.Green, "YOU AND YOUR CAR", Kit.Text(Theme.Heading, "GAIN XP")),
                    Tile(Icon.RankingStar, Theme.Blue, "BETTER PLACES", Kit.Text(Theme.Heading, "RANK UP"))
                )
                .Inactive()
                .As(out var freeGroup),
            new Widget("Pot list", List(pots)).At(Anchor.Right).Sized(0f).As(out var panel),
            new Widget("Back corner", Kit.BackButton(out var back).At(Anchor.BottomLeft, Theme.Margin, 60f))
                .At(Anchor.BottomLeft)
                .Sized(0f)
                .As(out var backCorner),
            RaceButton.Build("RACE NOW", out var race).As(out var raceCorner)
        );
        race.Caption.FontSize = 44f;
        // A child of the button's own widget, so it goes wherever the button goes.
        var check = race.Widget.AddChild(
            Kit.Disc(Theme.Green, 40f).At(Anchor.TopRight, 16f, 16f).Holding(Kit.Symbol(Icon.Check, 22f, Theme.Ink))
        );

        // Add gives back the screen object, which the handlers below need; Build itself returns
        // the root.
        var screen = root.Add(
            new MultiplayerRoomSelectionScreen
            {
                _screenName = ScreenName.MultiplayerRoomsSelection,
                panelRect = panel,
                backButtonRect = backCorner,
                raceButtonRect = raceCorner,
                raceNowText = race.Caption,
                checkMark = check,
                balanceText = balance,
                toggleTemplate = () => Pot(group),
                content = pots,
                winnerPositionUt = prizes,
                prizeGroup = prizeGroup,
                freeGroup = freeGroup,
                refreshButton = refresh,
            }
        );
        race.Plain().Clicked += screen.OnClick_RaceButton;
        back.Plain().Clicked += screen.DeviceBack;
        refresh.onClick += screen.OnClick_RefreshButton;
        return root;
    }

    /// <summary>
    /// Callers give the depth of the shade and pass 0 for the direction along the edge: 760 by 0 at
    /// the left edge, 0 by 280 at the top.
    /// </summary>
    private static Image Shade(Anchor edge, float width, float height, Gradient fade) =>
        Kit.Box(Theme.Night).At(edge).Sized(width, height).Set(shade => shade.Gradient = fade);

    /// <summary>
    /// The grid goes into the content node that Kit.Scroll hands out, not into the scroll itself,
    /// or it would not move with the scrolling. The inset of 88 leaves room for the ENTRY FEE row
    /// above.
    /// </summary>
    private static Image List(Grid pots) =>
        Kit.Panel()
            .At(Anchor.Right, -Theme.Margin, 20f)
            .Sized(ListWidth, 704f)
            .Holding(
                Stack
                    .Row(12f, Kit.Symbol(Icon.Ticket, 28f, Theme.Gold), Kit.Text(Theme.Action, "ENTRY FEE"))
                    .At(Anchor.TopLeft, 32f, -28f),
                Kit.Scroll(Axis.Vertical, out _, out var content)
                    .Stretched(ListPadding, 88f, 0f, ListPadding)
                    .Set(_ => content.AddChild(pots))
            );

    /// <summary>
    /// Makes a new toggle with its own button on every call. The caption starts empty, and the
    /// toggle, not the button's widget, is what the caller gets.
    /// </summary>
    private static CustomToggle Pot(ToggleGroup group)
    {
        var pot = new CustomToggle();
        Kit.TextButton(ButtonLook.Choice with { Caption = Theme.White }, "", pot, Icon.Coins, Theme.Figure)
            .Named("Pot");
        pot.toggle.Group = group;
        return pot;
    }

    /// <summary>
    /// Takes either a sequence, as the prizes do, or separate tiles, as free entry does. Both
    /// columns land on the same spot, so showing the two groups together would make them overlap.
    /// </summary>
    private static Stack Column(string title, params IEnumerable<Node> tiles) =>
        Stack
            .Column(Theme.Gap, [Kit.Text(Theme.Heading.In(Theme.BrightGold), title).Aligned(Anchor.Left), .. tiles])
            .At(Anchor.Left, 72f, 40f)
            .Sized(PrizesWidth, 0f);

    /// <summary>
    /// The caller makes the value label and keeps hold of it; this method only places it. The label
    /// is 416 - 148 = 268 wide and starts at 124, which leaves 24 free at the right.
    /// </summary>
    private static Image Tile(Icon icon, Color color, string caption, Label value) =>
        Kit.Slab(Theme.Panel)
            .Sized(PrizesWidth, 128f)
            .Holding(
                Kit.Slab(color.WithAlpha(0.22f)).Stretched().Set(wash => wash.Gradient = Gradient.FadeAcross(1f, 0f)),
                Kit.Slab(color).At(Anchor.LeftEdge).Sized(8f, 0f),
                Kit.Symbol(icon, 56f, color).At(Anchor.Left, 40f),
                Kit.Text(Theme.Caption, caption).At(Anchor.TopLeft, 128f, -22f),
                value.Aligned(Anchor.Left).At(Anchor.BottomLeft, 124f, 14f).Sized(PrizesWidth - 148f, 64f)
            );
}
