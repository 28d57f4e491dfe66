using System.Globalization;
using System.Runtime.InteropServices;

namespace Zelko.Engine.Widgets;

/// <summary>
/// Text, with the tags of <see cref="RichText"/>. Along an axis on which it has been given no size and is not
/// stretched, it is as large as its text.
/// </summary>
public sealed partial class Label : Graphic
{
    private readonly List<char> characters = [];
    private string? text;

    public Label(TextStyle style, string value = "")
        : base("Label") => (Style, Value) = (style, value);

    /// <summary>The text has changed.</summary>
    public event Action? Changed;

    public string Value
    {
        get => text ??= new(CollectionsMarshal.AsSpan(characters));
        set => Show(value);
    }

    /// <summary>Setting it sets the colour too.</summary>
    public TextStyle Style
    {
        get => field with { Color = Color };
        set
        {
            Color = value.Color;
            Change(ref field, value);
        }
    }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>Where the text sits in the box.</summary>
    public Anchor Align
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Off for text from outside, whose tags must show as typed.</summary>
    public bool Rich
    {
        get;
        set => Change(ref field, value);
    } = true;

    public TextOverflow Overflow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The widest that it grows with its text.</summary>
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    public float MinScale { get; set; } = 0.6f;

    /// <summary>A line around the letters, up to a tenth of the font size wide.</summary>
    public (Color Color, float Width)? Outline { get; set; }

    /// <summary>A soft shadow that keeps the text readable over the world.</summary>
    public Color? Shadow { get; set; }

    /// <summary>Sets the text without allocating, for figures that change every frame.</summary>
    public void Show(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(CollectionsMarshal.AsSpan(characters)))
            return;
        characters.Clear();
        characters.AddRange(value);
        text = null;
        Invalidate();
        Changed?.Invoke();
    }

    /// <summary>
    /// Makes the shapes of characters that the label is yet to show, at its size in the window as it is now, so that
    /// the frame that first shows them does not have to; large text takes a while.
    /// </summary>
    public void Prepare(ReadOnlySpan<char> characters)
    {
        var font = Font.Of(Style.Weight);
        foreach (var character in characters)
            font.Glyph(character).Prepare(FontSize * Canvas.PixelsPerUnit);
    }

    public void Show<T>(T number, ReadOnlySpan<char> format = default)
        where T : INumber<T>
    {
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        Show(digits[..length]);
    }

    public Label Aligned(Anchor align) => this.Set(label => label.Align = align);

    public Label Wrapping() => this.Set(static label => label.Wraps = true);

    /// <summary>For names and messages from outside: no tags, and cut short with an ellipsis.</summary>
    public Label Untrusted() => this.Set(static label => (label.Rich, label.Overflow) = (false, TextOverflow.Ellipsis));

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }
}
