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
        Assert.Equal(1f, Peak(() => -InputController.instance.currentSteerVector, 0.5f, Key.A));
    }
}
