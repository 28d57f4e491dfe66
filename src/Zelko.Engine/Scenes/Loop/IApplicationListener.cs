namespace Zelko.Engine.Scenes;

/// <summary>A component that wants to know when the window is minimised or the game ends.</summary>
public interface IApplicationListener
{
    void OnApplicationPause(bool paused) { }

    void OnQuit() { }
}
