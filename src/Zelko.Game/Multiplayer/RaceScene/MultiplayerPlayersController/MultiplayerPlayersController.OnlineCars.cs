/*
 * Builds the cars of an online race and removes them again, with the join order as the key
 * throughout. SpawnAllPlayers loads the track and then calls LoadCar for the active players; a
 * build ends in OnCarBuilt or OnCarFailed. A finished car enters _playersNetwork and goes to the
 * grid, or to the parking place if the race is under way. Grid placements and opponents' failures
 * both lead to CheckAndContinueFromCarsLoaded, which loads the HUD and tells the server once
 * enough cars are accounted for.
 */
namespace Zelko.Game.Multiplayer;

// Building the cars of an online race, and taking away those whose players leave.
public sealed partial class MultiplayerPlayersController
{
    public const string NameShowcasePath = "Countdown/IntroNameShowcase";

    /// <summary>A car that arrives mid-race waits here, out of sight, for its first position.</summary>
    private static readonly Vector3 ParkingPlace = Vector3.Forward * 5000f;

    /// <summary>
    /// An entry lives from the start of a build until it succeeds, fails or its player leaves. It
    /// keeps a second build of the same car from starting.
    /// </summary>
    private readonly Dictionary<int, CarMaker> carDownloadingInProgressPlayerIndices = [];

    /// <summary>Players whom the server still counts, but whose cars will never come.</summary>
    private readonly HashSet<int> unbuildable = [];
    private bool hasPassedGate;

    /// <summary>
    /// hasStarted stays true after the race, so the status has to be tested as well. While this
    /// holds the HUD exists, which the callers of Hud here rely on.
    /// </summary>
    private bool IsUnderWay => hasStarted && Status != GameStatus.Result;

    public void SpawnAllPlayers(IEnumerable<KeyValuePair<int, MySocketManager.PlayersData>> roster)
    {
        (playerJoinOrder, carsOnGrid) = (Socket.player_JoinOrder, Socket.maxPlayers);
        Socket.UpdateScreenStatus(MultiplayerScreenStatus.WaitingToLoadCars);
        SetUpTrack(() =>
        {
            // Activity is tested when the track is ready, not when SpawnAllPlayers is called.
            foreach (var (joinOrder, player) in roster.Where(entry => entry.Value.isActive))
                LoadCar(player.car, joinOrder);
        });
    }

    public void OnOpponentReconnectedAtCarsLoading(int joinOrder, MySocketManager.PlayersData player)
    {
        // Until the track has come there is no grid, and the roster is still to be gone through.
        if (isTrackReady)
            LoadCar(player.car, joinOrder);
    }

    /// <summary>
    /// A car that is already built is not built again: during a race its player is shown as
    /// returned, and before it nothing happens. A request for a car still being built is dropped at
    /// TryAdd.
    /// </summary>
    public void LoadCar(Car_Details details, int joinOrder)
    {
        if (Racer(joinOrder) is { } present)
        {
            if (IsUnderWay)
                WelcomeBack(present);
            return;
        }

        var maker = NewCarMaker();
        if (!carDownloadingInProgressPlayerIndices.TryAdd(joinOrder, maker))
            return;
        // An earlier failure is withdrawn, or the player would count twice at the gate, once as
        // unbuildable and once as built.
        unbuildable.Remove(joinOrder);
        maker
            .SetCarDetails(Json.Write(details))
            .SetActioOnComplete(car => OnCarBuilt(joinOrder, car, maker))
            .SetActioOnError((_, message) => OnCarFailed(joinOrder, message))
            .BuildCar();
    }

    /// <summary>
    /// Handles a player at whatever stage they leave: a failed car is no longer counted, an
    /// unfinished one is cancelled, and a finished one is taken from the scene and the roster. The
    /// player's own car has no Opponent, so it is left alone.
    /// </summary>
    public void OpponentDisconnected(int joinOrder)
    {
        unbuildable.Remove(joinOrder);
        if (carDownloadingInProgressPlayerIndices.Remove(joinOrder, out var unfinished))
            unfinished.RemoveCar();
        if (Racer(joinOrder) is not { Opponent: { } opponent } racer)
            return;
        _waitingForResultScreen?.OnOpponentDisconnected(joinOrder);
        racer._carMaker.RemoveCar();
        // The skid marks were spawned apart from the car, so removing the car does not take them
        // along.
        opponent.skidMarks.Node.Destroy();
        _playersNetwork.Remove(joinOrder);
        if (IsUnderWay)
            Hud.OpponentDisconnected(joinOrder, racer.pid);
    }

