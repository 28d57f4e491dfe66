/*
 * Builds the parts added onto the body: exhausts, a lower bumper with fins, blades, slats, scoops
 * and the rear plate. A design's styling can call the public methods while the constructor runs,
 * and FitPlate follows it. Parts take their place from the loft or the uncut tail and go into the
 * mesh builder for their finish. Diffuser also cuts the body, so it must run before the
 * constructor adds the panels to Paint.
 */
namespace Zelko.Assets.Cars;

// The parts that stand proud of the body.
internal sealed partial class Coachwork
{
    public static readonly Vector2 PlateSize = new(0.46f, 0.12f);

    /// <summary>A pair of tail pipes, or one where it lies on the centre line.</summary>
    public void Exhaust(float across, float height, float radius, float stretch = 1f)
    {
        if (Detail == Detail.Far)
            return;
        // The tail lies towards negative Z, so the mouth ends 4.5 cm behind it. The surface is
        // sampled at least 19 cm above the sill, even for a lower pipe.
        var mouth = new Vector3(
            across / 100f,
            height / 100f,
            BareRear.At(across, MathF.Max(height + radius, Design.Sill + 19f)).Position.Z - 0.045f
        );
        var sides = Detail == Detail.Near ? 14 : 6;
        Pipe(Polished.Paint(Chrome), new(1f, -0.2f), new(1f, 0f), new(0.8f, 0f));
        Pipe(Matte.Paint(0x000000), new(0.8f, 0f), new(0.76f, -0.02f), new(0f, -0.02f));

        void Pipe(MeshBuilder mesh, params Vector2[] profile) =>
            mesh.BothSides(() =>
            {
                // Local Y keeps a scale of 1, so the profile's second numbers are metres along the
                // pipe. Stretch widens the pipe without making it taller.
                using (
                    mesh.At(mouth, Quaternion.FromEuler(-90f, 0f, 0f), new(radius * stretch / 100f, 1f, radius / 100f))
                )
                    mesh.Lathe(profile, sides);
            });
    }

    /// <summary>A dark lower bumper up to a height, with fins reaching out from under it.</summary>
    public Skin Diffuser(float halfWidth, float height, params float[] fins)
    {
        var valance = Cladding(
            Rear,
            Stencil.Of((-10, 0), (halfWidth + 18, 0), (halfWidth + 14, height - 14), (halfWidth, height), (-10, height))
        );
        var low = Design.Sill / 100f;
        foreach (var across in Detail == Detail.Far ? [] : fins)
        {
            // Cladding has just cut this area out of Rear, where At would now throw; BareRear
            // still has it.
            var root = BareRear.At(across, height - 6f).Position;
            Vector2[] fin =
            [
                new(root.Z + 0.5f, low),
                new(root.Z + 0.01f, low + 0.07f),
                new(root.Z - 0.025f, root.Y - 0.05f),
                new(root.Z + 0.02f, root.Y),
                new(root.Z + 0.5f, root.Y),
            ];
            Matte.BothSides(() => Matte.Paint(0x3C3F46).ExtrudeAcross(fin, root.X - 0.008f, root.X + 0.008f));
        }

        return valance;
    }

    /// <summary>A blade under the nose.</summary>
    public void Splitter(float reach = 4f)
    {
        if (Detail != Detail.Far)
            Blade(Matte.Paint(Plastic), reach / 100f, 0f);
    }

    public void Blade(MeshBuilder mesh, float reach, float drop)
    {
        // Relies on the hem running from the nose backwards. At least one point must lie ahead of
        // the front arch, as hem[0] sets the blade's height.
        Vector3[] hem = [.. loft.Hem.TakeWhile(point => point.Z > Design.Axles.Front / 100f + BodyLoft.ArchRadius)];
        // The reach shrinks towards the sides: at 0.04, a point at X 0 moves 4 cm forwards, one at
        // X 0.8 about 2 cm.
        var half = hem.Select(point => new Vector2(
                point.X * (1f + reach / 2f),
                point.Z + reach * (1f - point.X * point.X * 0.8f)
            ))
            .ToList();
        var floor = hem[0].Y - drop;
        mesh.Extrude(
            [.. half, .. half.Skip(1).Reverse().Select(point => point with { X = -point.X })],
            floor - 0.018f,
            floor + 0.008f
        );
    }

    /// <summary>Slats over a stretch of the roof or rear window.</summary>
    public void Louvres(float from, float to, int count)
    {
        for (var i = 0; i < count && Detail != Detail.Far; i++)
        {
            var z = Scalar.Lerp(from, to, i / (float)count) / 100f;
            // From -100 to -60 with 4 slats, each starts 10 cm after the last and is 7 cm long.
            var length = (to - from) / 100f / count * 0.7f;
            Matte
                .Paint(Plastic)
                .Grid(5, 3, (column, row) =>
                    RoofPoint(row == 0 ? z + length : z, (column - 2) * 0.44f)
                    + Vector3.Up * (row == 1 ? 0.03f : 0.004f)
                );
        }
    }

    /// <summary>An air scoop that stands on the bonnet or roof and opens forwards.</summary>
    public void Scoop(float at, float length, float halfWidth, float height)
    {
        var (z, width, rise) = (at / 100f, halfWidth / 100f, height / 100f);
        Vector2[] section =
        [
            new(-1.15f, -0.3f),
            new(-0.95f, 0.75f),
            new(-0.7f, 1f),
            new(0.7f, 1f),
            new(0.95f, 0.75f),
            new(1.15f, -0.3f),
        ];
        // Shares of the height, from the mouth back. The negative last one sinks the tail of a 10
        // cm scoop 1 cm below the surface, while Min in Shell holds the skirts 3 cm down.
        float[] swell = [1f, 0.95f, 0.6f, -0.1f];
        Paint.Grid(section.Length, swell.Length, Shell, uv: (column, row) =>
            LiveryChart.OnTop(Shell(column, row) with { X = MathF.Abs(Shell(column, row).X) })
        );
        Matte
            .Paint(Shade)
            .Fan([
                .. Enumerable
                    .Range(0, section.Length)
                    .Reverse()
                    .Select(column => Shell(column, 0) + Vector3.Back * 0.01f),
            ]);

        Vector3 Shell(int column, int row)
        {
            var along = z - length / 100f * row / (swell.Length - 1);
            return new(
                section[column].X * width,
                HeightAt(0f, along) + MathF.Min(section[column].Y, section[column].Y * swell[row]) * rise,
                along
            );
        }
    }

    private void FitPlate()
    {
        var half = PlateSize.Y * 50f;
        // Takes the rearmost of the tail's places at the plate's bottom, middle and top, so the
        // upright plate clears a slope.
        var z = new[] { -half, 0f, half }.Min(offset => BareRear.At(0f, Design.PlateHeight + offset).Position.Z);
        PlateCentre = new(0f, Design.PlateHeight / 100f, z - 0.012f);
        Plate.Paint(0xE8E8E2).Panel(PlateCentre, PlateSize);
        // The box's rear face stays Clearance ahead of the plate, around which it shows a 1.25 cm
        // border.
        Plate
            .Paint(Shade)
            .Box(
                PlateCentre + Vector3.Forward * (0.04f + Clearance),
                new(PlateSize.X + 0.025f, PlateSize.Y + 0.025f, 0.08f)
            );
    }
}
