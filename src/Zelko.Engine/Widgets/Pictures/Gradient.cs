/*
 * Describes a blend by shares of a rectangle, which Graphic multiplies into its own colour.
 */
namespace Zelko.Engine.Widgets;

/// <summary>A blend of two colours across a rectangle.</summary>
public readonly record struct Gradient(Color From, Color To, Vector2 Direction)
{
    public static Gradient Across(Color left, Color right) => new(left, right, Vector2.UnitX);

    public static Gradient Down(Color top, Color bottom) => new(top, bottom, -Vector2.UnitY);

    public static Gradient FadeAcross(float leftAlpha, float rightAlpha) =>
        Across(Color.White.WithAlpha(leftAlpha), Color.White.WithAlpha(rightAlpha));

    public static Gradient FadeDown(float topAlpha, float bottomAlpha) =>
        Down(Color.White.WithAlpha(topAlpha), Color.White.WithAlpha(bottomAlpha));

    /// <summary>
    /// The centre is halfway. Down has direction (0, -1), so share y 1 gives 0.5 - 0.5 = 0, the top
    /// colour.
    /// </summary>
    internal Color At(Vector2 share) => Color.Lerp(From, To, 0.5f + Vector2.Dot(share - new Vector2(0.5f), Direction));
}
