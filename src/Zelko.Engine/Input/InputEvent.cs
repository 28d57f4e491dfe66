/*
 * Carries one queued input from InputQueue to InputState; Kind decides which fields matter.
 */
namespace Zelko.Engine.Input;

internal readonly record struct InputEvent(
    InputEventKind Kind,
    Key Key = Key.None,
    Vector2 Value = default,
    string Text = "",
    PadAxis Axis = default,
    InputSource Source = InputSource.Device
);
