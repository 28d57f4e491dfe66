namespace Zelko.Game.Presentation;

/// <summary>The display of an online race. It keeps everyone's standing until the waiting screen takes the records over.</summary>
public sealed partial class GameHUD_Multiplayer : RaceHud
{
    /// <summary>The checkpoint that the player is heading for, as the position line tells it.</summary>
    public int playersTrackPointIndex => Racer(LocalJoinOrder)?.currentCheckPointIndex ?? 0;

    protected override Vector2 DesertTerrain => new(1710f, 1700f);

    protected override int LocalJoinOrder => Socket.player_JoinOrder;

    protected override int GridSize => Socket.maxPlayers;

    private static MySocketManager Socket => MySocketManager.instance;

    private static MultiplayerPlayersController Race => MultiplayerPlayersController.instance;

    public void InitializeRankingSystem()
    {
        InitializeAfterAppCloseReconnection();
        Locate(Racer(LocalJoinOrder));
        foreach (var racer in playerPositions.Where(racer => racer.playerJoinOrder != LocalJoinOrder))
            AddToTrackPointsRetrieveList(racer.playerJoinOrder);
        Parts.MiniMap.RegisterPoliceCars();
        ShowRacers();
    }

    /// <summary>All that a player needs who returns with their own race already over: no rows and no icons.</summary>
    public void InitializeAfterAppCloseReconnection()
    {
        trackPointToBeUpdatedPlayerIndices = [];
        LoadTrack();
    }

    /// <summary>For traffic that arrives after the start; earlier police cars get their icons with the racers.</summary>
    public void CheckAndRegisterPoliceCarMiniMapIcons()
    {
        if (Parts.Ranking.HasRows)
            Parts.MiniMap.RegisterPoliceCars();
    }

    public void PowerUpsIconDisplayer(int joinOrder, PowerUpType type) => ShowPowerUp(joinOrder, type);

    public void CheckAndUpdatePlayersTrackPoint()
    {
        foreach (var racer in playerPositions)
        {
            if (!Walk(racer))
                continue;
            racer.EndOnlineLap();
            if (racer.raceCompleted)
                Parts.Ranking[racer.playerJoinOrder]?.SetAsRaceCompleted();
        }
    }

    public override void CalculatePlayerRanking() => Rank(RankingRules.Online);

    /// <param name="rank">-1 when the player is not among the racers.</param>
    public void SetAsPlayerCompletedTheRace(out int rank)
    {
        var player = Racer(LocalJoinOrder);
        if (player is { raceCompleted: false })
            player.Finish(Clock.RealTime - Socket.raceStartedTime);
        CalculatePlayerRanking();
        rank = player?.currentRank ?? -1;
    }

    /// <param name="anchor">Where the waiting screen puts the track's picture.</param>
    public void TransferDataToPreResultScreenAndShow(Vector2 anchor)
    {
        var screens = ScreensManager.instance;
        screens.SendMessageToScreen(
            ScreenName.WaitingForResult,
            1,
            playerPositions,
            checkPoints.Points,
            Parts.MiniMap.raceTrack.Texture,
            TerrainSize,
            anchor
        );
        screens.ShowScreen(ScreenName.WaitingForResult);
    }

    public void InitializeForSpectateScreen()
    {
        CheckAndUpdatePlayersTrackPoint();
        CalculatePlayerRanking();
    }

    /// <summary>Takes the order from the server: its finishers, or after a rejoin everyone's laps.</summary>
    public void OnRaceCompleteAcknowledgementReceivedSorting(IReadOnlyList<object> data, bool appCloseReconnection)
    {
        if (appCloseReconnection)
            SortByLaps(data.Cast<MySocketManager.LapData>());
        else
            SortByFinishers([.. data.Cast<MySocketManager.RaceCompletedPlayers>()]);
    }

    protected override void OnTick()
    {
        if (IsOnHold)
            return;

        if (Status is GameStatus.Race or GameStatus.MultiplayerInGameReconnecting && Parts.Ranking.HasRows)
        {
            CheckAndUpdatePlayersTrackPoint();
            RunSchedule();
        }
        else
        {
            ResetSchedule();
        }

        timeLeftText.LocalScale = Parts.Readouts.Clock.LocalScale;
        ShowFigures();
    }

    private void SortByFinishers(List<MySocketManager.RaceCompletedPlayers> finishers)
    {
        foreach (var (index, racer) in playerPositions.Index())
        {
            var place = finishers.FindIndex(finisher => finisher.jo == racer.playerJoinOrder);
            racer.currentRank = (place < 0 ? index : place) + 1;
            if (place >= 0)
                racer.Finish(finishers[place].c_time);
        }

        playerPositions.Exchange(static (first, second) => first.currentRank >= second.currentRank);
        playerRank = Racer(LocalJoinOrder)?.currentRank ?? -1;
    }

    private void SortByLaps(IEnumerable<MySocketManager.LapData> laps)
    {
        foreach (var lap in laps.DistinctBy(lap => lap.jo))
        {
            if (lap.rc_t > 0f)
                Racer(lap.jo)?.Finish(lap.rc_t);
            else
                Racer(lap.jo)?.currentLapIndex = Math.Max(lap.l_c, 1);
        }

        playerPositions.Exchange(RankingRules.Rejoined);
        playerPositions.Renumber();
    }
}
