namespace Zelko.Engine.Widgets;

/// <summary>Reports clicks, presses and releases of its widget; it has no looks of its own.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;
    public event Action? Pressed;

    /// <summary>Follows every press, also when the window loses the focus or the button is hidden.</summary>
    public event Action? Released;

    protected override void OnPress(PointerEvent pointer) => Pressed?.Invoke();

    protected override void OnRelease() => Released?.Invoke();

    protected override void OnClick() => Clicked?.Invoke();
}
