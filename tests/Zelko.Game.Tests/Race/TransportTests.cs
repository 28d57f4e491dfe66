/*
 * Follows the train, the blimp and the balloon, and the jet through training races on the maps
 * that have them. The train and the two carriers wait for the player to reach certain trackpoints,
 * so the tests put the car just before a trackpoint with RollAt and compare positions before and
 * after. The jet is tested for its tie to the car and for the distance it leaves in GameManager,
 * which outlives a single race. Each test signs up, starts a race and skips the intro before it
 * looks for its vehicle.
 */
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
        // Stops are counted on every tick, because the waits below would not notice an extra stop
        // between them.
        Play.Ticked += CountStops;

        // On this track it runs from the start, and waits at the station for the player.
        Play.WaitUntil(() => train.isWaiting, 60f, "the station");
        var station = engine.Position;
        Play.Wait(3f);
        Assert.Equal(station, engine.Position);

        // The player only passes the trigger, and is long gone when the last carriage moves on.
        RollAt(track.Trackpoints[41]);
        // The car must be registered at trackpoint 41 before it is moved on to 45, and two more
        // ticks let the train react to it.
        Play.WaitUntil(() => ScoreManager.instance.racerScript.currentTrackpointIndex == 41, 3f);
        Play.Tick(2);
        RollAt(track.Trackpoints[45]);
        Play.WaitUntil(() => Vector3.Distance(engine.Position, station) > 20f, 10f, "the train leaving");
        Play.WaitUntil(() => !train.movingForward, 120f, "the end of the line");
        Play.Ticked -= CountStops;
        // The wait at the end of the line is not counted, since movingForward is false by then;
        // only the station remains.
        Assert.Equal(1, stops);
        Assert.True(train.isWaiting);

        // End for end, each carriage still faces the way it came, and turns about only once the train runs back.
        var facing = train.trains.Select(carriage => carriage.Forward).ToList();
        Play.Wait(1f);
        Assert.All(train.trains, (carriage, i) => Assert.Equal(facing[i], carriage.Forward));
        RollAt(track.Trackpoints[100]);
        Play.WaitUntil(() => !train.isWaiting, 3f, "the train setting off back");
        Play.Wait(4f);
        // The range below 180 degrees leaves room for carriages that stand on a bend of the line.
        Assert.All(train.trains, (carriage, i) =>
            Assert.InRange(Vector3.Angle(facing[i], carriage.Forward), 150f, 180f)
        );

        void CountStops()
        {
            // Counts only the tick on which a forward wait begins, so the stop of 3 s or more at
            // the station adds 1 and not one for each tick.
            stops += train.isWaiting && train.movingForward && !wasWaiting ? 1 : 0;
            wasWaiting = train.isWaiting;
        }
    }

    [Fact]
    public void On_the_other_line_the_train_stands_until_the_player_reaches_its_trackpoint()
    {
        var junction = MapUnits.All.First(map => map is { Map: "DESERT", Track: 1 });
        var track = RaceTracks.Get(junction.Map, junction.Track);
        Play.SignUp();
        Play.StartTraining(junction, traffic: false);
        Play.SkipIntro();
        var train = Play.WaitFor<TrainMovement>();
        var engine = train.trains[0];
        var standing = engine.Position;
        Play.Wait(3f);
        // Unlike the train on the other track, this one is already waiting when the race begins,
        // and it must not move at all in 3 s.
        Assert.Equal((true, standing), (train.isWaiting, engine.Position));

        RollAt(track.Trackpoints[68]);
        Play.WaitUntil(() => Vector3.Distance(engine.Position, standing) > 5f, 10f, "the train setting off");
        Assert.True(train.movingForward);
    }

    [Fact]
    public void The_blimp_and_the_balloon_wear_the_served_banners_and_each_sets_off_at_its_own_trackpoint()
    {
        Play.SignUp();
        var downtown = MapUnits.All.First(map => map is { Map: "CITY", Variant: "NOON", Track: 0 });
        var track = RaceTracks.Get(downtown.Map, downtown.Track);
        Play.StartTraining(downtown, traffic: false);
        Play.SkipIntro();
        var carriers = Play.WaitFor<FlyingVehicleController>();

        // Under the controller stand the two sets of routes, and then the two carriers.
        var bodies = Play.WaitFor(() =>
            carriers.Node.Children.Where(child => child.Find<Renderer>() is not null).ToArray() is [_, _] pair
                ? pair
                : null
        );
        var (blimp, balloon) = (bodies[0], bodies[1]);
        // The served banners may arrive after the carriers have been made, so their materials are
        // polled for up to 5 s.
        Play.WaitUntil(
            () =>
                blimp.Get<Renderer>().Material.Name == $"{Banners.Brands[1].Name} Wide"
                && balloon.Get<Renderer>().Material.Name == $"{Banners.Brands[3].Name} Wide",
            5f,
            "the banners of the remote config"
        );

        var triggers = FlyingVehicleController.TriggersOf(downtown.Map, track.Number, carriers.PositionIndex);
        // The trackpoints depend on the map, the track and the position index, so either carrier
        // may be due first. With the blimp at 40 and the balloon at 25, for instance, the balloon
        // would be the first.
        var (first, second) = triggers.Blimp < triggers.Balloon ? (blimp, balloon) : (balloon, blimp);
        var (firstStart, secondStart) = (first.Position, second.Position);
        Play.Wait(2f);
        Assert.Equal(firstStart, first.Position);

        RollAt(track.Trackpoints[Math.Min(triggers.Blimp, triggers.Balloon)]);
        Play.WaitUntil(() => Vector3.Distance(first.Position, firstStart) > 1f, 5f, "the first carrier setting off");
        // Exact equality: the second carrier must not have moved at all while the first set off.
        Assert.Equal(secondStart, second.Position);

        // Once started, a carrier goes on whatever the car does.
        RollAt(track.Trackpoints[Math.Max(triggers.Blimp, triggers.Balloon)]);
        var onItsWay = first.Position;
        Play.WaitUntil(() => Vector3.Distance(second.Position, secondStart) > 1f, 5f, "the second carrier setting off");
        Assert.NotEqual(onItsWay, first.Position);
    }

    [Fact]
    public void A_jet_made_before_the_car_is_there_raises_its_dust_ahead_of_the_car()
    {
        Play.SignUp();
        Play.StartTraining(MapUnits.All.First(map => map is { Map: "DESERT", Variant: "NOON" }), traffic: false);
        Play.SkipIntro();
        var car = Game.carTransform!;
        // The jet has to live through its first tick without a car; once the car is back, it has
        // one second to attach its dust to it.
        Game.carTransform = null;
        var jet = BuiltIn.Spawn("DynamicObjects/Jet").Get<AirPlaneController>();
        Play.Tick();
        Game.carTransform = car;
        Play.Wait(1f);

        Assert.Same(car, jet.dust.Node.Parent);
    }

    [Fact]
    public void A_race_left_with_the_jet_close_by_leaves_no_shake_to_the_next()
    {
        Play.SignUp();
        Play.StartTraining(MapUnits.All.First(map => map is { Map: "DESERT", Variant: "NOON" }), traffic: false);
        Play.SkipIntro();
        // The race may already have brought a jet of its own, and a second one is spawned only if
        // it has not.
        var jet = Stage.FindAll<AirPlaneController>().FirstOrDefault()?.Node ?? BuiltIn.Spawn("DynamicObjects/Jet");
        Play.Drive(1f);
        // Zero is excluded because it is also the value that stands when no jet is there.
        Play.WaitUntil(() => Game.jetDistanceFromCar is > 0f and < 150f, 30f, "the jet overhead");
        var roar = jet.Get<AirPlaneController>().jetSound;
        Assert.True(roar.Enabled);
        // Volume falls with distance as 50 / metres, so just inside 150 m it is about 0.33.
        Assert.Equal(50f / Game.jetDistanceFromCar, roar.Volume, 0.0001f);

        Play.WaitUntil(() =>
        {
            // Escape is pressed anew at each check until the game reports the pause.
            Play.Press(Key.Escape);
            return Play.Status == GameStatus.GamePause;
        });
        Play.Click("EXIT");
        Play.WaitForScreen(ScreenName.ModeSelectionScreen);
        Assert.True(jet.IsGone);
        // The distance is kept in GameManager and not in the jet, so destroying the jet alone
        // would leave the old value for the next race to read.
        Assert.Equal(0f, Game.jetDistanceFromCar);

        Play.StartTraining(MapUnits.All.First(map => map.Variant == "NIGHT"), traffic: false);
        Play.SkipIntro();
        Play.Drive(3f);
        Assert.Empty(Stage.FindAll<AirPlaneController>());
        Assert.Equal(0f, Game.jetDistanceFromCar);
    }
}
