/*
 * Builds the controls that hold a state or a value: tabs, choices, switches, check boxes, sliders
 * and text fields. Tab and Choice go through TextButton and so through ButtonLook.Dress, which
 * gives them their faces and their Toggle. The others assemble their own widgets and attach a
 * Toggle, Slider or TextInput directly. The widget to place is the return value, and the component
 * to listen to comes through the out parameter.
 */
namespace Zelko.Assets.Screens;

public static partial class Kit
{
    private const float KnobSeconds = 0.12f;

    /// <summary>One of a row of tabs, underlined while selected, with a badge for news.</summary>
    public static Widget Tab(string caption, ToggleGroup group, out CustomMenuToggle tab, Icon? icon = null)
    {
        var underline = Box(Theme.Gold).At(Anchor.BottomEdge).Sized(0f, 4f);
        var wash = Box(Color.White)
            .Stretched()
            .Set(image => image.Gradient = Gradient.Down(Theme.Gold.WithAlpha(0f), Theme.Gold.WithAlpha(0.2f)));
        var badge = Badge(out _);
        var news = new Widget("News", badge).At(Anchor.TopRight, -20f, -20f).Inactive();
        // Made for this tab alone: the pressed factory returns the wash and underline created
        // above, which the tab also holds as its selected parts, so a second button could not
        // share this look. Resting builds a new widget per call and can serve three states.
        var look = new ButtonLook(
            Resting,
            () => Resting().Holding(Box(Color.White.WithAlpha(0.05f)).Stretched()),
            () => new Widget("Lit", wash, underline),
            Resting,
            Theme.Muted,
            Theme.White
        )
        {
            PressedCaption = Theme.BrightGold,
        };
        tab = new()
        {
            selectedLineRect = underline,
            selectedImage = wash,
            notificationIcon = news,
            notificationIcon_Rect = badge,
        };
        // The final size sets the room for the caption: 256 less two margins of 20 leaves 216, or
        // 176 beside an icon of 26 and its gap of 14. The news badge is added last, beside the
        // face and not inside it.
        var widget = TextButton(look, caption, tab, icon, Theme.Action.Sized(26f)).Sized(256f, 64f).Holding(news);
        // Dress adds the Toggle during TextButton, so the group is set only after that call.
        tab.toggle.Group = group;
        return widget;

        static Widget Resting() => new("Rest", Box(Theme.Line).At(Anchor.BottomEdge).Sized(0f, Theme.LineWidth));
    }

    /// <summary>A slab that is gold while it is chosen.</summary>
    public static Widget Choice(string caption, ToggleGroup? group, out CustomToggle choice, Icon? icon = null)
    {
        var widget = TextButton(ButtonLook.Choice, caption, choice = new(), icon, Theme.Action.Sized(24f))
            .Sized(200f, 56f);
        // Follows TextButton for the same reason as in Tab. A null group leaves the toggle in no
        // group.
        choice.toggle.Group = group;
        return widget;
    }

    /// <summary>
    /// Has no ButtonLook; the Switched handler alone recolours the track and moves the knob.
    /// </summary>
    public static Widget Switch(out Toggle toggle)
    {
        // Distance of the knob's centre from the middle. 22 plus the knob's radius of 20 is 42 of
        // the track's half width of 48, leaving 6 units at the end, the same as above and below.
        const float Travel = 22f;
        var track = Box(Theme.Line, Image.Round)
            .Named("Switch")
            .Sized(96f, 52f)
            .Holding(Disc(Theme.White, 40f).At(-Travel, 0f).As(out var knob));
        toggle = track.Add(new Toggle());
        // The knob slides only while the track is active; a switch set while hidden gets its knob
        // in place at once. The starting colour and position above match the off state.
        toggle.Switched += on =>
        {
            track.Color = on ? Theme.Gold : Theme.Line;
            if (track.IsActive)
                knob.SlideXTo(on ? Travel : -Travel, KnobSeconds).Unscaled();
            else
                knob.X = on ? Travel : -Travel;
        };
        return track;
    }

    /// <summary>A box and its caption, all of which takes the click.</summary>
    public static Stack CheckBox(string caption, out Toggle toggle)
    {
        // Stretched over the whole box, so the gold covers the dark fill and edge beneath it.
        var mark = Box(Theme.Gold, Theme.Radius).Stretched().Holding(Symbol(Icon.Check, 24f, Theme.Ink));
        var box = Box(Theme.Night, Theme.Radius)
            .Sized(40f)
            .Set(each => (each.Border, each.BorderColor) = (Theme.LineWidth, Theme.Faint));
        return Stack
            .Row(Theme.Gap, box.Holding(mark), Text(Theme.Note, caption))
            .Named("CheckBox")
            .With(toggle = new() { Mark = mark });
    }

    public static Widget DragSlider(out Slider slider)
    {
        var handle = Disc(Theme.White, 36f);
        // The negative width makes the bar 36 narrower than its parent: 364 of 400, or 18 free at
        // each end. That is half the handle, which therefore stays inside the widget at both
        // extremes.
        var bar = Bar(out var fill).At(Anchor.FullWidth).Sized(-handle.Width, 12f).Holding(handle);
        return new Widget("Slider", bar).Sized(400f, 48f).With(slider = new() { Bar = fill, Handle = handle });
    }

    /// <summary>A text field whose edge is gold while it has the keyboard.</summary>
    public static Image Field(
        string placeholder,
        out TextInput input,
        Icon? icon = null,
        int limit = 0,
        bool multiline = false,
        TextStyle? style = null
    )
    {
        var align = multiline ? Anchor.TopLeft : Anchor.Left;
        var text = Text(style ?? Theme.Body).Aligned(align).Stretched(4f);
        // Shares the text's alignment and inset, so typing starts where the hint stood. The style
        // parameter does not affect it.
        var hint = Text(Theme.Body.In(Theme.Faint), placeholder)
            .Aligned(align)
            .Stretched(4f)
            .Set(label => label.Wraps = multiline);
        var ends = multiline ? 20f : 4f;
        // The view starts at 72 when there is an icon, which takes 26 to 54, and at 20 otherwise.
        // The icon is added to the field itself, outside the clipped view.
        var field = Panel("Field")
            .Sized(640f, multiline ? 240f : 80f)
            .Holding(new Widget("View", hint, text).Stretched(icon is null ? 20f : 72f, ends, 20f, ends).Clipping());
        if (icon is { } shown)
            field.AddChild(Symbol(shown, 28f, Theme.Faint).At(Anchor.Left, 26f));

        (field.Color, field.BorderColor) = (Theme.Night.WithAlpha(0.85f), Theme.Line);
        input = field.Add(
            new TextInput
            {
                Text = text,
                Placeholder = hint,
                CharacterLimit = limit,
                Multiline = multiline,
                CaretColor = Theme.BrightGold,
            }
        );
        // Losing focus restores the same Theme.Line that the field starts with; change both
        // together.
        input.FocusChanged += focused => field.BorderColor = focused ? Theme.Gold : Theme.Line;
        return field;
    }
}
