namespace Zelko.Game.Presentation;

/// <summary>The moving scenery behind the main menu.</summary>
public sealed class PropsRotation : Component
{
    public void InstantiateProps() { }

    public void DestroyProps() { }
}
