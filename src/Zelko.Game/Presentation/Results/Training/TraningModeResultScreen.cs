/*
 * Show drives the screen: ShowPlaces finds the player's rank, and the win state, slogan and posted
 * result all follow from it. The turn indexes and the attempt count live in GameManager, so they
 * carry on from one showing to the next. TrainingmodeResultAPI posts the result and holds
 * isPosting until the answer comes, and NextSessionBtnOnclick waits for that flag before it asks
 * for another session. Set missionsData before calling Show, which reads it while posting.
 */
namespace Zelko.Game.Presentation;

/// <summary>Ends a training race: shows the places and a slogan, and reports the result, keeping it for later if that fails.</summary>
public sealed class TraningModeResultScreen : Screen_Base
{
    private const string trainingSession = "TRAINING SESSION";
    private const int PostTimeOutSeconds = 5;

    /// <summary>Anything shorter is an empty list.</summary>
    private const int ShortestMissionsText = 4;

    private static readonly string[] win_text =
    [
        "AWESOME !",
        "WELL PLAYED !",
        "GOOD JOB !",
        "WELL DONE !",
        "GREAT JOB !",
        "SUCCESS !",
        "CONGRATS !",
        "YOU DID IT !",
        "SUPERB !",
        " AMAZING !",
        "KUDOS !",
        "FANTASTIC !",
    ];

    private static readonly string[] loss_text =
    [
        "NICE TRY !",
        "TRY AGAIN !",
        "BETTER LUCK NEXT TIME !",
        "YOU CAN DO IT, TRY AGAIN !",
        "JUST DO IT !",
        "YOU WILL DO IT, TRY AGAIN !",
    ];

    /// <summary>The missions that changed in the race, as the tracker reports them.</summary>
    public string missionsData = "";

    /// <summary>
    /// True from just before the post until its callback runs, whether that brings an answer or
    /// null.
    /// </summary>
    private bool isPosting;

    public required Image picture { get; init; }
    public required IReadOnlyList<Texture> winSprites { get; init; }
    public required IReadOnlyList<Texture> lossSprites { get; init; }
    public required Label sloganText { get; init; }
    public required Label sessionText { get; init; }
    public required Label trackNameText { get; init; }
    public required Label finishTimeText { get; init; }

    /// <summary>From the first place down.</summary>
    public required IReadOnlyList<PlayerRankResults> playerResultContainers { get; init; }

    public required Color highlightedColor { get; init; }
    public required Widget nextBtn_GO { get; init; }
    public required Widget continueBtn_GO { get; init; }

    /// <summary>Shown for a win only.</summary>
    public required Node celebration { get; init; }

    /// <summary>0 when the player is not among the ranks.</summary>
    public int playerRank { get; private set; }

    private static GameManager Game => GameManager.instance;

    private static GameHud_Training Hud =>
        ScreensManager.instance.GetScreen<GameHud_Training>(ScreenName.GameHudTraining)!;

    private bool IsWin => playerRank == 1;

    public override void Show()
    {
        // Must come first, since it sets the playerRank that IsWin, the slogan and the post read.
        ShowPlaces();
        nextBtn_GO.Active = celebration.Active = IsWin;
        // Without a rank the picture is hidden, and neither the slogan turns nor the attempt count
        // move.
        picture.Active = playerRank > 0;
        if (playerRank > 0)
            ShowSlogan();

        TrainingmodeResultAPI();
        sessionText.Value = $"{trainingSession} #{Game.currentSessionNumber} {(IsWin ? "COMPLETED" : "FAILED")}";
        Game.AnalyticsLogEvent("gameplay", "training", $"completed_session_{Game.currentSessionNumber}");
        finishTimeText.Value = RaceTimes.ToHundredths(Game.overallTime);
        trackNameText.Value = Game.displayMapName;
        base.Show();
    }

    public override void Hide(Action? onAnimComplete)
    {
        sessionText.Value = "";
        base.Hide(onAnimComplete);
    }

    public override void DeviceBack() { }

    public void TrainingModeContinueBtnOnclick()
    {
        Game.AnalyticsLogEvent("game_result", "training", "continue");
        Hud.Exit();
    }

    /// <summary>
    /// Waiting inside Run lets the loading screen show while the result is still on its way.
    /// </summary>
    public void NextSessionBtnOnclick()
    {
        Game.AnalyticsLogEvent("game_result", "training", "next_session");
        ScreensManager.instance.ShowLoading(true);
        Run(async wait =>
        {
            // The win must reach the server, or be stored, before the next session is asked for.
            await wait.Until(() => !isPosting);
            // The callback is this whole method, so running it logs the event, shows the loading
            // screen and waits again.
            NetworkManager.instance.RegisterTimeOutErrorCallbacks(NextSessionBtnOnclick, null);
            GameDataManager.instance.GetTrainingModeAPI(Hud.ReloadScene);
        });
    }

    /// <summary>
    /// Returns the entry at index and moves the caller's index on, back to 0 after the last. With
    /// the six loss slogans, index 5 gives the last one and becomes 0. The list must not be empty,
    /// and the index must lie within it.
    /// </summary>
    private static T TakeInTurn<T>(IReadOnlyList<T> list, ref int index)
    {
        var taken = list[index];
        index = (index + 1) % list.Count;
        return taken;
    }

    private void ShowPlaces()
    {
        // Clears the rank of an earlier showing, which would otherwise remain if the player is not
        // found below.
        playerRank = 0;
        foreach (var (index, row) in playerResultContainers.Index())
        {
            // Rows count from 0 and ranks from 1, so row 0 looks for rank 1. A place that nobody
            // holds gets an empty name.
            var racer = Hud.playerPositions.Find(each => each.currentRank == index + 1);
            row.playerName.Value = racer?.playerName ?? "";
            if (racer?.playerId != GameHud_Training.PlayerId)
                continue;
            playerRank = racer.currentRank;
            row.playerName.Color = row.playerRank.Color = highlightedColor;
            row.highlightedImage.Active = true;
        }
    }

    /// <summary>
    /// Slogans and pictures have separate indexes for wins and losses, so a loss does not use up a
    /// win's turn.
    /// </summary>
    private void ShowSlogan()
    {
        sloganText.Value = IsWin
            ? TakeInTurn(win_text, ref Game.winText_index)
            : TakeInTurn(loss_text, ref Game.lossText_index);
        picture.Texture = IsWin
            ? TakeInTurn(winSprites, ref Game.winSprite_index)
            : TakeInTurn(lossSprites, ref Game.lossSprite_index);
        // Counts the failed attempts in a row: two losses give 2, and a win returns it to 0.
        Game.currentSessionAttempts = IsWin ? 0 : Game.currentSessionAttempts + 1;
    }

    private void TrainingmodeResultAPI()
    {
        var form = new Dictionary<string, string> { ["position"] = $"{playerRank}" };
        // An empty list such as "[]" has only 2 characters, so the form then goes out with the
        // position alone.
        if (missionsData.Length >= ShortestMissionsText)
            form["missions"] = missionsData;

        // Set before the call, so that a callback that runs at once still leaves the flag false.
        isPosting = true;
        NetworkManager.instance.GetApiDataIgnoringErrors(
            "trainingmode_result",
            form,
            answer =>
            {
                isPosting = false;
                // Null means that the post failed; the same form, missions included, is then
                // stored as JSON.
                if (answer is null)
                    Preferences.SetString(PreferenceKeys.PendingTrainingResult, Json.Write(form));
            },
            timeOut: PostTimeOutSeconds
        );
    }
}
