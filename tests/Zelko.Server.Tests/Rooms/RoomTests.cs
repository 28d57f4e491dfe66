/*
 * Plays races between two socket players against a running test server and checks what the room
 * relays, grants, scores and pays. Match puts both players in one room and StartRace takes them
 * through loading and the intro; Drive then sends position lines while it advances the clock, and
 * Pass lets time go by without driving. The tests read what each player heard, above all the
 * result rows in "fr". The connected list is shared: Drive and Pass settle everyone in it, so a
 * test that drops or replaces a connection must update the list first.
 */
using System.Globalization;
using System.Numerics;
using Zelko.World.Tracks;

namespace Zelko.Server.Tests.Rooms;

public sealed class RoomTests : ServerTest
{
    private const int Coins = 1_000;
    private const int Fee = 100;

    /// <summary>
    /// Headers that ask for a new race, as against Continue and Reconnect, which come back to a
    /// running one.
    /// </summary>
    private static readonly (string, string)[] NewRace = [("pot_id", "zkAg==rp"), ("unit_id", "101")];

    /// <summary>
    /// Kept in join order: index 0 is the first player, whose lines begin with 0. A racer who comes
    /// back goes in at the old index. Match returns the first two entries, so it needs the list to
    /// be empty when it starts.
    /// </summary>
    private readonly List<Racer> connected = [];
    private DateTimeOffset raceBegan;

    [Theory]
    [InlineData("zkAg==rp", "124", "carsoldout")]
    [InlineData("zkAg==rp", "", "carsoldout")]
    [InlineData("zkBg==rp", "101", "Info")]
    [InlineData("xxAg==rp", "101", "Info")]
    [InlineData("zkAgAg==rp", "101", "Info")]
    public async Task AHandshakeNeedsAnOwnCarAndAnAffordablePot(string pot, string unit, string refusal)
    {
        using var racer = await Racer.Connect(Server.Address, await NewPlayer(), ("pot_id", pot), ("unit_id", unit));
        // The stranger sends the headers of a good request but has no player behind them, so the
        // refusal must be about identity and not about the pot or the car.
        using var stranger = await Racer.Connect(Server.Address, NewDevice(), NewRace);

        Assert.Equal((refusal, "Authentication"), (racer.Refusal?.Text("message"), stranger.Refusal?.Text("message")));
    }

    [Fact]
    public async Task PlayersAreRelayedToEachOtherButSpeakOnlyForThemselves()
    {
        var (ada, ben, _) = await StartRace(await NewPlayer("Adele"), await NewPlayer("Benno"));

        var (x, z) = ((int)(Downtown.Grid.Position.X * 1000), (int)(Downtown.Grid.Position.Z * 1000));
        // Only the first line may reach Ben. The others speak for player 1, lack a coordinate,
        // hold NaN or nothing at all, or leave the range in one field or more; the last one puts
        // the car 500 m away from the first, as positions are in thousandths of a metre.
        foreach (
            var line in (string[])
                [
                    $"0|{x},0,{z}|0,0,0|9|1|1",
                    $"1|{x},0,{z}|0,0,0|9|1|1",
                    $"0|{x},0|0,0,0|9|1|1",
                    $"0|{x},0,NaN|0,0,0|9|1|1",
                    "",
                    "0|2147483647,2147483647,-2147483648|0,0,0|2147483647|-5|999999",
                    $"0|{x},0,{z}|0,0,0|2147483647|1|1",
                    $"0|{x},0,{z}|0,0,0|9|-5|1",
                    $"0|{x},0,{z}|0,0,0|9|1|999999",
                    $"0|{x},0,{z}|0,999999999,0|9|1|1",
                    $"0|{x},9000000,{z}|0,0,0|9|1|1",
                    $"0|{x + 500_000},0,{z}|0,0,0|9|1|1",
                ]
        )
            await ada.Emit("up", line);
        // Again only the first may pass; each of the others changes a single argument, to 1, 4 or
        // 1e30.
        await ada.Emit("pt", 8, 0, 55.5);
        await ada.Emit("pt", 8, 1, 55.5);
        await ada.Emit("pt", 4, 0, 55.5);
        await ada.Emit("pt", 8, 0, 1e30);
        await Pass(0);

        Assert.Equal($"0|{x},0,{z}|0,0,0|9|1|1", Assert.Single(ben.Heard("up")).Text("1"));
        Assert.Equal("""["pt",8,0,55.5]""", Assert.Single(ben.Heard("pt")).ToJsonString());
        Assert.Empty(ada.Heard("up"));
    }

