/*
 * Computes two matching textures of building fronts, one of the walls by day and one of the
 * lamplight in their windows. Paint turns each texture position into a style, a bay, a floor and a
 * place within the bay, and calls back for a colour. Both callbacks ask Near about the same Panes
 * table, so the light falls inside the painted windows. Randomness comes from hashes of bay and
 * floor, which makes each run give the same result.
 */
namespace Zelko.Assets.Maps;

/// <summary>
/// Every kind of wall in one texture: a strip for each style, some bays wide, that repeats upwards. Walls are pale so
/// that vertices can colour them.
/// </summary>
internal static class FacadeTexture
{
    public const int Bays = 8;
    public const int Floors = 16;
    /// <summary>
    /// Has to match the number of FacadeStyle members and of Panes entries, since the enum's value
    /// picks both the strip and the pane.
    /// </summary>
    public const int Styles = 10;

    private static readonly Color Frame = Color.Hex(0xFAFAF6);
    private static readonly Color Mullion = Color.Hex(0x39434F);
    private static readonly uint[] Lamps = [0xFFB860, 0xFFA648, 0xFFD698, 0xFFC478, 0x8CC8FF];

    /// <summary>The pane of each style within its bay, whose top left corner is (0, 0).</summary>
    private static readonly (float Left, float Top, float Right, float Bottom)[] Panes =
    [
        (0.33f, 0.22f, 0.67f, 0.78f),
        (0.22f, 0.24f, 0.78f, 0.76f),
        (0.02f, 0.28f, 0.98f, 0.72f),
        (0.14f, 0.16f, 0.86f, 0.66f),
        (0.24f, 0.08f, 0.76f, 0.7f),
        (0f, 0f, 0f, 0f),
        (0.03f, 0.04f, 0.97f, 0.76f),
        (0.02f, 0.04f, 0.98f, 0.68f),
        (0.16f, 0.04f, 1f, 0.86f),
        (0.03f, 0.04f, 0.97f, 0.86f),
    ];

    public static Texture Walls() => Paint(40, (style, bay, floor, at) =>
        {
            if (!Near(style, at, 0f))
                return Wall(style, bay, floor, at);
            // Relies on the enum's order: CurtainWall and the styles after it are glass.
            var pane = style >= FacadeStyle.CurtainWall ? TintedGlass(bay, floor, at) : Window(style, bay, floor, at);
            return style == FacadeStyle.Diagrid && OnDiagonal(bay, floor, at) ? Frame : pane;
        });

    public static Texture LitWindows() => Paint(25, (style, bay, floor, at) =>
        {
            var office = style >= FacadeStyle.CurtainWall || style == FacadeStyle.Ribbon;
            // In offices four neighbouring bays share 80 percent of the value. With hashes from 0
            // to 1, a shared hash of 0.7 lights all four (0.56 or more), and one of 0.4 lights
            // none (0.52 at most).
            var room = Noise.Hash(office ? bay / 4 : bay, floor, (int)style) * 0.8f + Noise.Hash(bay, floor, 77) * 0.2f;
            // The negative margin keeps light off the pane's rim. The empty pane of Corrugated can
            // never pass this test.
            if (!Near(style, at, -0.04f) || room < 0.55f || (office ? at.Y > 0.6f : MathF.Abs(at.X - 0.5f) < 0.01f))
                return Color.Black;
            // Offices with an even style number, which are Ribbon, CurtainWall and GlassFins, use
            // the last lamp throughout; the others draw one per bay and floor.
            var lamp = Lamps[office && (int)style % 2 == 0 ? ^1 : (int)(Noise.Hash(bay, floor, 5) * Lamps.Length)];
            return Color.Hex(lamp) * ((0.55f + 0.45f * Noise.Hash(bay, floor, 9)) * (1.2f - 0.8f * at.Y));
        });

    private static Texture Paint(int bayPixels, Func<FacadeStyle, int, int, Vector2, Color> paint) =>
        Texture.Paint(
            Styles * Bays * bayPixels,
            Floors * bayPixels,
            uv =>
            {
                // A uv.X of 0.33 gives x = 26.4, which is style 3, bay 2 and 0.4 of the way across
                // that bay.
                var (x, y) = (uv.X * Styles * Bays, uv.Y * Floors);
                return paint((FacadeStyle)((int)x / Bays), (int)x % Bays, (int)y, new(x % 1f, y % 1f));
            },
            repeats: true
        );

    /// <summary>
    /// A positive margin widens the pane to take in its frame, and a negative one shrinks it. The
    /// comparisons are strict, so an empty pane with no margin holds no point.
    /// </summary>
    private static bool Near(FacadeStyle style, Vector2 at, float margin) =>
        Panes[(int)style] is var pane
        && at.X > pane.Left - margin
        && at.X < pane.Right + margin
        && at.Y > pane.Top - margin
        && at.Y < pane.Bottom + margin;

