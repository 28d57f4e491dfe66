namespace Zelko.Engine.Input;

/// <summary>The window as the game sees it.</summary>
public static class Display
{
    private static readonly PerLaunch<Vector2> Pixels = new(() => new(1280f, 720f));

    /// <summary>In pixels. The host keeps it up to date.</summary>
    public static Vector2 Size
    {
        get => Pixels.Value;
        set => Pixels.Value = Vector2.Max(value, Vector2.One);
    }

    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Size.X / Size.Y;
    public static bool HasFocus => InputQueue.Current.State.HasFocus;
}
