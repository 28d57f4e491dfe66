/*
 * Follows one rival's car through online races: how it moves between position messages, when its
 * name plate stands still, and what happens when its car cannot be built or its player drops out
 * and comes back. Some tests let the race run by itself; others call the multiplayer controller
 * directly with a hand-made message or car, as if the server had sent it. The rival is addressed
 * by its join order throughout.
 */
namespace Zelko.Journeys.Race;

public sealed class OpponentCarTests : Journey
{
    private const int Rival = 1;

    public OpponentCarTests() => Play.SignUp();

    private static MultiplayerPlayersController Race => MultiplayerPlayersController.instance;
    /// <summary>
    /// Looked up afresh at each use, because the node is replaced when the rival's car is loaded
    /// again. Throws while the rival has no car.
    /// </summary>
    private static Node RivalCar => Race.GetOpponentTransform(Rival) ?? throw Unset.Error();

    [Fact]
    public void A_rival_moves_smoothly_and_snaps_only_after_a_long_jump()
    {
        Play.StartOnlineRace(traffic: false);
        Play.Drive(10f);
        var steps = Enumerable
            .Range(0, 120)
            .Select(_ =>
            {
                var before = RivalCar.Position;
                Play.Tick();
                return Vector3.Distance(before, RivalCar.Position);
            })
            .ToArray();
        // The shortest step of the 120 must be at least half the longest. One frozen frame would
        // bring the ratio to 0, and one jump would push it far below 0.5.
        Assert.InRange(steps.Min() / steps.Max(), 0.5f, 1f);

        // No tick runs between these two jumps, so the first must leave the car exactly where it
        // was, and the second starts from the same place.
        Assert.Equal(0f, MetresMovedByJumpOf(70));
        Assert.InRange(MetresMovedByJumpOf(80), 79f, 81f);
    }

    [Fact]
    public void A_rivals_name_turns_to_the_camera_only_within_25_metres()
    {
        Play.StartOnlineRace(traffic: false);
        var label = RivalCar.AllInTree<WorldText>().First(text => text.Value.Contains('/')).Node.Parent!;
        var camera = CameraManager.instance.cam.Node;
        var (near, far) = (0, 0);
        var (before, wasFar) = (label.LocalRotation, false);
        Play.Ticked += Look;
        Play.Drive(5f);
        // With the player's car stopped, the distance to the rival can grow past the limit, which
        // supplies the far frames.
        Play.Autopilot = false;
        Play.Car.myRigidbody.Stop();
        Play.Wait(15f);
        Play.Ticked -= Look;
        Assert.True(near > 10 && far > 10, $"{near} frames near and {far} far");

        void Look()
        {
            // Distances from 24 to 26 metres belong to neither group, so a frame right at the
            // limit cannot upset the result.
            var metres = GameManager.DistanceBetweenTwoVectorsXZ(RivalCar.Position, camera.Position);
            var isFar = metres is > 26f and < 99f && camera.PointToLocal(RivalCar.Position).Z > 0f;
            // Two far frames in a row are needed: the rotation kept from the frame before may
            // still have been set while the plate was near.
            if (isFar && wasFar)
            {
                far++;
                Assert.Equal(before, label.LocalRotation);
            }
            else if (metres < 24f && camera.PointToLocal(RivalCar.Position).Z > 0f)
            {
                near++;
            }

            (before, wasFar) = (label.LocalRotation, isFar);
        }
    }

    [Fact]
    public void A_rival_whose_car_cannot_be_built_does_not_hold_the_race_up()
    {
        Play.OpenPots();
        Play.JoinQueue();
        Play.WaitUntil(() => Play.OnlineStatus == MultiplayerScreenStatus.WaitingToLoadCars);
        // Model 99 stands for a car that cannot be built. The race must still start, with four
        // entries in the ranking though this rival has no node.
        Race.LoadCar(CarOfModel(99), Rival);

        Play.WaitForStatus(GameStatus.Race, seconds: 40f);
        Assert.Null(Race.GetOpponentTransform(Rival));
        Assert.Equal(4, Race.gameHud_Multiplayer?.playerPositions.Count);
    }

    [Fact]
    public void A_rival_who_leaves_and_returns_during_a_recovery_rejoins_the_ranking_where_they_are()
    {
        Play.StartOnlineRace(traffic: false);
        Play.Drive(10f);
        var entry = Play.WaitFor(() =>
            Race.gameHud_Multiplayer?.playerPositions.Find(racer => racer.playerJoinOrder == Rival)
        );
        Play.Press(Key.R);
        Play.WaitForStatus(GameStatus.Recovery);

        // Leaving and returning both have to fall within the recovery, which is why the status is
        // checked again once the new car is there.
        Race.OpponentDisconnected(Rival);
        Assert.False(entry.isTrackPointIndexUpdated);
        Race.LoadCar(CarOfModel(1), Rival);
        Play.WaitUntil(() => Race.GetOpponentTransform(Rival) is not null);
        Assert.Equal(GameStatus.Recovery, Play.Status);
        Play.WaitForStatus(GameStatus.Race);

        // The ranking entry found before the rival left must be the one that now points at the new
        // car.
        Assert.Same(RivalCar, entry.playerTransform);
        Assert.True(entry.isTrackPointIndexUpdated);
        Assert.InRange(Vector3.Distance(RivalCar.Position, Race.spawnPoint.Position), 100f, 1000f);
    }

    private static Car_Details CarOfModel(int model) =>
        Json.Read<Car_Details>($$$"""{"b_car_id":{{{model}}},"rim":{"sty":1}}""");

    /// <summary>
    /// Sends a position in thousandths of a metre and returns how far the car moved before any
    /// tick. Casting drops the fraction of a metre: from x = 12.7, a jump of 80 gives 92, sent as
    /// 92000, which is 79.3 metres along x. Hence the caller's range of 79 to 81.
    /// </summary>
    private static float MetresMovedByJumpOf(int metres)
    {
        var from = RivalCar.Position;
        Race.OnReceivePositionsData(
            $"{Rival}|{(int)(from.X + metres) * 1000},0,{(int)from.Z * 1000}|0,0,0|50|5|999".Split('|')
        );
        return Vector3.Distance(from, RivalCar.Position);
    }
}
