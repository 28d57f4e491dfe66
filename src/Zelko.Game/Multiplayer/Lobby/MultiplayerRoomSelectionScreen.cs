namespace Zelko.Game.Multiplayer;

/// <summary>The choice of a pot.</summary>
public sealed class MultiplayerRoomSelectionScreen : Screen_Base
{
    public void StartMultiplayerRace(bool isContinueFromPopup) { }
}
