namespace Zelko.Game.Content;

/// <summary>Runs the light along a car's LED strips.</summary>
public sealed class LEDStripsOffseter : Component
{
    private const float LowestOffset = -100f;

    /// <summary>Lengths of the texture a second.</summary>
    public float offsetValue = 0.8f;

    private float offsetX;
    private Renderer? strips;

    protected override void OnCreate() => strips = Node.Get<Renderer>();

    protected override void OnTick()
    {
        strips?.Material.TextureOffset = new(offsetX, 0f);
        offsetX -= offsetValue * Clock.Delta;
        if (offsetX < LowestOffset)
            offsetX = 0f;
    }
}
