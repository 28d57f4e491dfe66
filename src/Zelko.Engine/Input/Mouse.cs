namespace Zelko.Engine.Input;

/// <summary>The pointer in this tick, in pixels from the bottom left corner.</summary>
public static class Mouse
{
    private const float WheelPerNotch = 0.1f;

    public static Vector2 Position => State.Pointer;
    public static Vector2 Delta => State.Pointer - State.PointerBefore;
    public static bool IsHeld => Keys.IsHeld(Key.MouseLeft);
    public static bool WasPressed => Keys.WasPressed(Key.MouseLeft);
    public static bool WasReleased => Keys.WasReleased(Key.MouseLeft);

    /// <summary>0.1 for each notch turned away from the player.</summary>
    public static float Wheel => State.WheelNotches * WheelPerNotch;

    /// <summary>The left button as a finger; null while it is up.</summary>
    public static Touch? Touch =>
        WasPressed ? new(TouchPhase.Began, Position, Vector2.Zero)
        : WasReleased ? new(TouchPhase.Ended, Position, Delta)
        : IsHeld ? new(Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, Position, Delta)
        : null;

    private static InputState State => InputQueue.Current.State;
}
