namespace Zelko.Assets.Pictures;

/// <summary>Between stored sRGB colours and the linear light in which a photo is shaded.</summary>
internal static class Linear
{
    private const float Gamma = 2.2f;

    /// <summary>Light below this is shown as it is; above it, it rolls off towards white.</summary>
    private const float Shoulder = 0.6f;

    private static readonly float[] OfByte =
    [
        .. Enumerable.Range(0, 256).Select(level => MathF.Pow(level / 255f, Gamma)),
    ];

    public static Vector3 Of(Color color) => new(Of(color.R), Of(color.G), Of(color.B));

    public static Vector4 Unpack(uint packed) =>
        new(OfByte[packed & 0xFF], OfByte[packed >> 8 & 0xFF], OfByte[packed >> 16 & 0xFF], (packed >> 24) / 255f);

    public static Vector3 ToneMapped(Vector3 light)
    {
        var over = Vector3.Max(light - new Vector3(Shoulder), Vector3.Zero);
        return light - over + over / (Vector3.One + over / (1f - Shoulder));
    }

    public static Color ToColor(Vector3 light, float alpha) =>
        new(MathF.Pow(light.X, 1f / Gamma), MathF.Pow(light.Y, 1f / Gamma), MathF.Pow(light.Z, 1f / Gamma), alpha);

    // Above 1 a channel is a brightness, not an encoded value.
    private static float Of(float channel) => channel >= 1f ? channel : MathF.Pow(MathF.Max(channel, 0f), Gamma);
}
