/*
 * Builds curved shapes whose neighbouring faces share vertices, so that light runs smoothly across
 * them. Grid takes a lattice of points and works out its normals from the cells around each one;
 * Loft and Tube feed it. Lathe spins a profile and takes its normals from the profile's slope; the
 * cones, ellipsoids and tori hand it a profile inside a local frame that ends when they return.
 * Both number their faces from the vertex count read beforehand, so their points must be appended
 * in one unbroken run.
 */
namespace Zelko.Assets.Modelling;

// Shapes with smooth normals.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A smooth sheet through <c>point(column, row)</c>. Seen from the front, columns run right and rows run down.
    /// Texture coordinates span 0..1 unless given. A closed sheet joins its last column to its first.
    /// </summary>
    public MeshBuilder Grid(
        int columns,
        int rows,
        Func<int, int, Vector3> point,
        bool closed = false,
        Func<int, int, Vector2>? uv = null,
        Func<int, int, Color>? tint = null
    )
    {
        var points = new Vector3[columns, rows];
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
            points[column, row] = point(column, row);

        // A closed sheet has one more span than an open one: 8 columns make 8 spans closed, but 7
        // open.
        var spans = closed ? columns : columns - 1;
        var normals = new Vector3[columns, rows];
        for (var column = 0; column < spans; column++)
        for (var row = 0; row < rows - 1; row++)
        {
            var next = (column + 1) % columns;
            // The cross product of a cell's diagonals grows with its area, so large cells weigh
            // more in the normals of their corners. On a closed sheet the first column also
            // collects from the last span, which hides the seam.
            var normal = Vector3.Cross(
                points[next, row + 1] - points[column, row],
                points[column, row + 1] - points[next, row]
            );
            normals[column, row] += normal;
            normals[next, row] += normal;
            normals[column, row + 1] += normal;
            normals[next, row + 1] += normal;
        }

        // A closed sheet repeats its first column at the end, so that the texture can reach 1
        // there instead of running back to 0. Here uv sees the unwrapped column but tint the
        // wrapped one. Neither may add vertices, as that would shift the indices below.
        var first = vertices.Count;
        for (var column = 0; column <= spans; column++)
        for (var row = 0; row < rows; row++)
            Point(
                points[column % columns, row],
                normals[column % columns, row],
                uv?.Invoke(column, row) ?? new(column / (float)spans, row / (rows - 1f)),
                tint?.Invoke(column % columns, row)
            );

        for (var column = 0; column < spans; column++)
        for (var row = 0; row < rows - 1; row++)
        {
            // Points lie column by column: one step right is rows further on, one step down is 1.
            // Only the lookup in points wraps; the faces use the repeated column.
            var (next, topLeft) = ((column + 1) % columns, first + column * rows + row);
            // Where an edge shrinks to a single point, as at a tube's end of radius 0, the
            // triangle on that edge has no area and is left out.
            if (points[column, row] != points[next, row])
                Face(topLeft, topLeft + rows, topLeft + rows + 1);
            if (points[column, row + 1] != points[next, row + 1])
                Face(topLeft, topLeft + rows + 1, topLeft + 1);
        }

        return this;
    }

    /// <summary>A smooth skin over cross-sections of equal length, each a row of <see cref="Grid"/>.</summary>
    public MeshBuilder Loft(IReadOnlyList<IReadOnlyList<Vector3>> crossSections, bool closed = false) =>
        Grid(crossSections[0].Count, crossSections.Count, (column, row) => crossSections[row][column], closed);

    /// <summary>
    /// Turns a profile of (radius, height) about the Y axis. A profile that climbs faces outwards; where it bends by
    /// more than the crease angle the edge stays sharp.
    /// </summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 16, float creaseDegrees = 40f)
    {
        // Compared with the dot product of two headings: 40 degrees gives about 0.77, so a right
        // angle, at 0, stays sharp.
        var smoothAbove = MathF.Cos(creaseDegrees * Scalar.DegreesToRadians);
        var lastRing = 0;
        for (var i = 0; i < profile.Count - 1; i++)
        {
            // The tuple is evaluated from left to right, so low reads the previous ring before
            // lastRing is replaced. A smooth bend shares that ring; a sharp one gets a second ring
            // with its own normals. Three profile points thus make 3 rings or 4.
            var (low, high) = (i > 0 && Smooth(i) ? lastRing : Ring(i, i), lastRing = Ring(i + 1, i));
            for (var side = 0; side < sides; side++)
            {
                // On the axis a ring is a single point, so one triangle of each pair vanishes. The
                // test is for exactly zero.
                if (profile[i + 1].X != 0f)
                    Face(high + side, high + side + 1, low + side + 1);
                if (profile[i].X != 0f)
                    Face(high + side, low + side + 1, low + side);
            }
        }

        return this;

        Vector2 Heading(int segment) => (profile[segment + 1] - profile[segment]).Normalized;

        // The first and last points never count as smooth, even where a profile ends at its own
        // start.
        bool Smooth(int at) =>
            at > 0 && at < profile.Count - 1 && Vector2.Dot(Heading(at - 1), Heading(at)) > smoothAbove;

        int Ring(int at, int segment)
        {
            var heading = Smooth(at) ? Heading(at - 1) + Heading(at) : Heading(segment);
            var first = vertices.Count;
            // One point more than there are sides, for the texture's seam; the remainder below
            // puts it exactly on the first.
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
                // The normal is the heading turned a quarter: a climb of (0, 1) faces away from
                // the axis, and a run outwards of (1, 0) faces down, as a bottom cap should.
                Point(
                    new(profile[at].X * cos, profile[at].Y, profile[at].X * sin),
                    new(heading.Y * cos, -heading.X, heading.Y * sin),
                    new(side / (float)sides, 1f - at / (profile.Count - 1f))
                );
            }

            return first;
        }
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 12, bool capped = true) =>
        Cone(from, to, radius, radius, sides, capped);

    public MeshBuilder Cone(
        Vector3 from,
        Vector3 to,
        float fromRadius,
        float toRadius = 0f,
        int sides = 12,
        bool capped = true
    )
    {
        var length = Vector3.Distance(from, to);
        List<Vector2> profile = [new(fromRadius, 0f), new(toRadius, length)];
        // A cap is one more segment from or to the axis. At radius 0 it would only repeat a point
        // and have no heading.
        if (capped && fromRadius > 0f)
            profile.Insert(0, Vector2.Zero);
        if (capped && toRadius > 0f)
            profile.Add(new(0f, length));
        // The crease angle of 1 degree keeps the rims of the caps sharp.
        using (At(from, Quaternion.FromTo(Vector3.Up, to - from)))
            return Lathe(profile, sides, creaseDegrees: 1f);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 16) => Ellipsoid(centre, new(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 16)
    {
        // Two bands are the least that have an equator between the poles.
        var rings = Math.Max(sides / 2, 2);
        // The poles must be exactly 0 for Lathe to drop their empty triangles; a rounded cosine
        // may miss it.
        var profile = Outlines.Arc(Vector2.Zero, 1f, -90f, 90f, rings + 1);
        (profile[0].X, profile[rings].X) = (0f, 0f);
        // A unit sphere is stretched to the radii, and the builder's normal transform corrects its
        // normals.
        using (At(centre, scale: radii))
            return Lathe(profile, sides, creaseDegrees: 180f);
    }

    /// <summary>A ring lying flat about the Y axis.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, int sides = 24, int tubeSides = 8)
    {
        using (At(centre))
            return Lathe(
                Outlines.Arc(new(radius, 0f), thickness, -180f, 180f, tubeSides + 1),
                sides,
                creaseDegrees: 180f
            );
    }

    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8) => Tube(path, _ => radius, sides);

    /// <summary>An open pipe along a path, with a radius for each share (0..1) of the way.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 8)
    {
        var frames = new Quaternion[path.Count];
        var frame = Quaternion.Identity;
        for (var i = 0; i < path.Count; i++)
        {
            var heading = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            // Each frame turns the one before it onto the new heading, which keeps the rings from
            // twisting against each other. Local down follows the path because Grid's rows run
            // down; with up, the pipe would face inwards.
            frames[i] = frame = Quaternion.FromTo(frame * Vector3.Down, heading.Normalized) * frame;
        }

        return Grid(
            sides,
            path.Count,
            (side, at) =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                // The share counts points, not distance: five points give 0, 0.25, 0.5, 0.75 and 1
                // however they are spaced.
                return path[at] + frames[at] * new Vector3(cos, 0f, sin) * radius(at / (path.Count - 1f));
            },
            closed: true
        );
    }
}
