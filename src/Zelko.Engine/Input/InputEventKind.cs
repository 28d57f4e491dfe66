/*
 * Sorts input events for InputState, which turns a Down of an already held key into Repeat.
 */
namespace Zelko.Engine.Input;

internal enum InputEventKind
{
    Down,
    Repeat,
    Up,
    PointerMove,
    Wheel,
    Text,
    Axis,
    FocusGained,
    FocusLost,
}