    [Fact]
    public async Task APickupIsGrantedOnceAndARejoinShowsWhatIsGone()
    {
        var player = await NewPlayer("Adele");
        var (ada, ben, layout) = await StartRace(player, await NewPlayer("Benno"));
        // These indices follow the order of PickupPlaces. With 12 entries before the bombs, 3
        // bombs and t = 1, the first bomb is 12, the key 15, the box 16, an empty entry 17, the
        // teleport entrance 18 and the first coin token 19.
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
        var places = PickupPlaces(layout);
        // The order of the claims matters. A boost can be granted again, while a bomb, the key,
        // the box and a token go once. Ben's claim on the box fails at first and succeeds after
        // the key is taken, and index 0 is refused under a kind that does not match it.
        foreach (var (who, kind, index, granted) in claims)
        {
            // The car is first put beside the pickup that it claims. Index 999 and the empty entry
            // have no place, so there the car stays where it was.
            if (places.ElementAtOrDefault(index) is { } place)
                await who.Emit("up", LineAt(who == ada ? 0 : 1, place));
            Assert.Equal(granted ? index : -1, (await who.Ask("pu", kind, index, 0)).GetValue<int>());
        }
        await Pass(0);
        // Ben hears the five grants made to Ada, but neither the refused claims nor his own box.
        Assert.Equal(["Boost", "Boost", "Bomb", "Key", "UT"], ben.Heard("pu").Select(relayed => relayed.Text("3")));

        // A second window takes the seat over, and gets the traffic from the racer who stayed.
        var second = await Racer.Connect(Server.Address, player, ("Continue", "true"));
        // The old connection reads its socket only while it asks something, so it must settle once
        // more to hear "cc". After that the new one takes its index, and later steps no longer
        // talk to the old one.
        await ada.Settle();
        Assert.Single(ada.Heard("cc"));
        connected[0] = second;
        var traffic = string.Create(
            CultureInfo.InvariantCulture,
            $"{Downtown.Grid.Position.X:0.##},0,{Downtown.Grid.Position.Z:0.##}|90|40"
        );
        ben.Traffic = new { d = (string[])[traffic] };
        await second.Ask("gr", 20, 0);
        var loaded = second.Ask("cl", true);
        // The answer to "cl" waits for Ben's traffic, and Ben answers the server only while he
        // reads. Awaiting the answer without settling him would leave both sides waiting.
        while (!loaded.IsCompleted)
            await ben.Settle();
        var setUp = Unwrap(await loaded);
        await Pass(0);

        Assert.Equal(traffic, setUp.Text("tfd.pos.0"));
        // The rejoining player is told of the bomb, the key and the box that are gone, and the
        // first token shows -1 because it was taken.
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
        // Benno joins first here, so he is player 0 and Ada is player 1, as the calls to Drive
        // expect.
        var (ben, ada, _) = await StartRace(await NewPlayer("Benno"), player);
        await Drive(ben, 0, 0, Downtown.FinishDistance + 30, Honest);
        await ben.Ask("rc", RaceSeconds - 0.5, 10, 20, 30, "[]");
        await Drive(ada, 1, 0, Downtown.FinishDistance + 30, Honest * 0.8f);
        await Pass(2);
        // Both drives ran one after the other on the same clock, so a claim of 31 s is far less
        // than the room saw. The arguments after it are nonsense on purpose, and the two later
        // claims must change nothing.
        await ada.Ask("rc", 31, 1e300, -5, "x", null);
        await ada.Ask("rc", 30, 0, 0, 0, "[]");
        await Pass(2);
        await ada.Emit("rc", 30, 0, 0, 0, "[]");
        await Pass(1);

        var rows = Assert.Single(ada.Heard("fr")).List("1.result");
        Assert.Equal(["Benno", "Adele"], rows.Select(row => row.Text("n")));
        // About 5 s pass after her drive ends (2 + 2 + 1), so a time taken from the room's clock
        // falls inside this window and the claimed 30 or 31 does not.
        Assert.InRange(rows[1].Real("ft"), RaceSeconds - 12, RaceSeconds - 2);
        Assert.Equal(Coins - Fee + rows[1].Int("e_ut"), await player.Coins());
        Assert.Single(ben.Heard("rc"));
    }

