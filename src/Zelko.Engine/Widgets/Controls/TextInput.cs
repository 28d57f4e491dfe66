namespace Zelko.Engine.Widgets;

/// <summary>A field that takes the keyboard when clicked, with a caret, a selection and the clipboard.</summary>
public sealed partial class TextInput : Control, IDragListener
{
    private string value = "";
    private int caret;
    private int selectionStart;

    /// <summary>Given the text, where the character would go and the character: what to insert, or null to refuse it.</summary>
    public delegate char? CharacterFilter(string text, int index, char typed);

    /// <summary>Also when code sets the value.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    /// <summary>Shows the value. Its parent should clip it.</summary>
    public required Label Text { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    public bool Multiline { get; init; }
    public Color CaretColor { get; init; } = Color.White;

    /// <summary>0 for none.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Applies to what is typed or pasted.</summary>
    public CharacterFilter? Filter { get; set; }

    public bool IsFocused => Canvases.Current.Focused == this;

    public string Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    private (int From, int To) Selection => (Math.Min(caret, selectionStart), Math.Max(caret, selectionStart));

    public void SetWithoutNotify(string text)
    {
        Text.Value = value = CharacterLimit > 0 && text.Length > CharacterLimit ? text[..CharacterLimit] : text;
        Placeholder?.Active = value.Length == 0;
        (caret, selectionStart) = (Math.Min(caret, value.Length), Math.Min(selectionStart, value.Length));
    }

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (IsFocused || !IsRunning || !Interactable)
            return;
        Canvases.Current.Focused?.Blur();
        Canvases.Current.Router.Focused = this;
        MoveCaret(value.Length, extend: false);
        FocusChanged?.Invoke(true);
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        Canvases.Current.Router.Focused = null;
        Text.Scroll = Vector2.Zero;
        FocusChanged?.Invoke(false);
    }

    void IDragListener.OnDrag(PointerEvent pointer) =>
        MoveCaret(IndexNear(Text.PixelToLocal(pointer.Position)), extend: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        (Text.Rich, Text.Wraps, Text.Overflow) = (false, Multiline, TextOverflow.Spill);
        Text.AddChild(new Marks(this).Stretched());
        SetWithoutNotify(value);
    }

    protected override void OnPress(PointerEvent pointer)
    {
        var index = IndexNear(Text.PixelToLocal(pointer.Position));
        Focus();
        MoveCaret(index, Keys.IsHeld(Key.Shift));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }
}
