/*
 * Shapes the right half of a body from the curves of its design. The constructor lays a grid of
 * wall points, station by station from the middle of the nose round the side to the middle of the
 * tail, and row by row from sill to deck. Wall turns the grid into faces, and Deck fills the space
 * between its top row and the centre line. Both rest on DeckHeight, which also sets the height of
 * the top row, so wall and deck meet without a gap.
 */
namespace Zelko.Assets.Cars;

/// <summary>The right half of a bare body: a wall that runs from nose to tail, and the deck that closes it.</summary>
internal sealed class BodyLoft
{
    /// <summary>
    /// Within this distance of a hub the side is fully swollen. It leaves 3.5 cm around a wheel of
    /// 0.35 m.
    /// </summary>
    public const float ArchRadius = 0.385f;

    private const float Overhang = 0.9f;
    private const float TailLift = 0.16f;

    /// <summary>
    /// One entry per detail level, indexed by Detail. Rows are indexes into the profile's heights
    /// and must start at the sill and end at the top one, since the last row is taken as the deck's
    /// edge. Columns are distances from the centre line; the closing 9 lies beyond any car and is
    /// cut back to the edge.
    /// </summary>
    private static readonly (int Corner, float SideStep, int[] Rows, float[] Columns)[] Grids =
    [
        (11, 0.105f, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10], [0f, 0.18f, 0.34f, 0.44f, 0.56f, 0.66f, 0.75f, 9f]),
        (5, 0.3f, [0, 1, 3, 6, 9, 10], [0f, 0.4f, 0.66f, 9f]),
        (3, 0.55f, [0, 3, 7, 10], [0f, 0.6f, 9f]),
    ];

    private readonly BodyDesign design;
    private readonly int[] rows;
    private readonly float[] columns;
    /// <summary>
    /// Indexed by station from nose to tail, then by place in rows, not by the row's number in the
    /// profile.
    /// </summary>
    private readonly Vector3[][] wall;

    public BodyLoft(BodyDesign design, Detail detail)
    {
        this.design = design;
        (var corner, var sideStep, rows, columns) = Grids[(int)detail];
        wall =
        [
            .. Stations(corner, sideStep).Select(station => Array.ConvertAll(rows, row => WallPoint(station, row))),
        ];
    }

    /// <summary>The bottom edge, from nose to tail.</summary>
    public IEnumerable<Vector3> Hem => wall.Select(station => station[0]);

    /// <summary>
    /// Blends from spine to wings between 20% and 80% of the half width, then adds a slight crown
    /// and rolls the edge down. At half the width the blend is exactly halfway and the crown adds
    /// about 1.9 cm; at the full width the crown is gone and the edge lies 3.5 cm below the wings.
    /// </summary>
    public float DeckHeight(float x, float z)
    {
        var across = x / design.Plan[z];
        // The bulge fades in from 15 to 70 cm behind the nose and fades out over the last half
        // metre before the car's middle, so it stays on the bonnet.
        var bonnet =
            Scalar.SmoothStep(design.Spine.End - 0.15f, design.Spine.End - 0.7f, z) * Scalar.SmoothStep(0f, 0.5f, z);
        return Scalar.Lerp(design.Spine[z], design.Wings[z], Scalar.SmoothStep(0.2f, 0.8f, across))
            + design.Dome / 100f * bonnet * Scalar.InverseLerp(0.44f, 0.34f, x)
            + 0.025f * (1f - across * across)
            - 0.035f * MathF.Pow(across, 6f);
    }

    /// <summary>Its chart is the distance around the body from the middle of the nose and from the middle of the tail.</summary>
    public List<SkinPoint[]> Wall()
    {
        List<SkinPoint[]> faces = [];
        // Horizontal distance walked along each row from the nose, so steps up or down do not
        // stretch the chart.
        var around = new float[wall.Length, rows.Length];
        for (var station = 1; station < wall.Length; station++)
        for (var row = 0; row < rows.Length; row++)
            around[station, row] =
                around[station - 1, row] + (wall[station][row] - wall[station - 1][row]).Flat.Length();

        for (var station = 0; station < wall.Length - 1; station++)
        for (var row = 0; row < rows.Length - 1; row++)
            faces.Add([
                Corner(station, row, row),
                Corner(station + 1, row, row),
                Corner(station + 1, row + 1, row),
                Corner(station, row + 1, row),
            ]);
        return faces;

        SkinPoint Corner(int station, int row, int band)
        {
            var at = wall[station][row];
            // The smooth normal averages the bands below and above the point. The profile's crease
            // then pulls it towards the band being drawn: 0 keeps it smooth across the row, 1
            // gives each band its own normal and a hard edge.
            var lift = (BandNormal(station, row, row - 1) + BandNormal(station, row, row)).Normalized;
            var normal = Vector3.Lerp(lift, BandNormal(station, row, band), Profile.Creases[rows[row]]).Normalized;
            var side = Scalar.SmoothStep(0.66f, 0.86f, wall[station][rows.Length / 2].X / design.Plan[at.Z]);
            var chart = new Vector2(around[station, row], around[wall.Length - 1, row] - around[station, row]);
            return new(at, normal, lift, chart, LiveryChart.OnWall(at, side, wall[station][^1].Y));
        }
    }

    public List<SkinPoint[]> Deck()
    {
        List<SkinPoint[]> faces = [];
        for (var station = 0; station < wall.Length - 1; station++)
        for (var column = 0; column < columns.Length - 1; column++)
        {
            SkinPoint[] corners =
            [
                Corner(station, column, 1f),
                Corner(station, column + 1, -1f),
                Corner(station + 1, column + 1, -1f),
                Corner(station + 1, column, 1f),
            ];
            // Columns beyond the edge are cut back to it, so corners can coincide: with an edge at
            // 0.5 m, columns 0.56 and 0.66 both land on 0.5. A face left with three corners is
            // kept as a triangle, and one with fewer has no area and is dropped.
            if (corners.DistinctBy(corner => corner.Position).ToArray() is { Length: > 2 } face)
                faces.Add(face);
        }

        return faces;

        // The normal is taken a little inside the face, which keeps the edges of the bonnet's bulge crisp.
        SkinPoint Corner(int station, int column, float inwards)
        {
            var (x, z) = (MathF.Min(columns[column], wall[station][^1].X), wall[station][^1].Z);
            var at = new Vector3(x, DeckHeight(x, z), z);
            return new(at, DeckNormal(x + inwards * 0.006f, z), Vector3.Up, default, LiveryChart.OnTop(at));
        }
    }

    private Vector3 DeckNormal(float x, float z)
    {
        const float Step = 0.004f;
        var across = DeckHeight(x - Step, z) - DeckHeight(x + Step, z);
        return new Vector3(across, 2f * Step, DeckHeight(x, z - Step) - DeckHeight(x, z + Step)).Normalized;
    }

    private Vector3 BandNormal(int station, int row, int band)
    {
        var at = wall[station][row];
        // There is no band above the top row, so the deck takes its place, weighted by 3 so that
        // the shading of the upper edge leans towards the deck.
        if (band == rows.Length - 1)
            return DeckNormal(at.X, at.Z) * 3f;

        // Below the lowest row there is no band either, and the first one counts twice.
        band = Math.Max(band, 0);
        // At both ends the wall meets its mirror image on the centre line. A direction exactly
        // across the car there gives both halves the same normal and hides the seam.
        var along =
            station == 0 ? Vector3.Right
            : station == wall.Length - 1 ? Vector3.Left
            : (wall[station + 1][row] - at).Normalized + (at - wall[station - 1][row]).Normalized;
        return Vector3.Cross(along, wall[station][band + 1] - wall[station][band]).Normalized;
    }

    /// <summary>The plan from nose to tail, as a share of the half width and a place along the car.</summary>
    private IEnumerable<Vector2> Stations(int cornerSteps, float sideStep)
    {
        var (front, rear) = (
            design.Spine.End - design.NoseCorner.Depth / 100f,
            design.Spine.Start + design.TailCorner.Depth / 100f
        );
        // The cap stops long vehicles from using many more stations along the side than at the
        // corners. At the nearest level a straight of 3.5 m gives 33 steps, below the cap of 44.
        var steps = Math.Min((int)((front - rear) / sideStep), 4 * cornerSteps);
        // The corners leave out their last point, where the side begins, because the straight run
        // includes both its ends. A station laid twice would leave no direction between the two.
        // The tail corner is reversed so that it runs from the side to the middle.
        return
        [
            .. Corner(design.NoseCorner).Select(point => point with { Y = front + point.Y }),
            .. Enumerable.Range(0, steps + 1).Select(i => new Vector2(1f, Scalar.Lerp(front, rear, i / (float)steps))),
            .. Corner(design.TailCorner).Reverse().Select(point => point with { Y = rear - point.Y }),
        ];

        IEnumerable<Vector2> Corner((int Depth, float Squareness) corner) =>
            Enumerable
                .Range(0, cornerSteps)
                .Select(i =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.PI / 2f * i / cornerSteps);
                    // Stretches the circle into a superellipse. With a squareness of 2 the radius
                    // stays 1; with 3.8 the point at 45 degrees moves from 0.71 to 0.83 of the
                    // half width.
                    var radius = MathF.Pow(
                        MathF.Pow(sin, corner.Squareness) + MathF.Pow(cos, corner.Squareness),
                        -1f / corner.Squareness
                    );
                    return new Vector2(sin, cos * corner.Depth / 100f) * radius;
                });
    }

    private Vector3 WallPoint(Vector2 station, int row)
    {
        // The nose's setback grows over at least 0.9 m, and over 1.5 times the setback of the top
        // row if that is longer, so that stations pushed back there do not overtake the ones
        // behind them.
        var nose = Scalar.InverseLerp(
            design.Spine.End - MathF.Max(Overhang, 1.5f * design.Nose[Profile.Heights.Length - 1]),
            design.Spine.End,
            station.Y
        );
        var tail = Scalar.InverseLerp(design.Spine.Start + Overhang * 0.7f, design.Spine.Start, station.Y);
        var top = Profile.Heights.Length - 1;
        // The edge comes first because the height of every row hangs on the deck above it. Its
        // swell is taken at a fixed 0.7 m, as its true height is not known yet. The sill rises
        // towards the tail, from 0.13 m to 0.29 m with the default.
        var edge = Drawn(top, design.Side[top] - Swell(station.Y, BodyDesign.WheelRadius * 2f) * design.Flare / 100f);
        var y = Scalar.Lerp(design.Sill / 100f + tail * TailLift, DeckHeight(edge.X, edge.Y), Profile.Heights[row]);
        if (row == top)
            return new(edge.X, y, edge.Y);

        // Around a wheel the side swells until it stands upright, just outside the tyre.
        var swell = Swell(station.Y, y) * Scalar.Lerp(1f, 0.35f, Scalar.InverseLerp(0.8f, 1f, Profile.Heights[row]));
        var point = Drawn(row, Scalar.Lerp(design.Side[row], -design.Flare / 100f, swell));
        return new(point.X, y, point.Y);

        Vector2 Drawn(int at, float inset) =>
            new(
                station.X * (design.Plan[station.Y] - inset),
                station.Y - design.Nose[at] * nose + design.Tail[at] * tail
            );
    }

    /// <summary>
    /// 1 at the arch and 0 from 30 cm outside it, measured to the nearer axle. Below the hub height
    /// does not count, so the arch runs straight down to the sill.
    /// </summary>
    private float Swell(float z, float y)
    {
        var along = MathF.Min(MathF.Abs(z - design.Axles.Front / 100f), MathF.Abs(z - design.Axles.Rear / 100f));
        return Scalar.SmoothStep(
            ArchRadius + 0.3f,
            ArchRadius,
            float.Hypot(along, MathF.Max(y - BodyDesign.WheelRadius, 0f))
        );
    }
}
