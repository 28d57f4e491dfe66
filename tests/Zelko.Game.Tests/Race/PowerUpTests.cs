/*
 * Drives the car through pickups and checks their effects, their numbering and how they come back
 * for spectators. Most tests call LayOut first, which starts a race and swaps its pickups for
 * those in a JSON layout. Approach then waits for a pickup to be shown and started, and DriveInto
 * sends the car through it in the direction that triggers it. Pickups are addressed by their index
 * in the manager's list, so gaps in that list matter.
 */
using Zelko.World.Tracks;

namespace Zelko.Game.Tests.Race;

public sealed class PowerUpTests : RaceTest
{
    private static PowerupManager Manager => PowerupManager.instance;

    [Fact]
    public void Training_layouts_vary_and_have_one_special()
    {
        Start();
        HashSet<string> seen = [];
        for (var race = 0; race < 40; race++)
        {
            var manager = BuiltIn.Spawn(PowerUpPaths.Manager).Get<PowerupManager>();
            // Each layout must hold exactly one pickup whose type ranks above Bomb.
            var special = Assert.Single(manager.allPowerups.OfType<Powerups>(), pickup =>
                pickup.powerupType > PowerUpType.Bomb
            );
            seen.UnionWith([manager.slotReference.Node.Name, $"{special.powerupType}"]);
        }

        // The set mixes slot names with special types and must match in full, so 40 spawns have to
        // produce every one. It is sorted because a hash set promises no order.
        Assert.Equal(["Charge", "Code", "Key", "Repair", "Slot1", "Slot2", "Slot3", "Teleport", "UT"], seen.Order());
    }

    /// <summary>
    /// Each layout yields eight entries: a pad, two bombs, three for the key, box and content, then
    /// the teleport and the charge. What is taken or absent leaves a dash instead of closing the
    /// gap, so later indices hold; 77 in the third layout leaves such a dash in first place.
    /// </summary>
    [Theory]
    [InlineData(
        """{"b":[1],"bo":[2,0],"bo_c":[0,0],"m":{"i_p":1},"t":1,"cr":[2]}""",
        "Boost Bomb Bomb Key - - Teleport Charge"
    )]
    [InlineData(
        """{"b":[1],"bo":[2,0],"bo_c":[1,0],"m":{"k_c":1,"pType":3},"t":-1,"cr":[2]}""",
        "Boost - Bomb - Box Repair - Charge"
    )]
    [InlineData("""{"b":[77],"bo":[2,0],"m":{"k_c":1,"b_c":1},"t":1,"cr":[2]}""", "- Bomb Bomb - - - Teleport Charge")]
    public void Online_list_indices_are_the_same_whatever_has_been_taken(string layout, string expected)
    {
        LayOut(layout);
        Play.Tick(2);
        // An index beyond the list must be ignored.
        Manager.OnPlayerCollectPowerUpMultiplayer(99);

        Assert.Equal(expected, Listed());
    }

    [Fact]
    public void A_spectated_racer_keeps_his_numbering_and_gets_whole_pickups()
    {
        LayOut("""{"cr":[0,1,2]}""");
        var (own, last) = (Manager.allPowerups[0], Manager.allPowerups[2]);
        Manager.GetOpponentsDynamicPowerUpsData("""{"1":{"t":1,"cr":[0,1,2]},"2":{"cr":[0,2]}}""");
        DriveInto(own);

        // Racer 1's list is one teleport and three charges. Taking entries 0 and 2 leaves gaps
        // there, and entry 9 does not exist and changes nothing.
        Manager.OnOpponentCollectedPowerUp(0, 1, PowerUpType.Teleport, 0);
        Manager.OnOpponentCollectedPowerUp(2, 1, PowerUpType.Charge, 1);
        Manager.OnOpponentCollectedPowerUp(9, 1, PowerUpType.Charge, 9);
        Manager.OnStartSpectatingOpponent(1);
        Assert.Equal("- Charge - Charge", Listed());

        Manager.OnOpponentCollectedPowerUp(3, 1, PowerUpType.Charge, 2);
        Play.Wait(0.5f);
        Assert.False(last?.isActive);
        // Racer 2 has only two charges, so the pickup that was entry 3 for racer 1 is now entry 1.
        // The same object is reused, and must be whole again although racer 1 took it; so must the
        // first, which the player took.
        Manager.OnStartSpectatingOpponent(2);
        Assert.Same(last, Manager.allPowerups[1]);
        Assert.All(Manager.allPowerups, pickup =>
            Assert.True(pickup is { IsGone: false, isActive: true } && pickup.Node.LocalScale == Vector3.One)
        );
    }

