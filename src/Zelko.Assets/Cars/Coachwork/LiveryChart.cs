namespace Zelko.Assets.Cars;

/// <summary>
/// How half a body unrolls onto a livery, whose other half is its mirror image. Places on it are metres along the car
/// and metres of girth: 0 on the centre line, about 1 at the shoulder and <see cref="Girth"/> at the road.
/// </summary>
internal static class LiveryChart
{
    public const float Length = 6f;
    public const float Girth = 1.95f;

    public static Vector2 OnTop(Vector3 point) => Uv(point.Z, point.X);

    /// <param name="side">0 where the wall faces along the car, 1 where it faces sideways.</param>
    public static Vector2 OnWall(Vector3 point, float side, float shoulder) =>
        Uv(
            point.Z + Scalar.Sign(point.Z) * (shoulder - point.Y) * (1f - side),
            Scalar.Lerp(point.X, Girth - point.Y, side)
        );

    public static Vector2 Place(Vector2 uv) => new((uv.X - 0.5f) * Length, uv.Y * Girth);

    private static Vector2 Uv(float along, float girth) => new(0.5f + along / Length, girth / Girth);
}
