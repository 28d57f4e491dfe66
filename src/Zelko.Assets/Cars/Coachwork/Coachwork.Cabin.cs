/*
 * Fits out the cabin of a vehicle that has one. Glaze cuts windows, pillars and a black roof from
 * the roof's skin, then has the space behind the glass lined and furnished, the deck below it
 * darkened and the mirrors fitted. A cut takes its piece out of the skin, so the order of cuts
 * decides which material an area gets. Roof stencils are in hundredths of the cabin's chart:
 * centimetres along the car, then girth, with 100 at the roof's edge and 200 at the rail.
 */
namespace Zelko.Assets.Cars;

internal sealed partial class Coachwork
{
    /// <summary>
    /// Lies far ahead of any car, so a stencil that reaches it runs to the front end of the skin.
    /// </summary>
    private const float Beyond = 900f;

    /// <summary>Where the driver's head is.</summary>
    public Vector3 DriverHead =>
        Design.Cabin is { } cabin
            ? RoofPoint(cabin.Header / 100f - 0.42f, 0f) + new Vector3(-0.3f, -0.21f, 0f)
            : default;

    private static Color Blackened(Vector3 _) => Color.Hex(0x0C0C0C);

    private void Glaze(Glasshouse cabin)
    {
        var ease = Detail == Detail.Near ? 7f : 0f;
        // The glass starts at 201.5, which is 1.5 cm below the rail. The windows in the roof start
        // at -50 instead, across the centre line, so that no strip of paint is left between the
        // two halves.
        var sideGlass = Stencil.Of(
            (cabin.Quarter.Top, 201.5f),
            (Beyond, 201.5f),
            (Beyond, 290),
            (cabin.Quarter.Waist, 290),
            (cabin.Quarter.Waist, 230)
        );
        var backlight = Stencil.Of(
            (cabin.Backlight.From, -50),
            (cabin.Backlight.To, -50),
            (cabin.Backlight.To, 92),
            (cabin.Backlight.From, 88)
        );
        // Where the rear edge of the window slants forwards on its way down, it is drawn as one
        // straight line. With the top at -60 and the waist at -40 it ends at -20, as far again
        // beyond the waist.
        if (cabin.Quarter.Waist > cabin.Quarter.Top)
            sideGlass = Stencil.Of(
                (cabin.Quarter.Top, 201.5f),
                (Beyond, 201.5f),
                (Beyond, 260),
                (2 * cabin.Quarter.Waist - cabin.Quarter.Top, 260)
            );

        Roof.Cut(Stencil.Box(cabin.Header, -50, Beyond, 104)).AddTo(Glass);
        Roof.Cut(ease > 0f ? backlight.Rounded(ease) : backlight).AddTo(Glass);
        var sides = Roof.Cut(sideGlass);
        // The pillars must be cut out before the rest of the sides becomes glass. At the farthest
        // level they are left out and the glass runs through.
        foreach (var pillar in Detail == Detail.Far ? [] : cabin.Pillars)
            sides
                .Cut(Stencil.Of((pillar - 10, 200), (pillar - 3, 200), (pillar + 14, 300), (pillar + 3, 300)))
                .AddTo(Paint, Blackened);
        sides.AddTo(Glass);
        // Takes what the windows have left of the roof, so it has to come after them.
        if (cabin.BlackRoof)
            Roof.Cut(Stencil.Box(cabin.Backlight.From, -50, Beyond, 202)).AddTo(Paint, Blackened);

        Furnish(cabin);
        if (Detail != Detail.Far)
            FitMirrors(cabin);
    }

