namespace Zelko.Game.Presentation;

/// <summary>Lets off fireworks over the city in every other race or so.</summary>
public sealed class CityVFX : Component
{
    public required IReadOnlyList<Node> fireWorks { get; init; }
    public required Func<Node> fireWorksObj { get; init; }

    protected override void OnCreate()
    {
        if (Dice.Shared.Chance(0.5f))
            Stage.Spawn(fireWorksObj(), Dice.Shared.Pick(fireWorks));
    }
}
