namespace Zelko.Game.Presentation;

/// <summary>Slides a picture home while it fades in.</summary>
public sealed class GiriImage_anim : Component
{
    private const float Seconds = 2f;

    public required Image girlImage { get; init; }

    protected override void OnCreate()
    {
        girlImage.SlideTo(Vector2.Zero, Seconds);
        girlImage.FadeTo(1f, Seconds);
    }
}
