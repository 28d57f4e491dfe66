/*
 * Passes the requested scene straight on to ManageScenes, which makes it the active one.
 */
namespace Zelko.Game.Menus;

/// <summary>The dashboard.</summary>
public sealed partial class MainScreen : Screen_Base
{
    public void OnChangeScene(Scenes scene) => ManageScenes.SetAsActiveScene(scene);

    public void OpenGarage() { }

    public void OpenUpComingTournaments() { }
}
