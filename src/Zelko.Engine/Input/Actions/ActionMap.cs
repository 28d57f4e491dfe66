/*
 * Switches a group of actions together: Enable puts the map in the input queue's list, whose tick
 * then calls Refresh to read the bindings, and Disable takes it out again.
 */
namespace Zelko.Engine.Input;

/// <summary>Actions that are switched on and off together. A new map is off.</summary>
public sealed class ActionMap(string name, params InputAction[] actions)
{
    public string Name { get; } = name;
    public IReadOnlyList<InputAction> Actions => actions;
    public bool Enabled { get; private set; }

    public InputAction this[string action] =>
        Find(action) ?? throw new KeyNotFoundException($"{Name} has no action {action}.");

    public InputAction? Find(string action) => Array.Find(actions, each => each.Name == action);

    public void Enable()
    {
        if (Enabled)
            return;
        foreach (var action in actions)
            action.Arm();
        InputQueue.Current.EnabledMaps.Add(this);
        Enabled = true;
    }

    /// <summary>Cancels whatever is held.</summary>
    public void Disable()
    {
        Enabled = false;
        InputQueue.Current.EnabledMaps.Remove(this);
        // The queue no longer refreshes this map, so this last call, with Enabled already false,
        // brings the values to 0 and raises Canceled.
        Refresh();
    }

    internal void Refresh()
    {
        foreach (var action in actions)
            action.Refresh(Enabled);
    }
}
