namespace Zelko.Game.Presentation;

/// <summary>The display of an online race.</summary>
public sealed partial class GameHUD_Multiplayer : Screen_Base
{
    public void ResetToNormalSize() { }

    public int playerRank;

    public void PowerUpsIconDisplayer(int joinOrder, PowerUpType type) { }

    public void CheckAndRegisterPoliceCarMiniMapIcons() { }
}
