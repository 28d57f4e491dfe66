/*
 * Checks how the keyboard and the gamepad reach InputController: in which scenes the buttons work,
 * how the stick steers under each control setting, and how keys and pad share the same pedals.
 * Inputs are set through the playthrough or the input queue and read from the controller after
 * some frames have run. Tests about scenes enter an empty scene under the wanted name, while those
 * about driving begin with OnProvingGround.
 */
namespace Zelko.Game.Tests.Vehicles;

public class ControlsTests : DrivingTest
{
    private static readonly Key[] Buttons = [Key.Space, Key.H, Key.R, Key.Q];

    [Theory]
    [InlineData(Scenes.Game_Play, true)]
    [InlineData(Scenes.GarageScene, false)]
    [InlineData(Scenes.Reruveroz_I, false)]
    public void TheDrivingButtonsWorkOnlyInTheRaceScene(Scenes scene, bool live)
    {
        Play.Tick(2);
        ManageScenes.SetDummyCurrentScene(scene);
        Stage.Enter(new Scene(ManageScenes.NameOf(scene)), LoadMode.Single);
        Play.Tick();
        foreach (var key in Buttons)
            Play.SetKey(key, true);
        Play.Tick(2);

        var input = InputController.instance;
        // All four flags must agree with the scene: the keys are held either way, and only the
        // race scene may turn them into commands.
        Assert.Equal([live, live, live, live], new[] { input.brake, input.horn, input.isReset, input.isRear });
    }

    [Theory]
    [InlineData(TouchControls.BUTTON)]
    [InlineData(TouchControls.TILT)]
    public void WithoutATiltSensorTheKeysSteerWhateverTheSetting(TouchControls steering)
    {
        OnProvingGround();
        GameDataManager.instance.userSettings.touchControls = steering;
        Assert.Equal(1f, Peak(() => InputController.instance.currentSteerVector, 0.5f, Key.D));
        // Steering to the left is negative, so the sign is turned for the peak to be found as a
        // maximum.
        Assert.Equal(1f, Peak(() => -InputController.instance.currentSteerVector, 0.5f, Key.A));
    }

    [Fact]
    public void AButtonAlreadyHeldAsTheRaceSceneOpensCountsOnlyOncePressedAgain()
    {
        Play.Tick(2);
        Play.SetKey(Key.Space, true);
        Play.Tick();
        ManageScenes.SetDummyCurrentScene(Scenes.Game_Play);
        Stage.Enter(new Scene(ManageScenes.NameOf(Scenes.Game_Play)), LoadMode.Single);
        Play.Tick(2);
        // The key is still down, but it was pressed before the scene opened; only the release and
        // new press below make it count.
        Assert.False(InputController.instance.brake);

        Play.SetKey(Key.Space, false);
        Play.Tick();
        Play.SetKey(Key.Space, true);
        Play.Tick(2);
        Assert.True(InputController.instance.brake);
    }

    /// <summary>
    /// With BUTTON the stick is all or nothing: 0.3 gives 0 and 0.5 already full steering. With
    /// TILT it is graded: 0.1 gives nothing, 0.3 about half and -0.5 full steering to the left.
    /// </summary>
    [Theory]
    [InlineData(TouchControls.BUTTON, 0.5f, 1f)]
    [InlineData(TouchControls.BUTTON, -0.9f, -1f)]
    [InlineData(TouchControls.BUTTON, 0.3f, 0f)]
    [InlineData(TouchControls.BUTTON, 0.1f, 0f)]
    [InlineData(TouchControls.TILT, 0.3f, 0.53f)]
    [InlineData(TouchControls.TILT, -0.5f, -1f)]
    [InlineData(TouchControls.TILT, 0.1f, 0f)]
    public void ThePadsLeftStickTiltsOrPressesTheSteeringButtonsByTheSetting(
        TouchControls steering,
        float stick,
        float steered
    )
    {
        OnProvingGround();
        GameDataManager.instance.userSettings.touchControls = steering;
        InputQueue.Current.MoveAxis(PadAxis.LeftX, stick);
        Play.Wait(1f);
        Assert.Equal(steered, InputController.instance.currentSteerVector, 0.01f);
        // In the button setting the stick holds down the steering key itself, which must therefore
        // read as held; when tilting, or with too small a deflection, it must not.
        Assert.Equal(steering == TouchControls.BUTTON && steered != 0f, Keys.IsHeld(steered > 0f ? Key.D : Key.A));
        InputQueue.Current.MoveAxis(PadAxis.LeftX, 0f);
        Play.Wait(0.5f);
        Assert.Equal(0f, InputController.instance.currentSteerVector, 0.001f);
    }

