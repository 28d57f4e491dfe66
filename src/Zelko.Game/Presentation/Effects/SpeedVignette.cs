namespace Zelko.Game.Presentation;

/// <summary>Darkens the picture's corners as the player's car gains speed.</summary>
public sealed class SpeedVignette : Component
{
    private const float DarknessPerScale = 0.1f;

    public required PostProcessVolume Volume { get; init; }

    /// <summary>About 0.35 at a standstill and 2.6 at speed.</summary>
    public float MainScale
    {
        get;
        set => Volume.Vignette = PostProcessVolume.DefaultVignette + DarknessPerScale * (field = value);
    }
}
