using SkiaSharp;

namespace Zelko.Engine.Widgets;

/// <summary>Turns a glyph's curves into straight edges that never overlap, y up.</summary>
internal static class Outlines
{
    private const int CurveSteps = 5;

    /// <param name="tolerance">
    /// When given, in ems, a curve takes only as many steps as keep its straight edges this close to it, and never more
    /// than without.
    /// </param>
    public static (Vector2 From, Vector2 To)[] Flatten(SKPath? glyph, float unitsPerEm, float? tolerance = null)
    {
        if (glyph is null || glyph.IsEmpty)
            return [];

        using var merged = glyph.Simplify();
        using var steps = (merged ?? glyph).CreateIterator(forceClose: true);
        List<(Vector2, Vector2)> edges = [];
        var points = new SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            var controls = verb switch
            {
                SKPathVerb.Line => 2,
                SKPathVerb.Quad or SKPathVerb.Conic => 3,
                SKPathVerb.Cubic => 4,
                _ => 0,
            };
            var curve = points[..controls].Select(point => new Vector2(point.X, -point.Y) / unitsPerEm).ToArray();
            var count = controls > 2 ? Steps(curve, tolerance) : controls / 2;
            for (var i = 0; i < count; i++)
                edges.Add((Along(curve, i / (float)count), Along(curve, (i + 1f) / count)));
        }

        return [.. edges];
    }

    /// <summary>A chord of a curve strays from it by about its bend over the square of the steps.</summary>
    private static int Steps(ReadOnlySpan<Vector2> curve, float? tolerance)
    {
        if (tolerance is not { } most)
            return CurveSteps;
        var bend = 0f;
        for (var i = 2; i < curve.Length; i++)
            bend = MathF.Max(bend, (curve[i] - 2f * curve[i - 1] + curve[i - 2]).Length());
        var deviation = bend * (curve.Length - 1) * (curve.Length - 2) / 8f;
        return Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(deviation / most)), 1, CurveSteps);
    }

    /// <summary>Where an edge crosses a level line, if it does.</summary>
    public static float? CrossingAt(this (Vector2 From, Vector2 To) edge, float y) =>
        edge.From.Y <= y != edge.To.Y <= y ? edge.XAt(y) : null;

    public static float XAt(this (Vector2 From, Vector2 To) edge, float y) =>
        float.Lerp(edge.From.X, edge.To.X, (y - edge.From.Y) / (edge.To.Y - edge.From.Y));

    private static Vector2 Along(ReadOnlySpan<Vector2> controls, float t) =>
        controls.Length == 1 ? controls[0] : Along(controls[..^1], t) * (1f - t) + Along(controls[1..], t) * t;
}
