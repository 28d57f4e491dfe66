/*
 * Draws one tournament's card, reports when it is selected, and opens its standings. Init must
 * come first: it stores the ids that MoreInfoOnClick sends and sets the handler that
 * ManuallyInvokeToggle calls. The two pictures come later, through their own update methods. The
 * shining motion is started only for a first card that is not completed, and it pauses and
 * restarts as the card is disabled and enabled.
 */
namespace Zelko.Game.Competitions;

/// <summary>A tournament's card in the list.</summary>
public sealed class TournamentRefContainer : Component
{
    /// <summary>
    /// Indexed by the state's number less one, so the order must follow that of EventState, as must
    /// StatePictures.
    /// </summary>
    private static readonly (string State, string Timer)[] Captions =
    [
        ("UPCOMING", "STARTS IN :"),
        ("IN PROGRESS", "ENDS IN :"),
        ("COMPLETED", "ENDED :"),
    ];

    private int eventId;
    private int raceMode;
    private Sequence? swipe_Sq;
    private Sequence? tourIcon_Sq;

    public required CustomToggle Toggle { get; init; }
    public required Label Title { get; init; }
    public required Label State { get; init; }

    /// <summary>What lies behind the state's text: upcoming, in progress, completed.</summary>
    public required Node[] StatePictures { get; init; }
    public required Label PrizePool { get; init; }
    public required Label TimerTitle { get; init; }
    public required Label endsInTimer_Text { get; init; }
    public required Image Background { get; init; }
    public required Image Emblem { get; init; }
    public required Node ViewStats { get; init; }
    public required Image Shine { get; init; }
    public required Image Flash { get; init; }

    public void Init(Tour tournament, int index, Action<int> onSelectionChange)
    {
        // A number outside the enum counts as completed: 7 becomes 3, which gives look 2.
        var state = Enum.IsDefined(tournament.t_state) ? tournament.t_state : EventState.Completed;
        var look = state - EventState.Upcoming;
        (eventId, raceMode) = (tournament.event_id, tournament.race_mode);
        (Title.Value, PrizePool.Value) = (tournament.t_title, $"{tournament.prize:N0}");
        (State.Value, TimerTitle.Value) = Captions[look];
        foreach (var (each, picture) in StatePictures.Index())
            picture.Active = each == look;

        Toggle.onValueChanged = on =>
        {
            // An upcoming tournament offers no statistics even when selected. Switching off only
            // hides them and is not reported.
            ViewStats.Active = on && state != EventState.Upcoming;
            if (on)
                onSelectionChange(index);
        };
        if (index == 0 && state != EventState.Completed)
            ShineAnim();
    }

    public void updateBackgroundImage(Texture _img) => (Background.Texture, Background.Color) = (_img, Color.White);

    public void updateIconImage(Texture _img) => (Emblem.Texture, Emblem.Color) = (_img, Color.White);

    public void ManuallyInvokeToggle()
    {
        // Setting the toggle silently and then calling the handler runs it exactly once, whether
        // or not the toggle was already on.
        Toggle.SetOnWithoutNotify(true);
        Toggle.onValueChanged?.Invoke(true);
    }

    public void MoreInfoOnClick()
    {
        var screens = ScreensManager.instance;
        screens.LoadScreen(ScreenName.TournamentInfoScreen, () =>
        {
            // The message must go before the screen is shown, since the screen's request is built
            // from these ids.
            screens.SendMessageToScreen(ScreenName.TournamentInfoScreen, eventId, raceMode);
            screens.ShowScreen(ScreenName.TournamentInfoScreen);
        });
    }

    protected override void OnDisable()
    {
        swipe_Sq?.Pause();
        tourIcon_Sq?.Pause();
    }

    protected override void OnEnable()
    {
        // Null on cards that have not been given the motion.
        swipe_Sq?.Restart();
        tourIcon_Sq?.Restart();
    }

    private void ShineAnim() =>
        (swipe_Sq, tourIcon_Sq) = (PosterMotion.Shine(Shine, Flash), PosterMotion.Bob(Emblem, sinkSeconds: 1f));
}
