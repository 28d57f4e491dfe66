/*
 * Accepts the acknowledgement, per-frame, row and connection calls of a race with empty bodies, so
 * they read no argument and change no state.
 */
namespace Zelko.Game.Multiplayer;

/// <summary>Follows the others' race after the player's own finish.</summary>
public sealed partial class WaitingForResultScreen : Screen_Base
{
    public void OnReceiveRaceCompletedEventAcknowledment(
        IReadOnlyList<object> playersCompletionData,
        bool appCloseReconnection
    ) { }

    public void UpdateMethod() { }

    public void AddtoList(int index) { }

    public void UpdatePlayerFinishTimeText(int index, float finishTime) { }

    public void SetConnectionStatus(int index, bool status) { }

    public void UpdatePlayersDisconnectionStatus(bool status) { }

    public void OnOpponentDisconnected(int joinOrder) { }
}
