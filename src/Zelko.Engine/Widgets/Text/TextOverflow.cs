namespace Zelko.Engine.Widgets;

/// <summary>What a label does with text that is too large for its box.</summary>
public enum TextOverflow
{
    /// <summary>Gets smaller, down to <see cref="Label.MinScale"/>; beyond that it spills and is reported.</summary>
    Shrink,
    Ellipsis,

    /// <summary>Runs over on purpose, as a marquee does.</summary>
    Spill,
}
