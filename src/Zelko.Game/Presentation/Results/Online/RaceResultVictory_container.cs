namespace Zelko.Game.Presentation;

/// <summary>The confetti over the result of a won race. It removes itself after a while.</summary>
public sealed class RaceResultVictory_container : Component
{
    private const float ShownSeconds = 10f;

    protected override void OnStart() =>
        Run(async wait =>
        {
            await wait.RealSeconds(ShownSeconds);
            Node.Destroy();
        });
}
