namespace Zelko.Engine.Widgets;

/// <summary>How one pass over a glyph is drawn.</summary>
/// <param name="Grow">Units by which the shape is fattened.</param>
/// <param name="Blur">Units over which its edge fades.</param>
internal readonly record struct GlyphInk(
    float Slant,
    Color Top,
    Color Bottom,
    bool Additive,
    float Grow = 0f,
    float Blur = 0f
);
