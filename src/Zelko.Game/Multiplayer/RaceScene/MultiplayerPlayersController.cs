namespace Zelko.Game.Multiplayer;

/// <summary>Runs the race scene.</summary>
public sealed partial class MultiplayerPlayersController : Component
{
    public static MultiplayerPlayersController instance => Singleton<MultiplayerPlayersController>.Required;
    public required FinishLine finishLineScript { get; init; }

    public float spectatingPlayersCarSpeed() => 0f;

    public float spectatingPlayersCarSteer() => 0f;

    public void checkAndShowReconnectionPopup() { }
}