    [Theory]
    [InlineData("sends no lines")]
    [InlineData("jumps to the finish")]
    [InlineData("drives too fast")]
    [InlineData("reports no laps")]
    [InlineData("cuts a lap")]
    public async Task AFinishThatTheRoomDidNotSeeDrivenIsNoFinish(string cheat)
    {
        var (cheater, honest) = (await NewPlayer("Cheat"), await NewPlayer("Honest"));
        var (ben, ada, _) = await StartRace(cheater, honest, laps: 2);
        // Two laps from the grid: the first ends at FinishDistance and the second one line length
        // later.
        var course = Downtown.Line.Length + Downtown.FinishDistance;
        // "sends no lines" has no case of its own: the cheater then claims a finish without having
        // moved.
        switch (cheat)
        {
            case "jumps to the finish":
                await Drive(ben, 0, 0, 300, Honest);
                await ben.Emit("up", Line(0, course + 5));
                break;
            case "drives too fast":
                await Drive(ben, 0, 0, course + 30, Honest * 3);
                break;
            case "reports no laps":
                await Drive(ben, 0, 0, course + 30, Honest, reportLaps: false);
                break;
            case "cuts a lap":
                await Drive(ben, 0, 0, Downtown.FinishDistance + 100, Honest);
                // The second lap is driven at 88 m/s. Starting from lap 2 keeps Drive from
                // reporting the first lap a second time.
                await Drive(ben, 0, Downtown.FinishDistance + 100, course + 30, Honest * 2.2f, from: 2);
                break;
        }

        // The claim still gets an answer with one entry. That it did not count shows only in the
        // rows, and in the honest player never hearing "rc".
        var claimed = await ben.Ask("rc", 62.7, 100, 100, 100, "[]");
        await Drive(ada, 1, 0, course + 30, Honest);
        await ada.Ask("rc", RaceSeconds - 0.5, 50, 50, 50, "[]");
        await Pass(6);

        var rows = Assert.Single(ada.Heard("fr")).List("1.result");
        Assert.Single(claimed.List("rcp"));
        Assert.Equal([("Honest", "1"), ("Cheat", "-")], rows.Select(row => (row.Text("n"), row.Text("r"))));
        Assert.Equal(-1, rows[1].Real("ft"));
        Assert.Empty(ada.Heard("rc"));
        Assert.Equal(Coins - Fee, await cheater.Coins());
        Assert.Equal(Coins - Fee + rows[0].Int("e_ut"), await honest.Coins());
        // The winner earns at least two and a half times the fee, here 250 coins.
        Assert.True(rows[0].Int("e_ut") >= Fee * 250 / 100);
    }

