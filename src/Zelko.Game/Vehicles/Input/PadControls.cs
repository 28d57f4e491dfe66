namespace Zelko.Game.Vehicles;

/// <summary>
/// Lets a gamepad work what a desktop lacks: its triggers press the pedals and, when steering is by buttons, its left
/// stick presses the steering buttons, just as the on-screen controls hold their keys. Its east button is the back key.
/// </summary>
internal sealed class PadControls
{
    /// <summary>How far a trigger or the stick must go, past the resting slack, before it presses.</summary>
    private const float PressAt = 0.25f;

    // The keys that the on-screen pedals and steering buttons hold.
    private static readonly Key[] Held = [Key.Escape, Key.W, Key.S, Key.A, Key.D];

    private readonly bool[] holding = new bool[Held.Length];

    /// <param name="driving">The driving controls are live.</param>
    /// <param name="stickSteers">The stick presses the steering buttons, rather than standing in for tilt.</param>
    public void Update(bool driving, bool stickSteers)
    {
        var stick = driving && stickSteers ? Keys.Axis(PadAxis.LeftX) : 0f;
        Hold(0, Keys.IsHeld(Key.PadEast));
        Hold(1, driving && Keys.Axis(PadAxis.RightTrigger) >= PressAt);
        Hold(2, driving && Keys.Axis(PadAxis.LeftTrigger) >= PressAt);
        Hold(3, stick <= -PressAt);
        Hold(4, stick >= PressAt);
    }

    private void Hold(int index, bool held)
    {
        if (holding[index] == held)
            return;
        holding[index] = held;
        InputQueue.Current.HoldFromPad(Held[index], held);
    }
}
