namespace Zelko.Server.Tests.Rooms;

public sealed class RoomTests : ServerTest
{
    private const int Coins = 1_000;
    private const int Fee = 100;

    private static readonly (string, string)[] NewRace = [("pot_id", "zkAg==rp"), ("unit_id", "101")];

    private readonly List<Racer> connected = [];

    [Theory]
    [InlineData("zkAg==rp", "124", "carsoldout")]
    [InlineData("zkAg==rp", "", "carsoldout")]
    [InlineData("zkBg==rp", "101", "Info")]
    [InlineData("xxAg==rp", "101", "Info")]
    [InlineData("zkAgAg==rp", "101", "Info")]
    public async Task AHandshakeNeedsAnOwnCarAndAnAffordablePot(string pot, string unit, string refusal)
    {
        using var racer = await Racer.Connect(Server.Address, await NewPlayer(), ("pot_id", pot), ("unit_id", unit));
        using var stranger = await Racer.Connect(Server.Address, NewDevice(), NewRace);

        Assert.Equal((refusal, "Authentication"), (racer.Refusal?.Text("message"), stranger.Refusal?.Text("message")));
    }

    [Fact]
    public async Task PlayersAreRelayedToEachOtherButSpeakOnlyForThemselves()
    {
        var (ada, ben, _) = await StartRace(await NewPlayer("Adele"), await NewPlayer("Benno"));

        foreach (
            var line in (string[])
                ["0|1,2,3|0,0,0|9|1|1", "1|1,2,3|0,0,0|9|1|1", "0|1,2|0,0,0|9|1|1", "0|1,2,NaN|0,0,0|9|1|1", ""]
        )
            await ada.Emit("up", line);
        await ada.Emit("pt", 8, 0, 55.5);
        await ada.Emit("pt", 8, 1, 55.5);
        await Pass(0);

        Assert.Equal("0|1,2,3|0,0,0|9|1|1", Assert.Single(ben.Heard("up")).Text("1"));
        Assert.Equal("""["pt",8,0,55.5]""", Assert.Single(ben.Heard("pt")).ToJsonString());
        Assert.Empty(ada.Heard("up"));
    }

    [Fact]
    public async Task APickupIsGrantedOnceAndARejoinShowsWhatIsGone()
    {
        var player = await NewPlayer("Adele");
        var (ada, ben, layout) = await StartRace(player, await NewPlayer("Benno"));
        var bomb = ((string[])["b", "d", "c", "r"]).Sum(kind => layout.List(kind).Count);
        var key = bomb + layout.List("bo").Count;
        var token = key + 3 + layout.Int("t");

        (Racer Who, string Kind, int Index, bool Granted)[] claims =
        [
            (ada, "Boost", 0, true),
            (ada, "Boost", 0, true),
            (ada, "UT", 0, false),
            (ada, "Boost", 999, false),
            (ada, "Bomb", bomb, true),
            (ben, "Bomb", bomb, false),
            (ben, "Box", key + 1, false),
            (ada, "Key", key, true),
            (ben, "Key", key, false),
            (ben, "Box", key + 1, true),
            (ada, "Box", key + 1, false),
            (ada, "None", key + 2, false),
            (ada, "UT", token, true),
            (ada, "UT", token, false),
        ];
        foreach (var (who, kind, index, granted) in claims)
            Assert.Equal(granted ? index : -1, (await who.Ask("pu", kind, index, 0)).GetValue<int>());
        await Pass(0);
        Assert.Equal(["Boost", "Boost", "Bomb", "Key", "UT"], ben.Heard("pu").Select(relayed => relayed.Text("3")));

        // A second window takes the seat over, and gets the traffic from the racer who stayed.
        var second = await Racer.Connect(Server.Address, player, ("Continue", "true"));
        await ada.Settle();
        Assert.Single(ada.Heard("cc"));
        connected[0] = second;
        ben.Traffic = new { d = (string[])["1,2,3|90|40"] };
        await second.Ask("gr", 20, 0);
        var loaded = second.Ask("cl", true);
        while (!loaded.IsCompleted)
            await ben.Settle();
        var setUp = Unwrap(await loaded);
        await Pass(0);

        Assert.Equal("1,2,3|90|40", setUp.Text("tfd.pos.0"));
        Assert.Equal(
            (1, 1, 1, -1),
            (setUp.Int("p_sync.bo_c.0"), setUp.Int("p_sync.m.k_c"), setUp.Int("p_sync.m.b_c"), setUp.Int("p_sync.j.0"))
        );
        Assert.Equal((1, 1, 1), (second.Heard("sr").Count, ben.Heard("od").Count, ben.Heard("or").Count));
    }

