/*
 * Subscribes to both events of the toggle on creation: Switched sets the colour, while Changed
 * plays the click and, when the toggle is on, calls the one listener stored by AddListener. A
 * change that raises only Switched therefore recolours silently.
 */
namespace Zelko.Game.UI;

/// <summary>Recolours one graphic with its toggle's state.</summary>
public sealed class Toggle_UI : Component
{
    /// <summary>
    /// Stays null until AddListener is called; a toggle without a listener still clicks and
    /// recolours.
    /// </summary>
    private Action? switchedOn;

    public required Graphic _graphic { get; init; }
    public required Color defaultColor { get; init; }
    public required Color highLightColor { get; init; }

    public Toggle _toggle
    {
        // Looked up on first use and then kept, so isOn can be read before OnCreate has run.
        get => field ??= Node.Get<Toggle>();
        init;
    }

    public bool isOn
    {
        get => _toggle.IsOn;
        set => _toggle.IsOn = value;
    }

    public void SetIsOnWithoutNotify(bool isOn) => _toggle.SetWithoutNotify(isOn);

    /// <summary>Replaces the earlier listener; it is called whenever the toggle is switched on.</summary>
    public void AddListener(Action<int> _action, int index) => switchedOn = () => _action(index);

    protected override void OnCreate()
    {
        _toggle.Switched += on => _graphic.Color = on ? highLightColor : defaultColor;
        _toggle.Changed += on =>
        {
            AudioManager.Play(SoundType.ButtonClick);
            if (on)
                switchedOn?.Invoke();
        };
    }
}
