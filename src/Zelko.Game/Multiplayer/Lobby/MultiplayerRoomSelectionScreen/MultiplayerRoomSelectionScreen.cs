/*
 * Opens and closes the pot screen and moves its panel and two buttons. Show puts them at their
 * hidden positions and requests the pots, and SlideIn follows only when OnPots has a list to show.
 * ShowAgain keeps the list already loaded and slides in at once. Running tweens are killed before
 * a new position or slide is set, so that two never move the same widget.
 */
namespace Zelko.Game.Multiplayer;

/// <summary>The choice of a pot. Every online race starts through this screen, whether it is shown or not.</summary>
public sealed partial class MultiplayerRoomSelectionScreen : Screen_Base
{
    private const float PanelHiddenX = 500f;
    private const float PanelSeconds = 0.3f,
        ButtonSeconds = 0.5f;

    private static readonly Vector2 BackParked = new(-150f, -150f),
        RaceParked = new(150f, -150f);
    private static readonly Color DarkText = Color.Hex(0x131313),
        LightText = Color.Hex(0xB2B2B2);

    /// <summary>
    /// Holds both buttons' movement as one sequence, so a single Kill stops the pair.
    /// </summary>
    private Tween? buttonSlide;

    /// <summary>
    /// Needs the screen to be registered with the screens manager, but not to be shown.
    /// </summary>
    public static MultiplayerRoomSelectionScreen InScene =>
        Screens.GetScreen<MultiplayerRoomSelectionScreen>(ScreenName.MultiplayerRoomsSelection)!;

    public required Widget panelRect { get; init; }
    public required Widget backButtonRect { get; init; }
    public required Widget raceButtonRect { get; init; }
    public required Label raceNowText { get; init; }
    public required Node checkMark { get; init; }
    public required Label balanceText { get; init; }

    private static GameManager Game => GameManager.instance;
    private static ScreensManager Screens => ScreensManager.instance;
    private static PopupManager Popup => PopupManager.instance;
    private static ProfileDetails Profile => GameDataManager.instance.profileDetails;

    public override void Show()
    {
        base.Show();
        ShowReady(true);
        // A slide still running from the last visit would drag the widgets away from the positions
        // set below.
        buttonSlide?.Kill();
        panelRect.KillTweens();
        (backButtonRect.AnchoredPosition, raceButtonRect.AnchoredPosition, panelRect.X) = (
            BackParked,
            RaceParked,
            PanelHiddenX
        );
        ShowBalance();
        DeserializeRaceUties();
    }

    public override void ShowAgain(ScreenName prevScreen)
    {
        Node.Active = true;
        ShowReady(true);
        ShowBalance();
        // OnPots sets this index and a click on another toggle leaves it alone, so coming back
        // selects the default pot.
        TurnOn(_currentSelectionIndex);
        SlideIn();
    }

    public override void Hide(Action? onAnimComplete)
    {
        // The presses of the refresh button are counted afresh on the next visit.
        clickCounter = 0;
        panelRect.KillTweens();
        // The base class hides the screen only after the 0.3 second slide, so the panel stays
        // visible on its way out and onAnimComplete is passed on only then.
        panelRect.SlideXTo(PanelHiddenX, PanelSeconds).OnComplete(() => base.Hide(onAnimComplete));
    }

    protected override void OnScreenCreated()
    {
        ShareGlobalCoolDown();
        base.OnScreenCreated();
    }

    private void ShowBalance() => balanceText.Value = Profile.zc_balance_display;

    /// <summary>
    /// Ready means a check mark and dark text; OnRegistered switches to the light text without the
    /// mark.
    /// </summary>
    private void ShowReady(bool isReady) =>
        (checkMark.Active, raceNowText.Color) = (isReady, isReady ? DarkText : LightText);

    private void SlideIn()
    {
        panelRect.KillTweens();
        panelRect.SlideXTo(0f, PanelSeconds);
        SlideButtons(Vector2.Zero, Vector2.Zero);
    }

    private void SlideButtons(Vector2 back, Vector2 race)
    {
        buttonSlide?.Kill();
        buttonSlide = Tween
            .Sequence()
            .Append(backButtonRect.SlideTo(back, ButtonSeconds))
            .Join(raceButtonRect.SlideTo(race, ButtonSeconds));
    }
}
