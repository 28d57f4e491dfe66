namespace Zelko.Game.Presentation;

/// <summary>Raises a sand storm and a tornado in the desert, each in every other race or so.</summary>
public sealed class DesertVfx : Component
{
    /// <summary>The points of the track that is raced; a track without any has no sand storm.</summary>
    public required IReadOnlyList<Node> sandStormPoints { get; init; }
    public required Node tornadoPoint { get; init; }
    public required Func<Node> SandStorm { get; init; }
    public required Func<Node> Tornado { get; init; }

    protected override void OnCreate()
    {
        var dice = Dice.Shared;
        if (dice.Chance(0.5f) && sandStormPoints.Count > 0)
            Stage.Spawn(SandStorm(), dice.Pick(sandStormPoints));
        if (dice.Chance(0.5f))
            Stage.Spawn(Tornado().Scaled(dice.Range(1.5f, 3f)).With(new SineMovementTest()), tornadoPoint);
    }
}