    [Theory]
    [InlineData(TouchControls.BUTTON)]
    [InlineData(TouchControls.TILT)]
    public void TheTriggersPressThePedalsAndTheKeysAndThePadNeverLoseEachOther(TouchControls steering)
    {
        OnProvingGround();
        GameDataManager.instance.userSettings.touchControls = steering;
        var input = InputController.instance;
        var pad = InputQueue.Current;

        pad.MoveAxis(PadAxis.RightTrigger, 0.8f);
        Play.Wait(0.5f);
        Assert.Equal((1f, 1f, true), (input.accel, input.currentAccelVector, Keys.IsHeld(Key.W)));

        // The key goes down before the trigger is let go, and below the trigger is pulled before
        // the key is released. As one of the two holds the pedal throughout, accel must stay at 1
        // both times.
        Play.SetKey(Key.W, true);
        pad.MoveAxis(PadAxis.RightTrigger, 0f);
        Play.Wait(0.5f);
        Assert.Equal(1f, input.accel);
        pad.MoveAxis(PadAxis.RightTrigger, 1f);
        Play.SetKey(Key.W, false);
        Play.Wait(0.5f);
        Assert.Equal(1f, input.accel);

        // Eased to 0.2, the right trigger no longer holds the gas against the fully pulled left
        // one, so accel turns to -1.
        pad.MoveAxis(PadAxis.RightTrigger, 0.2f);
        pad.MoveAxis(PadAxis.LeftTrigger, 1f);
        Play.SetKey(Key.D, true);
        Play.Wait(0.5f);
        Assert.Equal((-1f, 1f), (input.accel, input.currentSteerVector));
    }

    [Theory]
    [InlineData(Scenes.Game_Play)]
    [InlineData(Scenes.GarageScene)]
    public void ThePadsEastButtonIsTheBackKey(Scenes scene)
    {
        Play.Tick(2);
        ManageScenes.SetDummyCurrentScene(scene);
        Stage.Enter(new Scene(ManageScenes.NameOf(scene)), LoadMode.Single);
        var released = false;
        Play.Ticked += Look;
        Play.Hold(0.2f, Key.PadEast);
        Play.Tick(2);
        Play.Ticked -= Look;
        Assert.True(released);
        Assert.False(Keys.IsHeld(Key.Escape));

        // A release shows only briefly, so it is gathered over all ticks instead of being read
        // once at the end.
        void Look() => released |= Keys.WasReleased(Key.Escape);
    }

    [Fact]
    public void OnATrackOfFewerTrackpointsThanTheWrongWayCheckLooksBackTheCarIsStillPutBack()
    {
        OnProvingGround();
        var ring = ScoreManager.instance.racerScript.trackpoints;
        // Only two trackpoints are left, fewer than the wrong-way check wants to look back over.
        ring.RemoveRange(2, ring.Count - 2);
        Play.Wait(1f);
        Car.myRigidbody.Teleport(City.Grid.Offset(0f, 0f, 30f), City.Grid.Rotation);
        Play.Hold(0.1f, Key.R);
        Play.Wait(3f);

        // An error inside a frame would show up in the log and need not stop the test, so the log
        // is checked as well as the car's return to the grid from 30 m ahead.
        Assert.DoesNotContain(Play.Log, entry => entry.Level > LogLevel.Warning);
        Assert.InRange(Vector3.Distance(Car.Node.Position, City.Grid.Position), 0f, 1f);
    }
}
