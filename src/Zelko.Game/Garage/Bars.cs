namespace Zelko.Game.Garage;

/// <summary>The garage's rows of bars, which fill one after another.</summary>
internal static class Bars
{
    public const float StaggerSeconds = 0.1f;
    private const float FillSeconds = 0.2f;

    /// <summary>Empties every bar and fills those for which there is a percentage.</summary>
    public static Sequence Cascade(IEnumerable<Slider> bars, IEnumerable<float> percentages)
    {
        var filling = Tween.Sequence();
        foreach (var bar in bars)
            bar.Value = 0f;
        foreach (var (index, (bar, percentage)) in bars.Zip(percentages).Index())
            filling.Insert(index * StaggerSeconds, bar.ValueTo(percentage / 100f, FillSeconds));
        return filling;
    }
}
