namespace Zelko.Engine.Widgets;

/// <summary>Changeable text in the world, such as a number plate or a racer's name. See <see cref="TextMesh"/>.</summary>
public sealed class WorldText(
    TextStyle style,
    string value = "",
    float maxWidth = float.PositiveInfinity,
    Anchor? align = null,
    Material? material = null
)
    : MeshRenderer(
        Build(style, value, maxWidth, align),
        material
            ?? new()
            {
                Name = "Text",
                Shading = Shading.Unlit,
                Color = style.Color,
            }
    )
{
    public string Value
    {
        get;
        set
        {
            if (field != value)
                Mesh = Build(style, field = value, maxWidth, align);
        }
    } = value;

    /// <summary>Cuts up the shapes of characters that the text is yet to show, so that the frame that first shows them need not.</summary>
    public void Prepare(ReadOnlySpan<char> characters)
    {
        var font = Font.Of(style.Weight);
        foreach (var character in characters)
            _ = font.Glyph(character).Mesh;
    }

    public Color Color
    {
        get => Material.Color;
        set => OwnMaterial().Color = value;
    }

    private static Mesh Build(TextStyle style, string text, float maxWidth, Anchor? align) =>
        TextMesh.Build(text, style with { Color = Color.White }, align ?? Anchor.Center, maxWidth);
}
