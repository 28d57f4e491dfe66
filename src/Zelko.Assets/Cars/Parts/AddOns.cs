/*
 * Models spoilers, side skirts and roof rails to fit a given body. Build hands an empty mesh to
 * one of the three modelling methods, then wraps the result in nodes for the near and middle
 * levels of detail. The methods measure the Coachwork for places and widths, so a part follows the
 * shape of its car. Single figures of the design are in centimetres and are divided by 100, while
 * its curves, such as Plan, take and give metres.
 */
namespace Zelko.Assets.Cars;

/// <summary>The carbon parts that can be bolted to a body, each in three styles from mild to wild.</summary>
internal static class AddOns
{
    /// <summary>An aerofoil one unit long, as (z, y) from its leading edge over the top.</summary>
    private static readonly Vector2[] Aerofoil =
    [
        new(0f, 0f),
        new(-0.12f, 0.05f),
        new(-0.55f, 0.07f),
        new(-1f, 0.2f),
        new(-0.98f, 0.16f),
        new(-0.55f, -0.04f),
        new(-0.15f, -0.06f),
    ];

    /// <summary>
    /// The style is passed on unchecked; the models tell 1, 2 and 3 apart.
    /// </summary>
    public static Node Build(string name, Coachwork car, int style, Action<MeshBuilder, Coachwork, int> model)
    {
        var mesh = new MeshBuilder();
        model(mesh, car, style);
        var (shape, carbon) = (mesh.Build(), CarMaterials.Carbon);
        // Both levels share one mesh, and there is no node for Detail.Far, so the part drops out
        // at that level.
        return new(name, Levels.One(name, Detail.Near, shape, carbon), Levels.One(name, Detail.Middle, shape, carbon));
    }

    public static void Spoiler(MeshBuilder mesh, Coachwork car, int style)
    {
        var z = car.Design.SpoilerAt / 100f;
        // Without a cabin the comparison is with null and comes out false, so an open car gets its
        // spoiler on the deck.
        var onRoof = z > car.Design.Cabin?.Rail.Start;
        // This is half the width, from the middle to one tip: the roof's edge, or 20 cm inside the
        // body's outline.
        var span = onRoof ? car.RoofPoint(z, 1f).X : car.Design.Plan[z] - 0.2f;
        if (style == 1)
        {
            Vector2[] lip =
            [
                new(0.08f, 0f),
                new(-0.04f, 0.03f),
                new(-0.15f, 0.075f),
                new(-0.16f, 0.062f),
                new(-0.08f, -0.02f),
            ];
            // Heights are read at 99% of the way out, which keeps the tips just inside the edge.
            // The cube leaves the middle nearly straight and brings the tips 9 cm forward; halfway
            // out it is 1.1 cm. The taper of 0.6 leaves 40% of the section at the tips.
            Blade(
                mesh,
                lip,
                span,
                x => new(x, car.HeightAt(MathF.Abs(x) * 0.99f, z), z + 0.09f * MathF.Pow(MathF.Abs(x) / span, 3f)),
                taper: 0.6f
            );
            return;
        }

        var (rise, chord) = style == 2 ? (0.15f, 0.26f) : (0.29f, 0.36f);
        // Must come before the span grows, as the height is read at 60% of the width that was
        // measured on the body. On a roof the wing stands at 55% of its rise: style 3 gets 16 cm
        // instead of 29.
        var top = car.HeightAt(span * 0.6f, z) + (onRoof ? rise * 0.55f : rise);
        span += style == 2 ? 0.04f : 0.14f;
        Blade(
            mesh,
            [.. Aerofoil.Select(point => point * chord)],
            span,
            x => new(x, top + 0.02f * (1f - x * x), z + 0.08f),
            taper: 0f
        );
        mesh.BothSides(() =>
        {
            // The foot starts 5 cm beneath the surface, so that no gap shows where the body
            // curves.
            var (x, foot) = (span * 0.5f, car.HeightAt(span * 0.5f, z) - 0.05f);
            var plate = chord * 0.3f;
            mesh.ExtrudeAcross(
                [new(z + 0.2f, foot), new(z + 0.02f, top + 0.02f), new(z - 0.08f, top + 0.02f), new(z + 0.02f, foot)],
                x - 0.01f,
                x + 0.01f
            );
            // The end plates overlap the wing's tips by 4 mm and stand 8 mm proud of them.
            mesh.ExtrudeAcross(
                [
                    new(z + 0.11f, top + 0.02f),
                    new(z + 0.04f - chord, top + plate * 1.1f),
                    new(z + 0.07f - chord, top - plate * 0.5f),
                    new(z + 0.04f, top - plate * 0.6f),
                ],
                span - 0.004f,
                span + 0.008f
            );
        });
    }

