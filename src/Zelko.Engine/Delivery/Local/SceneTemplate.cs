namespace Zelko.Engine.Delivery;

/// <summary>A factory of scenes, together with the loaded data that it needs.</summary>
public sealed class SceneTemplate(Func<Scene> build)
{
    public Scene Build() => build();
}
