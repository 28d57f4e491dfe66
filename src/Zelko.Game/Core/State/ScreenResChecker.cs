namespace Zelko.Game.Core;

/// <summary>Tells the game when the window has changed its size.</summary>
public sealed class ScreenResChecker : Component
{
    private Vector2 resolution;

    protected override void OnCreate() => resolution = Display.Size;

    protected override void OnTick()
    {
        if (resolution == Display.Size)
            return;
        resolution = Display.Size;
        Singleton<GameManager>.Current?.OnResolutionChange?.Invoke(GameManager.GetDeviceType());
    }
}
