namespace Zelko.Game.Presentation;

/// <summary>The pressed look of an on-screen driving button. It follows the keys, one of which the button itself holds.</summary>
public sealed class HandleGamePlayUIEvents(params Key[] keys) : Component
{
    public required Node defaultState { get; init; }
    public required Node pressedState { get; init; }

    public event Action<bool>? Changed;

    protected override void OnEnable() => Show(false);

    protected override void OnTick() => Show(Array.Exists(keys, Keys.IsHeld));

    private void Show(bool pressed)
    {
        if (pressedState.Active == pressed)
            return;
        (defaultState.Active, pressedState.Active) = (!pressed, pressed);
        Changed?.Invoke(pressed);
    }
}
