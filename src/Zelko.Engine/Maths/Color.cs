/*
 * Converts colours between floats, hex text and packed bytes. TryParse looks for a name first,
 * then for hex digits, and Parse turns its failure into an exception. ToHtml and Pack share Byte,
 * which clamps each channel, so glowing colours come back from text or bytes cut to 1. Blending
 * and multiplying leave channels above 1 as they are.
 */
using System.Globalization;

namespace Zelko.Engine.Maths;

/// <summary>An sRGB colour with straight alpha. Channels are usually 0..1; glowing colours go above.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    /// <summary>
    /// These names need not match the fields above: "green" is 0x008000 here, while Green has its
    /// channel at 1.
    /// </summary>
    private static readonly Dictionary<string, uint> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["grey"] = 0x808080,
        ["silver"] = 0xC0C0C0,
        ["red"] = 0xFF0000,
        ["green"] = 0x008000,
        ["lime"] = 0x00FF00,
        ["blue"] = 0x0000FF,
        ["yellow"] = 0xFFFF00,
        ["cyan"] = 0x00FFFF,
        ["magenta"] = 0xFF00FF,
        ["orange"] = 0xFFA500,
        ["purple"] = 0x800080,
        ["brown"] = 0xA52A2A,
    };

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Parse(string html) =>
        TryParse(html, out var color) ? color : throw new FormatException($"'{html}' is not a colour.");

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a colour's name; white when it is none of them.</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        color = White;
        // The span is looked up directly, so no string is made for it.
        if (Named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(html, out var rgb))
        {
            color = Hex(rgb);
            return true;
        }

        if (
            html is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
        )
            return false;

        // Short forms have 4 bits a channel and long ones 8; full is the highest channel value, 15
        // or 255.
        var bits = digits.Length <= 4 ? 4 : 8;
        var full = (1u << bits) - 1;
        // Without alpha digits, a full alpha is added at the low end, so that both forms read
        // alike: "#F80" becomes 0xF80F, whose channels 15, 8, 0 and 15 over 15 give 1, 0.533, 0
        // and 1.
        if (digits.Length is 3 or 6)
            value = value << bits | full;
        color = new(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        float Channel(int fromRight) => (value >> fromRight * bits & full) / (float)full;
    }

    /// <summary>The factor is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float factor) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(factor)));

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>
    /// Multiplies the alpha too, unlike scaling by a number.
    /// </summary>
    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>Scales the brightness and keeps the alpha.</summary>
    public static Color operator *(Color color, float scale) =>
        new(color.R * scale, color.G * scale, color.B * scale, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>"#RRGGBBAA".</summary>
    public string ToHtml() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>Four bytes with red in the lowest, as vertices and pixels store them.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color Unpack(uint packed) =>
        FromVector(new Vector4(packed & 0xFF, packed >> 8 & 0xFF, packed >> 16 & 0xFF, packed >> 24) / 255f);

    /// <summary>
    /// Adding 0.5 rounds to the nearest step where the cast alone would cut: 0.5 gives 128, and 1
    /// gives 255.5, cut to 255.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
