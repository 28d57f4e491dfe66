namespace Zelko.Game.Presentation;

/// <summary>A racer's entry in the live ranking.</summary>
public sealed partial class PlayerPosition
{
    public string playerId = "";
    public int currentRank,
        currentLapIndex = 1;
    public WorldText? playerRank3DText;
}
