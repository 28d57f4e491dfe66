namespace Zelko.Engine.Widgets;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether the one that is on may be switched off.</summary>
    public bool AllowsAllOff { get; set; }

    public Toggle? Current => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOthersOff(Toggle kept, bool notify)
    {
        foreach (var toggle in Members.ToArray())
        {
            if (toggle != kept)
                toggle.Set(false, notify, forced: true);
        }
    }
}
