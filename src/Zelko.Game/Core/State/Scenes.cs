namespace Zelko.Game.Core;

/// <summary>Where the game considers itself to be. For a built-in scene the value is its build index.</summary>
public enum Scenes : byte
{
    Reruveroz_I = 0,
    GarageScene = 1,
    LoanOrFreeCarSet = 2,
    Game_Play = 8,
}
