/*
 * Supplies shared building blocks for standings: the rank badge, side panel, time line, note and
 * sponsor strip. Methods with an out parameter return something to place in the layout and hand
 * out the object that a controller fills in later. Several parts start inactive, so whoever
 * receives that object has to show them. Medal and its local Wing draw the medals that Rank puts
 * behind the number.
 */
namespace Zelko.Assets.Screens;

/// <summary>The pieces that the leaderboard and a tournament's standings have in common.</summary>
internal static class StandingsKit
{
    public const float RowHeight = 48f;
    public const float RowGap = 5f;

    /// <summary>The panel beside the list, which tells of the event.</summary>
    public const float SideWidth = 416f;

    /// <summary>
    /// Each strip gets this many pictures; with their gaps of 40 they take 744 beside the caption.
    /// </summary>
    private const int LogoSlots = 3;

    /// <summary>
    /// Each pair makes one medal, and RankBadge.Medals keeps this order.
    /// </summary>
    private static readonly (uint Light, uint Dark)[] Metals =
    [
        (0xFFE480, 0xD99A00),
        (0xF4F6FA, 0x9AA3B2),
        (0xF2B57E, 0xB0652A),
    ];

    /// <summary>
    /// The medals are inactive and come before the number, which therefore stays readable on top of
    /// them.
    /// </summary>
    public static Widget Rank(out RankBadge badge)
    {
        var number = Kit.Text(ListTable.Number.Sized(24f)).Untrusted().Sized(80f, 36f);
        badge = new() { Number = number, Medals = [.. Metals.Select(Medal)] };
        return new Widget("Rank", [.. badge.Medals, number]).Sized(80f, RowHeight);
    }

    /// <summary>
    /// Anchored along the whole left edge, so the height of -48 means the parent's height less 48.
    /// </summary>
    public static Image Side(params IEnumerable<Node> content) =>
        Kit.Box(Color.White, Theme.Radius)
            .Named("Event")
            .Set(side => side.Gradient = Gradient.Down(Color.Hex(0x262A38), Color.Hex(0x14161D)))
            .At(Anchor.LeftEdge, 24f)
            .Sized(SideWidth, -48f)
            .Holding(content);

    /// <summary>
    /// Both labels fill the same space and start inactive, so only one should be shown at a time.
    /// </summary>
    public static Widget TimeLine(TimerEventType key, out EventClock clock)
    {
        clock = new()
        {
            Key = key,
            Remaining = Kit.Text(Theme.Figure.Sized(22f).In(Theme.BrightGold)).Stretched().Inactive(),
            Duration = Kit.Text(Theme.Strong.Sized(20f).In(Theme.Muted)).Untrusted().Stretched().Inactive(),
        };
        return new Widget("Time", clock.Remaining, clock.Duration).Sized(SideWidth - 24f, 36f);
    }

    public static Label Note(float width, out Label note) =>
        note = Kit.Text(Theme.Note.Sized(22f)).Untrusted().Sized(width, 36f);

    public static Widget Sponsors(float width, out SponsorStrip strip)
    {
        Image[] logos = [.. Enumerable.Range(0, LogoSlots).Select(_ => Kit.Picture().Sized(208f, 52f))];
        var border = Kit.Box(Color.White, Theme.Radius)
            .Stretched()
            .Set(edge => (edge.Stroke, edge.Opacity) = (Theme.LineWidth, 0.7f));
        var area = Kit.Box(Theme.Night, Theme.Radius)
            .Named("Sponsors")
            .Sized(width, 80f)
            .Holding(border, Stack.Row(40f, [Kit.Text(Theme.Caption, "SPONSORS"), .. logos]))
            .Inactive();
        strip = new()
        {
            sponsersGO = area,
            sponsersImg = logos,
            sponsersBorderImg = border,
        };
        return area;
    }

    /// <summary>
    /// The discs of 44, 40 and 32 leave a dark edge 2 wide and a metal rim 4 wide. The face is
    /// shaded the opposite way to the rim, which sets the two apart.
    /// </summary>
    private static Widget Medal((uint Light, uint Dark) metal)
    {
        var (light, dark) = (Color.Hex(metal.Light), Color.Hex(metal.Dark));
        return new Widget(
            "Medal",
            Wing(-1f),
            Wing(1f),
            Kit.Disc(Theme.Night, 44f),
            Kit.Disc(Color.White, 40f).Set(rim => rim.Gradient = Gradient.Down(light, dark)),
            Kit.Disc(Color.White, 32f).Set(face => face.Gradient = Gradient.Down(Color.Lerp(light, dark, 0.7f), light))
        ).Inactive();

        // A side of -1 or 1 mirrors the wing. Feathers 0, 1 and 2 are 26, 21 and 16 long at
        // heights 8, 0 and -8. Dividing by 2f gives colour steps of 0, 0.5 and 1, where whole
        // numbers would give 0, 0 and 1.
        Widget Wing(float side) =>
            new(
                "Wing",
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(feather =>
                            Kit.Box(Color.Lerp(light, dark, feather / 2f), 1f)
                                .At(side * (26f - 2.5f * feather), 8f - 8f * feather)
                                .Sized(26f - 5f * feather, 5f)
                                .Set(bar => bar.Slant = side * 0.6f)
                        ),
                ]
            );
    }
}
