/*
 * Checks the other vehicles of a race: traffic, the bots of a training race, and parked cars.
 * Traffic is made by SpawnVehicles from a list of spawn data and then looked up in
 * TrafficCarManager by a text id, so tests wait for the registry to reach its expected count
 * before they use it. Collisions are brought about by rolling the player's car into a vehicle from
 * behind. Vehicle poses also travel as text, which TrafficPose writes and reads.
 */
namespace Zelko.Game.Tests.Race;

public sealed class TrafficTests : RaceTest
{
    private static TrafficCarManager Registry => TrafficCarManager.instance;

    [Fact]
    public void A_snapshot_entry_is_cut_short_and_read_back()
    {
        // Numbers are cut, not rounded: 12.349 gives 12.34, -3.456 gives -3.45 and 33.9 gives 33,
        // while -0.001 becomes 0 without a minus sign.
        Assert.Equal("12.34,0,-3.45|90|33", new TrafficPose(new(12.349f, -0.001f, -3.456f), 90f, 33.9f).ToString());
        Assert.Equal(new TrafficPose(new(12.34f, 0.5f, -7.1f), 90f, 33f), TrafficPose.Parse("12.34,0.5,-7.1|90|33"));
        // Too few coordinates, a word or NaN in place of a number, and an absent entry must all
        // give null instead of throwing.
        Assert.All([null, "", "1,2|3|4", "1,2,x|3|4", "1,2,NaN|3|4"], (string? entry) =>
            Assert.Null(TrafficPose.Parse(entry))
        );
    }

    [Fact]
    public void Four_different_bots_stand_on_the_grid()
    {
        Play.SignUp();
        Play.StartTraining();
        Play.Wait(1f);

        var bots = SpawnVehicles.instance.bots.OfType<AiCarContrtoller>().ToArray();
        Assert.Equal(["0", "1", "2", "3"], bots.Select(bot => bot.carCollider.Name));
        Assert.Equal(Game.trainingMode_BotNames.Take(4), bots.Select(bot => bot.numberPlateText?.Value));
        // Colour and texture are compared as a pair, so two bots may share one of them as long as
        // the other differs.
        Assert.Distinct(
            bots.Select(bot => bot.materialHandler?.lodMeshes[0].Material)
                .Select(paint => (paint?.Color, paint?.MainTexture))
        );
        Assert.All(bots, bot => Assert.InRange(Vector3.Distance(bot.Node.Position, Track.Grid.Position), 0f, 8f));
    }

    [Fact]
    public void A_rejoin_places_each_vehicle_by_its_id_whatever_is_missing()
    {
        Start();
        const int Missing = 99;
        TrafficSpawnData[] traffic =
        [
            new() { i = 1, l = 1 },
            new() { i = Missing },
            new() { i = 21, l = 1 },
            new() { i = 2, l = 1 },
        ];
        var place = Track.Line.At(1500f, 7f);
        var snapshot = new[] { "", "1,2,3|4|5", new TrafficPose(place.Position, place.Yaw, 33f).ToString(), "broken" };

        // Asking twice must still end in one set of vehicles: the 4 bots and the 3 entries whose
        // kind exists, 7 in all.
        SpawnVehicles.instance.SpawnVehicles_Multiplayer(traffic, snapshot);
        SpawnVehicles.instance.SpawnVehicles_Multiplayer(traffic, snapshot);
        Play.WaitUntil(() => Registry.trafficVehicles.Count == 7);
        Play.Tick(2);

        var lane = SpawnVehicles.instance.forwardCircuit;
        var step = (lane.wayPointLength - 12) / 3;
        // An entry's id is 5 plus its index in the list, so the unknown kind at index 1 leaves 6
        // unused and the later vehicles keep 7 and 8.
        Assert.Equal(["0", "1", "2", "3", "5", "7", "8"], Registry.trafficVehicles.Keys);
        Assert.Same(SpawnVehicles.instance.policeParent, Registry.trafficVehicles["7"].Node.Parent);
        Registry.GetTrafficCurrentPositionData(out var written);
        Assert.NotNull(written);
        // The absent vehicle still takes up an empty entry, which keeps the others at their own
        // index.
        Assert.Equal("", written[1]);
        // Entry 2 has a readable pose and stands there. Entries 0 and 3 do not, so they fall back
        // to the lane, spread from waypoint 12 over the three vehicles that exist: 12 and 12 + 2 *
        // step.
        Assert.All(
            [(0, lane.GetCurrentPoint(12)), (2, place.Position), (3, lane.GetCurrentPoint(12 + 2 * step))],
            ((int Entry, Vector3 Place) each) =>
                Assert.InRange(
                    Vector3.Distance(Assert.NotNull(TrafficPose.Parse(written[each.Entry])).Position, each.Place),
                    0f,
                    2f
                )
        );
        Registry.AssignPoliceAndChaseTarget(Missing, 1, 200f);
    }

