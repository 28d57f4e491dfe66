/*
 * Takes the final result as a message, shows it and leads the player on. OnReceiveMessage must
 * come before Show: it stores the racers, finds the player's own row and fills in the figures as
 * they stand before the counting. Show then sets the titles, adds the victory effect for a first
 * place and starts Reveal, which brings the rows to light and counts the gains up. The other parts
 * of the class handle the card and the buttons, and share _AllData, mine and victory with this
 * one.
 */
namespace Zelko.Game.Presentation;

/// <summary>Ends an online race: everyone's places, what the player earned, and the ways on. Outside the race scene it is a popup.</summary>
public sealed partial class RaceResultScreen : Screen_Base
{
    private const float ConnectionSeconds = 5f;

    private MySocketManager.ResultEachPlayerData[] _AllData = [];

    /// <summary>The player's own row, if the result has one.</summary>
    private MySocketManager.ResultEachPlayerData? mine;

    /// <summary>
    /// Made in Show for a first place only, and removed by DestroyAnimParticles.
    /// </summary>
    private Node? victory;

    public required Label titleText { get; init; }
    public required IReadOnlyList<ResultScreen_Player> _players { get; init; }

    /// <summary>Everything that is about the player alone.</summary>
    public required IReadOnlyList<Node> personalPanels { get; init; }

    public required Label rankText { get; init; }
    public required Label scoreText { get; init; }
    public required Label ratingText { get; init; }
    public required Label earnedRatingText { get; init; }
    public required Label earnedCoinsText { get; init; }
    public required Label balanceText { get; init; }
    public required Label leagueNameText { get; init; }
    public required ExperienceMeter experience { get; init; }
    public required LuckRewardSlots luckRewards { get; init; }
    public required ResultCarPanel carPanel { get; init; }
    public required CustomButton leaderboardBtn { get; init; }
    public required Func<RaceResultVictory_container> victoryTemplate { get; init; }

    private static MySocketManager Socket => MySocketManager.instance;

    private static ScreensManager Screens => ScreensManager.instance;

    private static bool InRaceScene => ManageScenes.CurrentScene == Scenes.Game_Play;

    private static bool IsTournament => Socket.isMegaRace >= 1;

    public override void OnReceiveMessage(IReadOnlyList<object?> values)
    {
        _AllData = values is [MySocketManager.FinalResultData final]
            ? final.result
            : throw new ArgumentException("Expected the final result.", nameof(values));
        // Matched by join order. Without a match it is null, and the personal panels, the counts
        // and the victory are all left out.
        mine = Array.Find(_AllData, racer => racer.jo == Socket.player_JoinOrder);
        foreach (var (index, row) in _players.Index())
        {
            // Hidden even when it has a racer, because Reveal turns the rows on one after another.
            row.Node.Active = false;
            if (index < _AllData.Length)
                row.Show(_AllData[index], _AllData[index] == mine);
        }

        foreach (var panel in personalPanels)
            panel.Active = mine is not null;
        if (mine is not null)
            ShowEarnings(mine);
    }

    public override void Show()
    {
        GameManager.instance.ShowPing(false);
        // Disabled until the message changes; from then on its handler in WirePlayerCard decides
        // by length.
        card.reportSendBtn.SetInteractable(false);
        titleText.Value = IsTournament ? Socket.tournamentTitle : "COMPETITIVE MODE";
        leaderboardBtn.SetText(IsTournament ? "VIEW STATS" : "LEADERBOARD");
        base.Show();
        Node.BringToFront();

        // A rank that cannot be parsed gives 0 and so never counts as a win.
        if (mine is not null && RankOf(mine.r) == 1)
            victory = GameManager.instance.InstantiateThis(victoryTemplate, Node).Node;
        Reveal();
        // The race's connection is no longer needed once the result is here. It is closed after 5
        // s of real time, provided the screen still exists; as a popup in the menus, the screen
        // leaves the connection alone.
        if (InRaceScene)
            RunWhileAlive(async wait =>
            {
                await wait.RealSeconds(ConnectionSeconds);
                Socket.CloseSocketConnection();
            });
    }

    /// <summary>It stays as it was.</summary>
    public override void ShowAgain(ScreenName prevScreen) => base.Show();

    public override void Hide(Action? onAnimComplete)
    {
        DestroyAnimParticles();
        base.Hide(onAnimComplete);
    }

    /// <summary>
    /// Closes just the card; the result itself is left by its buttons.
    /// </summary>
    public override void DeviceBack() => OnPlayerInfoCloseButtonClick();

    protected override void OnScreenCreated()
    {
        showAsPopup = !InRaceScene;
        WirePlayerCard();
        base.OnScreenCreated();
    }

    /// <summary>0 when the rank is not a whole number.</summary>
    private static int RankOf(string rank) => int.TryParse(rank, out var place) ? place : 0;

    /// <summary>
    /// "2" becomes "2&lt;size=35&gt;ND", with the suffix in smaller type. A rank that is no number
    /// is escaped, so that its characters are not read as markup.
    /// </summary>
    private static string Ordinal(string rank) =>
        int.TryParse(rank, out var place)
            ? $"{rank}<size=35>"
                + place switch
                {
                    1 => "ST",
                    2 => "ND",
                    3 => "RD",
                    _ => "TH",
                }
            : RichText.Escape(rank);

    /// <summary>
    /// Sets the values that Reveal counts from: the rating and experience start with a gain of 0.
    /// Whatever has no gain to count keeps what is written here.
    /// </summary>
    private void ShowEarnings(MySocketManager.ResultEachPlayerData player)
    {
        (rankText.Value, scoreText.Value, leagueNameText.Value) = (Ordinal(player.r), player.s, player.ln);
        (earnedCoinsText.Value, balanceText.Value) = ($"+{player.e_ut}", ProfileDetails.FormatCoins(player.ut));
        ShowRating(player, 0);
        experience.Show(player);
        luckRewards.UpdateLuckRewards(player.lr);
        carPanel.Show(player);
    }

    /// <summary>
    /// The rating in the data is the one before the gain: 1200 with 15 gained reads "1215 RR" and
    /// "(+15 RR)".
    /// </summary>
    private void ShowRating(MySocketManager.ResultEachPlayerData player, int gained) =>
        (ratingText.Value, earnedRatingText.Value) = ($"{player.rr + gained} RR", $"(+{gained} RR)");

    /// <summary>
    /// Reached from Leave and from Hide, so it has to cope with a victory that is already gone or
    /// was never made.
    /// </summary>
    private void DestroyAnimParticles() => victory.OrNull()?.Destroy();
}
