namespace Zelko.Game.Presentation;

/// <summary>What the HUDs of both kinds of race do alike: rank the racers on a schedule, and keep rows, map and figures up to date.</summary>
public abstract class RaceHud : Screen_Base
{
    private const float maxTransitionCheckInterval = 2f,
        maxMiniMapInterval = 0.05f,
        TextSeconds = 0.1f;

    /// <summary>For so long after the start, every frame ranks.</summary>
    private const float SettlingSeconds = 0.5f;

    private const float LeftParkedX = -250f,
        RightParkedX = 350f,
        MiniMapX = 175f,
        RankingX = 222f,
        SlideInSeconds = 0.3f;

    private static readonly Vector2 CityTerrain = new(1431f, 1182f);

    /// <summary>In rank order after each pass. Racers are never removed.</summary>
    public readonly List<PlayerPosition> playerPositions = [];

    public int playerRank;

    private float playerRankingInterval,
        transitionCheckInterval,
        miniMapInterval,
        textInterval = TextSeconds;
    private bool shown;
    private CheckPointRing? ring;

    public required HudParts Parts { get; init; }

    protected static GameManager Game => GameManager.instance;

    protected static GameStatus Status => GameManager._gameStatus;

    protected static bool IsRaceOver => Status is GameStatus.Result or GameStatus.WaitingForResult;

    protected static bool IsOnHold => Status is GameStatus.Intro or GameStatus.RaceCountDown or GameStatus.Recovery;

    protected CheckPointRing checkPoints
    {
        get => field ?? throw Unset.Error();
        private set;
    }

    protected Vector2 TerrainSize => Game.map_name == "DESERT" ? DesertTerrain : CityTerrain;

    protected abstract Vector2 DesertTerrain { get; }

    protected abstract int LocalJoinOrder { get; }

    /// <summary>What the tags over the cars count out of.</summary>
    protected abstract int GridSize { get; }

    public override void Show()
    {
        base.Show();
        if (shown)
            return;
        shown = true;
        OnFirstShow();
        MissionsTrackingScript.instance?.ShowMissionsInUI(Parts.Missions);
    }

    public void ResetToNormalSize() => Parts.Ranking.ResetToNormalSize();

    public abstract void CalculatePlayerRanking();

    protected abstract void OnFirstShow();

    protected override void OnScreenCreated()
    {
        (Parts.MiniMap.Widget.X, Parts.Ranking.Widget.X, Parts.TopRightPanel.X) = (
            LeftParkedX,
            LeftParkedX,
            RightParkedX
        );
        Parts.Buttons.Show(!Game.isAiControlled);
        Parts.Buttons.cameraButton.Clicked += static () => CameraManager.instance.CamPlacementChanger();

        // The map's pictures and the place's figures are made behind the loading screen, not in the race's first frames.
        Parts.MiniMap.Load(TerrainSize);
        Parts.Readouts.PrepareFor(GridSize);
        Parts.Ranking.Prepare(GridSize);
        Parts.MiniMap.Prepare(MiniMapMark.Finish, 1);
        Parts.MiniMap.Prepare(MiniMapMark.Player, 1);
        Parts.MiniMap.Prepare(MiniMapMark.Opponent, GridSize - 1);
        base.OnScreenCreated();
    }

    protected PlayerPosition? Racer(int joinOrder)
    {
        foreach (var racer in playerPositions)
        {
            if (racer.playerJoinOrder == joinOrder)
                return racer;
        }

        return null;
    }

    protected PlayerPosition Enlist(string id, string name, int joinOrder, Node? car, WorldText? tag)
    {
        var racer = new PlayerPosition(id, name, joinOrder, car);
        playerPositions.Add(racer);
        racer.Assign3DTextRef(tag, playerPositions.Count, GridSize);
        return racer;
    }

    protected void LoadTrack()
    {
        // A ring taken ahead serves one race only; a HUD that is kept for another race finds that race's own.
        (checkPoints, ring) = (ring ?? CheckPointRing.OfScene(), null);
        Parts.MiniMap.Load(TerrainSize);
    }

    /// <summary>For a HUD that is made once the track is known: takes its checkpoints behind the loading screen.</summary>
    protected void PrepareTrack() => ring = CheckPointRing.OfScene();

