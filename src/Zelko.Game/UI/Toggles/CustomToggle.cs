/*
 * Keeps three things in step: the wrapped Toggle, the flag isSelectedUI and the graphics. Changed
 * leads to OnValueChanged with sound, cool-down and callback, while SetOnWithoutNotify updates the
 * same state without them, and Switched lets FollowGroup catch a toggle that went off while the
 * flag still says selected.
 */
namespace Zelko.Game.UI;

/// <summary>A toggle with state objects, a sound and the tap cool-down.</summary>
public class CustomToggle : CustomUISelectable
{
    /// <summary>Raised after the toggle has updated its looks.</summary>
    public Action<bool>? onValueChanged;

    public bool onEnableSetOn { get; set; }

    public Toggle toggle
    {
        get => field ??= Node.Find<Toggle>() ?? Node.Add(new Toggle());
        init;
    }

    public bool isOn
    {
        get => toggle.IsOn;
        set => toggle.IsOn = value;
    }

    public void SetOnWithoutNotify(bool isOn, bool onlyHighlight = false)
    {
        if (!onlyHighlight)
        {
            // The flag is set before the toggle, so if switching off raises Switched, FollowGroup
            // finds it already lowered and the graphics are drawn just once, below.
            isSelectedUI = isOn;
            toggle.SetWithoutNotify(isOn);
        }

        ToggleGraphicsWhenSelect(isOn);
    }

    public override void OnGlobalCoolDownAction(bool isStarted)
    {
        // True gives input back, but only to a toggle that is interactable itself; false blocks
        // it. Afterwards a hover look is cleared unless the tab is selected.
        toggle.Interactable = isStarted && isInteractable;
        if (!isInteractable || isSelectedUI || !isPointerEnterOnUI)
            return;
        isPointerEnterOnUI = false;
        ToggleGraphicsWhenHover(false);
    }

    public override void SetInteractable(bool isInteractable)
    {
        toggle.Interactable = isInteractable;
        base.SetInteractable(isInteractable);
    }

    protected override void OnCreated()
    {
        toggle.Changed += OnValueChanged;
        toggle.Switched += FollowGroup;
        // A toggle that starts out on raises no change, so its flag and looks are brought in line
        // here.
        if (isOn)
            SetOnWithoutNotify(true);
    }

    protected override void OnActivated()
    {
        if (onEnableSetOn)
            SetOnWithoutNotify(true);
    }

    /// <summary>A toggle that is on still looks so when it comes back.</summary>
    protected override void OnDeactivated()
    {
        if (!isSelectedUI)
            base.OnDeactivated();
        isPointerEnterOnUI = false;
    }

    protected virtual void OnValueChanged(bool isOn)
    {
        if (isOn && canPlayDefaultAudio)
            AudioManager.Play(SoundType.PopupClose);
        if (isOn)
            doubleClickCoolDown.StartCoolDown();
        isSelectedUI = isOn;
        ToggleGraphicsWhenSelect(isOn);
        // Comes last, so that listeners find isSelectedUI and the graphics already updated.
        onValueChanged?.Invoke(isOn);
    }

    /// <summary>Goes dark when a neighbour is switched on silently.</summary>
    private void FollowGroup(bool isOn)
    {
        if (isOn || !isSelectedUI)
            return;
        isSelectedUI = false;
        ToggleGraphicsWhenSelect(false);
    }
}
