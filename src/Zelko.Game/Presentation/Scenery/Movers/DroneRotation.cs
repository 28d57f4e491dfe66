namespace Zelko.Game.Presentation;

/// <summary>Carries a formation slowly and unevenly round a pivot.</summary>
public sealed class DroneRotation : Component
{
    public required Node _pivotObject { get; init; }
    public required Node _movingObjs { get; init; }

    protected override void OnTick() =>
        _movingObjs.RotateAround(_pivotObject.Position, Vector3.Up, Dice.Shared.Range(2f, 10f) * Clock.Delta);
}
