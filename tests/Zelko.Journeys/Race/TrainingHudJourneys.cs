/*
 * Plays training races through the game's own keys and buttons and checks what the race HUD draws:
 * the ranking rows, the mission panel, the on-screen buttons and the mini-map. Each journey opens
 * with Start, which signs up, begins a race and gets past the intro, and then drives through Play
 * while reading the HUD through Hud. Two journeys also hook Play.Ticked, so that a reading is
 * taken while Play drives or waits and not just afterwards. Misdrawn is such a per-tick reading
 * for the ranking; it returns its findings as text, and the journey collects them and asserts at
 * the end.
 */
using Zelko.World.Tables;

namespace Zelko.Journeys.Race;

public sealed class TrainingHudJourneys : Journey
{
    /// <summary>
    /// The lookup runs at each use, so a restart cannot leave a journey holding an earlier screen.
    /// It counts on the training HUD being loaded.
    /// </summary>
    private static GameHud_Training Hud => Screens.GetScreen<GameHud_Training>(ScreenName.GameHudTraining)!;

    private static AiCarContrtoller[] Bots => [.. SpawnVehicles.instance.bots.OfType<AiCarContrtoller>()];

    [Fact]
    public void Ranks_hold_through_laps_and_recoveries_and_a_win_leads_to_the_next_session()
    {
        Start(laps: 2);
        // The player starts behind the four bots, so the climb to rank 1 further down has to be
        // earned.
        Assert.Equal(5, Hud.playerRank);
        List<string> misdrawn = [];
        // The delegate is kept in a variable because the same one must be removed later. AddRange
        // runs the lazy Misdrawn to its end at once, so the findings belong to the tick in which
        // they were made.
        Action watch = () => misdrawn.AddRange(Misdrawn());
        Play.Ticked += watch;

        // The ranking sleeps through each recovery while the bots drive on.
        for (var i = 0; i < 3; i++)
        {
            Play.Drive(12f);
            Play.Hold(0.1f, Key.R);
            Play.WaitForStatus(GameStatus.Race);
            // Half a second lets the ranking catch up after the recovery, before its checkpoints
            // are compared with the real positions.
            Play.Wait(0.5f);
            var ring = CheckPointRing.OfScene();
            // The checkpoint that the ranking holds for a racer may differ by one from the one
            // found from the racer's position, as a racer near a boundary can be counted on either
            // side. A ranking that had missed the bots' progress would be further off.
            Assert.All(Hud.playerPositions, racer =>
                Assert.InRange(
                    ring.GetTrackPointIndex(racer.playerTransform?.Position ?? default) - racer.currentCheckPointIndex,
                    -1,
                    1
                )
            );
        }

        // With the bots switched off they stand still, so the player is bound to pass them all
        // within the time limit.
        Array.ForEach(Bots, bot => bot.Node.Active = false);
        Play.WaitUntil(() => Hud.playerRank == 1, 90f);
        // The rows slide to their new places, so the position is read only after they have had
        // time to come to rest; Y 0 is the top place.
        Play.Wait(2.4f);
        var row = Assert.IsType<PlayerRankItem>(Hud.Parts.Ranking[0]);
        Assert.Equal(("1", 0f), (row.rankText.Value, row.Widget.Y));
        Assert.Equal("2/5", Hud.playerPositions[1].playerRank3DText?.Value);
        // The watch ends before the finish, so that only the HUD of a running race is judged.
        Play.Ticked -= watch;
        // A fault that lasts many ticks is collected once per tick; Distinct keeps the failure
        // message short.
        Assert.Empty(misdrawn.Distinct());

        Play.DriveToFinish();
        Play.WaitForText("TRAINING SESSION #1 COMPLETED");
        Play.WaitForText("AWESOME !", 1f);
        Play.Click("NEXT SESSION");
        Play.WaitForStatus(GameStatus.Intro);
        Assert.Equal(2, GameManager.instance.currentSessionNumber);
    }

