namespace Zelko.Game.Core;

/// <summary>The order in which a playlist is played.</summary>
public enum BgmPlayOrder
{
    Random,
    InOrder,
    Reverse,
}
