namespace Zelko.Engine.Widgets;

/// <summary>One character of a text, styled and placed.</summary>
/// <param name="Color">Set by a colour tag.</param>
internal record struct Letter(char Character, Glyph Glyph, float Size, float Advance, bool Slanted, Color? Color)
{
    /// <summary>The start of its cell on the baseline, from the top left of the text's block.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Centres a tabular digit in its cell.</summary>
    public float Bearing { get; init; }
}
