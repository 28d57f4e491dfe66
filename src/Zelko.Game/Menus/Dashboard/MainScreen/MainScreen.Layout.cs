namespace Zelko.Game.Menus;

// The three layouts (in front, under a popup, in the garage) and the decorative loops.
public sealed partial class MainScreen
{
    private const float StatusShownX = -166.9f;
    private const float StatusHiddenX = 150f;
    private const float BottomHiddenY = -170f;
    private const float RightHiddenX = 500f;
    private const float SlideSeconds = 0.3f;

    /// <summary>The car-status line moves once the switch has grown, which in the garage ends later.</summary>
    private const float GarageSwitchEndSeconds = 0.5f;

    private static readonly Vector2 RaceButtonParked = new(280f, -230f);

    private Sequence? sq;
    private Sequence? sq1;
    private Sequence? coinShine;
    private Sequence? garageIconSq;
    private int selectedIndex = -1;

    /// <summary>The rail and the header, which the garage moves out of the way.</summary>
    public required Widget mainMenuPanel_Rect { get; init; }
    public required Widget mapsAndCarsRect { get; init; }
    public required Widget raceButtonRect { get; init; }

    /// <summary>Where the tutorial points at the race button.</summary>
    public required Widget raceBtnRef_Transform { get; init; }
    public required Widget carStatusPopRect { get; init; }
    public required Widget bottomPanelRect { get; init; }
    public required Widget righttPanelRect { get; init; }
    public required Widget garageIcon_Rect { get; init; }
    public required Widget garageIconShine_Rect { get; init; }

    /// <summary>The two stars that twinkle on the coin.</summary>
    public required IReadOnlyList<Widget> stars { get; init; }

    /// <summary>The halo of each icon of the side menu.</summary>
    public required IReadOnlyList<Image> glowIcon_Img { get; init; }

    public void EnableRaceButton(bool enable)
    {
        raceButtonRect.KillTweens();
        raceButtonRect.SlideTo(enable ? Vector2.Zero : RaceButtonParked, SlideSeconds);
    }

    /// <param name="fromShow">Outside the garage: whether the dashboard is in front.</param>
    public void SwitchGarageSettings(bool showGarageSettings, bool fromShow)
    {
        var inFront = fromShow && !showGarageSettings;
        sq?.Kill();
        sq1?.Kill();
        EnableRaceButton(showGarageSettings || fromShow);
        sq = Tween
            .Sequence()
            .Insert(
                showGarageSettings ? 0.2f : 0f,
                showGarageSettings ? mapsAndCarsRect.ScaleTo(1f, SlideSeconds) : mapsAndCarsRect.ScaleTo(0f, 0.2f)
            )
            .Insert(
                showGarageSettings ? GarageSwitchEndSeconds : SlideSeconds,
                carStatusPopRect.SlideXTo(
                    inFront ? StatusShownX : StatusHiddenX,
                    showGarageSettings ? 0.4f : SlideSeconds
                )
            );
        sq1 = Tween
            .Sequence()
            .Append(inFront ? bottomPanelRect.SlideYTo(0f, SlideSeconds) : bottomPanelRect.SlideYTo(BottomHiddenY, 0f))
            .Join(inFront ? righttPanelRect.SlideXTo(0f, 0.2f) : righttPanelRect.SlideXTo(RightHiddenX, 0f));
        if (showGarageSettings)
            garageCustomToggle.isOn = true;
    }

    /// <summary>Lights the halo of one menu icon; -1 lights none.</summary>
    public void ActivateGlow(int index)
    {
        if (selectedIndex >= 0)
        {
            glowIcon_Img[selectedIndex].KillTweens();
            glowIcon_Img[selectedIndex].Alpha = 0f;
        }

        selectedIndex = index;
        if (index >= 0)
            glowIcon_Img[index].FadeTo(1f, 0.2f);
    }

    private void StartGaragePulse()
    {
        var shineFrom = new Vector2(-28f, 28f);
        garageIconSq?.Kill();
        garageIcon_Rect.LocalScale = Vector3.One;
        garageIconShine_Rect.AnchoredPosition = shineFrom;
        garageIconSq = Tween
            .Sequence()
            .Append(garageIcon_Rect.ScaleTo(1.2f, 0.25f))
            .Join(garageIconShine_Rect.SlideTo(-shineFrom, 0.25f))
            .Append(garageIcon_Rect.ScaleTo(1f, 0.25f))
            .Delayed(2f)
            .Looping();
    }

    private void StartCoinShine()
    {
        var quarterTurn = new Vector3(0f, 0f, 90f);
        coinShine?.Kill();
        coinShine = Tween.Sequence().Delayed(3f).Looping();
        foreach (var star in stars)
        {
            (star.LocalScale, star.Angle) = (Vector3.Zero, 0f);
            coinShine
                .Insert(0f, star.ScaleTo(1.5f, 0.5f))
                .Insert(0f, star.RotateBy(quarterTurn, 0.5f))
                .Insert(0.5f, star.ScaleTo(0f, 0.5f))
                .Insert(0.5f, star.RotateBy(quarterTurn, 0.5f));
        }
    }
}
