/*
 * Clips polygons of bodywork against stencils in a flat view, while their points stay in space.
 * Copy and Cut both go through Divide, which splits each face along one stencil edge after
 * another, so faces and stencils need to be convex. The resulting pieces can be moved, given walls
 * and added to a mesh. AddTo writes the faces as they are at that moment, so cuts have to come
 * first.
 */
namespace Zelko.Assets.Cars;

/// <summary>
/// Bodywork seen in a flat view, from which stencils cut or copy pieces. A piece follows the surface exactly and keeps
/// its shading, which is how lamps, glass and intakes get crisp outlines on a coarse mesh.
/// </summary>
internal sealed class Skin(List<SkinPoint[]> faces, Func<SkinPoint, Vector2> view)
{
    /// <summary>
    /// Corners this close to a stencil's edge count as on it, which avoids splitting off slivers.
    /// </summary>
    private const float Hair = 1e-5f;

    public IReadOnlyList<SkinPoint[]> Faces => faces;

    /// <summary>The same faces in another view; a cut in one shows in the other.</summary>
    public Skin SeenAs(Func<SkinPoint, Vector2> other) => new(faces, other);

    public Skin Copy(params Stencil[] stencils) =>
        new([.. stencils.SelectMany(stencil => Divide(stencil).Inside)], view);

    public Skin Cut(Stencil stencil)
    {
        var (inside, outside) = Divide(stencil);
        // Refills the list in place, because skins made by SeenAs hold the same one and must lose
        // these faces too.
        faces.Clear();
        faces.AddRange(outside);
        return new(inside, view);
    }

    /// <summary>
    /// Changes only the position, so a view that reads positions sees the piece elsewhere
    /// afterwards. Walls must therefore be called before the piece is moved, as Sink does.
    /// </summary>
    public Skin Moved(Func<SkinPoint, Vector3> to) =>
        new(faces.ConvertAll(face => Array.ConvertAll(face, point => point with { Position = to(point) })), view);

    /// <summary>
    /// Following Lift rather than the normal keeps the two sides of a crease together; a negative
    /// distance sinks the piece.
    /// </summary>
    public Skin Lifted(float metres) => Moved(point => point.Position + point.Lift * metres);

    /// <summary>The sides of the hole left when this piece, cut with a stencil, sinks into the body.</summary>
    public Skin Walls(Stencil stencil, Func<SkinPoint, Vector3> sunk)
    {
        List<SkinPoint[]> walls = [];
        foreach (var face in faces)
        {
            for (var i = 0; i < face.Length; i++)
            {
                var (start, end) = (face[i], face[(i + 1) % face.Length]);
                // Both ends must lie on the same stencil edge. Other sides of a face are seams
                // within the piece and get no wall.
                if (!Enumerable.Range(0, stencil.Corners.Length).Any(edge => On(edge, start) && On(edge, end)))
                    continue;
                var normal = Vector3
                    .Cross((end.Position - start.Position).Normalized, sunk(end) - end.Position)
                    .Normalized;
                (start, end) = (start with { Normal = normal }, end with { Normal = normal });
                walls.Add([start, end, end with { Position = sunk(end) }, start with { Position = sunk(start) }]);
            }
        }

        return new(walls, view);

        bool On(int edge, SkinPoint point) => MathF.Abs(stencil.Inside(edge, view(point))) < 10f * Hair;
    }

    /// <summary>The point of the surface at a place in the view, in centimetres.</summary>
    public SkinPoint At(float x, float y) =>
        Copy(Stencil.Box(x, y, x + 0.2f, y + 0.2f)).Faces is [var face, ..]
            ? face[0]
            : throw new ArgumentException($"There is no bodywork at ({x}, {y}).");

    /// <summary>Adds this half, and its mirror image, to a mesh.</summary>
    public void AddTo(MeshBuilder mesh, Func<Vector3, Color>? tint = null) =>
        mesh.BothSides(() =>
        {
            // Corners share a vertex only if all their values match, so a crease with two normals
            // stays sharp.
            Dictionary<SkinPoint, int> known = [];
            foreach (var face in faces)
            {
                // Fans out from the first corner: five corners give three triangles.
                for (var i = 2; i < face.Length; i++)
                    mesh.Face(Index(face[0]), Index(face[i - 1]), Index(face[i]));
            }

            int Index(SkinPoint point) =>
                known.TryGetValue(point, out var index)
                    ? index
                    : known[point] = mesh.Point(
                        point.Position,
                        point.Normal,
                        point.Livery,
                        tint?.Invoke(point.Position)
                    );
        });

    private (List<SkinPoint[]> Inside, List<SkinPoint[]> Outside) Divide(Stencil stencil)
    {
        List<SkinPoint[]> inside = [],
            outside = [],
            offcuts = [];
        var (min, max) = (stencil.Min, stencil.Max);
        foreach (var face in faces)
        {
            var rest = Overlaps(face, min, max) ? face : [];
            offcuts.Clear();
            for (var edge = 0; edge < stencil.Corners.Length && rest.Length > 0; edge++)
            {
                (rest, var offcut) = Split(rest, stencil, edge);
                if (offcut.Length > 0)
                    offcuts.Add(offcut);
            }

            if (rest.Length > 0)
                inside.Add(rest);
            // A face with nothing inside goes back whole, not as the offcuts made on the way. A
            // stencil of four edges well within a face leaves one piece inside and four offcuts.
            outside.AddRange(rest.Length > 0 ? offcuts : [face]);
        }

        return (inside, outside);
    }

    private bool Overlaps(SkinPoint[] face, Vector2 min, Vector2 max)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in face)
            (low, high) = (Vector2.Min(low, view(point)), Vector2.Max(high, view(point)));
        return Vector2.LessThanAll(low, max) && Vector2.GreaterThanAll(high, min);
    }

    private (SkinPoint[] Inner, SkinPoint[] Outer) Split(SkinPoint[] face, Stencil stencil, int edge)
    {
        var depths = Array.ConvertAll(face, point => stencil.Inside(edge, view(point)));
        // Tested first, so a face lying within a hair of the edge throughout counts as inside.
        if (depths.Min() > -Hair)
            return (face, []);
        if (depths.Max() < Hair)
            return ([], face);

        List<SkinPoint> inner = [],
            outer = [];
        for (var i = 0; i < face.Length; i++)
        {
            var next = (i + 1) % face.Length;
            (depths[i] >= 0f ? inner : outer).Add(face[i]);
            if (depths[i] >= 0f == depths[next] >= 0f)
                continue;
            // The signs differ here, so the divisor is not zero. Depths of 0.03 and -0.01 give a
            // share of 0.75.
            var crossing = SkinPoint.Lerp(face[i], face[next], depths[i] / (depths[i] - depths[next]));
            // Both pieces get the identical point, so no crack opens between them.
            inner.Add(crossing);
            outer.Add(crossing);
        }

        return ([.. inner], [.. outer]);
    }
}
