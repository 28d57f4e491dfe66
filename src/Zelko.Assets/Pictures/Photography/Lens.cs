/*
 * Holds the camera of a shot and the depth grid that its triangles are drawn into. Draw goes from
 * world to samples: it culls, clips, projects and passes the pieces to DepthGrid. Ray and Hit go
 * back from a sample to the world, so that shading can find what the sample sees. Both directions
 * share focalSamples and the same axes, and must change together.
 */
namespace Zelko.Assets.Pictures;

/// <summary>Projects the world onto a photo's samples, and looks back from a sample into the world.</summary>
internal sealed class Lens
{
    private const float NearMetres = 0.1f;

    private readonly Vector3 right;
    private readonly Vector3 up;
    private readonly Vector3 forward;
    private readonly float focalSamples;

    public Lens(Shot shot)
    {
        var facing = Quaternion.Looking(shot.Towards - shot.From);
        (Eye, right, up, forward) = (shot.From, facing * Vector3.Right, facing * Vector3.Up, facing * Vector3.Forward);
        Grid = new(shot.Width * shot.Supersampling, shot.Height * shot.Supersampling);
        // Distance at which one sample is one unit wide: 1024 rows at 30 degrees give 512 / tan
        // 15°, about 1911.
        focalSamples = Grid.Height / 2f / MathF.Tan(shot.FieldOfView / 2f * Scalar.DegreesToRadians);
    }

    public Vector3 Eye { get; }
    public DepthGrid Grid { get; }

    /// <summary>One metre deep.</summary>
    public Vector3 Ray(int sample)
    {
        var (y, x) = Math.DivRem(sample, Grid.Width);
        return forward + (right * (x + 0.5f - Grid.Width / 2f) - up * (y + 0.5f - Grid.Height / 2f)) / focalSamples;
    }

    /// <summary>The share of each corner at the point seen through a sample, and the share of the texture seen there.</summary>
    public (Vector3 Weights, float Footprint) Hit(Facet facet, int sample)
    {
        // Solves eye + t * ray = A + b * toB + c * toC with cross products; scale is one over the
        // determinant.
        var (ray, from) = (Ray(sample), Eye - facet.A.Position);
        var (toB, toC) = (facet.B.Position - facet.A.Position, facet.C.Position - facet.A.Position);
        var (across, along) = (Vector3.Cross(ray, toC), Vector3.Cross(from, toB));
        var scale = 1f / Vector3.Dot(toB, across);
        // The ray runs along the triangle's plane, so corner A and the finest texture level stand
        // in for a hit.
        if (!float.IsFinite(scale))
            return (Vector3.UnitX, 0f);

        var b = Scalar.Clamp01(Vector3.Dot(from, across) * scale);
        // A sample on an edge can land just outside by rounding. Limiting c to 1 - b keeps the
        // weights from going negative: b 0.7 and c 0.4 become 0.7, 0.3 and 0 for A.
        var c = Scalar.Clamp(Vector3.Dot(ray, along) * scale, 0f, 1f - b);
        // Because Ray is one metre deep, t is the depth in metres, and dividing by focalSamples
        // gives a sample's width there.
        var sampleMetres = Vector3.Dot(toC, along) * scale / focalSamples;
        var tiling = facet.Material.TextureScale;
        var uvArea = Vector2.Cross(facet.B.Uv - facet.A.Uv, facet.C.Uv - facet.A.Uv) * tiling.X * tiling.Y;
        return (new(1f - b - c, b, c), MathF.Abs(uvArea * scale) * sampleMetres * sampleMetres);
    }

    public void Draw(Facet facet, Func<int, bool> keeps)
    {
        if (!facet.Material.TwoSided && Vector3.Dot(facet.Facing, facet.A.Position - Eye) >= 0f)
            return;

        ReadOnlySpan<Vector3> corners = [Seen(facet.A.Position), Seen(facet.B.Position), Seen(facet.C.Position)];
        // Cutting three corners at one plane leaves at most four: with one corner too near, the
        // two others and two cut points.
        Span<Vector3> clipped = stackalloc Vector3[4];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 3]);
            if (from.Z >= NearMetres)
                clipped[count++] = Project(from);
            // Runs only if the edge crosses the near plane, so the divisor is not zero.
            if (from.Z >= NearMetres != to.Z >= NearMetres)
                clipped[count++] = Project(Vector3.Lerp(from, to, (NearMetres - from.Z) / (to.Z - from.Z)));
        }

        for (var i = 2; i < count; i++)
            Grid.Draw(clipped[0], clipped[i - 1], clipped[i], keeps);
    }

    private Vector3 Seen(Vector3 point) =>
        new(Vector3.Dot(point - Eye, right), Vector3.Dot(point - Eye, up), Vector3.Dot(point - Eye, forward));

    /// <summary>
    /// One over depth runs linearly across the picture and is greater when nearer, as DepthGrid
    /// expects. Y is flipped because rows count downwards.
    /// </summary>
    private Vector3 Project(Vector3 seen) =>
        new(
            Grid.Width / 2f + seen.X / seen.Z * focalSamples,
            Grid.Height / 2f - seen.Y / seen.Z * focalSamples,
            1f / seen.Z
        );
}
