namespace Zelko.Game.Race;

/// <summary>What populates one track: its lanes, its parked cars and the places of its pedestrians.</summary>
public sealed class TrackSet : Component
{
    private const int MostPedestrians = 20;
    private const float SlotChance = 0.8f;

    /// <summary>Traffic that drives with the race.</summary>
    public required WaypointCircuit forwardCircuit { get; init; }

    public required WaypointCircuit backwardCircuit { get; init; }

    /// <summary>The racing line of bots and chasing police.</summary>
    public required WaypointCircuit botCircuit { get; init; }

    public required Node staticTrafficVehicleSet { get; init; }
    public required Node characterSet { get; init; }

    /// <summary>Groups whose children are pedestrian slots.</summary>
    public required IReadOnlyList<Node> characterSlots { get; init; }

    /// <summary>The slots that are filled in this race.</summary>
    public List<Node> walkablePathsSet { get; private set; } = [];

    public void SetSlot() =>
        walkablePathsSet = [
            .. characterSlots
                .SelectMany(group => group.Children)
                .Where(_ => Dice.Shared.Chance(SlotChance))
                .Take(MostPedestrians),
        ];
}