    [Fact]
    public void A_struck_bike_blinks_away_and_a_struck_car_sparks()
    {
        Start();
        SpawnVehicles.instance.SpawnVehicles_Multiplayer([new() { i = 6, l = 1 }, new() { i = 0, l = 1 }], null);
        Play.WaitUntil(() => Registry.trafficVehicles.Count == 6);
        Play.Wait(1f);

        var bike = Ram("5");
        Play.WaitUntil(() => bike.dead, 2f);
        // A struck bike stays for about 7 s: it is still there 6.8 s after its death and gone by
        // 7.3 s.
        Play.Wait(6.8f);
        Assert.False(bike.IsGone);
        Play.Wait(0.5f);
        Assert.True(bike.IsGone);
        Assert.DoesNotContain("5", Registry.trafficVehicles.Keys);

        var car = Ram("6");
        Play.WaitUntil(() => car.Node.FindChild("Crash")?.Get<ParticleSystem>().Count > 0, 2f);

        AiCarContrtoller Ram(string id)
        {
            var vehicle = Registry.trafficVehicles[id];
            // From 8 m behind at 45 m/s, a vehicle standing still would be reached in under 0.2 s.
            RollAt(new(vehicle.Node.Position, vehicle.Node.Euler.Y), metresPerSecond: 45f, runUp: 8f);
            return vehicle;
        }
    }

    [Fact]
    public void At_a_training_finish_the_bots_lose_their_names_at_once_and_are_braked_10_s_later()
    {
        Start();
        Play.Wait(1f);
        var bots = SpawnVehicles.instance.bots.OfType<AiCarContrtoller>().ToArray();
        var hud = Registry.gameHud_Training;
        Assert.NotNull(hud);
        var labels = hud.playerNames.OfType<Node>().ToArray();
        Assert.NotEmpty(labels);

        Registry.OnRaceEnded();
        Assert.All(labels, label => Assert.False(label.Active));
        // The two waits bracket the 10 s: at 9.5 s the bots still drive, at 10.5 s they and their
        // trackers are disabled but not destroyed.
        Play.Wait(9.5f);
        Assert.All(bots, bot => Assert.True(bot.Enabled && bot.waypointTracker.Enabled));
        Play.Wait(1f);
        Assert.All(bots, bot => Assert.False(bot.Enabled || bot.waypointTracker.Enabled || bot.IsGone));
    }

    [Fact]
    public void A_parked_car_is_shoved_and_parks_again()
    {
        Start();
        var parked = Stage.FindAll<StaticTrafficCar>()[0];
        // A parked car has no rigid body, so the resting place is read only once it has lost the
        // one it may start with.
        Play.WaitUntil(() => !parked.hasRigidbody);
        var rest = parked.Node.Position;
        Assert.InRange(rest.Y, -0.1f, 0.1f);

        RollAt(new(rest, parked.Node.Euler.Y));
        Play.WaitUntil(() => parked.hasRigidbody, 1f);
        Play.WaitUntil(() => !parked.hasRigidbody, 15f);

        Assert.True(parked.boxCollider.IsTrigger);
        // At least 1 m shows that it was really shoved, and at most 60 m that it did not fly off.
        Assert.InRange(Vector3.Distance(parked.Node.Position, rest), 1f, 60f);
    }
}