    [Fact]
    public async Task ATournamentScoresARefusedFinishAsNoFinish()
    {
        var (cheater, honest) = (await NewPlayer("Cheat"), await NewPlayer("Honest"));
        var eventId = (await honest.Ok("get_tournaments")).Int("tours.0.event_id");
        var (ben, ada, _) = await StartRace(cheater, honest, entry: [.. NewRace, ("event_id", $"{eventId}")]);
        await ben.Ask("rc", 62.7, 100, 100, 100, "[]");
        await Drive(ada, 1, 0, Downtown.FinishDistance + 30, Honest);
        await ada.Ask("rc", RaceSeconds - 0.5, 50, 50, 50, "[]");
        await Pass(6);

        JsonNode[] stats =
        [
            .. await Task.WhenAll(
                ((Client[])[cheater, honest]).Select(async player =>
                    (await player.Ok("get_tournament_info", ("event_id", eventId))).At("player_stats")
                )
            ),
        ];
        // Capping the score at 700 turns the check into "at least 700" for the winner, while the
        // cheater must still have exactly 0. The order is that of the players in the array above.
        Assert.Equal([(0, 0), (1, 700)], stats.Select(each => (each.Int("w"), Math.Min(each.Int("s"), 700))));
    }

    [Fact]
    public async Task AFinishSentAgainAfterADropCountsOnceTheLinesShowIt()
    {
        var player = await NewPlayer("Adele");
        var (ada, ben, _) = await StartRace(player, await NewPlayer("Benno"));
        await Drive(ada, 0, 0, Downtown.FinishDistance * 0.6f, Honest);
        ada.Dispose();
        // The closed connection has to leave the list before Pass, which would otherwise try to
        // settle it. The 30 s that follow give the car time to cover the rest of the way unseen,
        // 1,200 m at 40 m/s.
        connected.RemoveAt(0);
        await Pass(30);

        var back = await Racer.Connect(Server.Address, player, ("Reconnect", "true"));
        connected.Insert(0, back);
        ben.Traffic = new { d = Array.Empty<string>() };
        var synced = back.Ask("ur", 11, true);
        while (!synced.IsCompleted)
            await ben.Settle();
        // The claim arrives before any line that bears it out; the line after it puts the car past
        // the finish, and only the two together make a finish.
        await back.Ask("rc", RaceSeconds - 3, 20, 20, 20, "[]");
        await back.Emit("up", Line(0, Downtown.FinishDistance + 20));
        await ben.Emit("rt", 0, 0, 0, "[]");
        await Pass(2);

        var rows = Assert.Single(back.Heard("fr")).List("1.result");
        Assert.Equal(("Adele", "1"), (rows[0].Text("n"), rows[0].Text("r")));
        Assert.Single(ben.Heard("rc"));
    }

    [Fact]
    public async Task ACarThatJumpsAheadUnseenIsPickedUpAgainOnceItCouldBeThere()
    {
        var (ada, ben, _) = await StartRace(await NewPlayer("Adele"), await NewPlayer("Benno"));
        await Drive(ada, 0, 0, 1000, Honest);
        // The lines stop just short of 1,000 m and go on at 1,170 m one beat later, a jump of over
        // 170 m where 6 m is usual. The car must count as seen again before it reaches the finish.
        await Drive(ada, 0, 1170, Downtown.FinishDistance + 30, Honest);
        await ada.Ask("rc", RaceSeconds - 0.5, 10, 10, 10, "[]");
        await ben.Emit("rt", 0, 0, 0, "[]");
        await Pass(1);

        Assert.Equal("1", Assert.Single(ada.Heard("fr")).List("1.result")[0].Text("r"));
    }

    [Fact]
    public async Task ADriftScoreNeedsDriftingThatTheRoomSaw()
    {
        var (ada, ben, _) = await StartRace(await NewPlayer("Adele"), await NewPlayer("Benno"));
        await Drive(ada, 0, 0, Downtown.FinishDistance + 30, Honest);
        await ada.Ask("rc", RaceSeconds - 0.5, 80, 60, 40, "[]");
        // The slip turns the car 25 degrees away from the road's direction in each line. Both
        // players claim the same drift of 80, but Ada's drops to 10 because her lines run
        // straight.
        await Drive(ben, 1, 0, Downtown.FinishDistance + 30, Honest, slip: 25);
        await ben.Ask("rc", RaceSeconds - 0.5, 80, 60, 40, "[]");
        await Pass(1);

        var rows = Assert.Single(ada.Heard("fr")).List("1.result");
        Assert.Equal([(10, 60), (80, 60)], rows.Select(row => (row.Int("dp"), row.Int("rp"))));
    }

