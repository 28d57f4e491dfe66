namespace Zelko.Engine.Rendering;

/// <summary>The picture's quality settings, and screenshots.</summary>
public static class Graphics
{
    /// <summary>1 to 3 on a modest device and 6 to 8 on others; each run means low, medium and high.</summary>
    public static int QualityLevel
    {
        get => World.QualityLevel;
        set => World.QualityLevel = value;
    }

    public static Quality Quality => World.Quality;

    /// <summary>The share of the window's width and height at which the world is drawn; the interface stays sharp.</summary>
    public static float RenderScale
    {
        get => World.RenderScale;
        set => World.RenderScale = Scalar.Clamp(value, 0.25f, 1f);
    }

    private static RenderWorld World => Runtime.Service<RenderWorld>();

    /// <summary>Hands over the next picture, interface included. Without a display it is a blank one, a tick later.</summary>
    public static void Capture(Action<Texture> done) => World.RequestCapture(done);
}
