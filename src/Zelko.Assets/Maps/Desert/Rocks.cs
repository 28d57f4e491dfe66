/*
 * Makes rock meshes from a function that gives a point for a column and row. Turned spins a
 * profile round an axis for mesas, spires and boulders, Arch bends a tube over the road, and both
 * pass their points to Skin, which builds the faces. Skin asks for a shared corner once for each
 * face that touches it, so a point function must return the same answer every time. That is why
 * roughness comes from hashes, and dice are thrown before Skin is called.
 */
namespace Zelko.Assets.Maps;

/// <summary>Sandstone: mesas, spires, boulders and arches, all faceted and banded by height.</summary>
internal static class Rocks
{
    private const float StrataMetres = 52f;

    /// <summary>Shares of radius and height from the top down: cap, cliffs with ledges, and the slope of fallen stone.</summary>
    private static readonly Vector2[] MesaProfile =
    [
        new(0f, 1.02f),
        new(0.88f, 1f),
        new(0.93f, 0.95f),
        new(0.92f, 0.76f),
        new(1f, 0.73f),
        new(1.02f, 0.42f),
        new(1.2f, 0.3f),
        new(1.24f, 0.22f),
        new(1.75f, -0.12f),
    ];
    /// <summary>
    /// Widths swing in and out to form a neck under a wider cap. A 30 m spire has a base radius of
    /// 5.1 m, so before roughening the neck is 3.1 m and the foot 12.8 m.
    /// </summary>
    private static readonly Vector2[] SpireProfile =
    [
        new(0f, 1.02f),
        new(0.9f, 0.99f),
        new(1.15f, 0.9f),
        new(0.6f, 0.84f),
        new(0.85f, 0.66f),
        new(0.72f, 0.52f),
        new(1.15f, 0.3f),
        new(1.35f, 0.14f),
        new(2.5f, -0.1f),
    ];
    /// <summary>
    /// The lowest ring lies below zero, which buries the underside in the ground.
    /// </summary>
    private static readonly Vector2[] BoulderProfile =
    [
        new(0f, 1f),
        new(0.62f, 0.88f),
        new(1f, 0.35f),
        new(0.85f, -0.4f),
    ];

    public static void Mesa(Plot plot, float radius, float height) =>
        Turned(plot, MesaProfile, radius, height, radius > 60f ? 30 : 20);

    public static void Spire(Plot plot, float height) => Turned(plot, SpireProfile, height * 0.17f, height, 8);

    public static void Boulder(Plot plot, float radius) =>
        Turned(plot, BoulderProfile, radius, radius * plot.Dice.Range(0.7f, 1.2f), 6);

    /// <summary>A natural bridge across the plot's X axis.</summary>
    public static void Arch(Plot plot, float halfSpan, float height)
    {
        const int Sides = 7;
        const int Steps = 17;
        // One column more than there are sides closes the tube, and side % Sides gives that last
        // column the same roughness as the first.
        Skin(plot, Sides + 1, Steps, (side, step) =>
        {
            // The sweep runs from -0.05 to 1.05 of a half turn, so both feet pass below the
            // ground, by about 4.7 m on the centre line of a 30 m arch.
            var (up, across) = MathF.SinCos(MathF.PI * (step * 1.1f / (Steps - 1f) - 0.05f));
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            // Cubing keeps the crown slim at 4.2 m and thickens the feet to 9.7 m, before a
            // variation of up to a fifth.
            var thickness =
                (4.2f + 5.5f * MathF.Pow(MathF.Abs(across), 3f)) * (0.8f + 0.4f * Noise.Hash(side % Sides, step));
            return new(across * (halfSpan + cos * thickness), up * (height + cos * thickness), sin * thickness * 1.4f);
        });
    }

    /// <summary>A faceted sheet, laid out like <see cref="MeshBuilder.Grid"/>. Sand lies on its ledges, and its foot is shaded.</summary>
    public static void Skin(Plot plot, int columns, int rows, Func<int, int, Vector3> point)
    {
        var mesh = plot.On(Surface.Rock, Color.White);
        for (var column = 0; column < columns - 1; column++)
        for (var row = 0; row < rows - 1; row++)
        {
            var (a, b, c, d) = (
                point(column, row),
                point(column + 1, row),
                point(column + 1, row + 1),
                point(column, row + 1)
            );
            // Crossing the diagonals still gives a normal when a and b are the same point, as at
            // the tip of a turned rock.
            var normal = Vector3.Cross(c - a, d - b).Normalized;
            // Halving the row gives pairs of rows one shade, and the plot's X makes rocks of the
            // same shape differ.
            var shade =
                Color.White
                * (0.72f + 0.16f * Noise.Hash(column, row / 2, (int)plot.Position.X) + 0.2f * MathF.Max(normal.Y, 0f));
            var along = Vector3.Cross(normal, Vector3.Up).Normalized;
            // Four new vertices per face, not shared with its neighbours, keep the edges sharp.
            var first = mesh.Vertices.Length;
            foreach (var corner in (Vector3[])[a, b, c, d])
            {
                // Level faces take the bands across their width, or they would show a single streak.
                var uv =
                    normal.Y > 0.9f
                        ? new Vector2(corner.X, corner.Z * 0.1f - corner.Y)
                        : new(Vector3.Dot(corner, along), -corner.Y - plot.Position.Y);
                mesh.Point(corner, normal, uv / StrataMetres, shade);
            }

            // At the tip this triangle would have no area, so only the other one is drawn.
            if (a != b)
                mesh.Face(first, first + 1, first + 2);
            mesh.Face(first, first + 2, first + 3);
        }
    }

    private static void Turned(Plot plot, Vector2[] profile, float radius, float height, int sides)
    {
        // Thrown once per rock: the seed fixes its roughness, and the stretch flattens it along Z
        // to as little as 0.7.
        var (seed, stretch) = (plot.Dice.Range(0, 1000), plot.Dice.Range(0.7f, 1f));
        Skin(plot, sides + 1, profile.Length, (side, row) =>
        {
            side %= sides;
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            // Rows in threes share the strongest hash, which makes ribs that run down several
            // bands, while the weakest term roughens single points.
            var reach =
                0.66f
                + 0.3f * Noise.Smooth(new((float)side / sides, 0f), 6, seed)
                + 0.14f * Noise.Hash(side, row / 3, seed)
                + 0.04f * Noise.Hash(side, row, seed);
            // The top row gets no jitter, so its points coincide exactly, as the test for a
            // degenerate triangle in Skin needs.
            var level = profile[row].Y + (row == 0 ? 0f : 0.05f * (Noise.Hash(side, row, seed + 1) - 0.5f));
            return new Vector3(cos, 0f, sin * stretch) * (profile[row].X * radius * reach)
                + Vector3.Up * level * height;
        });
    }
}
