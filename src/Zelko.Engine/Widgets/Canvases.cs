namespace Zelko.Engine.Widgets;

/// <summary>All canvases of the launch.</summary>
public sealed class Canvases : EngineService
{
    private readonly DrawList list = new();

    public static Canvases Current => Runtime.Service<Canvases>();

    /// <summary>What to draw over the world now; valid until the next call.</summary>
    public DrawList Draw() => list;
}
