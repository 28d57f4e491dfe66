namespace Zelko.Engine.Widgets;

/// <summary>A widget that shows something in a colour.</summary>
public abstract class Graphic(string name) : Widget(name)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Of its own colour; see <see cref="Widget.Opacity"/> for a whole tree.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies the colour.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>How far it leans: units to the right for each unit up.</summary>
    public float Slant { get; set; }

    /// <summary>Adds its light to what is behind. Each change between the two ways costs a draw call.</summary>
    public bool Additive { get; set; }

    private protected Color Shade(Color color, Vector2 share) =>
        Gradient is { } gradient ? color * gradient.At(share) : color;
}
