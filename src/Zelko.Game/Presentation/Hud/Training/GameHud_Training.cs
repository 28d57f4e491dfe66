namespace Zelko.Game.Presentation;

/// <summary>The display of a training race, which ranks the player against the bots and counts everyone's laps itself.</summary>
public sealed partial class GameHud_Training : RaceHud, IApplicationListener
{
    public const string PlayerId = "0";

    private const int Racers = SpawnVehicles.noOfBots + 1;

    /// <summary>What a rank over a car can show.</summary>
    private const string RankCharacters = "0123456789/";

    /// <summary>The labels over the bots, made before the race, by join order.</summary>
    private readonly Node?[] labelsAhead = new Node?[Racers];

    /// <summary>The labels over the bots, by join order.</summary>
    public readonly Node?[] playerNames = new Node?[Racers];

    /// <summary>Child 0 shows the name and child 1 the rank.</summary>
    public required Func<Node> playerNameOnCar { get; init; }

    protected override Vector2 DesertTerrain => new(1721f, 1722f);

    protected override int LocalJoinOrder => 0;

    protected override int GridSize => Racers;

    public void PowerUpsIconDisplayer(int joinOrder) => ShowPowerUp(joinOrder, Game.currentPowerupType);

    /// <summary>After a teleport.</summary>
    public void CheckAndUpdateTrackPointIndex() => Locate(Racer(LocalJoinOrder));

    public override void CalculatePlayerRanking()
    {
        foreach (var racer in playerPositions)
        {
            if (!Walk(racer) || ++racer.currentLapIndex <= Game.totalLap)
                continue;
            racer.raceCompleted = true;
            playerNames[racer.playerJoinOrder]?.Active = false;
        }

        Rank(RankingRules.Training);
    }

    public void OnQuit() => EndOnboarding();

    protected override void OnFirstShow()
    {
        var isOnboarded = GameDataManager.instance.playerData._isOnBoardingComplete;
        if (DrivingButtons.SteersWithButtons && !isOnboarded)
            Parts.Buttons.Show(false);
        pauseBtn.SetInteractable(isOnboarded);
    }

    /// <summary>The bots and the track are there when this HUD is made, and the race start need not set up more than it must.</summary>
    protected override void OnScreenCreated()
    {
        base.OnScreenCreated();
        PrepareTrack();
        Parts.MiniMap.Prepare(MiniMapMark.Police, SpawnVehicles.instance.policeParent.Children.Count);
        foreach (var (index, bot) in SpawnVehicles.instance.bots.Index())
        {
            if (!bot.Exists())
                continue;
            var label = labelsAhead[index + 1] = playerNameOnCar();
            label.Children[0].Get<WorldText>().Value = NameOf(bot, index);
            label.Children[1].Get<WorldText>().Prepare(RankCharacters);
        }
    }

    protected override void OnStart()
    {
        AudioManager.Instance.ambientGrp.PlaySFX(SoundType.CityAmbience1);
        TrafficCarManager.instance.gameHud_Training = this;
    }

    protected override void OnTick()
    {
        if (IsRaceOver)
            Node.Active = false;
        if (IsOnHold)
            return;

        if (Status == GameStatus.Race)
        {
            if (playerPositions.Count == 0)
                SetUpRanking();
            RunSchedule();
        }
        else
        {
            ResetSchedule();
        }

        Parts.Readouts.Clock.ShowClock((int)Game.overallTime);
        ShowFigures();
    }

    protected override void OnLateTick()
    {
        foreach (var label in playerNames)
            label.OrNull()?.FaceUpright(CameraManager.instance.camTransform);
    }

    protected override void OnDestroy() => EndOnboarding();

    /// <summary>The tutorial is not offered twice, however its race ends.</summary>
    private static void EndOnboarding()
    {
        if (Singleton<GameDataManager>.Current is not { playerData._isOnBoardingComplete: false } player)
            return;
        player.playerData._isOnBoardingComplete = true;
        player.saveData();
    }

    private void SetUpRanking()
    {
        Enlist(PlayerId, GameDataManager.instance.profileDetails.nickname, LocalJoinOrder, Game.carTransform, null);
        foreach (var (index, bot) in SpawnVehicles.instance.bots.Index())
        {
            if (bot.Exists())
                EnlistBot(bot, index + 1, NameOf(bot, index));
        }

        playerPositions.ForEach(static racer => racer.isTrackPointIndexUpdated = true);
        LoadTrack();
        Parts.MiniMap.RegisterPoliceCars();
        ShowRacers();
    }

    private static string NameOf(AiCarContrtoller bot, int index) =>
        Game.trainingMode_BotNames.ElementAtOrDefault(index) ?? bot.Node.Name;

    private void EnlistBot(AiCarContrtoller bot, int joinOrder, string name)
    {
        var label = playerNames[joinOrder] = Stage.Spawn(labelsAhead[joinOrder] ?? playerNameOnCar(), bot.Node);
        labelsAhead[joinOrder] = null;
        label.Children[0].Get<WorldText>().Value = bot.Node.Name = name;
        bot.playerPos = Enlist($"{joinOrder}", name, joinOrder, bot.Node, label.Children[1].Get<WorldText>());
    }
}
