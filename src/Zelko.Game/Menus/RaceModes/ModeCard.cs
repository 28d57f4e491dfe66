namespace Zelko.Game.Menus;

/// <summary>One of the three race modes on offer. The chosen card is bright and takes no click.</summary>
public sealed class ModeCard : Component
{
    private const float ChangeSeconds = 0.1f;
    private const float UnchosenLabelScale = 0.8f;

    public required Button Button { get; init; }
    public required Image FadeImage { get; init; }
    public required Widget Title { get; init; }
    public required Widget ChosenMark { get; init; }

    /// <summary>How dark it is while another mode is chosen.</summary>
    public float Dimming { get; init; } = 0.5f;

    public void SetChosen(bool chosen)
    {
        Button.Interactable = !chosen;
        FadeImage.FadeTo(chosen ? 0f : Dimming, ChangeSeconds);
        Title.ScaleTo(chosen ? 1f : UnchosenLabelScale, ChangeSeconds);
        ChosenMark.FadeGroupTo(chosen ? 1f : 0f, ChangeSeconds);
    }
}
