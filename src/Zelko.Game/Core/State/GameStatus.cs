namespace Zelko.Game.Core;

/// <summary>The phase of the game, on which most race components switch.</summary>
public enum GameStatus
{
    None,
    AssetsDownloading,
    Intro,
    RaceCountDown,
    Race,
    Recovery,
    Result,
    WaitingForResult,
    MultiplayerInGameReconnecting,
    MultiplayerUIReconnecting,
    GamePause,
}
