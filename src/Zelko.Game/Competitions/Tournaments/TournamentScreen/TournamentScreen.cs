/*
 * Shows the list of tournaments and leads from the chosen one into a race. Show clears the old
 * cards and asks the server for the list; the answer reaches OnTournaments later, which builds the
 * cards and toggles the first. DataUpdates fills the panels for one index and remembers it, and
 * OnClick_RaceButton looks that index up again in the same list before joining. Hide throws the
 * cards away and sets a flag, so that ShowAgain knows whether to slide the panels back or start
 * over with Show.
 */
namespace Zelko.Game.Competitions;

/// <summary>The list of tournaments, with the prizes of the chosen one and the way into its races.</summary>
public sealed partial class TournamentScreen : Screen_Base
{
    private const int TournamentPot = 1;
    private const int TournamentRace = 2;

    private readonly List<TournamentRefContainer> tournamentToogleListsItem = [];
    private List<Tour> tours = [];
    private int tournamentListIndex;

    /// <summary>The list is gone or out of date, and is fetched when the screen comes back.</summary>
    private bool refreshScreen;

    public required Func<TournamentRefContainer> CardTemplate { get; init; }
    public required ScrollView Cards { get; init; }

    /// <summary>The texts of the first three prizes.</summary>
    public required Label[] Prizes { get; init; }
    public required Label Description { get; init; }

    private static ScreensManager Screens => ScreensManager.instance;

    public override void Show()
    {
        refreshScreen = false;
        RemoveCards();
        ResetPanels();
        base.Show();
        TournamentsToggleDataUpdates();
    }

    public override void ShowAgain(ScreenName prevScreen)
    {
        if (refreshScreen)
        {
            Show();
            return;
        }

        TournamentPanel.Active = true;
        SlideBack(Vector2.Zero);
        SlideRace(Vector2.Zero);
    }

    public override void GoToBackground(ScreenName topScreen)
    {
        // The panels are parked for the info screen alone; under any other screen they stay where
        // they are.
        if (topScreen != ScreenName.TournamentInfoScreen)
            return;
        TournamentPanel.Active = false;
        SlideBack(BackParked);
        SlideRace(RaceParked);
    }

    public override void Hide(Action? onAnimComplete)
    {
        refreshScreen = true;
        RemoveCards();
        base.Hide(onAnimComplete);
    }

    public void DataUpdates(int index)
    {
        // The index is stored before the lookup, because OnClick_RaceButton reads it later without
        // being told which card is chosen.
        var tournament = tours[tournamentListIndex = index];
        OfferRace(tournament.t_state == EventState.Live);
        int[] coins = [tournament.rewards._1, tournament.rewards._2, tournament.rewards._3];
        // Zip pairs labels with amounts by position and stops at the shorter side, so the order of
        // Prizes decides which prize each label shows.
        foreach (var (text, amount) in Prizes.Zip(coins))
            text.Value = $"{amount:N0} ZC";
        Description.Value = tournament.d_txt;
    }

    /// <summary>
    /// An index beyond the list, as when a new fetch brought fewer tournaments, yields null and the
    /// click does nothing, as it does for a tournament that is not live.
    /// </summary>
    public void OnClick_RaceButton()
    {
        // The button can still be hit while it slides away.
        if (tours.ElementAtOrDefault(tournamentListIndex) is { t_state: EventState.Live } tournament)
            JoinRace(tournament.event_id, tournament.t_title);
    }

    /// <summary>Looks for a room in a tournament that is in progress.</summary>
    public static void JoinRace(int eventId, string title)
    {
        // Mode, pot and title are set before the search starts.
        GameManager._gameMode = GameMode.COMPETITIVE;
        MySocketManager.instance.UpdatePotIndex(TournamentPot, TournamentRace, eventId);
        MySocketManager.instance.tournamentTitle = title;
        MultiplayerRoomSelectionScreen.InScene.StartMultiplayerRace(false);
        GameManager.instance.AnalyticsLogEvent("tournament_mode", "matchmaking", "find_room");
    }

    protected override void OnDestroy() => RemoveCountdowns();

    private void TournamentsToggleDataUpdates() =>
        NetworkManager.instance.GetScreenData(
            "get_tournaments",
            [],
            answer => OnTournaments(answer.As<TournamentsData>()),
            BackIfShown
        );

    private void OnTournaments(TournamentsData tournamentsData)
    {
        // Two calls of Show can overlap, so an earlier answer may already have added cards.
        RemoveCards();
        tours = tournamentsData.tours ?? [];
        if (!Node.IsActive || tours.Count == 0)
            Screens.HideLoading();
        // The player may have left before the answer came; the list is kept, but no cards are
        // built on an inactive screen.
        if (!Node.IsActive)
            return;

        if (tours.Count == 0)
        {
            ShowComingSoon();
        }
        else
        {
            AddCards();
            tournamentToogleListsItem[0].ManuallyInvokeToggle();
            InAnimation();
        }

        // Offered even when there are no tournaments, since an unfinished race does not depend on
        // the list.
        if (tournamentsData.last_session > 0)
            Screens.OfferToResumeRace(TournamentRace, DeviceBack);
    }
}
