namespace Zelko.Assets.Modelling;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Fan(a, b, c);

    /// <summary>Top left, top right, bottom right, bottom left; shows the whole texture.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Quad(a, b, c, d, Vector2.Zero, Vector2.One);

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvTopLeft, Vector2 uvBottomRight)
    {
        var normal = Vector3.Cross(c - a, d - b);
        var first = Point(a, normal, uvTopLeft);
        Point(b, normal, new(uvBottomRight.X, uvTopLeft.Y));
        Point(c, normal, uvBottomRight);
        Point(d, normal, new(uvTopLeft.X, uvBottomRight.Y));
        Face(first, first + 1, first + 2);
        Face(first, first + 2, first + 3);
        return this;
    }

    /// <summary>An upright rectangle that is read when looking along +Z.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector2 size) => Panel(centre, size, Vector2.Zero, Vector2.One);

    public MeshBuilder Panel(Vector3 centre, Vector2 size, Vector2 uvTopLeft, Vector2 uvBottomRight)
    {
        var (right, up) = (Vector3.Right * size.X / 2f, Vector3.Up * size.Y / 2f);
        return Quad(
            centre - right + up,
            centre + right + up,
            centre + right - up,
            centre - right - up,
            uvTopLeft,
            uvBottomRight
        );
    }

    /// <summary>A level rectangle that faces up, with the top of its texture towards +Z.</summary>
    public MeshBuilder Floor(Vector3 centre, Vector2 size, Vector2? repeats = null)
    {
        var (right, ahead) = (Vector3.Right * size.X / 2f, Vector3.Forward * size.Y / 2f);
        return Quad(
            centre - right + ahead,
            centre + right + ahead,
            centre + right - ahead,
            centre - right - ahead,
            Vector2.Zero,
            repeats ?? Vector2.One
        );
    }

    /// <summary>A flat convex face.</summary>
    public MeshBuilder Fan(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        var first = vertices.Count;
        foreach (var corner in corners)
            Point(corner, normal, corner.XZ);
        for (var i = 2; i < corners.Length; i++)
            Face(first, first + i - 1, first + i);
        return this;
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size) =>
        Taper(centre - Vector3.Up * size.Y / 2f, size.XZ, size.XZ, size.Y);

    /// <summary>A box standing on a point, whose top may differ from its bottom: a roof, an obelisk, a wedge.</summary>
    public MeshBuilder Taper(Vector3 foot, Vector2 bottom, Vector2 top, float height, Vector2 topShift = default)
    {
        Span<Vector3> low = stackalloc Vector3[4];
        Span<Vector3> high = stackalloc Vector3[4];
        ReadOnlySpan<Vector2> corners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
        for (var i = 0; i < 4; i++)
        {
            low[i] = foot + Raised(corners[i] * bottom, 0f);
            high[i] = foot + Raised(corners[i] * top + topShift, height);
        }

        for (var i = 0; i < 4; i++)
            Quad(high[i], high[(i + 1) % 4], low[(i + 1) % 4], low[i]);
        return Quad(high[3], high[2], high[1], high[0]).Quad(low[0], low[1], low[2], low[3]);
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null)
    {
        using (At((from + to) / 2f, Quaternion.Looking(to - from)))
            return Box(Vector3.Zero, new(width, height ?? width, Vector3.Distance(from, to)));
    }

    /// <summary>A box whose edges are cut and shaded as if rounded, so that they catch the light.</summary>
    public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel)
    {
        var inner = Vector3.Max(size / 2f - new Vector3(bevel), Vector3.Zero);
        var first = vertices.Count;
        Span<Vector3> local = stackalloc Vector3[24];
        for (var corner = 0; corner < 8; corner++)
        for (var axis = 0; axis < 3; axis++)
        {
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var normal = Vector3.Zero;
            normal[axis] = signs[axis];
            var at = local[corner * 3 + axis] = inner * signs + normal * bevel;
            Point(centre + at, normal, new(at[(axis + 1) % 3], at[(axis + 2) % 3]));
        }

        for (var corner = 0; corner < 8; corner++)
        {
            Outward(local, corner * 3, corner * 3 + 1, corner * 3 + 2);
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                if ((corner & 1 << axis) == 0)
                {
                    var across = corner | 1 << axis;
                    Outward(local, corner * 3 + u, corner * 3 + v, across * 3 + v, across * 3 + u);
                }

                if ((corner & (1 << u | 1 << v)) == 0)
                    Outward(
                        local,
                        corner * 3 + axis,
                        (corner | 1 << u) * 3 + axis,
                        (corner | 1 << u | 1 << v) * 3 + axis,
                        (corner | 1 << v) * 3 + axis
                    );
            }
        }

        return this;

        void Outward(ReadOnlySpan<Vector3> at, params ReadOnlySpan<int> loop)
        {
            var normal = Vector3.Cross(at[loop[1]] - at[loop[0]], at[loop[2]] - at[loop[0]]);
            var flip = Vector3.Dot(normal, at[loop[0]]) < 0f ? 1 : 0;
            for (var i = 2; i < loop.Length; i++)
                Face(first + loop[0], first + loop[i - 1 + flip], first + loop[i - flip]);
        }
    }

    /// <summary>A level polygon of (x, z) corners in either order, convex or not.</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vector2> outline, float height, bool facingDown = false)
    {
        var first = vertices.Count;
        foreach (var corner in outline)
            Point(Raised(corner, height), facingDown ? Vector3.Down : Vector3.Up, corner);
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            Face(first + a, first + (facingDown ? b : c), first + (facingDown ? c : b));
        return this;
    }

    /// <summary>
    /// The flat strip between a plan of (x, z) corners and a smaller one inside it, corner for corner: a polygon with
    /// the inner one left open.
    /// </summary>
    public MeshBuilder Ring(
        IReadOnlyList<Vector2> outer,
        IReadOnlyList<Vector2> inner,
        float height,
        bool facingDown = false
    )
    {
        var (first, count, turned) = (vertices.Count, outer.Count, Outlines.SignedArea(outer) < 0f);
        var normal = facingDown ? Vector3.Down : Vector3.Up;
        for (var i = 0; i < count; i++)
        {
            var at = turned ? count - 1 - i : i;
            Point(Raised(outer[at], height), normal, outer[at]);
            Point(Raised(inner[at], height), normal, inner[at]);
        }

        for (var i = 0; i < count; i++)
        {
            var (from, to) = (first + 2 * i, first + 2 * ((i + 1) % count));
            if (facingDown)
            {
                Face(from, to, to + 1);
                Face(from, to + 1, from + 1);
            }
            else
            {
                Face(from, to + 1, to);
                Face(from, from + 1, to + 1);
            }
        }

        return this;
    }

    /// <summary>A plan of (x, z) corners pulled up between two heights.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float bottom, float top, bool capped = true)
    {
        var plan = Outlines.Anticlockwise(outline);
        for (var i = 0; i < plan.Count; i++)
        {
            var (left, right) = (plan[i], plan[(i + 1) % plan.Count]);
            Quad(Raised(left, top), Raised(right, top), Raised(right, bottom), Raised(left, bottom));
        }

        return capped ? Polygon(plan, top).Polygon(plan, bottom, facingDown: true) : this;
    }

    /// <summary>A side view of (z, y) corners pulled across between two values of x.</summary>
    public MeshBuilder ExtrudeAcross(IReadOnlyList<Vector2> sideView, float left, float right)
    {
        using (At(new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1)))
            return Extrude(sideView, left, right);
    }

    /// <summary>A front view of (x, y) corners pulled between two values of z.</summary>
    public MeshBuilder ExtrudeAlong(IReadOnlyList<Vector2> frontView, float near, float far)
    {
        using (At(new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1)))
            return Extrude(frontView, near, far);
    }

    private static Vector3 Raised(Vector2 plan, float height) => new(plan.X, height, plan.Y);
}
