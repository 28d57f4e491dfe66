namespace Zelko.Game.Presentation;

/// <summary>Runs the light along a car's LED strips.</summary>
public sealed class LEDStripsOffseter : Component
{
    public const float NormalScroll = 0.8f;

    private const float WrapsBelow = -100f;

    private float offsetX;

    /// <summary>Textures a second.</summary>
    public float offsetValue { get; set; } = NormalScroll;

    /// <summary>Whichever the strips have now: in a race the builder gives each car a copy.</summary>
    public Material material => Node.Get<MeshRenderer>().Material;

    protected override void OnTick()
    {
        material.TextureOffset = new(offsetX, 0f);
        offsetX -= offsetValue * Clock.Delta;
        if (offsetX < WrapsBelow)
            offsetX = 0f;
    }
}
