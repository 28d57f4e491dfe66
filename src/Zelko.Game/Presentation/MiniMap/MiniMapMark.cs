namespace Zelko.Game.Presentation;

/// <summary>What an icon on the minimap stands for.</summary>
public enum MiniMapMark
{
    Player,
    Opponent,
    Finish,
    Police,
}
