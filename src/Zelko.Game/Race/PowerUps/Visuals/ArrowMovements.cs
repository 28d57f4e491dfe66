namespace Zelko.Game.Race;

/// <summary>Scrolls a material that many arrows share. In the city by night it also turns the lighthouse's beam.</summary>
public class ArrowMovements : Component
{
    private const float RepeatsPerSecond = 0.5f;
    private const float BeamDegreesPerSecond = 2f;

    private float offsetX;
    private Node? lightThrough;

    public required Material material { get; init; }

    protected override void OnStart()
    {
        if (Singleton<GameManager>.Current?.base_map == "CITY_NIGHT")
            lightThrough = Stage.FindNode("Light House Light");
    }

    protected override void OnTick()
    {
        material.TextureOffset = new Vector2(offsetX, 0f);
        offsetX = (offsetX - RepeatsPerSecond * Clock.Delta) % 1f;
        lightThrough?.Rotate(0f, BeamDegreesPerSecond * Clock.Delta, 0f);
    }
}
