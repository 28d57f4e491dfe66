namespace Zelko.Game.Garage;

/// <summary>The browser of the maps that the player owns.</summary>
public sealed class Garage_MapSelection : Screen_Base
{
    public void Initialize(Action onComplete) => onComplete();
}