    [Fact]
    public void A_finished_mission_is_ticked_survives_a_restart_and_reaches_the_server()
    {
        Start();
        var tracker = Assert.IsType<MissionsTrackingScript>(MissionsTrackingScript.instance);
        Assert.True(tracker.visibleStatus);
        Play.Wait(6f);
        Assert.False(tracker.visibleStatus);

        // Reaching a speed is among a newcomer's missions.
        Play.Autopilot = true;
        Play.WaitUntil(() => Ticks() == 1);
        Assert.True(tracker.visibleStatus);

        Play.Press(Key.Escape);
        Play.Click("SETTINGS");
        Play.WaitForScreen(ScreenName.Settings);
        Play.Click("Close");
        Play.Click("RESTART");
        Play.WaitForStatus(GameStatus.Intro);
        Play.SkipIntro();
        // The tracker is the same object after the restart, which is how the tick and the visible
        // panel are still there.
        Assert.Same(tracker, MissionsTrackingScript.instance);
        Assert.Equal((true, 1), (tracker.visibleStatus, Ticks()));

        Play.Click("Missions tab");
        Assert.False(tracker.visibleStatus);

        // The result tells the server, which leaves the mission out of the next race.
        var offered = tracker.missionsData.Count(mission => mission.ContainsKey(MissionsType.speed));
        Play.DriveToFinish();
        Play.Click("CONTINUE");
        Play.WaitForScreen(ScreenName.ModeSelectionScreen);
        Play.StartTraining(traffic: false);
        // If there were no tracker the right side would be null, and the comparison would fail
        // instead of throwing.
        Assert.Equal(
            offered - 1,
            MissionsTrackingScript.instance?.missionsData.Count(mission => mission.ContainsKey(MissionsType.speed))
        );

        static int Ticks() =>
            Hud.Parts.Missions.Background.Tree().Count(node => node is Image { Icon: Icon.CircleCheck, Active: true });
    }

    [Fact]
    public void The_buttons_on_the_screen_drive_and_the_map_keeps_the_player_on_the_road()
    {
        Start(map: MapUnits.All.First(unit => unit.Map == "DESERT"));
        var (buttons, map) = (Hud.Parts.Buttons, Hud.Parts.MiniMap);

        // A click also lets go of the button, so the pedal may be back up when Click returns. The
        // running maximum keeps the hardest push seen in any tick.
        var hardest = 0f;
        Play.Ticked += () => hardest = MathF.Max(hardest, InputController.instance.accel);
        Play.Click(buttons.accelerate);
        Assert.Equal(1f, hardest);

        var track = Assert.IsType<Texture>(map.raceTrack.Texture);
        var icon = map.Node.AllInTree<MiniMapIcon>().Single(each => each.Node.Name == nameof(MiniMapMark.Player));
        for (var i = 0; i < 6; i++)
        {
            Play.Drive(8f);
            // The icon stays at the centre with its arrow pointing up, so it is the track picture
            // that has to move and turn beneath it.
            Assert.InRange(Vector3.Distance(icon.Node.Position, map.Node.Position), 0f, 0.1f);
            Assert.InRange(icon.arrowRect.Up.Y, 0.999f, 1.001f);
            // The icon's point becomes a share from 0 to 1 of the track picture. Shares count
            // upwards but texture rows count downwards, hence the flip: a share of 0.25 in Y reads
            // the row at 0.75 of the height. An alpha near 1 there means that the icon lies on
            // drawn road.
            var share = map.raceTrack.PointToLocal(icon.Node.Position).XY / map.raceTrack.Size;
            Assert.InRange(track[(int)(share.X * track.Size.X), (int)((1f - share.Y) * track.Size.Y)].A, 0.9f, 1f);
        }
    }

    /// <summary>
    /// The large place must be the number of the player's row, and where two rows pass each other, the one in front
    /// must hide the other.
    /// </summary>
    private static IEnumerable<string> Misdrawn()
    {
        if (Hud.Parts.Ranking[0] is not { } own)
            yield break;
        if (own.rankText.Value != Hud.Parts.Readouts.Place.Value)
            yield return $"POS {Hud.Parts.Readouts.Place.Value} beside the row {own.rankText.Value}";

        PlayerRankItem[] rows =
        [
            .. Enumerable.Range(0, 5).Select(joinOrder => Hud.Parts.Ranking[joinOrder]).OfType<PlayerRankItem>(),
        ];
        // Keeping only partners with a higher sibling index yields each pair of rows once, with
        // the row drawn later, and so in front, as upper.
        foreach (
            var (upper, lower) in rows.SelectMany(one =>
                rows.Where(other => other.Node.SiblingIndex > one.Node.SiblingIndex).Select(other => (other, one))
            )
        )
        {
            // Rows closer together than one row height overlap: with a height of 40, rows at 0 and
            // 30 do, rows at 0 and 40 do not. The front plate must then be fully opaque.
            if (MathF.Abs(upper.Widget.Y - lower.Widget.Y) < upper.Widget.Height && upper.plate.Color.A < 1f)
                yield return $"the rows {upper.rankText.Value} and {lower.rankText.Value} show through each other";
        }
    }

    /// <summary>
    /// Must be called once, at the beginning, since it signs up a new player. Without arguments it
    /// races one lap on the first map.
    /// </summary>
    private void Start(MapUnit? map = null, int laps = 1)
    {
        Play.SignUp();
        Play.StartTraining(map ?? MapUnits.All[0], laps, traffic: false);
        Play.SkipIntro();
        Play.Wait(1f);
    }
}
