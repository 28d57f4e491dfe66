namespace Zelko.Engine.Input;

/// <summary>Something the player can do, whichever of its bindings is used; the one pushed furthest counts.</summary>
public sealed class InputAction(string name, params Binding[] bindings)
{
    /// <summary>It has left its rest position.</summary>
    public event Action<InputAction>? Started;

    /// <summary>It has a new value other than 0.</summary>
    public event Action<InputAction>? Performed;

    /// <summary>It is back at rest, or its map was disabled.</summary>
    public event Action<InputAction>? Canceled;

    private readonly bool[] heldAtEnable = new bool[bindings.Length];

    public string Name { get; } = name;
    public IReadOnlyList<Binding> Bindings => bindings;

    /// <summary>
    /// Whether a control already held when its map is switched on acts at once. Without the check, such a control
    /// counts only once it has been let go and pressed again.
    /// </summary>
    public bool InitialStateCheck { get; init; } = true;

    /// <summary>-1..1, and 0 while the map is disabled.</summary>
    public float Value { get; private set; }

    public bool IsPressed => Value != 0f;

    internal void Refresh(bool enabled)
    {
        var before = Value;
        Value = enabled ? Strongest() : 0f;
        if (Value == before)
            return;

        try
        {
            if (before == 0f)
                Started?.Invoke(this);
            (IsPressed ? Performed : Canceled)?.Invoke(this);
        }
        catch (Exception error)
        {
            Log.Exception(error, $"the action {Name}");
        }
    }

    internal void Arm()
    {
        for (var i = 0; i < bindings.Length; i++)
            heldAtEnable[i] = !InitialStateCheck && bindings[i].Read() != 0f;
    }

    private float Strongest()
    {
        var strongest = 0f;
        for (var i = 0; i < bindings.Length; i++)
        {
            var reading = bindings[i].Read();
            heldAtEnable[i] &= reading != 0f;
            if (!heldAtEnable[i])
                strongest = MathF.MaxMagnitude(strongest, reading);
        }

        return strongest;
    }
}