    [Fact]
    public async Task AFinishCountsOnceAndOnlyAsFarAsTheRoomsClockAgrees()
    {
        var player = await NewPlayer("Adele");
        var (ada, ben, _) = await StartRace(player, await NewPlayer("Benno"));
        Assert.Empty((await ada.Ask("rc", 1, 0, 0, 0, "[]")).List("rcp"));

        await Pass(70);
        await ben.Ask("rc", 69.5, 10, 20, 30, "[]");
        await Pass(10);
        await ada.Ask("rc", 31, 1e300, -5, "x", null);
        await ada.Ask("rc", 30, 0, 0, 0, "[]");
        await Pass(10);
        await ada.Emit("rc", 30, 0, 0, 0, "[]");
        await Pass(1);

        var rows = Assert.Single(ada.Heard("fr")).List("1.result");
        Assert.Equal(
            [("Benno", 69.5), ("Adele", 75)],
            rows.Select(row => (row.Text("n"), Math.Round(row.Real("ft") * 2) / 2))
        );
        Assert.Equal(Coins - Fee + rows[1].Int("e_ut"), await player.Coins());
        Assert.Single(ben.Heard("rc"));
    }

    [Fact]
    public async Task NonsenseInEveryPhaseStopsNothing()
    {
        var player = await NewPlayer("Adele");
        var (ada, ben, _) = await StartRace(player, await NewPlayer("Benno"), inEachPhase: async racer =>
        {
            object?[] values =
            [
                null,
                -1,
                int.MinValue,
                1e300,
                "",
                "[{\"i\":[]}]",
                new string('x', 50_000),
                new { d = 1 },
            ];
            foreach (var name in "td up pu pt lc es dr tn ms rc ur tfd fr".Split(' '))
            {
                await racer.Emit(name);
                foreach (var value in values)
                    await racer.Emit(
                        value is string { Length: > 100 }
                            ? [name, value]
                            : [name, value, value, value, value, value, value]
                    );
            }
        });

        await ada.Emit("up", "0|1,2,3|0,0,0|9|1|1");
        await Pass(0);
        Assert.Single(ben.Heard("up"));
        Assert.Equal(Coins - Fee, await player.Coins());
    }

    [Fact]
    public async Task AStragglerIsLeftBehindAndCatchesUpWithTheIntro()
    {
        var (ada, ben) = await Match(await NewPlayer("Adele"), await NewPlayer("Benno"));
        await ada.Ask("cl", true);
        await Pass(29);
        Assert.Empty(ada.Heard("si"));

        await Pass(6.5);
        Assert.Equal((1, 1, 0), (ada.Heard("si").Count, ada.Heard("od").Count, ben.Heard("si").Count));
        await ben.Ask("cl", true);
        await Pass(0);
        Assert.Equal((5, 1), (Assert.Single(ben.Heard("si")).Int("3"), ada.Heard("or").Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task FeesComeBackWhenTheServerStopsOrNobodyLoads(bool serverStops)
    {
        var player = await NewPlayer("Adele");
        await Match(player, await NewPlayer("Benno"));
        Assert.Equal(Coins - Fee, await player.Coins());
        using var again = await Racer.Connect(Server.Address, player, NewRace);
        Assert.Equal("Info", again.Refusal?.Text("message"));

        connected.ForEach(racer => racer.Dispose());
        connected.Clear();
        await (serverStops ? Restart() : Pass(181));
        using var late = await Racer.Connect(Server.Address, player, ("Continue", "true"));
        await late.Ask("gr", 20, 0);
        await late.Ask("lt", 1);
        Assert.Equal((Coins, 1), (await player.Coins(), late.Heard("re").Count));
    }

    private static JsonNode Unwrap(JsonNode text) => JsonNode.Parse(text.GetValue<string>()) ?? new JsonObject();

    private async Task Pass(double seconds)
    {
        for (var passed = 0.0; passed <= seconds; passed += 0.25)
        {
            Clock.Advance(TimeSpan.FromSeconds(passed > 0 ? 0.25 : 0));
            if (passed % 2 == 0 || passed == seconds)
                await ForEach(racer => racer.Settle());
        }

        await ForEach(racer => racer.Settle());
    }

    private async Task ForEach(Func<Racer, Task>? step)
    {
        foreach (var racer in connected)
            await (step?.Invoke(racer) ?? Task.CompletedTask);
    }

    /// <summary>Two players in a room of their own, each with the roster.</summary>
    private async Task<(Racer, Racer)> Match(Client first, Client second, Func<Racer, Task>? inEachPhase = null)
    {
        (Server.Races.PlayersOnly, Server.Races.Laps) = (2, 1);
        foreach (var player in (Client[])[first, second])
            connected.Add(await Racer.Connect(Server.Address, player, NewRace));
        await ForEach(inEachPhase);
        await ForEach(racer => racer.Ask("gr", 20, 2));
        await ForEach(inEachPhase);
        await ForEach(racer => racer.Ask("mf", ""));
        return (connected[0], connected[1]);
    }

    /// <summary>Also returns the first player's power-up layout.</summary>
    private async Task<(Racer, Racer, JsonNode)> StartRace(
        Client first,
        Client second,
        Func<Racer, Task>? inEachPhase = null
    )
    {
        var (ada, ben) = await Match(first, second, inEachPhase);
        await ForEach(inEachPhase);
        var layout = Unwrap(await ada.Ask("cl", true)).At("p_sync");
        await ben.Ask("cl", true);
        await ForEach(inEachPhase);
        await Pass(19);
        await ForEach(racer => racer.Emit("ic", true));
        await Pass(0);
        await ForEach(inEachPhase);
        return (ada, ben, layout);
    }
}
