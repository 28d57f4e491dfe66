namespace Zelko.Engine.Widgets;

/// <summary>
/// A shape with smooth edges at any size: a box, which may be rounded, slanted, bordered, hollow, blurred into a glow
/// and partly filled. It shows a plain colour, a picture or an icon.
/// </summary>
public sealed partial class Image(string name = "Image") : Graphic(name)
{
    /// <summary>A radius that makes a circle of a square and a pill of an oblong.</summary>
    public const float Round = float.MaxValue;

    /// <summary>Tinted by the colour.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Shown as large as fits, in place of the shape, while there is no texture.</summary>
    public Icon? Icon { get; set; }

    /// <summary>Fits the whole picture into the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Covers the rectangle with the picture and cuts off the rest.</summary>
    public bool Crops { get; set; }

    /// <summary>The picture's margins, in its pixels, that keep their size while the middle stretches.</summary>
    public Insets? Slices { get; set; }

    public float Radius { get; set; }

    /// <summary>Up to eight corners of a convex shape in place of the box: anticlockwise, as shares of the rectangle.</summary>
    public Vector2[]? Corners { get; set; }

    /// <summary>The width of a line along the inside of the edge.</summary>
    public float Border { get; set; }

    /// <summary>Independent of the colour; <see cref="Widget.Opacity"/> fades both.</summary>
    public Color BorderColor { get; set; } = Color.White;

    /// <summary>Above 0 the shape is only an outline or ring of this width.</summary>
    public float Stroke { get; set; }

    /// <summary>How far to each side of the edge the shape fades out, for glows and shadows.</summary>
    public float Softness { get; set; }

    /// <summary>The share that is shown, 0..1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value);
    } = 1f;

    public FillMode FillMode { get; set; }

    /// <summary>Above 0 the pointer passes through corners outside the shape and pixels fainter than this.</summary>
    public float HitAlpha { get; set; }

    private Rect Frame =>
        PreserveAspect && Texture is { Size: var pixels }
            ? Rect.Around(Rect.Center, pixels * MathF.Min(Width / pixels.X, Height / pixels.Y))
            : Rect;

    /// <summary>One unit for each pixel of the picture.</summary>
    public void SetNativeSize() => Size = Texture?.Size ?? Size;

    public override bool Contains(Vector2 point)
    {
        if (HitAlpha <= 0f && !Clips)
            return base.Contains(point);

        var frame = Frame;
        Span<Vector2> outline = stackalloc Vector2[Contour.MaxPoints];
        outline = TraceEdge(frame, 1f, outline);
        for (var i = 0; i < outline.Length; i++)
        {
            if (Vector2.Cross(outline[(i + 1) % outline.Length] - outline[i], point - outline[i]) < -0.01f)
                return false;
        }

        if (Texture is not { } texture || HitAlpha <= 0f)
            return true;
        var texel = Vector2.Clamp(Uv(frame, point) * texture.Size, Vector2.Zero, texture.Size - Vector2.One);
        return texture[(int)texel.X, (int)texel.Y].A >= HitAlpha;
    }

    /// <remarks>
    /// The corners of the shape with its slant, widened by how far it fades out beyond its edge; rounding only cuts
    /// inside them. An icon's glyph is fitted to its frame, and given the frame's size again around it for its ink.
    /// </remarks>
    internal override Rect? Reach
    {
        get
        {
            var frame = Frame;
            if (Texture is null && Icon is not null)
                return new(frame.Min - frame.Size, frame.Max + frame.Size);

            ReadOnlySpan<Vector2> box = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
            var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (var share in Corners is null ? box : Corners)
            {
                var corner = frame.At(share) + new Vector2((share.Y - 0.5f) * frame.Height * Slant, 0f);
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            }

            var fade = new Vector2(MathF.Max(Softness, 0f));
            return new(min - fade, max + fade);
        }
    }

    internal override void Clip(Painter painter) =>
        painter.Clip(TraceEdge(Frame, painter.Scale, stackalloc Vector2[Contour.MaxPoints]));

    private Span<Vector2> TraceEdge(Rect frame, float pixelsPerUnit, Span<Vector2> into)
    {
        var contour = ContourOf(frame, pixelsPerUnit, stackalloc Vector2[Contour.MaxCorners]);
        contour.Trace(0f, into);
        return into[..contour.Count];
    }

    private Contour ContourOf(Rect frame, float pixelsPerUnit, Span<Vector2> corners)
    {
        ReadOnlySpan<Vector2> box = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        var shares = Corners is null ? box : Corners;
        for (var i = 0; i < shares.Length; i++)
            corners[i] = frame.At(shares[i]) + new Vector2((shares[i].Y - 0.5f) * frame.Height * Slant, 0f);
        var radius = MathF.Min(MathF.Max(Radius, Softness), MathF.Min(frame.Width, frame.Height) / 2f);
        return new(corners[..shares.Length], radius, pixelsPerUnit);
    }

    private Vector2 Uv(Rect frame, Vector2 point)
    {
        var fromCentre = frame.ShareOf(point) - new Vector2(0.5f);
        if (Crops && Texture is { Size: var pixels })
        {
            var shown = new Vector2(frame.Width + MathF.Abs(Slant) * frame.Height, frame.Height) / pixels;
            fromCentre *= frame.Size / pixels / MathF.Max(shown.X, shown.Y);
        }

        return new(0.5f + fromCentre.X, 0.5f - fromCentre.Y);
    }
}
