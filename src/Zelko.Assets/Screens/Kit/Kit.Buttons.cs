namespace Zelko.Assets.Screens;

// A button's faces scale about their centre, wherever its outer widget is anchored.
public static partial class Kit
{
    private const float ButtonWidth = 320f;
    private const float CaptionMargin = 20f;
    private const float IconGap = 14f;

    public static Widget Primary(string caption, out CustomButton button, Icon? icon = null) =>
        TextButton(ButtonLook.Primary, caption, button = new(), icon);

    public static Widget Secondary(string caption, out CustomButton button, Icon? icon = null) =>
        TextButton(ButtonLook.Secondary, caption, button = new(), icon);

    /// <summary>A plain line of text to click, as wide as its first caption.</summary>
    public static Widget Link(string caption, out CustomButton button, Icon? icon = null)
    {
        var style = Theme.Strong.Sized(24f);
        var width = Text(style, caption).Width + 2f * CaptionMargin + (icon is null ? 2f : style.Size + IconGap + 2f);
        return TextButton(ButtonLook.Quiet, caption, button = new(), icon, style).Sized(width, 56f);
    }

    /// <summary>The widget is named after the icon.</summary>
    public static Widget IconButton(
        Icon icon,
        out CustomButton button,
        float size = Theme.ButtonHeight,
        ButtonLook? look = null
    )
    {
        button = new() { icon = Symbol(icon, size * 0.42f) };
        return Clickable(look ?? ButtonLook.Round, button, button.icon).Named($"{icon}").Sized(size);
    }

    public static Widget BackButton(out CustomButton button) =>
        Secondary("BACK", out button, Icon.ChevronLeft).Sized(224f, Theme.ButtonHeight);

    /// <summary>A main action that becomes a filling bar while the server works.</summary>
    public static Widget ProgressButton(string caption, out ProgressAnimButton button, Icon? icon = null)
    {
        var progress = Slab(Theme.DeepGold)
            .Stretched()
            .Holding(Slab(Theme.BrightGold).Stretched().As(out var fill))
            .Inactive();
        var widget = TextButton(
            ButtonLook.Primary,
            caption,
            button = new() { animObj = progress, animImg = fill },
            icon
        );
        button.rectTransMain.AddChild(progress).SiblingIndex = 0;
        return widget;
    }

    /// <summary>A button or toggle of any look, with a caption that shrinks to fit.</summary>
    public static Widget TextButton(
        ButtonLook look,
        string caption,
        CustomUISelectable control,
        Icon? icon = null,
        TextStyle? style = null
    )
    {
        var label = control.text = Text(style ?? Theme.Action, caption);
        control.icon = icon is { } shown ? Symbol(shown, label.FontSize) : null;
        var widget = Clickable(
            look,
            control,
            Stack.Row(IconGap, control.icon is null ? [label] : [control.icon, label])
        );
        widget.Resized += () =>
            label.MaxWidth = widget.Width - 2f * CaptionMargin - (control.icon?.Width + IconGap ?? 0f);
        return widget.Named(caption).Sized(ButtonWidth, Theme.ButtonHeight);
    }

    /// <summary>
    /// Makes a button or toggle of any content, such as a card. A slanted or round button takes clicks only inside its
    /// shape, so that neighbours that overlap at the corners each get their own.
    /// </summary>
    public static Widget Clickable(ButtonLook look, CustomUISelectable control, params IEnumerable<Node> content)
    {
        var outline = new Image("Button") { Color = Color.Clear };
        var widget = look.Dress(outline, control);
        if (
            control.defaultObj is Image { Slant: var slant, Radius: var radius }
            && (slant != 0f || radius == Image.Round)
        )
        {
            (outline.Slant, outline.Radius) = (slant, radius);
            outline.With(new ButtonResizer());
        }
        var face = new Widget("Face", [.. widget.Children]).Stretched().Holding(content);
        (control as CustomButton)?.rectTransMain = face;
        return widget.Holding(face);
    }

    /// <summary>For fields that want the engine's own button: it has the kit's looks, but no sound of its own.</summary>
    public static Button Plain(this CustomButton button)
    {
        button.canPlayDefaultAudio = false;
        return button.button;
    }
}
