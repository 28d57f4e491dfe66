/*
 * Looks up the pot screen by its name in the screens manager, so callers need not hold a reference
 * to it.
 */
namespace Zelko.Game.Multiplayer;

/// <summary>The choice of a pot.</summary>
public sealed class MultiplayerRoomSelectionScreen : Screen_Base
{
    public static MultiplayerRoomSelectionScreen InScene =>
        ScreensManager.instance.GetScreen<MultiplayerRoomSelectionScreen>(ScreenName.MultiplayerRoomsSelection);

    public void StartMultiplayerRace(bool isContinueFromPopup) { }
}
