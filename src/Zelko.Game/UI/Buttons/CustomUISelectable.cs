/*
 * Holds the state and look shared by the controls built on it: nodes for default, pressed, hover
 * and disabled, and a tint for caption and icon. Pointer events are dropped while the control is
 * not interactable; otherwise they run their hooks, and hover changes the look first. ShowState
 * sets the four nodes together. The engine's create, enable and disable calls are sealed here and
 * lead to OnCreated, OnActivated and OnDeactivated, which subclasses override. A shared cool-down
 * reaches the control once SetGlobalCoolDown has subscribed it.
 */
namespace Zelko.Game.UI;

/// <summary>A control that shows its state with separate objects and a caption colour, and obeys a tap cool-down.</summary>
public abstract class CustomUISelectable : Component, IPointerListener
{
    public Action<bool>? onInteractableAction;
    public Action<PointerEvent>? onPointerDownAction;
    public Action<PointerEvent>? onPointerUpAction;
    public Action<PointerEvent>? onPointerEnterAction;
    public Action<PointerEvent>? onPointerExitAction;

    public Node? defaultObj { get; set; }

    /// <summary>May be the default object too, which then shows only while selected.</summary>
    public Node? pressedObj { get; set; }

    public Node? hoverObj { get; set; }
    public Node? disableObj { get; set; }
    public Color defaultColor { get; set; } = Color.White;
    public Color pressedColor { get; set; } = Color.White;
    public Color hoveredColor { get; set; } = Color.White;
    public Color disabledColor { get; set; } = Color.Grey;
    public Label? text { get; set; }

    /// <summary>The text of a control that is known to have one.</summary>
    public Label Caption => text ?? throw Unset.Error();

    /// <summary>Takes the caption's colour.</summary>
    public Image? icon { get; set; }

    public bool shouldChangeText { get; set; }
    public bool canPlayDefaultAudio { get; set; } = true;
    public CoolDownTimer doubleClickCoolDown { get; set; } = new();

    /// <summary>A selected control ignores hover.</summary>
    public bool isSelectedUI { get; set; }

    public bool isInteractable { get; protected set; } = true;
    public bool isPointerEnterOnUI { get; protected set; }

    public void SetText(string value) => text?.Value = value;

    public virtual void SetGlobalCoolDown(CoolDownTimer coolDownTimer)
    {
        // Leaves the old timer first, or it would go on calling this control; removing a handler
        // that was not added does nothing.
        doubleClickCoolDown.OnCompleteGlobalAction -= OnCoolDown;
        doubleClickCoolDown = coolDownTimer;
        doubleClickCoolDown.OnCompleteGlobalAction += OnCoolDown;
    }

    /// <summary>False when a shared cool-down begins, true when it ends.</summary>
    public virtual void OnGlobalCoolDownAction(bool isStarted) { }

    public virtual void SetInteractable(bool isInteractable)
    {
        // Set before the hook runs, so a listener that reads isInteractable finds the new value.
        this.isInteractable = isInteractable;
        ShowState(normal: isInteractable == disableObj is not null, disabled: !isInteractable);
        Tint(isInteractable ? defaultColor : disabledColor);
        onInteractableAction?.Invoke(isInteractable);
    }

    public virtual void ToggleGraphicsWhenSelect(bool isOn)
    {
        // When one node serves as both, ShowState writes its default role last, so normal must
        // follow isOn: selecting passes true and shows it. With two nodes, selecting hides the
        // default and shows the pressed one.
        ShowState(normal: defaultObj == pressedObj ? isOn : !isOn, pressed: isOn);
        if (shouldChangeText)
            Tint(isOn ? pressedColor : defaultColor);
    }

    public virtual void ToggleGraphicsWhenHover(bool isOn)
    {
        if (hoverObj is null)
            return;
        // While the control is disabled, the default node stays hidden even when hover ends.
        ShowState(normal: isInteractable && !isOn, hover: isOn, disabled: !isInteractable);
        if (shouldChangeText)
            Tint(isOn ? hoveredColor : defaultColor);
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (isInteractable)
            onPointerDownAction?.Invoke(pointer);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (isInteractable)
            onPointerUpAction?.Invoke(pointer);
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => Hover(true, onPointerEnterAction, pointer);

    public virtual void OnPointerExit(PointerEvent pointer) => Hover(false, onPointerExitAction, pointer);

    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    protected virtual void OnDeactivated()
    {
        // Goes round Hover, so a selected control is reset too and the exit hook does not run. An
        // override must call this base, or the flag stays set.
        isPointerEnterOnUI = false;
        if (isInteractable)
            ToggleGraphicsWhenHover(false);
    }

    protected sealed override void OnCreate() => OnCreated();

    protected sealed override void OnEnable() => OnActivated();

    protected sealed override void OnDisable() => OnDeactivated();

    /// <summary>
    /// A shared timer may outlive this control and would go on holding and calling it.
    /// </summary>
    protected override void OnDestroy() => doubleClickCoolDown.OnCompleteGlobalAction -= OnCoolDown;

    /// <summary>
    /// A state that is not named is hidden. The order matters when default and pressed are one
    /// node: the later write wins.
    /// </summary>
    protected void ShowState(bool normal = false, bool pressed = false, bool hover = false, bool disabled = false)
    {
        pressedObj?.Active = pressed;
        defaultObj?.Active = normal;
        hoverObj?.Active = hover;
        disableObj?.Active = disabled;
    }

    protected void Tint(Color color)
    {
        text?.Color = color;
        icon?.Color = color;
    }

    private void Hover(bool isOver, Action<PointerEvent>? hook, PointerEvent pointer)
    {
        // Returns before the flag is set, so isPointerEnterOnUI keeps its last value here.
        if (!isInteractable || isSelectedUI)
            return;
        isPointerEnterOnUI = isOver;
        ToggleGraphicsWhenHover(isOver);
        hook?.Invoke(pointer);
    }

    /// <summary>A control that was never shown is not told of its destruction, and leaves here instead.</summary>
    private void OnCoolDown(bool isStarted)
    {
        if (IsGone)
            OnDestroy();
        else
            OnGlobalCoolDownAction(isStarted);
    }
}
