namespace Zelko.Engine.Widgets;

/// <summary>
/// A corner of an interface triangle. A pixel is <c>Color * (texel.rgb, clamp(texel.a * Edge.X + Edge.Y, 0, 1))</c>,
/// all in sRGB with straight alpha: one formula for pictures, plain shapes and distance-field glyphs.
/// </summary>
/// <param name="Position">In pixels from the bottom left corner of the window.</param>
/// <param name="Color">Packed by <see cref="Maths.Color.Pack"/>.</param>
public record struct DrawVertex(Vector2 Position, Vector2 Uv, Vector2 Edge, uint Color);
