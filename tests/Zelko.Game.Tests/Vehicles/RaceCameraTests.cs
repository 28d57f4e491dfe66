/*
 * Checks where the race camera stands, what it shows and when it shakes, as the car drives,
 * crashes, lands, finishes or explodes. Most readings go through Eye, the camera's place as seen
 * from the car, so they hold wherever the car has got to. Each test makes its drive on the proving
 * ground, then uses keys, the pointer or game state written directly. Peak catches movements that
 * last only part of a wait.
 */
using static Zelko.Game.Race.CameraManager;

namespace Zelko.Game.Tests.Vehicles;

public class RaceCameraTests : DrivingTest
{
    private static CameraControl Cam => CameraManager.instance.cam;
    /// <summary>
    /// A positive Z is in front of the car and a negative one behind it.
    /// </summary>
    private Vector3 Eye => Car.Node.PointToLocal(Cam.Node.Position);

    [Fact]
    public void CyclesItsPlacementsLooksBackAndWidensWithSpeed()
    {
        OnProvingGround();
        foreach (
            var (placement, from, to) in new[]
            {
                (CamPlacement.Far, -8f, -6f),
                (CamPlacement.Near, -5f, -4f),
                (CamPlacement.Front, 2f, 3f),
            }
        )
        {
            Assert.Equal(placement, CameraManager.instance.currentCamPlacement);
            Assert.InRange(Eye.Z, from, to);
            // Pressed after each check, so the third press brings back the far placement that the
            // checks below rely on.
            Play.Press(Key.C);
            Play.Tick();
        }

        Assert.True(Peak(() => Eye.Z, 0.2f, Key.Q) > 5f);
        Play.Tick(2);
        Assert.True(Eye.Z < -6f && Cam.Node.Forward.Z > 0.9f);
        var standing = Cam.thisCam.FieldOfView;
        Assert.True(Peak(() => Cam.thisCam.FieldOfView, 10f, Key.W) > standing + 10f);
    }

    [Fact]
    public void AJetNearTheLastFinishDoesNotShakeTheNextRace()
    {
        Play.Tick(2);
        // Written before the drive is made, as if left over from an earlier race, so that starting
        // the next one has to clear it.
        GameManager.instance.jetDistanceFromCar = 40f;
        OnProvingGround();
        Assert.Equal(0f, GameManager.instance.jetDistanceFromCar);
    }

    [Fact]
    public void CrashesAndLandingsSoundAndShakeTheCameraALandingByHalf()
    {
        OnProvingGround();
        AudioManager.Instance.PlayOnGameIntroSounds();
        AudioManager.Instance.PlayOnInGameSounds();
        var rabbit = CameraManager.instance.camRabbit;
        HashSet<SoundType> heard = [];
        Play.Ticked += Listen;
        Block(Tags.Walls, 40f, new(100f, 20f, 1f));
        // The flag is turned into 1 or 0 so that Peak can report a shake seen in any tick.
        Assert.Equal(1f, Peak(() => rabbit.startShake ? 1f : 0f, 5f, Key.W));
        Assert.Contains(heard, sound => sound is SoundType.CarCrashWall1 or SoundType.CarCrashWall2);

        // The down-force of the wheels in the air brings a car down from 15 m in well under a second.
        foreach (var (height, landing) in new[] { (15f, SoundType.Landing2), (50f, SoundType.Landing1) })
        {
            Play.Wait(2f);
            // Forgets the earlier sounds, so that each height has to produce its own landing
            // sound.
            heard.Clear();
            Car.myRigidbody.Teleport(City.Grid.Offset(0f, height), City.Grid.Rotation);
            // The share is read only while the camera shakes, so a value left from an earlier
            // impact cannot pass.
            Assert.Equal(0.5f, Peak(() => rabbit.startShake ? rabbit.ImpactShare : 0f, 3f));
            Assert.Equal([landing], heard.Intersect([SoundType.Landing1, SoundType.Landing2]));
        }

        Play.Ticked -= Listen;

        // Sounds that are held for a car follow it.
        void Listen() =>
            heard.UnionWith(
                from effect in Car.Node.AllInTree<SoundEffect>()
                select effect.currentData?.soundType ?? SoundType.None
            );
    }

    [Fact]
    public void AWallBehindTheCarNeverHidesIt()
    {
        OnProvingGround();
        // The near face is 3.5 behind the start, where the far placement would otherwise put the
        // camera 6 to 8 behind.
        Block(Tags.Walls, -4f, new(20f, 20f, 1f));
        Play.Tick(2);
        Assert.InRange(Eye.Z, -3.7f, -3f);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.1f, false)]
    public void ADragInMidScreenLooksAroundAndReturns(float startShare, bool looks)
    {
        OnProvingGround();
        var start = Display.Size * new Vector2(startShare, 0.5f);
        InputQueue.Current.MovePointer(start);
        Play.SetKey(Key.MouseLeft, true);
        // The press has to be seen at the starting point before the pointer moves, since where the
        // drag begins decides whether it counts.
        Play.Tick(2);
        InputQueue.Current.MovePointer(start + new Vector2(300f, 0f));
        Play.Wait(1.5f);
        Assert.Equal(looks, MathF.Abs(Eye.X) > 4f);

        Play.SetKey(Key.MouseLeft, false);
        Play.Wait(3.5f);
        // The camera must be back behind the car, also for the drag that never moved it.
        Assert.Equal(0f, Eye.X, 0.3f);
    }

    [Fact]
    public void AfterTheFinishTheCarStopsAndTheCameraCirclesIt()
    {
        OnProvingGround();
        Play.Hold(6f, Key.W);
        GameManager._gameStatus = GameStatus.Result;
        Play.WaitUntil(() => CameraManager.instance.cam_360ViewStatus == OrbitView, 8f);
        // The orbit has to bring the camera round to the front of the car, which the usual view
        // from behind never reaches.
        Assert.True(Peak(() => Eye.Z, 6f) > 4f);
        Assert.InRange(Car.speed, 0f, 0.1f);
    }

    [Fact]
    public void ABombIsWatchedForAMomentAndThenTheCarRecovers()
    {
        OnProvingGround();
        // Both flags are set by hand in place of a bomb. The car must still be waiting after 2.4
        // seconds, and by 5.4 it has recovered once and both flags are cleared.
        Cam.startLookAt = GameManager.instance.carExploded = true;
        Play.Wait(2.4f);
        Assert.False(Car.isRecovering);
        Play.Wait(3f);
        Assert.Equal((1, false, false), (Drive.Recoveries, Cam.startLookAt, GameManager.instance.carExploded));
    }
}
