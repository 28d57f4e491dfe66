namespace Zelko.Assets.Cars;

/// <summary>
/// The right half of a cabin, sunk into the deck all round. Its chart is the place along the car, and a girth that runs
/// from 0 on the centre line over 1 at the roof's edge to 2 at the rail, and on down the side in metres.
/// </summary>
internal sealed class CabinLoft(Glasshouse cabin, BodyLoft body)
{
    private const float Buried = 0.24f;
    private const float EdgeWidth = 0.075f;
    private const float EdgeRise = 0.045f;
    private const float Crown = 0.04f;

    private static readonly (float Step, float[] Girths)[] Grids =
    [
        (0.1f, [0f, 0.3f, 0.55f, 0.8f, 1f, 1.55f, 2f, 2.45f, 3f]),
        (0.24f, [0f, 0.6f, 1f, 2f, 3f]),
        (0.4f, [0f, 1f, 2f, 3f]),
    ];

    /// <summary>From girth 2 to 3 the point runs down the whole side, however tall that is.</summary>
    public Vector3 Point(float z, float girth)
    {
        var (rail, width) = (cabin.Rail[z], cabin.Width[z]);
        var waist = body.DeckHeight(width, z);
        var railX = width - cabin.Tumblehome * MathF.Max(rail - waist, 0f);
        if (girth >= 2f)
        {
            var down = girth - 2f;
            var height = MathF.Max(rail - waist, 0f) + 0.06f;
            return new(railX + height * cabin.Tumblehome * down * (1.3f - 0.3f * down), rail - height * down, z);
        }

        var (sin, cos) = MathF.SinCos(Scalar.Clamp01(girth - 1f) * 1.1f + 0.2f);
        var top = MathF.Min(girth, 1f);
        var x = (railX - EdgeWidth * (MathF.Sin(1.3f) - sin) / 0.765f) * top;
        var y = rail + EdgeRise * (cos - MathF.Cos(1.3f)) / 0.713f + Crown * (1f - top * top);
        var ends = 2f * Scalar.InverseLerp(cabin.Rail.Start, cabin.Rail.End, z) - 1f;
        var sweep = cabin.Sweep / 100f * ends * (ends < 0f ? 0.5f : 1f);
        return new(x, y, z + sweep * (1f - x * x / (railX * railX)));
    }

    public List<SkinPoint[]> Faces(Detail detail)
    {
        var (step, girths) = Grids[(int)detail];
        var (from, to) = (cabin.Rail.End + Buried, cabin.Rail.Start - Buried / 2f);
        var steps = (int)((from - to) / step);
        List<SkinPoint[]> faces = [];
        for (var i = 0; i < steps; i++)
        for (var column = 0; column < girths.Length - 1; column++)
            faces.Add([Corner(i, column), Corner(i, column + 1), Corner(i + 1, column + 1), Corner(i + 1, column)]);
        return faces;

        SkinPoint Corner(int i, int column)
        {
            var (z, girth) = (Scalar.Lerp(from, to, i / (float)steps), girths[column]);
            var at = Point(z, girth);
            var across = (Point(z, girth + 0.05f) - at).Normalized + (at - Point(z, girth - 0.05f)).Normalized;
            var normal = Vector3.Cross(Point(z + 0.05f, girth) - Point(z - 0.05f, girth), across).Normalized;
            return new(
                at,
                normal,
                normal,
                new(z, girth > 2f ? 2f + cabin.Rail[z] - at.Y : girth),
                LiveryChart.OnTop(at)
            );
        }
    }
}
