namespace Zelko.Game.Multiplayer;

/// <summary>The camera's flight over the grid before a race.</summary>
public sealed partial class CountdownCamera_Multiplayer : Component
{
    public void CinematicIntro() { }

    public void SkipIntro() => GameManager._gameStatus = GameStatus.RaceCountDown;

    public bool isMoving,
        reachedFinalPos;
}
