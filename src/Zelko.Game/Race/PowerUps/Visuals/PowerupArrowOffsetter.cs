namespace Zelko.Game.Race;

/// <summary>Moves the arrows of one pad along in steps, like a row of lamps.</summary>
public sealed class PowerupArrowOffsetter : Component
{
    private float offsetX;
    private float timer;

    public required Renderer arrows { get; init; }
    public float offsetValue { get; init; } = 1.15f;
    public float timeDelay { get; init; } = 0.2f;

    public void UpdateMethod()
    {
        arrows.OwnMaterial().TextureOffset = new Vector2(offsetX, 0f);
        if ((timer += Clock.Delta) <= timeDelay)
            return;

        timer = 0f;
        offsetX = (offsetX - offsetValue) % 1f;
    }

    protected override void OnTick() => UpdateMethod();
}
