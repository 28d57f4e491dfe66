/*
 * Gives other code one way to the race through a required singleton. The lookups by join order can
 * return null, so callers have to cope with an opponent that has no car, control or materials.
 */
namespace Zelko.Game.Multiplayer;

/// <summary>Runs the race scene.</summary>
public sealed partial class MultiplayerPlayersController : Component
{
    public void SpawnPlayerCar() { }

    public static MultiplayerPlayersController instance => Singleton<MultiplayerPlayersController>.Required;
    public required FinishLine finishLineScript { get; init; }

    public float spectatingPlayersCarSpeed() => 0f;

    public float spectatingPlayersCarSteer() => 0f;

    public void checkAndShowReconnectionPopup() { }

    /// <summary>
    /// Holds -1 until a caller sets a join order.
    /// </summary>
    public int spectingPlayersJoinOrder = -1;

    public CarControlBase? thisCarControl(int joinOrder) => null;

    public float OpponentCarSpeed(int joinOrder) => 0f;

    public Node? GetOpponentTransform(int joinOrder) => null;

    /// <summary>
    /// One assignment fills both out parameters with null.
    /// </summary>
    public void GetOpponentCarsBodyAndTireMats(int joinOrder, out Material? body, out Material? tyre) =>
        body = tyre = null;

    public void OnExitTeleportUpdateTrackPointIndex() { }

    public void UpdateSpawnPosition(int joinOrder, Node car) { }

    public void OnRaceComplete() { }
}
