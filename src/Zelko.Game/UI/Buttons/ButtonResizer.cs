namespace Zelko.Game.UI;

/// <summary>Lets clicks through the transparent parts of the image that it is on.</summary>
public sealed class ButtonResizer : Component
{
    private const float FaintestAlpha = 0.1f;

    protected override void OnStart() => ((Image)Node).HitAlpha = FaintestAlpha;
}
