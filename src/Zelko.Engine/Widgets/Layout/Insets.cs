namespace Zelko.Engine.Widgets;

/// <summary>Distances in from the four edges. One number gives all four; a pair gives the sides, then top and bottom.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Sides, float Ends) by) => new(by.Sides, by.Ends, by.Sides, by.Ends);
}
