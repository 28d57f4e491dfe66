namespace Zelko.Game.Menus;

/// <summary>The look of a switch: a highlight that slides behind the label of the chosen option.</summary>
/// <param name="options">By option number; the highlight stops at each label's x.</param>
public sealed class SlidingHighlight(Widget highlight, IReadOnlyList<Label> options)
{
    private const float SlideSeconds = 0.2f;

    private static readonly Color textColor = Color.Hex(0xB2B2B2);

    public int Chosen { get; private set; }

    /// <summary>A number that is no option shows the last one.</summary>
    public void Show(int option)
    {
        Chosen = option >= 0 && option < options.Count ? option : options.Count - 1;
        highlight.KillTweens();
        highlight.SlideXTo(options[Chosen].X, SlideSeconds).Unscaled();
        foreach (var (index, label) in options.Index())
            label.Color = index == Chosen ? Color.Black : textColor;
    }

    public void Show(bool on) => Show(on ? 1 : 0);
}