    /// <summary>A dark lining and floor behind the glass, so that no paint and no sky shows through it.</summary>
    private void Furnish(Glasshouse cabin)
    {
        // The coarsest grid serves at each level, as the lining is seen through dark glass. Its
        // faces are turned round to look inwards, which is harmless because Faces builds new
        // arrays on each call. Without a loft the list is empty.
        var lining = cabinLoft?.Faces(Detail.Far) ?? [];
        lining.ForEach(Array.Reverse);
        new Skin(lining, point => point.Chart).Lifted(-0.045f).AddTo(Interior.Paint(0x0E0F12));

        DarkenFloor(cabin);
        if (Detail != Detail.Near)
            return;

        var head = DriverHead;
        Interior.BothSides(() =>
            Interior
                .Paint(0x4B4D55)
                .BevelledBox(head + new Vector3(0f, -0.06f, -0.19f), new(0.22f, 0.2f, 0.09f), 0.035f)
                .BevelledBox(head + new Vector3(0f, -0.3f, -0.16f), new(0.46f, 0.32f, 0.12f), 0.05f)
        );
        // Stands outside BothSides, so the car has two seats but one steering wheel, in front of
        // the driver.
        using (Interior.At(head + new Vector3(0f, -0.27f, 0.55f), Quaternion.FromEuler(-68f, 0f, 0f)))
            Interior.Torus(default, 0.16f, 0.018f, 12, 4);
    }

    /// <summary>The deck runs on under the cabin; there, and in the cowl ahead of the windscreen, it is not painted.</summary>
    private void DarkenFloor(Glasshouse cabin)
    {
        // Just past the centre line, so that the darkened pieces of both halves meet without a
        // painted gap.
        const float AcrossMiddle = -0.1f;
        var (front, rear) = (cabin.Rail.End, MathF.Max(cabin.Backlight.From / 100f - 0.1f, cabin.Rail.Start));
        var (sweep, strips) = (cabin.Sweep / 100f + 0.12f, Detail == Detail.Near ? 5 : 2);
        // Unlike the roof's stencils, these corners are in metres: the place along the car, then
        // the distance from its middle. The first piece is the cowl ahead of the windscreen; the
        // strips behind it follow the cabin's changing width.
        var corner = Edge(strips);
        Darken(
            corner with
            {
                Y = AcrossMiddle,
            },
            new(front + sweep, AcrossMiddle),
            new(front + sweep, 0.15f),
            new(front + sweep * 0.7f, corner.Y * 0.6f),
            corner
        );
        for (var i = 0; i < strips; i++)
            Darken(Edge(i) with { Y = AcrossMiddle }, Edge(i + 1) with { Y = AcrossMiddle }, Edge(i + 1), Edge(i));

        // Pulls the edge in by 8 cm at the rear and 3 cm at the front, and follows the cabin's
        // full width between.
        Vector2 Edge(int i)
        {
            var z = Scalar.Lerp(rear, front, i / (float)strips);
            return new(
                z,
                cabin.Width[z]
                    - (
                        i == 0 ? 0.08f
                        : i == strips ? 0.03f
                        : 0f
                    )
            );
        }

        void Darken(params Vector2[] corners) => Top.Cut(new(corners)).AddTo(Matte.Paint(Plastic));
    }

    private void FitMirrors(Glasshouse cabin)
    {
        var z = cabin.Rail.End - 0.3f;
        // The foot stands on the deck at the cabin's edge, so the mirror follows the body's shape;
        // the shell hangs 19 cm further out.
        var foot = new Vector3(cabin.Width[z], loft.DeckHeight(cabin.Width[z], z), z);
        var shell = foot + new Vector3(0.19f, 0.085f, -0.02f);
        Mirrors.BothSides(() =>
        {
            using (Mirrors.At(shell, Quaternion.FromEuler(90f, 14f, 0f), new(0.105f, 0.1f, 0.055f)))
                Mirrors.Lathe(
                    [new(0.9f, -0.1f), new(1f, 0.1f), new(0.8f, 0.55f), new(0.4f, 0.85f), new(0f, 0.92f)],
                    Detail == Detail.Near ? 12 : 6,
                    80f
                );
        });
        Polished.BothSides(() =>
        {
            Polished
                .Paint(Shade)
                .Beam(foot - Vector3.Up * 0.01f, shell + new Vector3(-0.03f, -0.03f, 0.04f), 0.05f, 0.02f);
            // Uses the same place, turn, scale and number of segments as the shell above, so that
            // the glass fits its opening. Change both together.
            using (Polished.At(shell, Quaternion.FromEuler(90f, 14f, 0f), new(0.105f, 0.1f, 0.055f)))
                Polished.Paint(Gunmetal).Lathe([new(0f, -0.05f), new(0.92f, -0.08f)], Detail == Detail.Near ? 12 : 6);
        });
    }
}
