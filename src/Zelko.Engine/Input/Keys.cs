namespace Zelko.Engine.Input;

/// <summary>The keys, buttons and gamepad axes in this tick.</summary>
public static class Keys
{
    private const float DeadZone = 0.15f;

    private static InputState State => InputQueue.Current.State;

    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static bool WasPressed(Key key) => State.IsHeld(key) && State.Changed(key);

    public static bool WasReleased(Key key) => !State.IsHeld(key) && State.Changed(key);

    /// <summary>Exactly 0 around the rest position, where a stick never quite settles.</summary>
    public static float Axis(PadAxis axis)
    {
        var raw = State.Axes[(int)axis];
        return MathF.CopySign(Scalar.InverseLerp(DeadZone, 1f, MathF.Abs(raw)), raw);
    }
}
