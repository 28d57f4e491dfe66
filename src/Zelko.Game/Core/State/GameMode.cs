namespace Zelko.Game.Core;

/// <summary>The kind of race. Tournament races run as <see cref="COMPETITIVE"/>.</summary>
public enum GameMode
{
    NONE,
    COMPETITIVE,
    PRACTICE,
    ZODUREDOVOTOURNAMENT,
}
