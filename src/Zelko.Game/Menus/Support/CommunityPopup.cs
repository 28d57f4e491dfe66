/*
 * Shows the community text and its link buttons, from the stored copy when that is current and
 * from the server otherwise. Show empties the popup and leaves the loading to the callback that
 * runs once the opening animation is complete. RefreshData then fills in the text and keeps the
 * content in pages, where the button handlers find their addresses.
 */
namespace Zelko.Game.Menus;

/// <summary>A text and four buttons that open the game's community pages.</summary>
public sealed class CommunityPopup : Screen_Base_Anim
{
    private const float GrowSeconds = 0.25f;
    private const float StaggerSeconds = 0.1f;

    private CommunityApiContent pages = new();
    private Sequence? sq;

    public required Label contentText { get; init; }
    public required Node communityBtns_GO { get; init; }
    public required IReadOnlyList<Widget> communityBtns_Rect { get; init; }

    private static GameDataManager Player => GameDataManager.instance;
    private static ScreensManager Screens => ScreensManager.instance;

    public override void Show()
    {
        contentText.Value = "";
        communityBtns_GO.Active = false;
        ShrinkButtons();
        _showAnimComplete = () =>
        {
            CommunityApiData();
            InAnimation();
        };
        base.Show();
    }

    public override void Hide(Action? onAnimComplete)
    {
        ShrinkButtons();
        base.Hide(onAnimComplete);
    }

    public override void DeviceBack() => CloseAudibly();

    public void DiscordBtnOnClick() => WebLink.Open(pages.d_url);

    public void FaceBookBtnOnClick() => WebLink.Open(pages.f_url);

    public void TelegramBtnOnClick() => WebLink.Open(pages.in_url);

    public void TwitterBtnOnClick() => WebLink.Open(pages.t_url);

    private void CommunityApiData()
    {
        var (stored, version) = (Player.gameData, Player._apiDataVersion.communityVersion);
        // The stored page counts only if its version matches and it has text; a matching version
        // with empty content is fetched again.
        if (stored.staticApiData.communityVersion == version && stored.communityApiContent.content != "")
        {
            RefreshData(stored.communityApiContent);
            return;
        }

        NetworkManager.instance.GetScreenData(
            "get_communitypage",
            [],
            answer =>
            {
                stored.SaveCommunityData(answer.As<CommunityApiContent>());
                // The version is recorded after the content is saved, and it is the one compared
                // before the request, so the next visit takes the stored page.
                stored.staticApiData.communityVersion = version;
                stored.SaveStaticVersion(stored.staticApiData);
                RefreshData(stored.communityApiContent);
            },
            BackIfShown
        );
    }

    private void RefreshData(CommunityApiContent content)
    {
        Screens.HideLoading();
        pages = content;
        contentText.Value = content.content;
        communityBtns_GO.Active = true;
    }

    /// <summary>
    /// Does not wait for the server's answer. Button 0 starts at once, and button 3 starts at 0.3 s
    /// and is full size at 0.55 s.
    /// </summary>
    private void InAnimation()
    {
        sq = Tween.Sequence();
        foreach (var (index, button) in communityBtns_Rect.Index())
            sq.Insert(index * StaggerSeconds, button.ScaleTo(1f, GrowSeconds));
    }

    private void ShrinkButtons()
    {
        // A sequence still running would scale the buttons up again after they are set to zero.
        sq?.Kill();
        foreach (var button in communityBtns_Rect)
            button.LocalScale = Vector3.Zero;
    }
}
