using Zelko.World.Tables;
using Zelko.World.Tracks;

namespace Zelko.Game.Tests.Race;

public sealed class TransportTests : RaceTest
{
    [Fact]
    public void The_train_calls_at_the_station_once_and_turns_back_at_the_end_of_the_line()
    {
        var canyon = MapUnits.All.First(map => map is { Map: "DESERT", Track: 2 });
        var track = RaceTracks.Get(canyon.Map, canyon.Track);
        Play.SignUp();
        Play.StartTraining(canyon, laps: 3);
        Play.SkipIntro();
        var train = Play.WaitFor<TrainMovement>();
        var engine = train.trains[0];
        var (stops, wasWaiting) = (0, false);
        Play.Ticked += CountStops;

        // On this track it runs from the start, and waits at the station for the player.
        Play.WaitUntil(() => train.isWaiting, 60f, "the station");
        var station = engine.Position;
        Play.Wait(3f);
        Assert.Equal(station, engine.Position);

        // The player only passes the trigger, and is long gone when the last carriage moves on.
        RollAt(track.Trackpoints[41]);
        Play.WaitUntil(() => ScoreManager.instance.racerScript.currentTrackpointIndex == 41, 3f);
        Play.Tick(2);
        RollAt(track.Trackpoints[45]);
        Play.WaitUntil(() => Vector3.Distance(engine.Position, station) > 20f, 10f, "the train leaving");
        Play.WaitUntil(() => !train.movingForward, 120f, "the end of the line");
        Play.Ticked -= CountStops;
        Assert.Equal(1, stops);
        Assert.True(train.isWaiting);

        void CountStops()
        {
            stops += train.isWaiting && train.movingForward && !wasWaiting ? 1 : 0;
            wasWaiting = train.isWaiting;
        }
    }

    [Fact]
    public void A_race_left_with_the_jet_close_by_leaves_no_shake_to_the_next()
    {
        Play.SignUp();
        Play.StartTraining(MapUnits.All.First(map => map is { Map: "DESERT", Variant: "NOON" }), traffic: false);
        Play.SkipIntro();
        var jet = Stage.FindAll<AirPlaneController>().FirstOrDefault()?.Node ?? BuiltIn.Spawn("DynamicObjects/Jet");
        Play.Drive(1f);
        Play.WaitUntil(() => Game.jetDistanceFromCar is > 0f and < 150f, 30f, "the jet overhead");

        Play.WaitUntil(() =>
        {
            Play.Press(Key.Escape);
            return Play.Status == GameStatus.GamePause;
        });
        Play.Click("EXIT");
        Play.WaitForScreen(ScreenName.ModeSelectionScreen);
        Assert.True(jet.IsGone);
        Assert.Equal(0f, Game.jetDistanceFromCar);

        Play.StartTraining(MapUnits.All.First(map => map.Variant == "NIGHT"), traffic: false);
        Play.SkipIntro();
        Play.Drive(3f);
        Assert.Empty(Stage.FindAll<AirPlaneController>());
        Assert.Equal(0f, Game.jetDistanceFromCar);
    }
}
