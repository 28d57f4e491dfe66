/*
 * Holds keys, axes, pointer, wheel and focus, for InputQueue to change and for Keys and Mouse to
 * read. Each tick, BeginTick first saves what was held, then Apply takes events one by one for as
 * long as MustWait allows. Comparing the saved keys with the current ones tells a press or release
 * from steady holding.
 */
namespace Zelko.Engine.Input;

/// <summary>The devices as this tick sees them.</summary>
internal sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    /// <summary>
    /// Indexed by InputSource, then by Key: a new source needs its own array here, and key values
    /// must run from 0 without gaps.
    /// </summary>
    private readonly bool[][] heldBy = [new bool[KeyCount], new bool[KeyCount], new bool[KeyCount]];
    private readonly bool[] heldBefore = new bool[KeyCount];

    public float[] Axes { get; } = new float[Enum.GetValues<PadAxis>().Length];
    public Vector2 Pointer { get; private set; } = new(-1f);
    public Vector2 PointerBefore { get; private set; } = new(-1f);
    public float WheelNotches { get; private set; }
    public bool HasFocus { get; private set; } = true;

    public bool IsHeld(Key key)
    {
        foreach (var keys in heldBy)
        {
            if (keys[(int)key])
                return true;
        }

        return false;
    }

    /// <summary>
    /// Compares over all sources: if the device lets go while the pad still holds the key, nothing
    /// has changed.
    /// </summary>
    public bool Changed(Key key) => IsHeld(key) != heldBefore[(int)key];

    public void BeginTick()
    {
        for (var i = 0; i < KeyCount; i++)
            heldBefore[i] = IsHeld((Key)i);
        (PointerBefore, WheelNotches) = (Pointer, 0f);
    }

    /// <summary>Whether the event would hide something that has happened in this tick.</summary>
    public bool MustWait(in InputEvent next) =>
        next.Kind switch
        {
            InputEventKind.Down or InputEventKind.Up => Changed(next.Key),
            InputEventKind.PointerMove => Changed(Key.MouseLeft),
            _ => false,
        };

    public InputEvent Apply(InputEvent happened)
    {
        var keys = heldBy[(int)happened.Source];
        switch (happened.Kind)
        {
            case InputEventKind.Down when keys[(int)happened.Key]:
                return happened with { Kind = InputEventKind.Repeat };
            case InputEventKind.Down or InputEventKind.Up:
                keys[(int)happened.Key] = happened.Kind == InputEventKind.Down;
                break;
            case InputEventKind.PointerMove:
                Pointer = happened.Value;
                break;
            case InputEventKind.Wheel:
                // Adds up, because several wheel events can fall in one tick.
                WheelNotches += happened.Value.Y;
                break;
            case InputEventKind.Axis:
                Axes[(int)happened.Axis] = happened.Value.X;
                break;
            case InputEventKind.FocusGained:
                HasFocus = true;
                break;
            case InputEventKind.FocusLost:
                HasFocus = false;
                // The keys let go here still differ from heldBefore, so they count as released in
                // this tick.
                Array.ForEach(heldBy, keys => Array.Clear(keys));
                Array.Clear(Axes);
                break;
        }

        return happened;
    }
}