    /// <summary>Tells the server, once, that every car is there; until then it counts them on the loading screen.</summary>
    public void CheckAndContinueFromCarsLoaded()
    {
        if (Status != GameStatus.AssetsDownloading || hasPassedGate)
            return;
        var overlay = Screens.GetScreen<LoadingScreen>(ScreenName.LoadingScreen)!;
        // The player's own car is a must; failed opponents count as settled. With 4 active
        // players, 3 built cars and 1 unbuildable one make 3 + 1 = 4, and the gate opens.
        if (_car is null || _playersNetwork.Count + unbuildable.Count < Socket.activePlayers)
        {
            overlay.updateCustomTxt($"Opponents Ready: ({_playersNetwork.Count}/{Socket.maxPlayers})");
            return;
        }

        // Set before the HUD load, because its callback comes later and another call in between
        // would start a second load.
        hasPassedGate = true;
        LoadHud<GameHUD_Multiplayer>(ScreenName.GameHudMultiplayer, hud =>
        {
            gameHud_Multiplayer = hud;
            overlay.updateCustomTxt("Validating");
            Socket.EmitAfterAllPlayersCarsLoaded();
        });
    }

    public void EnablePowerUps(MySocketManager.PowerUps layout) =>
        BuiltIn.Spawn(PowerUpPaths.Manager).Get<PowerupManager>().EnablePowerupsMultiplayer(layout);

    private void OnCarFailed(int joinOrder, string message)
    {
        carDownloadingInProgressPlayerIndices.Remove(joinOrder);
        // Without the player's own car there is no race to run. An opponent's failure just marks
        // that player inactive and lets the others go on.
        if (joinOrder == playerJoinOrder)
        {
            GiveUp(message);
            return;
        }

        Socket.ChangeStatusToInActive(joinOrder);
        unbuildable.Add(joinOrder);
        // This failure may have been the last thing the gate was waiting for.
        CheckAndContinueFromCarsLoaded();
    }

    private void OnCarBuilt(int joinOrder, Node car, CarMaker maker)
    {
        carDownloadingInProgressPlayerIndices.Remove(joinOrder);

        // The connection was closed meanwhile, and its roster with it.
        if (Status == GameStatus.Result)
        {
            maker.RemoveCar();
            return;
        }

        var isOwn = joinOrder == playerJoinOrder;
        var racer = new NetworkIdentity(
            joinOrder,
            Socket.Pid(joinOrder),
            Socket.nameOfPlayer(joinOrder, ""),
            car,
            maker
        );
        if (isOwn)
        {
            car.Name = racer.pid;
            TakePlayerCar(car, maker);
            AnnouncePlayerCar();
            Socket.unit_id = maker.carDetails.unit_id;
        }
        else
        {
            racer.Opponent = new OpponentCar(racer, NewNameLabel(racer), NewSkidMarks());
        }

        // Runs before the new car is added, so it is not paired with itself. Each pair is joined
        // once, by whichever car arrives later.
        foreach (var other in _playersNetwork.Values)
            racer.PassThrough(other);
        _playersNetwork.Add(joinOrder, racer);
        SwitchOnLights(maker);
        maker.carCharacter?.Active = true;
        if (IsUnderWay)
            ParkLatecomer(racer);
        else
            PutOnGrid(racer);
    }

    /// <summary>
    /// The label is spawned inactive and is switched on by Enter or WelcomeBack. Join orders count
    /// from 0, so 0 of 4 players reads "1/4".
    /// </summary>
    private Node NewNameLabel(NetworkIdentity racer)
    {
        var label = _playerNameOnCar().Inactive();
        label.Children[0].Get<WorldText>().Value = racer.Name;
        label.Children[1].Get<WorldText>().Value = $"{racer.JoinOrder + 1}/{Socket.maxPlayers}";
        return Stage.Spawn(label, racer._car);
    }

    private void PutOnGrid(NetworkIdentity racer)
    {
        UpdateSpawnPosition(racer.JoinOrder, racer._car);
        racer.Opponent?.HoldStill(Clock.RealTime);
        BuiltIn.Spawn(NameShowcasePath, racer._car).Get<IntroShowcaseName>().nameText.Value = racer.Name;
        CheckAndContinueFromCarsLoaded();
    }

    private void ParkLatecomer(NetworkIdentity racer)
    {
        racer._car.Position = ParkingPlace;
        racer.Opponent?.HoldStill(OpponentCar.Never);
        racer.Opponent?.JoinRace();
        WelcomeBack(racer);
    }

    /// <summary>
    /// Needs the race HUD, so call it only while IsUnderWay holds. The player's own car is passed
    /// over.
    /// </summary>
    private void WelcomeBack(NetworkIdentity racer)
    {
        if (racer.Opponent is not { } opponent)
            return;
        Hud.OnOpponentReconnected(racer.pid, racer.Name, racer.JoinOrder, racer._car, opponent._rank3DText);
        opponent._nameTransform.Active = true;
    }
}
