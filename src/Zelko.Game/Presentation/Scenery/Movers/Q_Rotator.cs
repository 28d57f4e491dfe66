namespace Zelko.Game.Presentation;

/// <summary>Spins its node about its own axes, at a speed that differs a little from one to the next.</summary>
public sealed class Q_Rotator : Component
{
    /// <summary>Degrees a second of pitch, yaw and roll.</summary>
    public required Vector3 rotSpeed { get; set; }
    public Vector3 randVariance { get; init; }

    protected override void OnCreate() =>
        rotSpeed +=
            randVariance
            * new Vector3(Dice.Shared.Range(-1f, 1f), Dice.Shared.Range(-1f, 1f), Dice.Shared.Range(-1f, 1f));

    protected override void OnTick() => Node.LocalRotation *= Quaternion.FromEuler(rotSpeed * Clock.Delta);
}
