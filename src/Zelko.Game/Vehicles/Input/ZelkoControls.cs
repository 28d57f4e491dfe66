namespace Zelko.Game.Vehicles;

/// <summary>The driving actions and the keys and gamepad buttons that work them.</summary>
public sealed class ZelkoControls
{
    public ZelkoControls() => Player = new("Player", Acceleration, Steer, Brake, Horn, Reset, RearCam);

    public ActionMap Player { get; }
    public InputAction Acceleration { get; } =
        new("Acceleration", Binding.Pair(Key.S, Key.W), Binding.Pair(Key.DownArrow, Key.UpArrow));
    public InputAction Steer { get; } =
        new("Steer", Binding.Pair(Key.A, Key.D), Binding.Pair(Key.LeftArrow, Key.RightArrow));

    /// <summary>The handbrake; the foot brake is the throttle held against the motion.</summary>
    public InputAction Brake { get; } = Button("Brake", Key.Space, Key.Shift, Key.PadWest);

    public InputAction Horn { get; } = Button("Horn", Key.H, Key.PadLeftShoulder);
    public InputAction Reset { get; } = Button("Reset", Key.R, Key.PadRightShoulder);
    public InputAction RearCam { get; } = Button("RearCam", Key.Q, Key.PadNorth);

    /// <summary>A button held as the controls come on waits to be pressed again.</summary>
    private static InputAction Button(string name, params Binding[] keys) =>
        new(name, keys) { InitialStateCheck = false };
}
