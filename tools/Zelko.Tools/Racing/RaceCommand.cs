namespace Zelko.Tools.Racing;

/// <summary>A whole game with no window, which signs up on a running server and drives one free online race on the wall clock.</summary>
internal static class RaceCommand
{
    public const string Usage = "race --server URL --outbox DIR --name NAME";

    private const float LongestWaitSeconds = 90f;

    /// <summary>
    /// Prints how far each opponent was seen to drive, whether their pickups and police chases were seen, and then the
    /// rows of the result.
    /// </summary>
    public static int Run(string server, string outbox, string name)
    {
        if (!Uri.TryCreate(server, UriKind.Absolute, out var address))
            throw new UsageException($"{server} is not an address.");

        using var play = Playthrough.Launch(new LaunchOptions { Remote = new(address, outbox) });
        play.SignUp(name);
        play.ClickThroughToPots();
        play.Click("RACE NOW");
        play.WaitForStatus(GameStatus.Race, LongestWaitSeconds);

        var opponents = new Odometers();
        play.Ticked += opponents.Read;
        play.FinishOnlineRace();
        foreach (var (opponent, metres) in opponents.Metres)
            Console.WriteLine($"saw\t{opponent}\t{(int)metres}");
        foreach (var opponent in opponents.WithPickups)
            Console.WriteLine($"pickup\t{opponent}");
        foreach (var opponent in opponents.Chased)
            Console.WriteLine($"chased\t{opponent}");
        foreach (
            var row in Stage
                .FindAll<ResultScreen_Player>(includeInactive: true)
                .Take(MySocketManager.instance.maxPlayers)
        )
            Console.WriteLine(
                $"result\t{row._playerRankText.Value}\t{row._playerNameText.Value}\t{row._finishTimeText.Value}\t{row._mostDrifterText.Value}\t{row._perfectTurnerText.Value}\t{row._perfectRacerText.Value}"
            );
        return 0;
    }

    private sealed class Odometers
    {
        private readonly Dictionary<int, Vector3> lastSeen = [];

        private static GameHUD_Multiplayer Hud =>
            ScreensManager.instance.GetScreen<GameHUD_Multiplayer>(ScreenName.GameHudMultiplayer)!;

        public Dictionary<string, float> Metres { get; } = [];

        /// <summary>The opponents whose row in the ranking has shown a power-up.</summary>
        public HashSet<string> WithPickups { get; } = [];

        /// <summary>The opponents whom a police car here has been seen to chase.</summary>
        public HashSet<string> Chased { get; } = [];

        public void Read()
        {
            var socket = MySocketManager.instance;
            for (var joinOrder = 0; joinOrder < socket.maxPlayers; joinOrder++)
            {
                if (
                    joinOrder == socket.player_JoinOrder
                    || MultiplayerPlayersController.instance.GetOpponentTransform(joinOrder) is not { } car
                )
                    continue;
                var name = socket.nameOfPlayer(joinOrder, "");
                if (Hud.Parts.Ranking[joinOrder]?.powerUpIcon.Active == true)
                    WithPickups.Add(name);
                if (
                    Stage
                        .FindAll<PoliceCar>()
                        .Exists(police =>
                            police.targetVehicleType == PoliceTargetVehicleType.Opponent && police.targetVehicle == car
                        )
                )
                    Chased.Add(name);
                Metres[name] =
                    Metres.GetValueOrDefault(name)
                    + Vector3.Distance(car.Position, lastSeen.GetValueOrDefault(joinOrder, car.Position));
                lastSeen[joinOrder] = car.Position;
            }
        }
    }
}