    /// <summary>Gives every racer a row and an icon, and slides the panels in.</summary>
    protected void ShowRacers()
    {
        Parts.MiniMap.RegisterFinishLine();
        foreach (var racer in playerPositions)
        {
            Parts.Ranking.Add(racer, racer.playerJoinOrder == LocalJoinOrder);
            ShowOnMap(racer);
        }

        ShowPlace();

        Tween
            .Sequence()
            .Append(Parts.MiniMap.Widget.SlideXTo(MiniMapX, SlideInSeconds))
            .Join(Parts.Ranking.Widget.SlideXTo(RankingX, SlideInSeconds))
            .Join(Parts.TopRightPanel.SlideXTo(0f, SlideInSeconds))
            .Unscaled();
    }

    protected void ShowOnMap(PlayerPosition racer)
    {
        var mark = racer.playerJoinOrder == LocalJoinOrder ? MiniMapMark.Player : MiniMapMark.Opponent;
        if (racer.playerTransform is { } car)
            Parts.MiniMap.RegisterMiniMapWorldObject(racer.playerJoinOrder, mark, car);
    }

    /// <summary>Finds a racer's checkpoint from nothing but where its car is.</summary>
    protected void Locate(PlayerPosition? racer)
    {
        if (racer?.playerTransform is { } car)
            (racer.currentCheckPointIndex, racer.isTrackPointIndexUpdated) = (
                checkPoints.GetTrackPointIndex(car.Position),
                true
            );
    }

    /// <summary>One step of a racer along the checkpoints; true when it ends a lap.</summary>
    protected bool Walk(PlayerPosition racer) =>
        racer is { isTrackPointIndexUpdated: true, raceCompleted: false, playerTransform: { } car }
        && checkPoints.Advance(racer, car.Position);

    protected void Rank(Func<PlayerPosition, PlayerPosition, bool> givesWay)
    {
        playerPositions.Exchange(givesWay);
        playerPositions.Renumber();
        foreach (var racer in playerPositions)
            racer.ShowOnTag(racer.currentRank, GridSize);
        playerRank = Racer(LocalJoinOrder)?.currentRank ?? playerRank;
        if (!Parts.Ranking.HasRows)
            ShowPlace();
    }

    /// <summary>
    /// The large place is the one that the player's row shows, so that the two agree while the rows wait for their
    /// next move; only without rows does it follow each ranking.
    /// </summary>
    private void ShowPlace() =>
        Parts.Readouts.ShowPlace(Parts.Ranking[LocalJoinOrder]?.currentPosition ?? playerRank, playerPositions.Count);

    protected void ShowPowerUp(int joinOrder, PowerUpType type)
    {
        Parts.Ranking[joinOrder]?.ShowPowerUp(type);
        if (joinOrder == LocalJoinOrder)
            Parts.Speedometer.ShowPowerUp(type);
    }

    protected void RunSchedule()
    {
        var isSettling = Game.overallTime < SettlingSeconds;
        if (IsDue(ref playerRankingInterval, isSettling ? 0f : Game.sortingRefreshRate))
        {
            CalculatePlayerRanking();
            MissionsTrackingScript.instance?.CheckAndTrack_MaintainPosition_MissionData(
                playerRank,
                isSettling ? Clock.Delta : Game.sortingRefreshRate
            );
        }

        if (IsDue(ref transitionCheckInterval, isSettling ? 0f : maxTransitionCheckInterval))
        {
            Parts.Ranking.DoTransitions(playerPositions);
            ShowPlace();
        }
        if (IsDue(ref miniMapInterval, maxMiniMapInterval))
            Parts.MiniMap.UpdateMiniMapIcons();
    }

    protected void ResetSchedule() => playerRankingInterval = transitionCheckInterval = miniMapInterval = 0f;

    protected void ShowFigures()
    {
        Parts.Readouts.WrongWay.Active = Game.IsGoingInWrongWay;
        if (!IsDue(ref textInterval, TextSeconds))
            return;
        Parts.Speedometer.speedText.Show(Game.currentSpeed);
        Parts.Readouts.ShowLap(Game.currentLap, Game.totalLap);
    }

    /// <summary>With a little slack, because a sum of frame times falls just short of the interval that it adds up to.</summary>
    private static bool IsDue(ref float waited, float interval)
    {
        waited += Clock.Delta;
        if (waited < interval * 0.999f)
            return false;
        waited = 0f;
        return true;
    }
}