    [Fact]
    public void A_pad_works_head_on_and_in_training_only_after_its_cool_down()
    {
        var pad = LayOut("""{"b":[0]}""");
        var place = PoseOf(pad);
        Approach(pad);
        // Driven along its own heading, the pad must not react.
        RollAt(place);
        Play.Wait(0.6f);
        Assert.False(pad.startBoost);

        DriveInto(pad);
        Assert.True(CameraManager.instance.cam.isBoosted);
        Assert.Equal(PowerUpType.Boost, Game.currentPowerupType);
        Play.Car.myRigidbody.Stop();
        Play.WaitUntil(() => !pad.startBoost, 5f);
        Assert.Equal(PowerUpType.None, Game.currentPowerupType);

        // Crossed again right after its push ends, the pad is still cooling down and does nothing;
        // after a further 2.6 seconds it works.
        DriveInto(pad);
        Assert.False(pad.startBoost);
        Play.Wait(2.6f);
        DriveInto(pad);
        Assert.True(pad.startBoost);
    }

    [Fact]
    public void A_changer_alternates_and_the_push_lasts_while_any_pad_runs()
    {
        // Entry 0 is the drag pad and entry 1 the changer, whose boost reports the same list
        // index.
        var changer = LayOut("""{"d":[0],"c":[1]}""", index: 1);
        DriveInto(changer);
        Assert.True(changer.boost is { startBoost: true, positionListIndex: 1 });
        Play.WaitUntil(() => !changer.isBoost, 3f);

        DriveInto(Manager.allPowerups[0]);
        Assert.True(CameraManager.instance.cam is { isDragged: true, isBoosted: false });
        Play.Car.myRigidbody.Stop();
        // The changer's boost runs out first. The shared flag must stay set because the drag pad
        // is still running, and clear only when that ends too.
        Play.WaitUntil(() => changer.boost is { startBoost: false }, 2.5f);
        Assert.True(Manager.boostOrDragStarted);
        Play.WaitUntil(() => !Manager.boostOrDragStarted, 5f);
    }

    [Fact]
    public void A_ramp_launches_the_car()
    {
        var ramp = LayOut("""{"r":[0]}""");
        RollAt(PoseOf(ramp).Reversed, 45f, runUp: 20f);

        Play.WaitUntil(() => ramp.startRampBoost && Play.Car.Node.Position.Y > 2.5f, 2f);
        Play.Wait(3f);
        // Still being in the race status shows that the landing did not lead to a recovery.
        Assert.Equal(GameStatus.Race, Play.Status);
        Assert.True(Play.Car.speed > 60f);
    }

    [Fact]
    public void A_bomb_goes_off_once_and_the_car_recovers_just_behind()
    {
        var bomb = LayOut("""{"bo":[0]}""");
        // Read before the hit, as the bomb is gone by the time the distance is checked.
        var place = bomb.Node.Position;

        DriveInto(bomb);
        Assert.True(Game.carExploded);
        Assert.InRange(Game.bodyDamage, 80f, 120f);
        Play.WaitUntil(() => Play.Car.Node.Position.Y > 1f, 1f);
        Play.WaitForStatus(GameStatus.Recovery);
        Play.WaitForStatus(GameStatus.Race);

        Assert.True(bomb.IsGone && !Game.carExploded);
        Assert.InRange(Vector3.Distance(Play.Car.Node.Position, place), 0f, 30f);
    }

