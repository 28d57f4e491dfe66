namespace Zelko.Game.Presentation;

/// <summary>Arranges the things on the sea front in the layout that the race server chose, so that all racers see the same.</summary>
public sealed class BeachProps : Component
{
    /// <summary>The layouts; each has a child for each prop.</summary>
    public required List<Node> slots { get; init; }
    public required IReadOnlyList<Node> props { get; init; }

    protected override void OnCreate()
    {
        var layout = slots[GameManager.instance.beachPropsSlotID % slots.Count];
        foreach (var (prop, place) in props.Zip(layout.Children))
            prop.Position = place.Position;
        slots.ForEach(static slot => slot.Destroy());
        slots.Clear();
    }
}
