namespace Zelko.Engine.Widgets;

/// <summary>A way of setting text; vary one with <c>with</c>.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight, Color Color, bool Slanted = false)
{
    /// <summary>Extra room after each letter, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>Gives all digits one width, so that a running figure stands still.</summary>
    public bool Tabular { get; init; }

    /// <summary>From baseline to baseline, in ems.</summary>
    public float LineHeight { get; init; } = 1.3f;
}
