/*
 * Accepts news of racers, laps and checkpoints through methods whose bodies are empty, so calling
 * them changes nothing here. The state is two public fields, playerRank and
 * playersTrackPointIndex, which none of these bodies writes.
 */
namespace Zelko.Game.Presentation;

/// <summary>The display of an online race.</summary>
public sealed partial class GameHUD_Multiplayer : Screen_Base
{
    public void ResetToNormalSize() { }

    public int playerRank;

    public void PowerUpsIconDisplayer(int joinOrder, PowerUpType type) { }

    public void CheckAndRegisterPoliceCarMiniMapIcons() { }

    public int playersTrackPointIndex;

    public void AddPlayer(string id, string name, int joinOrder, Node car, WorldText? tag) { }

    public void OnOpponentReconnected(string id, string name, int joinOrder, Node car, WorldText? tag) { }

    public void OpponentDisconnected(int joinOrder, string id) { }

    public void InitializeRankingSystem() { }

    public void InitializeAfterAppCloseReconnection() { }

    public void UpdateLapData(MySocketManager.LapData lapData) { }

    public void UpdateLapData(int joinOrder, float raceTime, int lap) { }

    /// <summary>
    /// Hands back the rank as it stands and works nothing out, so the field must be set before the
    /// call; an int field starts at 0.
    /// </summary>
    public void SetAsPlayerCompletedTheRace(out int rank) => rank = playerRank;

    public void OnUserReconnectedGetTrackPointIndices() { }

    public void AddToTrackPointsRetrieveList(int joinOrder) { }

    public void CheckAndUpdateTrackPointIndexAfterUpdatePosition(int joinOrder, int trackPointIndex) { }

    public void CheckAndUpdateTrackPointIndex(int joinOrder) { }

    public void TransferDataToPreResultScreenAndShow(Vector2 anchor) { }

    public void StopTimerudio() { }
}
