namespace Zelko.Game.Core;

/// <summary>What a sound player is doing.</summary>
public enum AudioSourceState
{
    Nothing,
    Waiting,
    Downloading,
    Playing,
    Paused,
    PausedByLowSettings,
    Stopped,
}
