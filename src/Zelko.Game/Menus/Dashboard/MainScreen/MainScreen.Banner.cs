/*
 * Fills the dashboard's banner from the tournament data held by the player and keeps it current.
 * TournamentDataUpdate writes the texts and, unless the time is given in days, starts a countdown.
 * When that runs out, RefreshBanner fetches new data and calls TournamentDataUpdate again, which
 * can start the next countdown.
 */
namespace Zelko.Game.Menus;

// The tournament that the server announces, with its countdown.
public sealed partial class MainScreen
{
    private const string BannerCountdown = nameof(TimerEventType.UpComingTournamentTimer);

    private Sequence? swipe_Sq;
    private Sequence? tourIcon_Sq;

    public required Node upComingTournament_GO { get; init; }
    public required Node TimerTitleDays_GO { get; init; }
    public required Node TimerTitleTimer_GO { get; init; }
    public required Label upComingTournamentTimerTitleDays_Text { get; init; }
    public required Label upComingTournamentTimer_Text { get; init; }
    public required Label upComingTournamentTitle_Text { get; init; }
    public required Label upComingTournamentTimerTitle_Text { get; init; }
    public required Image upComingTournamentIcon_Img { get; init; }
    public required Node tournamentPlayBtn_GO { get; init; }
    public required Image shineIcon_Img { get; init; }
    public required Image flash_Img { get; init; }

    /// <summary>
    /// Read anew at each use, because RefreshBanner replaces the whole object behind it.
    /// </summary>
    private static UTour Announced => Player.upComingTournamentScreen.u_tour;

    /// <summary>Joins a live tournament at once; otherwise shows the list.</summary>
    public void OpenUpComingTournaments()
    {
        Game.AnalyticsLogEvent("tournament_mode", "landing_tournament", "clicked");
        if (Announced.t_status == UTour.Live)
            TournamentScreen.JoinRace(Announced.event_id, Announced.t_title);
        else
            Screens.ShowScreen(ScreenName.TournamentScreen);
    }

    private void TournamentDataUpdate()
    {
        var tournament = Announced;
        // A running countdown ends the method before the banner is touched. Otherwise the second
        // test also sets the visibility: a status of 0 or less hides the banner and stops here.
        if (
            EventTimer.instance.ExpiryTime(BannerCountdown) > 0
            || !(upComingTournament_GO.Active = tournament.t_status > 0)
        )
            return;

        var (time, upcoming) = (tournament.t_time, tournament.t_status == UTour.Upcoming);
        var inDays = time.i_d == "Y";
        var phase = upcoming ? "STARTS IN " : "ENDS IN ";
        upComingTournamentTitle_Text.Value = tournament.title;
        upComingTournamentTimerTitle_Text.Value = inDays ? time.txt : phase;
        TimerTitleDays_GO.Active = inDays;
        TimerTitleTimer_GO.Active = !inDays;
        tournamentPlayBtn_GO.Active = !upcoming;
        // A time in days registers no countdown, so this text stands until the next update from
        // elsewhere.
        if (inDays)
            upComingTournamentTimerTitleDays_Text.Value = $"{phase}{time.r_time} DAYS";
        else
            EventTimer.instance.RegisterForTimer(
                BannerCountdown,
                time.r_time + 1,
                left => upComingTournamentTimer_Text.Value = TimeText.Clock(left),
                RefreshBanner
            );

        // The picture is requested only while the main menu is the current screen.
        if (Screens.currentScreen == ScreenName.MainMenu)
            RunWhileAlive(_ => NetworkManager.instance.GetTextureRequest(tournament.t_img, ShowBannerPicture));
    }

    private void ShowBannerPicture(Texture? picture)
    {
        // Without a picture the icon keeps the texture and colour it has.
        if (picture is not null)
            (upComingTournamentIcon_Img.Texture, upComingTournamentIcon_Img.Color) = (picture, Color.White);
    }

    private void RefreshBanner() => NetworkManager.instance.GetApiData("get_dashboarddetails", [], answer =>
        {
            // Stored even when the screen has gone, since the data belongs to the player; only the
            // drawing needs a living screen in view.
            Player.upComingTournamentScreen = answer.As<UpComingTournamentScreen>();
            if (!IsGone && Screens.currentScreen == ScreenName.MainMenu)
                TournamentDataUpdate();
        });

    private void ShineAnim()
    {
        // Old sequences are killed first, or two sets would move the same images at once.
        swipe_Sq?.Kill();
        tourIcon_Sq?.Kill();
        swipe_Sq = PosterMotion.Shine(shineIcon_Img, flash_Img);
        tourIcon_Sq = PosterMotion.Bob(upComingTournamentIcon_Img, sinkSeconds: 0.5f);
    }
}