    [Fact]
    public async Task APickupCountsOnlyWhileTheClockRunsAndNearTheCar()
    {
        // With introDone the long wait of StartRace is left out, so the first claim below is made
        // before the race clock runs.
        var (ada, ben, layout) = await StartRace(
            await NewPlayer("Adele"),
            await NewPlayer("Benno"),
            introDone: async (ada, ben) =>
            {
                await ada.Emit("ic", true);
                await ben.Emit("ic", true);
                await Pass(0);
            }
        );
        var key = ((string[])["b", "d", "c", "r", "bo"]).Sum(kind => layout.List(kind).Count);
        var place = PickupPlaces(layout)[key]!.Value;
        var early = Line(0, 0);
        Assert.Equal(-1, (await ada.Ask("pu", "Key", key, 0)).GetValue<int>());

        await Pass(21);
        // Now the clock runs but the car stands at the start, so it is the distance that refuses
        // the claim. The same claim is granted from beside the key.
        await ada.Emit("up", early);
        Assert.Equal(-1, (await ada.Ask("pu", "Key", key, 0)).GetValue<int>());
        await ada.Emit("up", LineAt(0, place));
        Assert.Equal(key, (await ada.Ask("pu", "Key", key, 0)).GetValue<int>());
        await Pass(0);
        Assert.Single(ben.Heard("pu"));
    }

    [Fact]
    public async Task AFloodOfLinesIsNotRelayedButASteadyPaceAndAStallArePassedOn()
    {
        var (ada, ben, _) = await StartRace(await NewPlayer("Adele"), await NewPlayer("Benno"));
        await Drive(ada, 0, 0, 600, Honest);
        var steady = ben.Heard("up").Count;

        // A stall sends the held-up lines at once; a flood of thousands is cut short.
        await Pass(5);
        // 33 lines at 0.15 s each are 4.95 s of driving, about what a stall of 5 s holds back.
        // They run from 600 m to 792 m, which the car could have covered in that time, so all must
        // pass.
        for (var held = 0; held < 33; held++)
            await ada.Emit("up", Line(0, 600 + held * 6));
        await Pass(0);
        var stalled = ben.Heard("up").Count - steady;
        // The clock stands still during the flood and the places stay within 50 m, so it is the
        // number of lines that is too high. At most 100 of the 3,000 may get through.
        for (var flood = 0; flood < 3_000; flood++)
            await ada.Emit("up", Line(0, 800 + flood % 50));
        await Pass(0);

        // 600 m at 6 m a line make about 100 lines, so 99 leaves room for one at the edge.
        Assert.Equal((true, 33), (steady >= 99, stalled));
        Assert.InRange(ben.Heard("up").Count - steady - stalled, 1, 100);
    }

