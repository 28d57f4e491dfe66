/*
 * Keeps the racers' records in step with what the server tells, and passes changes on to the
 * ranking rows, the map and the waiting screen. Lap news that comes before its racer waits in
 * playersLapData until AddPlayer applies it. A racer whose checkpoint is uncertain waits in
 * trackPointToBeUpdatedPlayerIndices until a position line settles it. That set is null until the
 * track is loaded, and additions before then are dropped.
 */
namespace Zelko.Game.Presentation;

// Racers who join, leave and come back, and the server's news of their laps.
public sealed partial class GameHUD_Multiplayer
{
    /// <summary>The latest news of racers who are not yet in the list.</summary>
    private readonly Dictionary<int, (float FinishTime, int Lap)> playersLapData = [];

    /// <summary>The racers whose next position line will tell their checkpoint; absent until the track is known.</summary>
    private HashSet<int>? trackPointToBeUpdatedPlayerIndices;

    public void AddPlayer(string id, string name, int joinOrder, Node? car, WorldText? tag)
    {
        Enlist(id, name, joinOrder, car, tag).isTrackPointIndexUpdated = joinOrder == LocalJoinOrder;
        // Remove hands the stored news over and deletes it, so it is applied once. The last entry
        // is taken as the new racer, which relies on Enlist adding at the end.
        if (playersLapData.Remove(joinOrder, out var news))
            TakeLapNews(playerPositions[^1], news.FinishTime, news.Lap);
    }

    public void UpdateLapData(MySocketManager.LapData lapData) => UpdateLapData(lapData.jo, lapData.rc_t, lapData.l_c);

    /// <param name="raceTime">Above 0 for a racer who has finished.</param>
    public void UpdateLapData(int joinOrder, float raceTime, int lap)
    {
        if (Racer(joinOrder) is not { } racer)
        {
            // Later news replaces earlier: lap 2 and then lap 3 for an unknown racer leaves only
            // lap 3 to apply.
            playersLapData[joinOrder] = (raceTime, lap);
            return;
        }

        TakeLapNews(racer, raceTime, lap);
        if (raceTime > 0f)
            Race.CheckAndUpdateInWaitingForResultScreenUI_OnOpponentReconnected(
                playerPositions.IndexOf(racer),
                raceTime
            );
    }

    public void OpponentDisconnected(int joinOrder, string id)
    {
        // Comes before the lookup, so the icon goes even when the racer is not in the list.
        Parts.MiniMap.Remove(joinOrder);
        if (Racer(joinOrder) is not { } racer)
            return;
        // A finished racer's checkpoint no longer matters and counts as settled; anyone else has
        // to be located again on return.
        racer.isTrackPointIndexUpdated = racer.raceCompleted;
        trackPointToBeUpdatedPlayerIndices?.Remove(joinOrder);
        ShowOnWaitingScreen(racer, connected: false);
        Parts.Ranking[joinOrder]?.SetConnectedStatus(false);
    }

    public void OnOpponentReconnected(string id, string name, int joinOrder, Node car, WorldText? tag)
    {
        var racer = Racer(joinOrder) ?? AddLatecomer(id, name, joinOrder, car);
        racer.playerTransform = car;
        racer.Assign3DTextRef(tag, racer.currentRank, GridSize);
        Parts.Ranking[joinOrder]?.SetConnectedStatus(true);
        if (Parts.Ranking.HasRows)
            ShowOnMap(racer);

        if (!racer.raceCompleted)
        {
            AddToTrackPointsRetrieveList(joinOrder);
            return;
        }

        trackPointToBeUpdatedPlayerIndices?.Remove(joinOrder);
        // Feeds the racer's own record back in, which marks the row as finished again and sends
        // the finish time to the waiting screen.
        UpdateLapData(joinOrder, racer.raceCompletionTime, racer.currentLapIndex);
    }

    /// <summary>Nothing is known of where the others drove while the player was away.</summary>
    public void OnUserReconnectedGetTrackPointIndices()
    {
        foreach (var racer in playerPositions)
        {
            var isLocal = racer.playerJoinOrder == LocalJoinOrder;
            racer.isTrackPointIndexUpdated = isLocal || racer.raceCompleted;
            if (!racer.isTrackPointIndexUpdated)
                AddToTrackPointsRetrieveList(racer.playerJoinOrder);
            // Others still racing show as disconnected until their next position line arrives and
            // marks them connected.
            ShowOnWaitingScreen(racer, isLocal || racer is { raceCompleted: true, playerTransform: not null });
        }
    }

    public void AddToTrackPointsRetrieveList(int joinOrder) => trackPointToBeUpdatedPlayerIndices?.Add(joinOrder);

    /// <param name="trackPointIndex">-1 when the position line does not tell it.</param>
    public void CheckAndUpdateTrackPointIndexAfterUpdatePosition(int joinOrder, int trackPointIndex)
    {
        // The car is tested first: without one the join order is not removed, and a later line can
        // still settle it. Racers who are not waiting, or a set that is still null, end the call
        // here.
        if (
            Racer(joinOrder) is not { playerTransform: not null } racer
            || trackPointToBeUpdatedPlayerIndices?.Remove(joinOrder) is not true
        )
            return;

        // With 12 points, 0 to 11 are taken as told; -1 or 12 makes Locate work the checkpoint out
        // instead.
        if (trackPointIndex >= 0 && trackPointIndex < checkPoints.Points.Length)
            (racer.currentCheckPointIndex, racer.isTrackPointIndexUpdated) = (trackPointIndex, true);
        else
            Locate(racer);
        Parts.Ranking[joinOrder]?.SetConnectedStatus(true);
        ShowOnWaitingScreen(racer, connected: true);
    }

    /// <summary>After a teleport.</summary>
    public void CheckAndUpdateTrackPointIndex(int joinOrder) => Locate(Racer(joinOrder));

    private PlayerPosition AddLatecomer(string id, string name, int joinOrder, Node car)
    {
        AddPlayer(id, name, joinOrder, car, null);
        var racer = playerPositions[^1];
        // Starts in last place: the fifth racer in the list gets rank 5 until the next ranking.
        racer.currentRank = playerPositions.Count;
        if (Parts.Ranking.HasRows)
            Parts.Ranking.Add(racer, isLocal: false);
        Race.AddToWaitingForResultScreenUI(playerPositions.Count - 1);
        return racer;
    }

    private void TakeLapNews(PlayerPosition racer, float finishTime, int lap)
    {
        // Laps count from 1, so a reported 0 becomes 1.
        racer.currentLapIndex = Math.Max(lap, 1);
        if (finishTime <= 0f)
            return;
        racer.Finish(finishTime);
        Parts.Ranking[racer.playerJoinOrder]?.SetAsRaceCompleted();
    }

    /// <summary>
    /// The waiting screen knows racers by their index in playerPositions, not by join order.
    /// </summary>
    private void ShowOnWaitingScreen(PlayerPosition racer, bool connected) =>
        Race.UpdateWaitinfForResultScreenDisconnectedStatus(playerPositions.IndexOf(racer), connected);
}
