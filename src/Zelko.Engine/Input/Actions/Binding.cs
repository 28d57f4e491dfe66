namespace Zelko.Engine.Input;

/// <summary>One way to work an action: a key, a pair of keys that form an axis, or a gamepad axis.</summary>
public readonly record struct Binding(Key Positive, Key Negative = Key.None, PadAxis? Axis = null, float Scale = 1f)
{
    public static implicit operator Binding(Key key) => new(key);

    public static Binding Pair(Key negative, Key positive) => new(positive, negative);

    public static Binding Pad(PadAxis axis, float scale = 1f) => new(Key.None, Axis: axis, Scale: scale);

    internal float Read() =>
        Scale
        * (Axis is { } axis ? Keys.Axis(axis) : (Keys.IsHeld(Positive) ? 1f : 0f) - (Keys.IsHeld(Negative) ? 1f : 0f));
}