    [Fact]
    public void The_key_announces_a_box_whose_content_acts()
    {
        // This layout makes three entries: key, box and a bomb as the content. Taking the key
        // empties only entry 0; opening the box empties the other two and sets off the bomb,
        // though the current type reads Box.
        DriveInto(LayOut("""{"m":{"i_p":1,"pType":0}}"""));
        Assert.True(Play.Shows("Mystery Box is Available"));
        Assert.Equal("- Box Bomb", Listed());

        DriveInto(Manager.allPowerups[1]);
        Assert.Equal("- - -", Listed());
        Assert.Equal(PowerUpType.Box, Game.currentPowerupType);
        Assert.True(Game.carExploded);
    }

    [Fact]
    public void A_teleport_lets_a_slow_car_out_fast_and_whole()
    {
        var teleport = LayOut("""{"t":1}""");
        Approach(teleport);
        RollAt(PoseOf(teleport), runUp: 5f);
        Play.Wait(0.5f);
        Assert.False(teleport.isTriggered);

        RollAt(PoseOf(teleport).Reversed, 8f, runUp: 5f);
        Play.WaitUntil(() => Game.isTriggeredteleport, 1f);
        // Read on entry, because the jump itself must move progress on by 6 to 9 track points.
        var entered = Progress.currentTrackpointIndex;
        Play.WaitUntil(() => !Game.isTriggeredteleport, 1f);
        Assert.InRange(Vector3.Distance(Play.Car.Node.Position, Manager.teleportExitPosition), 0f, 2f);
        // It went in at 8 and must come out at 30 whatever its entry speed.
        Assert.Equal(30f, Play.Car.myRigidbody.LocalVelocity.Z, 1f);
        Assert.InRange(Progress.currentTrackpointIndex - entered, 6, 9);

        Play.Wait(1.2f);
        Assert.Equal(Vector3.One, Play.Car.Node.Child("BaseCar").Scale);
        Assert.False(CameraManager.instance.cam.teleportedJustNow);
    }

    /// <summary>
    /// An entry without a pickup is written as a dash, so a word's place in the text is its list
    /// index.
    /// </summary>
    private static string Listed() =>
        string.Join(' ', Manager.allPowerups.Select(pickup => pickup.OrNull()?.powerupType.ToString() ?? "-"));

    private static TrackPose PoseOf(Powerups pickup) => new(pickup.Node.Position, pickup.Node.Euler.Y);

    /// <summary>Starts a race without bots, swaps its pickups for a server's layout and returns one of them.</summary>
    private Powerups LayOut(string json, int index = 0)
    {
        Start();
        Array.ForEach(SpawnVehicles.instance.bots, bot => bot?.Node.Active = false);
        Manager.Node.Destroy();
        var layout = Json.Read<MySocketManager.PowerUps>(json);
        layout.id = 1;
        // The mode is static. It is competitive only while the layout is built, then goes back to
        // practice, so the pickups behave as in training.
        GameManager._gameMode = GameMode.COMPETITIVE;
        MultiplayerPlayersController.instance.EnablePowerUps(layout);
        GameManager._gameMode = GameMode.PRACTICE;
        // The index counts list entries, gaps included; from there the first real pickup is
        // returned.
        return Manager.allPowerups.Skip(index).OfType<Powerups>().First();
    }

    /// <summary>Stands near enough for it to be shown.</summary>
    private void Approach(Powerups pickup)
    {
        // Standing still 14 short gives the pickup time to be activated and started, without which
        // driving through it would prove nothing.
        RollAt(PoseOf(pickup).Reversed, 0f, runUp: 14f);
        Play.WaitUntil(() => pickup.Node.IsActive && pickup.hasStarted, 1f);
    }

    private void DriveInto(Powerups? pickup)
    {
        Assert.NotNull(pickup);
        Approach(pickup);
        RollAt(PoseOf(pickup).Reversed);
        Play.Wait(0.5f);
    }
}
