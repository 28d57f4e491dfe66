namespace Zelko.Assets.Pictures;

/// <summary>A rectangle of pixels in an atlas.</summary>
internal readonly record struct Patch(float X, float Y, float Width, float Height, Vector2 AtlasSize)
{
    // One pixel in from the edge, so that filtering does not reach the neighbours.
    public Vector2 UvTopLeft => new Vector2(X + 1f, Y + 1f) / AtlasSize;
    public Vector2 UvBottomRight => new Vector2(X + Width - 1f, Y + Height - 1f) / AtlasSize;
    public float Aspect => Width / Height;

    /// <summary>The patch at a place in a grid of equal ones that starts with this.</summary>
    public Patch Cell(int index, int columns) =>
        this with
        {
            X = X + index % columns * Width,
            Y = Y + index / columns * Height,
        };

    public Vector2 Uv(float across, float down) => UvTopLeft + (UvBottomRight - UvTopLeft) * new Vector2(across, down);
}
