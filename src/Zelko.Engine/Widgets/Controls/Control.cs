namespace Zelko.Engine.Widgets;

/// <summary>Something on a widget that the player works with the pointer. It makes its widget catch input.</summary>
public abstract class Control : Component, IPointerListener
{
    /// <summary>When off it does nothing, but still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    void IPointerListener.OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    void IPointerListener.OnPointerExit(PointerEvent pointer) => IsHovered = false;

    void IPointerListener.OnPointerDown(PointerEvent pointer)
    {
        IsPressed = Interactable;
        if (IsPressed)
            OnPress(pointer);
    }

    void IPointerListener.OnPointerUp(PointerEvent pointer) => LetGo();

    void IPointerListener.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick();
    }

    protected override void OnCreate() => this.Widget.CatchesInput = true;

    protected override void OnDisable()
    {
        IsHovered = false;
        LetGo();
    }

    protected virtual void OnPress(PointerEvent pointer) { }

    protected virtual void OnRelease() { }

    protected virtual void OnClick() { }

    private void LetGo()
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        OnRelease();
    }
}
