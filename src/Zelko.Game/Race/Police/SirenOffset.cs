namespace Zelko.Game.Race;

/// <summary>Flashes a light bar by switching between the two halves of its texture. Bars that share a material flash together.</summary>
public sealed class SirenOffset : Component
{
    private const float FlashSeconds = 0.25f;

    public required Material material { get; init; }

    /// <summary>What shines along with each half.</summary>
    public required Node[] flares { get; init; }

    protected override void OnTick()
    {
        var half = (int)(Clock.Time / FlashSeconds) % 2;
        material.TextureOffset = new Vector2(half * 0.5f, 0f);
        for (var i = 0; i < flares.Length; i++)
            flares[i].Active = i == half;
    }
}
