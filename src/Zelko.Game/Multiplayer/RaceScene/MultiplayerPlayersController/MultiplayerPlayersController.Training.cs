/*
 * Sets up a training race against bots and takes the player back to the menus. SpawnPlayerCar
 * loads the track and builds the selected car; FormTrainingGrid then places it, spawns the bots,
 * loads the HUD and starts the intro, each step waiting for the one before. LeaveTraining starts
 * the change of scene and releases the race through TrainingModeExitScene.
 */
namespace Zelko.Game.Multiplayer;

// Setting up a training race, and leaving it.
public sealed partial class MultiplayerPlayersController
{
    private const int TrainingCars = 5;
    private const float DroneChance = 0.3f;

    private CarMaker? _carMaker_Training;
    private Node? droneObj;

    /// <summary>Builds the track, the selected car and the bots, and then starts the intro.</summary>
    public void SpawnPlayerCar()
    {
        Game.totalLap = Game.trainingMode_LapCount;
        Game.lapsCompletedTime.Clear();
        carsOnGrid = TrainingCars;
        SetUpTrack(() =>
        {
            var maker = _carMaker_Training = NewCarMaker();
            maker
                .SetCarDetails(GameDataManager.instance.SelectedCar)
                .SetActioOnComplete(car => FormTrainingGrid(car, maker))
                .SetActioOnError((_, message) => GiveUp(message))
                .BuildCar();
        });
    }

    public void TrainingModeExitScene()
    {
        _camControl.finishLineCinematics = false;
        droneObj?.Destroy();
        ReleaseRace();
    }

    /// <summary>Goes back to the choice of race modes.</summary>
    public void LeaveTraining()
    {
        Screens.ShowLoading(false);
        AudioManager.Instance.JustStopSounds();
        // The time scale is global, so a changed one would carry over into the menus.
        Clock.Scale = 1f;
        ScreensManager.deepLinkScreen = ScreenName.ModeSelectionScreen;
        ManageScenes.LoadScene(Scenes.Reruveroz_I);
        TrainingModeExitScene();
    }

    /// <summary>
    /// The player gets the last of 5 places, join order 4. Training grids grow backwards, so that
    /// is x -2.5 and z -7 from the spawn point, in the second row.
    /// </summary>
    private void FormTrainingGrid(Node car, CarMaker maker)
    {
        SwitchOnLights(maker);
        TakePlayerCar(car, maker);
        if (IsCity && Dice.Shared.Chance(DroneChance) && droneTemplate is not null)
            droneObj = Stage.Spawn(droneTemplate(), car.Position, Quaternion.Identity);

        // The bots take the places in front.
        UpdateSpawnPosition(TrainingCars - 1, car);
        // Reads the car's position, so it has to follow the placement.
        LocateCarOnTrack();
        SpawnVehicles.instance.SpawnBots(() => LoadHud<GameHud_Training>(ScreenName.GameHudTraining, _ =>
            {
                maker.carCharacter?.Active = true;
                InitiateIntroAnim();
                AnnouncePlayerCar();
            }));
    }
}
