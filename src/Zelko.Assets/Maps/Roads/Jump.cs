namespace Zelko.Assets.Maps;

/// <summary>The ramp on a shortcut. It slopes on every side, so that it can be met from anywhere.</summary>
internal static class Jump
{
    private const float Height = 1.3f;
    private const float RunUp = 15f;
    private const float Width = 8f;

    public static MeshBuilder Shape(MeshBuilder mesh) =>
        mesh.Taper(
            Vector3.Down * 0.02f,
            new(Width + 8f, RunUp + 7f),
            new(Width, 1f),
            Height,
            new(0f, (RunUp - 6f) / 2f)
        );

    public static void Build(Plot plot)
    {
        Shape(plot.Plain(0x33363D));
        for (var stripe = 0; stripe < 4; stripe++)
        {
            var start = 0.06f + stripe * 0.21f;
            var paint = plot.Glow(0xE5AD0F);
            paint.BothSides(() =>
                paint.Quad(
                    OnSlope(0f, start + 0.26f),
                    OnSlope(Width / 2f, start + 0.1f),
                    OnSlope(Width / 2f, start),
                    OnSlope(0f, start + 0.16f)
                )
            );
        }
    }

    private static Vector3 OnSlope(float x, float share) =>
        new(x, share * Height + 0.02f, share * RunUp - (RunUp + 7f) / 2f);
}
