namespace Zelko.Game.Race;

/// <summary>Flashes a light bar by switching between the two halves of its texture. Bars that share a material flash together.</summary>
public sealed class SirenOffset : Component
{
    private const float FlashSeconds = 0.25f;

    public required Material material { get; init; }

    protected override void OnTick() =>
        material.TextureOffset = new Vector2((int)(Clock.Time / FlashSeconds) % 2 * 0.5f, 0f);
}
