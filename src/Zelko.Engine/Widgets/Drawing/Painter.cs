using System.Runtime.InteropServices;

namespace Zelko.Engine.Widgets;

/// <summary>Turns the polygons of one widget after another into a draw list. Masks are cut here, so they cost no draw calls.</summary>
internal sealed class Painter
{
    private const int MaxCorners = 256;
    private const float SpillPixels = 2f;

    // Each is a line a x + b y + c = 0 in pixels; what gives a negative result is cut away.
    private readonly List<Vector3> clips = [];
    private readonly DrawVertex[][] scratch = [new DrawVertex[MaxCorners], new DrawVertex[MaxCorners]];
    private Matrix3x2 worldToPixels;
    private Rect window;

    public DrawList List { get; } = new();
    public Matrix3x2 ToPixels { get; private set; }
    public float Opacity { get; private set; }

    /// <summary>How many pixels one unit of the present widget covers.</summary>
    public float Scale { get; private set; }

    /// <summary>Neither turned nor slanted, so that its edges can lie on whole pixels.</summary>
    public bool IsUpright => ToPixels is { M12: 0f, M21: 0f, M11: > 0f, M22: > 0f };

    public int ClipCount
    {
        get => clips.Count;
        set => CollectionsMarshal.SetCount(clips, value);
    }

    public void Begin()
    {
        List.Clear();
        window = new(Vector2.Zero, Display.Size);
        worldToPixels = Matrix3x2.CreateScale(Canvas.PixelsPerUnit) * Matrix3x2.CreateTranslation(window.Center);
    }

    public void Enter(Widget widget, float opacity)
    {
        ref readonly var world = ref widget.WorldMatrix;
        ToPixels = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * worldToPixels;
        Scale = MathF.Max(MathF.Sqrt(MathF.Abs(ToPixels.GetDeterminant())), 1e-4f);
        Opacity = opacity;
    }

    public Vector2 Pixel(Vector2 local) => Vector2.Transform(local, ToPixels);

    /// <summary>The nearest point that lies between pixels; only for an upright widget.</summary>
    public Vector2 Snap(Vector2 local) =>
        (Vector2.Round(Pixel(local)) - ToPixels.Translation) / new Vector2(ToPixels.M11, ToPixels.M22);

    public uint Pack(Color color) => color.WithAlpha(Scalar.Clamp01(color.A) * Opacity).Pack();

    /// <summary>Forgets everything so far if this opaque rectangle is about to cover it.</summary>
    public void Cover(Rect rect)
    {
        if (ClipCount > 0 || !IsUpright)
            return;
        var pixels = new Rect(Pixel(rect.Min), Pixel(rect.Max)).Inset(-0.5f);
        if (pixels.Contains(window.Min) && pixels.Contains(window.Max))
            List.Clear(hidesWorld: true);
    }

    public void Clip(Rect rect) => Clip([rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)]);

    /// <summary>Keeps what lies inside a convex outline that runs anticlockwise.</summary>
    public void Clip(ReadOnlySpan<Vector2> outline)
    {
        var clipsBefore = ClipCount;
        for (var i = 0; i < outline.Length; i++)
            KeepLeftOf(outline[i], outline[(i + 1) % outline.Length]);
        if (ClipCount - clipsBefore < 3)
            clips.Add(-Vector3.UnitZ);
    }

    public void KeepLeftOf(Vector2 from, Vector2 to)
    {
        var (start, along) = (Pixel(from), Pixel(to) - Pixel(from));
        var inwards = new Vector2(-along.Y, along.X) * Scalar.Sign(ToPixels.GetDeterminant());
        if (along.LengthSquared() > 1e-4f)
            clips.Add(new(inwards, -Vector2.Dot(inwards, start)));
    }

    public void Convex(params ReadOnlySpan<DrawVertex> corners)
    {
        var spare = 0;
        foreach (var line in clips)
        {
            var outside = 0;
            foreach (ref readonly var corner in corners)
                outside += Side(line, corner) < 0f ? 1 : 0;
            if (outside == corners.Length)
                return;
            if (outside > 0)
                corners = Cut(corners, line, scratch[spare++ % 2]);
        }

        if (!IsOutside(corners, window))
            List.AddConvex(corners);
    }

    /// <summary>
    /// Whether a rectangle of the present widget's space lies wholly past one edge of the window, by more than the
    /// pixel that a smoothed edge may spill over.
    /// </summary>
    public bool IsOutsideWindow(Rect local)
    {
        Span<DrawVertex> corners =
        [
            new(Pixel(local.Min), default, default, 0),
            new(Pixel(new(local.Max.X, local.Min.Y)), default, default, 0),
            new(Pixel(local.Max), default, default, 0),
            new(Pixel(new(local.Min.X, local.Max.Y)), default, default, 0),
        ];
        return IsOutside(corners, window.Inset(new(-SpillPixels, -SpillPixels, -SpillPixels, -SpillPixels)));
    }

    /// <summary>Whether every corner lies past the same edge of the window, so that nothing of the shape would show.</summary>
    private static bool IsOutside(ReadOnlySpan<DrawVertex> corners, Rect window)
    {
        var (left, below, right, above) = (true, true, true, true);
        foreach (ref readonly var corner in corners)
        {
            var at = corner.Position;
            (left, below) = (left && at.X <= window.Min.X, below && at.Y <= window.Min.Y);
            (right, above) = (right && at.X >= window.Max.X, above && at.Y >= window.Max.Y);
        }

        return left || below || right || above;
    }

    private static float Side(Vector3 line, in DrawVertex corner) => Vector3.Dot(line, new(corner.Position, 1f));

    private static Span<DrawVertex> Cut(ReadOnlySpan<DrawVertex> corners, Vector3 line, Span<DrawVertex> into)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (fromSide, toSide) = (Side(line, from), Side(line, to));
            if (fromSide >= 0f)
                into[count++] = from;
            if (fromSide >= 0f != toSide >= 0f)
                into[count++] = Between(from, to, fromSide / (fromSide - toSide));
        }

        return into[..count];
    }

    private static DrawVertex Between(in DrawVertex from, in DrawVertex to, float share) =>
        new(
            Vector2.Lerp(from.Position, to.Position, share),
            Vector2.Lerp(from.Uv, to.Uv, share),
            Vector2.Lerp(from.Edge, to.Edge, share),
            from.Color == to.Color
                ? from.Color
                : Color.Lerp(Color.Unpack(from.Color), Color.Unpack(to.Color), share).Pack()
        );
}