    [Fact]
    public async Task ATrafficAnswerIsPassedOnOnlyInTheShapeThatAGameSends()
    {
        var player = await NewPlayer("Adele");
        var (ada, ben, _) = await StartRace(player, await NewPlayer("Benno"));
        var second = await Racer.Connect(Server.Address, player, ("Continue", "true"));
        await ada.Settle();
        connected[0] = second;
        // The entries are text in the wrong shape, so the set-up must come without positions
        // although Ben did answer.
        ben.Traffic = new { d = Enumerable.Range(0, 255).Select(i => $"{i}|x|{i}").ToArray() };
        await second.Ask("gr", 20, 0);
        var loaded = second.Ask("cl", true);
        while (!loaded.IsCompleted)
            await ben.Settle();

        Assert.Null(Unwrap(await loaded)["tfd"]?["pos"]);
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
                // Each value fills six arguments at once, except the long text, which goes once to
                // keep the frame near 50,000 characters.
                foreach (var value in values)
                    await racer.Emit(
                        value is string { Length: > 100 }
                            ? [name, value]
                            : [name, value, value, value, value, value, value]
                    );
            }
        });

        await ada.Emit("up", Line(0, 0));
        await Pass(0);
        // One proper line is relayed, and it is the only one, so none of the nonsense got through
        // as a position.
        Assert.Single(ben.Heard("up"));
        Assert.Equal(Coins - Fee, await player.Coins());
    }

    [Fact]
    public async Task AStragglerIsLeftBehindAndCatchesUpWithTheIntro()
    {
        var (ada, ben) = await Match(await NewPlayer("Adele"), await NewPlayer("Benno"));
        await ada.Ask("cl", true);
        // Waits 29 s and then 6.5 s more, so the room must give up on the straggler somewhere
        // between 29 and 35.5 s.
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
        // While the first race is still open, the same player cannot enter another one.
        using var again = await Racer.Connect(Server.Address, player, NewRace);
        Assert.Equal("Info", again.Refusal?.Text("message"));

        // Closes the sockets and empties the list, so that Pass only moves the clock and settles
        // nobody.
        connected.ForEach(racer => racer.Dispose());
        connected.Clear();
        await (serverStops ? Restart() : Pass(181));
        using var late = await Racer.Connect(Server.Address, player, ("Continue", "true"));
        await late.Ask("gr", 20, 0);
        // Waiting for this answer also takes in the events sent ahead of it, so "re" has been
        // heard before it is counted.
        await late.Ask("lt", 1);
        Assert.Equal((Coins, 1), (await player.Coins(), late.Heard("re").Count));
    }

    /// <summary>Metres a second, well under what the starter car can do.</summary>
    private const float Honest = 40f;

    private static readonly Track Downtown = RaceTracks.Get("CITY", 0);

    private double RaceSeconds => (Clock.GetUtcNow() - raceBegan).TotalSeconds;

    /// <summary>A game's position line of a car on the road, in thousandths.</summary>
    private static string Line(int joinOrder, float distance, float slip = 0f)
    {
        var pose = Downtown.Line.At(distance);
        // The trackpoint is the share of the lap driven, times their number: with 200 on a lap of
        // 2,000 m, a distance of 2,500 m wraps to 500 m and gives 50. The remainder in the next
        // line guards against rounding up to the full number.
        var trackpoint = (int)(Downtown.Line.Wrap(distance) / Downtown.Line.Length * Downtown.Trackpoints.Count);
        return LineAt(joinOrder, pose.Position, pose.Yaw + slip, trackpoint % Downtown.Trackpoints.Count);
    }

    /// <summary>
    /// Angles are brought into 0 to 360 before scaling, so a yaw of -10 becomes 350000. The
    /// invariant culture keeps signs and digits the same on every machine.
    /// </summary>
    private static string LineAt(int joinOrder, Vector3 place, float yaw = 0f, int trackpoint = 0) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{joinOrder}|{(int)(place.X * 1000)},{(int)(place.Y * 1000)},{(int)(place.Z * 1000)}|0,{(int)((yaw + 360f) % 360f * 1000)},0|80|{trackpoint}|0"
        );

    /// <summary>Where each entry of a player's pickup list stands, in the order of the list.</summary>
    private static List<Vector3?> PickupPlaces(JsonNode layout)
    {
        // Layout ids count from 1 and the list from 0.
        var slots = Downtown.PickupLayouts[layout.Int("id") - 1];
        IEnumerable<Vector3?> Of(string kind, IReadOnlyList<TrackPose> anchors) =>
            layout.List(kind).Select(anchor => (Vector3?)anchors[anchor.GetValue<int>()].Position);
        // The null holds an index that has no place, so that the entries after it stay in step
        // with the room's numbering. The teleport entrance takes up an index only when t is 1.
        return
        [
            .. Of("b", slots.Boosts),
            .. Of("d", slots.Draggers),
            .. Of("c", slots.Changers),
            .. Of("r", slots.Ramps),
            .. Of("bo", slots.Bombs),
            slots.MysteryKey.Position,
            slots.MysteryBox.Position,
            null,
            .. layout.Int("t") == 1 ? [slots.TeleportEntrance.Position] : Array.Empty<Vector3?>(),
            .. Of("j", slots.Coins),
        ];
    }

    /// <summary>Drives a car from one distance to another, a line each 0.15 s with the clock, reporting its laps.</summary>
    private async Task Drive(
        Racer racer,
        int joinOrder,
        float start,
        float end,
        float metresPerSecond,
        bool reportLaps = true,
        float slip = 0f,
        int from = 1
    )
    {
        var lap = from;
        var lapBegan = RaceSeconds;
        // Each step is the way covered in 0.15 s, 6 m at 40 m/s. The end itself is not sent, which
        // is why callers add some metres to get past the finish.
        for (var distance = start; distance < end; distance += metresPerSecond * 0.15f)
        {
            Clock.Advance(TimeSpan.FromSeconds(0.15));
            await racer.Emit("up", Line(joinOrder, distance, slip));
            // Lap 1 ends at FinishDistance and each later one a line length further on. The report
            // carries the number of the lap now beginning, so the first one sends 2.
            if (distance >= Downtown.FinishDistance + (lap - 1) * Downtown.Line.Length)
            {
                lap++;
                if (reportLaps)
                    await racer.Emit("lc", lap, (int)(RaceSeconds - lapBegan));
                lapBegan = RaceSeconds;
            }

            // Everyone settles after each line, so the room has dealt with it before the clock
            // moves again.
            await ForEach(each => each.Settle());
        }
    }

    /// <summary>
    /// The answer is a JSON text that holds JSON itself, so it has to be parsed a second time.
    /// </summary>
    private static JsonNode Unwrap(JsonNode text) => JsonNode.Parse(text.GetValue<string>()) ?? new JsonObject();

    private async Task Pass(double seconds)
    {
        // The clock moves in quarter seconds, so that what falls due on the way happens in turn
        // and not in one jump. Quarters are exact in binary, so the comparison with the total
        // holds; a time such as 1.1 would stop at 1.0. Pass(0) moves nothing and only settles.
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
        // The racers take their turn one after another in join order. A null step does nothing,
        // which lets the optional inEachPhase be passed on unchecked.
        foreach (var racer in connected)
            await (step?.Invoke(racer) ?? Task.CompletedTask);
    }

    /// <summary>Two players in a room of their own, each with the roster.</summary>
    private async Task<(Racer, Racer)> Match(
        Client first,
        Client second,
        Func<Racer, Task>? inEachPhase = null,
        int laps = 1,
        (string, string)[]? entry = null
    )
    {
        (Server.Races.PlayersOnly, Server.Races.Laps, Server.Races.Map) = (2, laps, MapUnits.All[0]);
        foreach (var player in (Client[])[first, second])
            connected.Add(await Racer.Connect(Server.Address, player, entry ?? NewRace));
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
        Func<Racer, Task>? inEachPhase = null,
        int laps = 1,
        Func<Racer, Racer, Task>? introDone = null,
        (string, string)[]? entry = null
    )
    {
        var (ada, ben) = await Match(first, second, inEachPhase, laps, entry);
        await ForEach(inEachPhase);
        var layout = Unwrap(await ada.Ask("cl", true)).At("p_sync");
        await ben.Ask("cl", true);
        await ForEach(inEachPhase);
        // A caller with introDone plays the rest of the intro itself. raceBegan is then left
        // unset, so RaceSeconds has no meaning in such a test.
        if (introDone is not null)
        {
            await introDone(ada, ben);
            return (ada, ben, layout);
        }
        await Pass(19);
        await ForEach(racer => racer.Emit("ic", true));
        await Pass(0);
        // Taken only after both have reported "ic" and settled, so race times count from the start
        // and not from the loading.
        raceBegan = Clock.GetUtcNow();
        await ForEach(inEachPhase);
        return (ada, ben, layout);
    }
}
