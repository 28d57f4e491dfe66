/*
 * Swaps the set around the car, and unloads it when the player leaves. Either way a callback is
 * registered first and UnloadGarageScene then removes the old set; the callback goes on to
 * LoadGarageSet, to the dashboard or to the caller's own action. LoadGarageSet ends in RevealCar,
 * which shows and frames the car again. _garageSceneInstance decides how a set is unloaded, while
 * the player's current garage number decides how the car is framed.
 */
namespace Zelko.Game.Garage;

// The room around the car, and the way out. Whatever is inside a scene dies with it, so the rig and the car move out first.
public sealed partial class Garage_CarSelection
{
    private const float PodiumFov = 25f;
    private const float BuiltInSetFov = 60f;

    /// <summary>Shows the fixed camera of a podium a front quarter of the car.</summary>
    private const float PodiumHeading = 40f;

    private static readonly Vector3 CarSpot = new(0f, 0.5f, 0f);

    public required Garage_GarageSelection garagePicker { get; init; }

    /// <summary>The content set that is loaded; absent while the built-in one is.</summary>
    public Scene? _garageSceneInstance { get; private set; }

    /// <summary>
    /// Number 0 is the built-in set; any other number is a content set with a podium.
    /// </summary>
    private static bool InPodiumSet => Player.CurrentGarageScene != 0;

    public void AssignGarageSceneInstance(Scene sceneInstance) => _garageSceneInstance = sceneInstance;

    public void GarageEditOnClickGarageBtn(int garageID)
    {
        if (garageID == Player.CurrentGarageScene)
            return;

        Screens.ShowLoading(false);
        // Registered before the unloading starts, so the end of it cannot be missed.
        ManageScenes.RegisterSceneUnLoadedCallBack(() => LoadGarageSet(garageID));
        // The car stays hidden while there is no room around it, until RevealCar.
        CarOnShow.Active = false;
        UnloadGarageScene(changeGarageSet: true);
    }

    /// <summary>Leaves for the dashboard, with a car that can be shown there.</summary>
    public void LeaveGarage()
    {
        // A car that is neither sold out nor locked can go to the dashboard as it is. For the
        // others the dashboard's data is fetched first, and the set is unloaded only when that has
        // succeeded.
        if (Car.unit_status is not (CarTypeEnum.SoldOut or CarTypeEnum.IsLocked))
        {
            Screens.ShowLoading(true);
            OnBackUnloadSceneAndContinue();
            return;
        }

        Screens.GetDashBoardAPIDataAndProceed(
            () =>
            {
                // The car on show at this moment has to leave the set before the unloading below,
                // or it would be destroyed with it.
                KeepBeyondTheSet(CarOnShow);
                OnBackUnloadSceneAndContinue();
            },
            $"{Car.unit_id}"
        );
    }

    /// <param name="customAction">Runs once the set has gone, in place of showing the dashboard.</param>
    public void OnBackUnloadSceneAndContinue(Action? customAction = null)
    {
        carPagelistManager.Clear(false);
        Screens.GetScreen<Garage_MapSelection>(ScreenName.Garage_MapSelection)!.OnCustomDeviceBackAction();
        // Comes after the list has been cleared, so that the sprites are not released while cells
        // still show them.
        ReleaseThumbnails();
        StopCountdowns();
        AbandonWork();
        Dashboard.OnChangeScene(Scenes.Reruveroz_I);
        ManageScenes.RegisterSceneUnLoadedCallBack(customAction ?? OnGarageSceneUNLoaded);
        UnloadGarageScene(changeGarageSet: false);
    }

    public void UnloadGarageScene(bool changeGarageSet)
    {
        // Only a change of set moves the rig here, because the next set is to be viewed through
        // the same one.
        if (changeGarageSet)
            KeepBeyondTheSet(modelRotationHandler.Node);
        if (_garageSceneInstance is { } set)
            ContentManager.Instance.UnloadSceneAsync(set);
        else
            ManageScenes.UnloadSceneAsync(ManageScenes.NameOf(Scenes.GarageScene));
        // Without a new assignment the next unloading takes the built-in branch, so a content set
        // must be assigned again after it has loaded.
        _garageSceneInstance = null;
    }

    public static void OnGarageSceneUNLoaded()
    {
        Screens.HideLoading();
        modelRotationHandler.SetCameraFOV(DashboardFov, false, 0f);
        Screens.ShowScreen(ScreenName.MainMenu);
    }

    /// <summary>
    /// Needs the player's garage number to be up to date, since both the view and the field of view
    /// depend on it: 25 for a podium, 60 for the built-in set.
    /// </summary>
    private static void FrameCar()
    {
        if (!InPodiumSet)
            TurnToOpeningView();
        PlaceCar();
        modelRotationHandler.SetCameraFOV(InPodiumSet ? PodiumFov : BuiltInSetFov, false, 0f);
    }

    private static void PlaceCar()
    {
        CarOnShow.SetPose(CarSpot, Quaternion.FromEuler(0f, PodiumHeading, 0f));
        OrbitCar();
    }

    private static void OrbitCar()
    {
        if (InPodiumSet)
            modelRotationHandler.SetRotationToPodium(CarOnShow);
        else
            modelRotationHandler.SetRotationToLocation();
    }

    private void LoadGarageSet(int garageID)
    {
        // Stored before loading, because the framing at the end reads which kind of set is
        // current.
        Player.playerData._currentGarageScene = garageID;
        ManageScenes.SetDummyCurrentScene(Scenes.Reruveroz_I);
        if (garageID == 0)
        {
            ManageScenes.RegisterSceneLoadedCallBack(() =>
            {
                Dashboard.OnChangeScene(Scenes.GarageScene);
                RevealCar();
            });
            ManageScenes.LoadScene_Additive(Scenes.GarageScene);
            return;
        }

        // Number 3, for example, loads the scene named GarageScene_3.
        ManageScenes.LoadScene_Content_Additive(
            $"GarageScene_{garageID}",
            set =>
            {
                Dashboard.EnterContentSet(set);
                RevealCar();
            },
            message =>
            {
                Popup.ShowPopup(message, "ERROR", "OK");
                // Falls back to the built-in set, which also resets the stored number. This cannot
                // go round in circles, because number 0 returns above and never reaches this error
                // handler.
                LoadGarageSet(0);
            },
            null
        );
    }

    /// <summary>
    /// The loading screen goes last, so the player does not see the car jump into place.
    /// </summary>
    private void RevealCar()
    {
        CarOnShow.Active = true;
        FrameCar();
        garagePicker.MarkCurrentSet();
        Screens.HideLoading();
    }
}
