/*
 * Builds the mode screen as an inactive tree around a NewRaceModeScreen. The mode cards and room
 * rows are made first, because their parts go both into the tree and to the screen object. Build
 * handles one kind of click itself, the highlight of the chosen room; the buttons are handed to
 * the screen object in two arrays. The room list and the MATCH FOUND notice come later in the tree
 * than the posters and start inactive.
 */
namespace Zelko.Assets.Screens;

/// <summary>Two mode posters, and a list of rooms that slides in over them. It lies inactive in the first scene.</summary>
internal static class RaceModeListLayout
{
    /// <summary>
    /// One room row per entry, in this order. The panel is 856 high, with 112 taken above the rows
    /// and 128 below, so 616 remain. Six rows of 80 use 480 and leave 136 for five gaps; a seventh
    /// would leave 56 for six.
    /// </summary>
    private static readonly string[] Fees = ["FREE", "100 ZC", "500 ZC", "1,000 ZC", "2,000 ZC", "3,000 ZC"];

    public static Widget Build(ContentData data)
    {
        var competitive = Mode("COMPETITIVE", Icon.Users, data.Texture(ModePosters.Competitive));
        var practice = Mode("PRACTICE", Icon.Robot, data.Texture(ModePosters.Training));
        // Yields a finished array, so the handlers, the column and the screen object work with the
        // same rows.
        var rooms = Array.ConvertAll(Fees, Room);
        // A click lights the clicked row and puts out the others. Tuples compare member by member,
        // and every row has its own button, so just one matches: a click on the third gives false,
        // false, true, false, false, false. No row is lit before the first click.
        foreach (var room in rooms)
            room.Button.Clicked += () => Array.ForEach(rooms, each => each.Selection.Active = each == room);

        // Waits outside the screen. With its pivot in the middle, half of the 400 width lies left
        // of a point 250 past the right edge, so the panel begins 50 beyond that edge. The overlay
        // repeats the place and size of RACE NOW and comes after it to cover it, so the two must
        // change together.
        var roomPanel = Kit.Panel("Rooms")
            .At(Anchor.Right, 250f, 0f)
            .Sized(400f, 856f)
            .Set(panel => panel.Pivot = new(0.5f, 0.5f))
            .Holding(
                Kit.Header("ROOMS", out _).At(Anchor.TopLeft, 32f, -32f),
                Kit.IconButton(Icon.ArrowsRotate, out var refresh, 56f).At(Anchor.TopRight, -32f, -26f),
                Stack
                    .Column(Theme.Gap, rooms.Select(room => room.Button.Node))
                    .At(Anchor.Top, 0f, -112f)
                    .Sized(320f, 0f),
                Kit.Primary("RACE NOW", out var raceNow, Icon.FlagCheckered)
                    .At(Anchor.Bottom, 0f, 40f)
                    .Sized(320f, 88f),
                Kit.Slab(Theme.Night.WithAlpha(0.7f))
                    .At(Anchor.Bottom, 0f, 40f)
                    .Sized(320f, 88f)
                    .Blocking()
                    .As(out var overlay)
            );
        // Made ahead of the tree because Kit.Clickable takes it as an argument and the screen
        // object needs its inner button. START and STOP are two captions within this one button,
        // with STOP hidden at first.
        var start = new CustomButton();
        var root = Kit.Screen(
            "Race mode list",
            Kit.Backdrop(),
            Kit.Header("RACE MODES", out _, Theme.Title).At(Anchor.TopLeft, 88f, -56f),
            Stack.Row(32f, competitive.Button.Node, practice.Button.Node).At(Anchor.Left, 88f, -8f),
            Kit.Scrim()
                .Set(scrim => (scrim.Alpha, scrim.Fill) = (0.45f, 0.3f))
                .Holding(roomPanel)
                .Inactive()
                .As(out var roomSelection),
            Kit.Scrim()
                .Holding(
                    Kit.Slab(Theme.Gold).Sized(880f, 144f).Holding(Kit.Text(Theme.Hero.In(Theme.Ink), "MATCH FOUND"))
                )
                .Inactive()
                .As(out var matchFound),
            Corner(Anchor.BottomLeft, Kit.BackButton(out var back).At(Anchor.TopLeft, -12f, 0f)).As(out var backCorner),
            Corner(
                    Anchor.BottomRight,
                    Kit.Clickable(
                            ButtonLook.Primary,
                            start,
                            Kit.Text(Theme.Heading.In(Theme.Ink), "START").As(out var startText),
                            Kit.Text(Theme.Heading.In(Theme.Ink), "STOP").Inactive().As(out var stopText)
                        )
                        .At(Anchor.TopRight, 85f, 0f)
                        .Sized(320f, 84f)
                )
                .As(out var startCorner)
        );
        // Position links these arrays. The first two modeButtons match modeCards, competitive
        // before practice, and the first six roomButtons match rooms in the order of Fees, with
        // refresh after them. A new button put in front would shift the pairs.
        return root.Inactive()
            .With(
                new NewRaceModeScreen
                {
                    modeButtons = [competitive.Button, practice.Button, start.button, raceNow.button, back.button],
                    roomButtons = [.. rooms.Select(room => room.Button), refresh.button],
                    modeCards = [(competitive.Fade, competitive.Label), (practice.Fade, practice.Label)],
                    rooms = [.. rooms.Select(room => (room.Selection, room.Label))],
                    startButton = startCorner,
                    backButton = backCorner,
                    startText = startText,
                    stopText = stopText,
                    roomSelectionPanel = roomSelection,
                    roomPanel = roomPanel,
                    raceButtonOverlay = overlay,
                    matchFoundPanel = matchFound,
                }
            );
    }

