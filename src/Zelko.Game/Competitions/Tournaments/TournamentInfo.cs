/*
 * Shows the standings of the tournament named in the last message, with its emblem, sponsors,
 * clock and the player's own figures. OnReceiveMessage must come before Show, because the request
 * that follows the show animation sends the ids it stored. OnStandings then fills the screen, and
 * for a live tournament the end of the countdown sends the request again. Empty runs on both Show
 * and Hide, so that nothing of the previous tournament stays in view and the clock and the
 * sponsors' handles are let go.
 */
namespace Zelko.Game.Competitions;

/// <summary>The standings of one tournament and the player's part in it. Its message is the event id and the race mode.</summary>
public sealed class TournamentInfo : Screen_Base_Anim
{
    /// <summary>
    /// Up to this rank the player is taken to be among the listed rows; from rank 11 the separate
    /// row appears, provided there are any winners.
    /// </summary>
    private const int LastListedRank = 10;

    private int eventId;
    private int raceMode;

    public required Label Title { get; init; }
    public required Label Note { get; init; }
    public required Image Emblem { get; init; }

    /// <summary>Stands in for the emblem until that has arrived.</summary>
    public required Node defaultImg { get; init; }
    public required EventClock TimeLine { get; init; }
    public required SponsorStrip Sponsors { get; init; }
    public required Label _LbTitleZcEarned_Text { get; init; }
    public required ScrollView List { get; init; }
    public required PooledRows<TournamentInfoRefContainer> tournamentInfoListItems { get; init; }
    public required TournamentInfoRefContainer CurrentPlayer { get; init; }
    public required Node NoParticipants { get; init; }

    /// <summary>Rank, races, wins, points and winnings.</summary>
    public required Label[] Statistics { get; init; }

    /// <summary>
    /// Takes exactly two integers, in this order; anything else throws before either field changes.
    /// </summary>
    public override void OnReceiveMessage(IReadOnlyList<object?> values) =>
        (eventId, raceMode) = values is [int id, int mode]
            ? (id, mode)
            : throw new ArgumentException("Expected an event id and a race mode.", nameof(values));

    public override void Show()
    {
        Empty();
        _showAnimComplete = TournamentInfoAPI;
        base.Show();
    }

    public override void Hide(Action? onAnimComplete)
    {
        Empty();
        base.Hide(onAnimComplete);
    }

    /// <summary>
    /// The countdown is held by the shared timer, so it would outlast a screen destroyed without
    /// being hidden.
    /// </summary>
    protected override void OnDestroy() => TimeLine.Clear();

    private void Empty()
    {
        foreach (var text in (Label[])[Title, Note, .. Statistics])
            text.Value = "";
        (Emblem.Active, defaultImg.Active, CurrentPlayer.Node.Active, NoParticipants.Active) = (
            false,
            true,
            false,
            false
        );
        tournamentInfoListItems.Clear();
        TimeLine.Clear();
        Sponsors.Clear();
    }

    private void TournamentInfoAPI() =>
        NetworkManager.instance.GetScreenData(
            "get_tournament_info",
            new() { ["event_id"] = $"{eventId}", ["race_mode"] = $"{raceMode}" },
            answer => OnStandings(answer.As<TournamentInfoData>()),
            BackIfShown
        );

    private void OnStandings(TournamentInfoData tournamentInfoData)
    {
        ScreensManager.instance.HideLoading();
        // An answer that comes after closing must not start a countdown or load logos, since Hide
        // has already cleared both.
        if (!IsOpen)
            return;

        var isLive = tournamentInfoData.t_state == EventState.Live;
        (Title.Value, Note.Value) = (tournamentInfoData.event_name, tournamentInfoData.d_txt);
        _LbTitleZcEarned_Text.Value = isLive ? "ZC REWARD" : "ZC EARNED";
        Run(_ => NetworkManager.instance.GetTextureRequest(tournamentInfoData.tour_img, ShowEmblem));
        ShowRows(tournamentInfoData.winnersList, tournamentInfoData.player_stats);
        // With 90 seconds left, 91 are registered, and the standings are fetched again when they
        // run out. Any other state gets a fixed text instead.
        if (isLive)
            TimeLine.CountDown(tournamentInfoData.e_time, graceSeconds: 1, TournamentInfoAPI);
        else
            TimeLine.ShowDuration(tournamentInfoData.tour_dur);
        Sponsors.FetchSponsersData(tournamentInfoData.sponsors);
    }

    private void ShowEmblem(Texture? picture)
    {
        // Without a picture the present image stays: the default after Empty, or the earlier
        // emblem after a repeated request.
        if (picture is not null)
            (Emblem.Texture, Emblem.Active, defaultImg.Active) = (picture, true, false);
    }

    private void ShowRows(List<TournamentWinnersInfo> winners, Player_stats own)
    {
        // A repeated request arrives here without passing through Empty, so the old rows must go
        // back to the pool first.
        tournamentInfoListItems.Clear();
        foreach (var line in winners)
            tournamentInfoListItems.Add().Init($"{line.position}", line.name, line.lbPoints, $"{line.jt}", line.c_p);
        List.Content.Y = 0f;
        NoParticipants.Active = winners.Count == 0;

        CurrentPlayer.Node.Active = winners.Count > 0 && own._playerRank > LastListedRank;
        CurrentPlayer.Init(
            $"{own._playerRank}",
            own._playerName,
            $"{own._playerLbPoints}",
            $"{own._playerWinnings}",
            "Y"
        );
        // The order must match that of the Statistics labels, as Zip pairs them by position and
        // stops at the shorter list.
        int[] figures =
        [
            own._playerRank,
            own._playerTotalRaces,
            own._playerTotalWins,
            own._playerLbPoints,
            own._playerWinnings,
        ];
        foreach (var (text, figure) in Statistics.Zip(figures))
            text.Value = $"{figure}";
    }
}
