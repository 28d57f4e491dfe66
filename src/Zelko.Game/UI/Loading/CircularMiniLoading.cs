namespace Zelko.Game.UI;

/// <summary>Bars around a circle that light up in turn and dim behind, like a turning tail.</summary>
public sealed class CircularMiniLoading : Component
{
    private const float LightSeconds = 0.3f;
    private const float DimSeconds = 0.8f;

    private Sequence? sq;

    public required IReadOnlyList<Image> miniLoadingBar_Image { get; init; }

    protected override void OnEnable()
    {
        sq = Tween.Sequence().Looping(LoopMode.Incremental);
        foreach (var bar in miniLoadingBar_Image)
        {
            bar.KillTweens();
            bar.Alpha = 0f;
            sq.Append(bar.FadeTo(1f, LightSeconds).OnComplete(() => Dim(bar)));
        }
    }

    protected override void OnDisable() => sq?.Kill();

    /// <summary>From full brightness, whatever the start of the next round has done to the bar.</summary>
    private static void Dim(Image bar) => Tween.To(bar, static () => 1f, alpha => bar.Alpha = alpha, 0f, DimSeconds);
}