    /// <summary>A button hangs from its corner's point, so it is out of sight until that is raised.</summary>
    private static Widget Corner(Anchor corner, Widget button) => new Widget("Corner", button).At(corner).Sized(0f);

    /// <summary>
    /// The fade covers the poster and the label but starts with alpha 0, so it can't be seen until
    /// its alpha is raised. The edge comes after it and stays undimmed. The poster leaves a strip
    /// of 128 at the bottom, and the label's middle lies 360 - 296 = 64 above the card's lower
    /// edge, halfway up that strip.
    /// </summary>
    private static (Button Button, Image Fade, Widget Label) Mode(string title, Icon icon, Texture poster)
    {
        var card = Kit.Box(Theme.Night, Theme.Radius)
            .Named(title)
            .Sized(656f, 720f)
            .Holding(
                new Image("Poster") { Texture = poster, Crops = true }.Stretched(0f, 0f, 0f, 128f),
                Stack
                    .Row(Theme.Gap, Kit.Symbol(icon, 48f, Theme.Gold), Kit.Text(Theme.Title, title))
                    .At(0f, -296f)
                    .As(out var label),
                Kit.Box(Theme.Night.WithAlpha(0f), Theme.Radius).Stretched().As(out var fade),
                Kit.Box(Theme.Line, Theme.Radius).Stretched().Set(edge => edge.Stroke = Theme.LineWidth)
            );
        return (card.Add(new Button()), fade, label);
    }

    /// <summary>
    /// The selection comes before the label among the children, so the fee can still be read on a
    /// lit row.
    /// </summary>
    private static (Button Button, Node Selection, Label Label) Room(string fee)
    {
        var slab = Kit.Slab(Theme.Muted)
            .Sized(320f, 80f)
            .Holding(
                Kit.Slab(Theme.BrightGold).Stretched().Inactive().As(out var selection),
                Kit.Text(Theme.Figure.In(Theme.Ink), fee).As(out var label)
            );
        // The slab isn't returned by itself; Build gets it back as Button.Node.
        return (slab.Add(new Button()), selection, label);
    }
}