    public static void SideSkirts(MeshBuilder mesh, Coachwork car, int style)
    {
        var design = car.Design;
        // The skirt runs between the wheel arches, from the front edge of the rear one to the back
        // edge of the front one.
        var (rear, front) = (
            design.Axles.Rear / 100f + BodyLoft.ArchRadius,
            design.Axles.Front / 100f - BodyLoft.ArchRadius
        );
        var (sill, reach) = (design.Sill / 100f, 0.015f * style);
        var (atRear, atFront) = (
            design.Plan[rear] + design.Flare / 100f + reach,
            design.Plan[front] + design.Flare / 100f + reach
        );
        var waist = MathF.Min(atRear, atFront) - 0.025f;
        mesh.BothSides(() =>
        {
            // Points are (x, z). The outline narrows to the waist 0.6 m ahead of the rear arch and
            // 0.4 m behind the front one, so the arches must lie more than 1 m apart for the
            // points to keep their order.
            mesh.Extrude(
                [
                    new(0.7f, rear),
                    new(atRear, rear),
                    new(waist, rear + 0.6f),
                    new(waist, front - 0.4f),
                    new(atFront, front),
                    new(0.7f, front),
                ],
                sill - 0.025f,
                sill + 0.006f * style
            );
            if (style > 1)
                mesh.ExtrudeAcross(
                    [new(rear, sill), new(rear + 0.02f, sill + 0.06f * style), new(rear + 0.13f * style, sill)],
                    atRear - 0.03f,
                    atRear - 0.015f
                );
            if (style > 2)
                mesh.ExtrudeAcross(
                    [new(front, sill), new(front - 0.01f, sill + 0.12f), new(front - 0.2f, sill)],
                    atFront - 0.03f,
                    atFront - 0.015f
                );
        });
        // This is the Coachwork's own Blade, not the wing builder at the end of this class.
        if (style > 1)
            car.Blade(mesh, 0.06f + reach, 0.012f);
    }

    public static void RoofRails(MeshBuilder mesh, Coachwork car, int style)
    {
        // An open car has no roof to carry rails: the mesh stays empty.
        if (car.Design.Cabin is not { } cabin)
            return;
        var (front, rear) = (cabin.Header / 100f - 0.04f, cabin.Backlight.To / 100f + 0.1f);
        // The rail floats 5 cm above the roof, and its two end points drop 6 cm, which sinks them
        // 1 cm into it.
        mesh.BothSides(() =>
            mesh.Tube(
                [.. Enumerable.Range(0, 9).Select(i => Rail(i / 8f) + Vector3.Down * (i is 0 or 8 ? 0.06f : 0f))],
                0.018f,
                6
            )
        );
        for (var bar = 0; bar < (style - 1) * 2; bar++)
        {
            // The divisor is the number of bars less one. Style 2 sets two bars, at 0.18 and 0.82;
            // style 3 sets four, at 0.18, 0.39, 0.61 and 0.82. Style 1 skips the loop.
            var end = Rail(0.18f + 0.64f * bar / (style * 2 - 3)) + Vector3.Up * 0.025f;
            mesh.Beam(end with { X = -end.X - 0.04f }, end with { X = end.X + 0.04f }, 0.05f, 0.018f);
        }

        if (style > 2)
            mesh.BevelledBox(Rail(0.5f) with { X = 0f } + Vector3.Up * 0.1f, new(0.62f, 0.15f, front - rear), 0.06f);

        Vector3 Rail(float share) => car.RoofPoint(Scalar.Lerp(front, rear, share), 0.92f) + Vector3.Up * 0.05f;
    }

    /// <summary>The section's top and underside are shaded apart, which keeps the trailing edge from sparkling.</summary>
    private static void Blade(MeshBuilder mesh, Vector2[] section, float span, Func<float, Vector3> origin, float taper)
    {
        const int Steps = 10;
        // The section must start at its leading edge. The rearmost point belongs to both sheets,
        // and the second one also returns to the first point, which closes the loop.
        var trailing = Array.IndexOf(section, section.MinBy(point => point.X));
        Sheet(section[..(trailing + 1)]);
        Sheet([.. section[trailing..], section[0]]);

        void Sheet(Vector2[] line) => mesh.Grid(line.Length, Steps + 3, (point, row) =>
            {
                var across = 1f - 2f * Math.Clamp(row - 1, 0, Steps) / Steps;
                // The first and last rows repeat the tips at size 0, which shrinks the section to
                // a point and closes the ends.
                var size = row is 0 or Steps + 2 ? 0f : 1f - taper * MathF.Pow(across, 4f);
                return origin(across * span) + new Vector3(0f, line[point].Y, line[point].X) * size;
            });
    }
}
