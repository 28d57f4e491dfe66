/*
 * Show fills a racer's row from the race result and styles it by whether the racer is the local
 * player: black text on a highlight, or white text with a button. ResultScreen_playerInfo later
 * reads the name and badge back from the row.
 */
namespace Zelko.Game.Presentation;

/// <summary>One racer's row in the result of an online race.</summary>
public sealed class ResultScreen_Player : Component
{
    public required Label _playerRankText { get; init; }
    public required Label _playerNameText { get; init; }
    public required Label _playerScoreText { get; init; }
    public required Label _finishTimeText { get; init; }
    public required Label _mostDrifterText { get; init; }
    public required Label _perfectTurnerText { get; init; }
    public required Label _perfectRacerText { get; init; }

    /// <summary>Opens the racer's card.</summary>
    public required CustomButton reportButton { get; init; }

    public required Widget highlight { get; init; }
    public required KeyedPicture leagueIcon { get; init; }
    public required Image ownCarBadge { get; init; }

    /// <summary>
    /// A finish time of -1 or less is shown as "-", while 0 still counts as a time. Colour,
    /// highlight and button are set in both cases, so a row can be filled again for another racer.
    /// </summary>
    public void Show(MySocketManager.ResultEachPlayerData racer, bool isLocal)
    {
        (Label Label, string Text)[] texts =
        [
            (_playerRankText, racer.r),
            (_playerNameText, MySocketManager.instance.nameOfPlayer(racer.jo, racer.n)),
            (_playerScoreText, racer.s),
            (_finishTimeText, racer.ft > -1f ? RaceTimes.ToMilliseconds(racer.ft) : "-"),
            (_mostDrifterText, $"{racer.dp}"),
            (_perfectTurnerText, $"{racer.tp}"),
            (_perfectRacerText, $"{racer.rp}"),
        ];
        foreach (var (label, text) in texts)
            (label.Value, label.Color) = (text, isLocal ? Color.Black : Color.White);

        (highlight.Active, reportButton.Node.Active) = (isLocal, !isLocal);
        leagueIcon.Show($"League_{racer.cl}");
        ownCarBadge.Texture = GameManager.instance.CarBadge(racer.is_nft == 1);
    }
}
