/*
 * Runs the help popup as three pages, of which TurnTo makes one visible at a time. Show opens the
 * text page and then loads the content, from the stored copy if it is current or else from the
 * server, and RefreshData turns it into text and pooled video rows. A click on a row pauses the
 * music and plays the video. Going back, or the video's end, stops it, resumes the music and
 * returns to the list.
 */
namespace Zelko.Game.Menus;

/// <summary>The help popup, three levels deep: a text, a list of tutorial videos, and the video that is playing.</summary>
public sealed class Help : Screen_Base_Anim
{
    private const int startIndex = 0;
    private const int RowsMadeUpFront = 2;

    private readonly List<HelpVideoRefContainer> helpVideoListItems = [];
    private Page selectedHelpIndex;

    /// <summary>
    /// The order matters: DeviceBack goes back by subtracting one from the present page.
    /// </summary>
    private enum Page
    {
        Text,
        Videos,
        Playing,
    }

    public required Label _helpText { get; init; }
    public required Node helpTextContent { get; init; }
    public required Node helpVideoContent { get; init; }
    public required Node helpVideoBtnGo { get; init; }
    public required Node videoPanel { get; init; }
    public required VideoPlayer videoPlayer { get; init; }
    public required Node videoList { get; init; }
    public required Func<Node> rowTemplate { get; init; }

    private static GameDataManager Player => GameDataManager.instance;
    private static ScreensManager Screens => ScreensManager.instance;

    /// <summary>
    /// Made on first use, because it needs rowTemplate and videoList, which are set after field
    /// initializers have run.
    /// </summary>
    private Pool<HelpVideoRefContainer> HelpVideoInfo =>
        field ??= new(
            () => Stage.Spawn(rowTemplate().Inactive(), videoList).Get<HelpVideoRefContainer>(),
            row =>
            {
                // A reused row may stand anywhere among its siblings; bringing each one to the
                // front as it is taken keeps the list in the content's order.
                row.Node.BringToFront();
                row.Node.Active = true;
            },
            row => row.Node.Active = false
        );

    public override void Show()
    {
        _helpText.Value = "";
        helpVideoBtnGo.Active = false;
        OpenHelpScreen(0);
        base.Show();
        HelpApi();
    }

    public override void Hide(Action? onAnimComplete)
    {
        ReturnRows();
        // The page is still Playing if the popup is closed during a video, so this also stops the
        // picture and resumes the music.
        ClearVideo();
        base.Hide(onAnimComplete);
    }

    public override void DeviceBack()
    {
        if (selectedHelpIndex == Page.Text)
        {
            CloseAudibly();
            return;
        }

        AudioManager.Play(SoundType.ButtonClick);
        // Has to come before TurnTo, since ClearVideo does nothing once the page is no longer
        // Playing.
        ClearVideo();
        TurnTo(selectedHelpIndex - 1);
    }

    /// <summary>1 opens the list of videos, anything else the text.</summary>
    public void OpenHelpScreen(int index) => TurnTo(index == 1 ? Page.Videos : Page.Text);

    protected override void OnScreenCreated()
    {
        HelpVideoInfo.Prefill(RowsMadeUpFront);
        // Subscribed here and not in Show, which would add another handler with each visit and
        // step back several pages at one video's end.
        videoPlayer.Ended += EndReached;
        base.OnScreenCreated();
    }

    private void TurnTo(Page page)
    {
        selectedHelpIndex = page;
        frame._titleText.Value = page == Page.Text ? "HELP" : "VIDEO TUTORIAL";
        helpTextContent.Active = page == Page.Text;
        helpVideoContent.Active = page == Page.Videos;
        videoPanel.Active = page == Page.Playing;
    }

    private void HelpApi()
    {
        var (stored, version) = (Player.gameData, Player._apiDataVersion.helpVersion);
        // An empty stored text is fetched again even if its version matches.
        if (stored.staticApiData.helpVersion == version && stored.helpApiContent.content != "")
        {
            RefreshData(stored.helpApiContent);
            return;
        }

        NetworkManager.instance.GetScreenData(
            "get_helpcontent",
            new() { ["tutorials"] = $"{startIndex}" },
            answer =>
            {
                stored.SaveHintData(answer.As<HelpApiContent>());
                stored.staticApiData.helpVersion = version;
                stored.SaveStaticVersion(stored.staticApiData);
                RefreshData(stored.helpApiContent);
            },
            BackIfShown
        );
    }

    private void RefreshData(HelpApiContent content)
    {
        // Rows from an earlier filling go back to the pool first, or the videos would be listed
        // twice.
        ReturnRows();
        _helpText.Value = content.content;
        helpVideoBtnGo.Active = content.tutorials.Count > 0;
        foreach (var video in content.tutorials)
        {
            var row = HelpVideoInfo.Take();
            row.Init(video, OnClickHelpVideo);
            helpVideoListItems.Add(row);
        }

        Screens.HideLoading();
    }

    private void ReturnRows()
    {
        helpVideoListItems.ForEach(HelpVideoInfo.Return);
        helpVideoListItems.Clear();
    }

    private void OnClickHelpVideo(Tutorials video)
    {
        AudioManager.Instance.bgmGrp.Pause();
        TurnTo(Page.Playing);
        videoPlayer.Play(video.url, video.dur);
    }

    /// <summary>
    /// A finished video acts like the back button and leads to the list. A video that cannot be
    /// played ends here too, since the player raises Ended for both.
    /// </summary>
    private void EndReached() => DeviceBack();

    private void ClearVideo()
    {
        if (selectedHelpIndex != Page.Playing)
            return;
        videoPlayer.Stop();
        AudioManager.Instance.bgmGrp.Resume();
    }
}
