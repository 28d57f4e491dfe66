/*
 * Keeps a rectangle as two opposite corners and converts between points and shares of its size.
 */
namespace Zelko.Engine.Widgets;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2f;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2f, center + size / 2f);

    /// <summary>(0, 0) is the bottom left corner and (1, 1) the top right.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>
    /// Undoes At; the tiny floor on the size avoids dividing by zero in an empty rectangle.
    /// </summary>
    public Vector2 ShareOf(Vector2 point) => (point - Min) / Vector2.Max(Size, new(1e-6f));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// With y up, the bottom inset raises Min and the top one lowers Max.
    /// </summary>
    public Rect Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));
}
