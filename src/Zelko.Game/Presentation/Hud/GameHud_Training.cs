/*
 * Leaves the training race by loading a scene, and holds the standings, the player's rank and five
 * name slots as public state that its empty methods leave untouched.
 */
namespace Zelko.Game.Presentation;

/// <summary>The display of a training race.</summary>
public sealed partial class GameHud_Training : Screen_Base
{
    public void Exit() => ManageScenes.LoadScene(Scenes.Reruveroz_I);

    public readonly List<PlayerPosition> playerPositions = [];

    public void ResetToNormalSize() { }

    public int playerRank;
    public readonly Node?[] playerNames = new Node?[5];

    public void PowerUpsIconDisplayer(int joinOrder) { }

    public void CheckAndUpdateTrackPointIndex() { }
}
