/*
 * Sets police cars on patrol in a race otherwise cleared of bots and checks when a chase starts,
 * how it ends and who holds it. Patrol prepares the race and returns the police cars; Pass then
 * drives the player by one of them, which is what may start a chase. Two tests begin that way,
 * while the third assigns targets directly.
 */
namespace Zelko.Game.Tests.Race;

public sealed class PoliceTests : RaceTest
{
    [Theory]
    [InlineData(17f, false)]
    [InlineData(25f, true)]
    public void Only_a_speeding_player_is_chased(float metresPerSecond, bool chased)
    {
        var police = Patrol(1)[0];

        Pass(police, metresPerSecond);

        Assert.Equal(chased, police.targetVehicle == Play.Car.Node);
        Assert.Equal(chased, Play.Car.Node.FindChild("PoliceCarIndicator") is not null);
    }

    [Fact]
    public void The_police_overtake_and_block_and_a_ram_sends_them_back_on_patrol()
    {
        var police = Patrol(1)[0];
        var (car, driver) = (Play.Car, police.vehicleController);
        Pass(police, 22f);

        // The player holds his line at a speed that is just worth a chase.
        var line = Track.Line.Locate(car.Node.Position);
        // After each tick the car is put 20 times the tick length further along, so a collision
        // cannot slow it or push it off its line. The handler is removed before the last wait,
        // leaving the police car three undisturbed seconds to return to patrol.
        Play.Ticked += Cruise;
        Play.WaitUntil(() => police.isTargetBehindThisCar, 20f);
        Play.WaitUntil(() => police.vehicleNotMoving, 10f);
        Play.WaitUntil(() => police.dontAssignTarget, 10f);
        Play.Ticked -= Cruise;
        Play.Wait(3f);

        Assert.False(police.targetFixed);
        Assert.Equal(40f, driver.maxSpeed);
        Assert.True(driver.Enabled && driver.vehicleRigidBody.Drag < 1f);
        Assert.Null(car.Node.Find<FollowableTarget>());

        void Cruise() => Play.PutCar(Track.Line.At(line.Distance += 20f * Clock.TickSeconds, line.Offset), 20f);
    }

    [Fact]
    public void One_police_car_chases_at_a_time_and_a_replaced_chase_leaves_nothing_behind()
    {
        var patrols = Patrol(2);
        var (near, far, car) = (patrols[0], patrols[1], Play.Car.Node);

        // After far, near and far again have asked for the same car, near must hold the chase and
        // far must have no target: the last caller does not simply win.
        far.FixTarget(car, 200f, -1);
        near.FixTarget(car, 200f, -1);
        far.FixTarget(car, 200f, -1);
        Assert.Same(near, FollowableTarget.ChaserOf(car));
        Assert.Null(far.targetVehicle);

        // Giving near another target must clear the marker and the police indicator from the
        // player's car.
        near.FixTarget(far.Node, 200f, -1);
        Play.Tick();
        Assert.Null(car.Find<FollowableTarget>());
        Assert.DoesNotContain(car.Children, child => child.Name.StartsWith("Police"));
    }

    private List<PoliceCar> Patrol(int count)
    {
        Start();
        // Entries in the bots array can be null.
        Array.ForEach(SpawnVehicles.instance.bots, bot => bot?.DestroyThisGO());
        SpawnVehicles.instance.SpawnVehicles_Multiplayer(
            [.. Enumerable.Repeat(new TrafficSpawnData { i = 20, l = 1 }, count)],
            null
        );
        Play.WaitUntil(() => SpawnVehicles.instance.policeParent.Children.Count == count);
        Play.Wait(1f);
        return SpawnVehicles.instance.policeParent.AllInTree<PoliceCar>();
    }

    private void Pass(PoliceCar police, float metresPerSecond)
    {
        RollAt(Track.Line.At(Track.Line.Locate(police.Node.Position).Distance, -2f), metresPerSecond, runUp: 5f);
        Play.Wait(0.5f);
    }
}
