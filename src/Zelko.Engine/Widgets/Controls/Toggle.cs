namespace Zelko.Engine.Widgets;

/// <summary>An on/off state that a click flips. Code may set it at any time, even while it is inactive.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    /// <summary>Only for a real change; in a group, the one that goes off is told first.</summary>
    public event Action<bool>? Changed;

    /// <summary>For looks: raised for every change, silent ones included.</summary>
    public event Action<bool>? Switched;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Shown only while it is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            field?.Active = isOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
            if (isOn)
                field?.SwitchOthersOff(this, notify: true);
        }
    }

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    internal void Set(bool on, bool notify, bool forced = false)
    {
        if (on == isOn || (!on && !forced && IsRunning && Group is { AllowsAllOff: false }))
            return;

        isOn = on;
        if (on)
            Group?.SwitchOthersOff(this, notify);
        Mark?.Active = isOn;
        Switched?.Invoke(isOn);
        if (notify)
            Changed?.Invoke(on);
    }

    protected override void OnClick() => IsOn = !isOn;

    protected override void OnDestroy() => Group = null;
}
