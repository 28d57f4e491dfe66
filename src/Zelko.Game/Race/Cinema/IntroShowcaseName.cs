/*
 * Stands a name above the car and turns it to the camera in each late tick, until the countdown,
 * the race or the wait for the result makes it destroy its node.
 */
namespace Zelko.Game.Race;

/// <summary>A player's name over their car, until the race starts.</summary>
public sealed class IntroShowcaseName : Component
{
    private static readonly Vector3 AboveRoof = new(0f, 1.45f, -0.3f);

    public required WorldText nameText { get; init; }

    protected override void OnStart() => Node.LocalPosition = AboveRoof;

    protected override void OnLateTick()
    {
        if (GameManager._gameStatus is GameStatus.RaceCountDown or GameStatus.Race or GameStatus.WaitingForResult)
            Node.Destroy();
        else
            Node.FaceUpright(CameraManager.instance.camTransform);
    }
}
