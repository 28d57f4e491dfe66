namespace Zelko.Game.Menus;

// The way into the garage: its set is loaded on top of the first scene, and the camera rig moves into it.
public sealed partial class MainScreen
{
    /// <summary>The garage's switch: on for cars, off for maps.</summary>
    public required CustomToggle carCustomToggle { get; init; }

    private static Garage_CarSelection Cars => Screens.GetScreen<Garage_CarSelection>(ScreenName.Garage_CarSelection)!;
    private static Garage_MapSelection Maps => Screens.GetScreen<Garage_MapSelection>(ScreenName.Garage_MapSelection)!;

    /// <summary>Makes a built-in scene the active one; the landing set shows only in the first.</summary>
    public void OnChangeScene(Scenes scene)
    {
        if (scene is not (Scenes.GarageScene or Scenes.LoanOrFreeCarSet))
            scene = Scenes.Reruveroz_I;

        ManageScenes.SetAsActiveScene(scene);
        _locationSetObj.Active = scene == Scenes.Reruveroz_I;
        if (scene != Scenes.LoanOrFreeCarSet)
            ManageScenes.MoveObjectToScene(modelRotationHandler.Node, ManageScenes.NameOf(scene));
        if (scene == Scenes.GarageScene)
            RemoveProps();
    }

    /// <summary>The same for a garage set that was loaded as content.</summary>
    public void EnterContentSet(Scene set)
    {
        Cars.AssignGarageSceneInstance(set);
        ManageScenes.SetAsActiveScene_Content(Scenes.GarageScene, set);
        _locationSetObj.Active = false;
        ManageScenes.MoveObjectToScene_Content(modelRotationHandler.Node, set);
        RemoveProps();
    }

    /// <summary>Runs an action at once, or after the screen on top has played its exit.</summary>
    private static void Uncovered(bool isCovered, Action action)
    {
        if (!isCovered)
        {
            action();
            return;
        }

        Screens.RegisterHideAnimCompleteEvent(action);
        Screens.HideTopScreen(false);
    }

    private void OnClick_Garage()
    {
        if (IsGarage(Screens.currentScreen))
            return;

        AudioManager.Play(SoundType.ButtonClick);
        if (Cars.Node.Active)
        {
            OnClick_CarSelection();
        }
        else if (Maps.Node.Active)
        {
            OnClick_MapSelection();
        }
        else
        {
            carCustomToggle.SetOnWithoutNotify(true, false);
            Uncovered(
                !Cars.isActive && !Maps.isActive && Screens.currentScreen != ScreenName.MainMenu,
                LoadGarageSceneAndShow
            );
        }
    }

    /// <summary>
    /// The switch shrinks away for a moment after the garage has been left, and a click in that moment would open a
    /// tab over a set that is no longer there.
    /// </summary>
    private static bool IsGarageOpen => Cars.isActive || Maps.isActive;

    private void OnClick_CarSelection()
    {
        if (carCustomToggle.isOn && IsGarageOpen)
            SwitchGarageTab(Cars, leaving: Maps, () => ShowGarageTab(Cars));
    }

    private void OnClick_MapSelection()
    {
        if (!carCustomToggle.isOn && IsGarageOpen)
            SwitchGarageTab(Maps, leaving: Cars, () => Maps.Initialize(() => ShowGarageTab(Maps)));
    }

    private void SwitchGarageTab(Screen_Base wanted, Screen_Base leaving, Action show)
    {
        if (Screens.currentScreen == wanted._screenName)
            return;

        AudioManager.Play(SoundType.ButtonClick);
        garageCustomToggle.SetOnWithoutNotify(true, true);
        Uncovered(leaving.isActive && Screens.currentScreen != leaving._screenName, show);
    }

    private void ShowGarageTab(Screen_Base tab)
    {
        SwitchGarageSettings(true, false);
        Screens.ShowScreen(tab._screenName);
    }

    private void LoadGarageSceneAndShow()
    {
        Screens.ShowLoading(false);
        mainSpinObj.Active = false;

        // The set is still there when another screen has only taken the garage's place.
        if (ManageScenes.CurrentScene == Scenes.GarageScene)
        {
            OnGarageSetLoaded();
            return;
        }

        if (Player.CurrentGarageScene != 0)
        {
            ManageScenes.LoadScene_Content_Additive(
                $"GarageScene_{Player.CurrentGarageScene}",
                set =>
                {
                    EnterContentSet(set);
                    OnGarageSetLoaded();
                },
                OnGarageSetFailed,
                null
            );
            return;
        }

        ManageScenes.RegisterSceneLoadedCallBack(() =>
        {
            OnChangeScene(Scenes.GarageScene);
            OnGarageSetLoaded();
        });
        ManageScenes.LoadScene_Additive(Scenes.GarageScene);
    }

    private void OnGarageSetFailed(string message)
    {
        Screens.HideLoading();
        PopupManager.instance.ShowPopup(message, "ERROR", "OK");
        Show();
    }

    private void OnGarageSetLoaded() =>
        Cars.Initialize(() =>
        {
            if (Cars.isActive || Maps.isActive)
                Screens.ShowPreviousScreen();
            else
                Screens.ShowScreenOnTop(ScreenName.Garage_CarSelection);
            Screens.HideLoading();
        });
}