    /// <summary>
    /// Two sets of lines, each crossing one bay in two floors. Both repeat every 4 bays or 8
    /// floors, which divide 8 and 16, so the net closes at the strip's edges and when stacked.
    /// Adding Floors, a multiple of 4, keeps the second remainder from going negative without
    /// moving its lines.
    /// </summary>
    private static bool OnDiagonal(int bay, int floor, Vector2 at) =>
        MathF.Abs((bay + at.X + (floor + at.Y) / 2f) % 4f - 2f) < 0.09f
        || MathF.Abs((bay + at.X + Floors - (floor + at.Y) / 2f) % 4f - 2f) < 0.09f;

    /// <summary>
    /// The style is not an input, so the glass strips share one pattern of tints.
    /// </summary>
    private static Color TintedGlass(int bay, int floor, Vector2 at) =>
        Color.Hex(0xA9C4D8)
        * (
            0.74f
            + 0.14f * Noise.Hash(bay, floor)
            + 0.2f * Noise.Smooth(new((bay + at.X) / Bays, (floor + at.Y) / Floors), 2)
            - 0.08f * at.Y
        );

    private static Color Window(FacadeStyle style, int bay, int floor, Vector2 at)
    {
        var pane = Panes[(int)style];
        // Callers have already checked that the point is inside the pane, so down runs from 0 at
        // its top to 1 at its bottom.
        var (down, luck) = (Scalar.InverseLerp(pane.Top, pane.Bottom, at.Y), Noise.Hash(bay, floor, 3));
        if (MathF.Abs(at.X - 0.5f) < 0.02f)
            return Frame * 0.8f;
        // A pale blind hangs from the top when luck is above 0.6: at 0.85 it covers the upper
        // half. Below it the glass darkens downwards.
        var glass =
            down < (luck - 0.6f) * 2f
                ? Color.Hex(0xCFC8B8)
                : Color.Lerp(Color.Hex(0x6394BD), Color.Hex(0x1B2A3D), down * 0.7f + luck * 0.5f);
        return glass * (down < 0.12f || at.X < pane.Left + 0.03f ? 0.55f : 1f);
    }

    private static Color Wall(FacadeStyle style, int bay, int floor, Vector2 at)
    {
        var plaster =
            Color.White * (0.9f + 0.06f * Noise.Smooth(new((bay + at.X) / Bays, (floor + at.Y) / Floors), (24, 16)));
        var underSill = at.Y is > 0.8f and < 0.87f && MathF.Abs(at.X - 0.5f) < 0.3f;
        // The first matching arm wins, so the window frame has to come before the shutters that
        // reach behind it. Bricks shift by half a length per course, and 20 courses make 10 whole
        // bricks, so the bond carries on across floors.
        return style switch
        {
            FacadeStyle.Shutters or FacadeStyle.Brick when Near(style, at, 0.04f) => Frame,
            FacadeStyle.Shutters when at.Y is > 0.22f and < 0.78f && MathF.Abs(at.X - 0.5f) < 0.35f => Color.Hex(
                0x5C8C94
            ) * (at.Y * 20f % 1f < 0.5f ? 1f : 0.8f),
            FacadeStyle.Shutters => at.Y > 0.96f ? Frame : plaster * (underSill || at.Y < 0.04f ? 0.78f : 0.96f),
            FacadeStyle.Brick => plaster
                * (
                    underSill
                        ? 0.6f
                        : 0.68f
                            + 0.16f
                                * Noise.Hash(
                                    (int)((bay + at.X) * 10f + (int)(at.Y * 20f) * 0.5f),
                                    (int)((floor + at.Y) * 20f)
                                )
                ),
            FacadeStyle.Ribbon => at.Y is > 0.28f and < 0.72f ? Mullion : plaster * (at.Y > 0.96f ? 0.8f : 1f),
            FacadeStyle.Balconies when MathF.Abs(at.X - 0.5f) < 0.42f && at.Y < 0.9f => at.Y < 0.66f
                ? plaster * (0.4f + 0.4f * at.Y)
            : at.Y < 0.7f ? Frame
            : Color.Hex(0x9CC9D4),
            FacadeStyle.Piers when MathF.Abs(at.X - 0.5f) < 0.26f => plaster * 0.58f,
            FacadeStyle.Piers => plaster * (at.X is > 0.76f and < 0.82f ? 0.8f : 1f),
            FacadeStyle.Corrugated => plaster * (at.X * 8f % 1f < 0.4f ? 0.76f : 1f),
            FacadeStyle.CurtainWall => at.Y is > 0.79f and < 0.99f && at.X > 0.03f ? Color.Hex(0x6C879E) : Mullion,
            FacadeStyle.GlassBands => at.Y > 0.7f ? Frame : Mullion,
            FacadeStyle.GlassFins => at.X < 0.12f ? Frame : Mullion,
            FacadeStyle.Diagrid => OnDiagonal(bay, floor, at) ? Frame : Mullion,
            _ => plaster,
        };
    }
}
