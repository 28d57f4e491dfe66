/*
 * Runs the profile popup: its tabs, its request for data and its header. Show opens the first tab
 * with the stored header, and ProfileDetailsAPI follows when the animation is complete. OnProfile
 * stores the answer, fills the first tab and sets owned_nft, from which the edit tab builds its
 * cells. Tab changes go through OpenProfileEditScreen, also for the back button and after a saved
 * edit.
 */
namespace Zelko.Game.Menus;

/// <summary>The profile popup: the player's statistics, and tabs for editing, the leagues and the winnings.</summary>
public sealed partial class ProfileController : Screen_Base_Anim
{
    /// <summary>
    /// These index the tabs list, whose order must match.
    /// </summary>
    public const int ProfileTab = 0,
        EditTab = 1,
        LeagueTab = 2,
        WinningsTab = 3;

    private int selectedProfileIndex;

    /// <summary>By tab. Each panel builds itself when it is activated.</summary>
    public required IReadOnlyList<(CustomToggle Button, Node Panel)> tabs { get; init; }

    /// <summary>The units that the player owns, which are the choice of avatars.</summary>
    public IReadOnlyList<int> owned_nft { get; private set; } = [];

    public Season? season { get; private set; }

    private static GameManager Game => GameManager.instance;
    private static GameDataManager Player => GameDataManager.instance;
    private static ScreensManager Screens => ScreensManager.instance;

    public override void Show()
    {
        OpenProfileEditScreen(ProfileTab);
        ShowHeader();
        // Set before base.Show, which starts the animation that this callback waits for.
        _showAnimComplete = ProfileDetailsAPI;
        base.Show();
    }

    public override void Hide(Action? onAnimComplete)
    {
        // A running countdown would go on writing to the closed popup and could request the
        // profile again.
        EventTimer.instance.RemoveEvent(timerKey);
        base.Hide(onAnimComplete);
    }

    public override void DeviceBack()
    {
        if (selectedProfileIndex != ProfileTab)
        {
            AudioManager.Play(SoundType.ButtonClick);
            OpenProfileEditScreen(ProfileTab);
            return;
        }

        CloseAudibly();
    }

    public void OpenProfileEditScreen(int index)
    {
        // An unknown index falls back to the first tab: 7 becomes 0, and the title below falls
        // back likewise.
        selectedProfileIndex = index is EditTab or LeagueTab or WinningsTab ? index : ProfileTab;
        // The selected panel is switched off too, so reopening the current tab activates it afresh
        // and rebuilds it.
        foreach (var (_, panel) in tabs)
            panel.Active = false;
        tabs[selectedProfileIndex].Button.SetOnWithoutNotify(true);
        tabs[selectedProfileIndex].Panel.Active = true;

        (frame._titleText.Value, var logged) = index switch
        {
            EditTab => ("PROFILE", "profile_edit"),
            LeagueTab => ("LEAGUE", "league"),
            WinningsTab => ("MY WINNINGS", "mywinnings"),
            _ => ("PROFILE", null),
        };
        if (index is LeagueTab or WinningsTab)
            AudioManager.Play(SoundType.ButtonClick);
        if (logged is not null)
            Game.AnalyticsLogEvent("player_profile", logged, "clicked");
    }

    public void ProfileDetailsAPI()
    {
        Screens.ShowLoading(true);
        // Registered before the request, with this method as a callback, so that a timeout can
        // repeat the whole load.
        NetworkManager.instance.RegisterTimeOutErrorCallbacks(ProfileDetailsAPI, BackIfShown);
        NetworkManager.instance.GetApiData("get_profiledetails", [], OnProfile, byPassUTBalance: true);
    }

    protected override void OnEnable() => Game.OnProfileDetailsChange += ShowHeader;

    protected override void OnDisable() => Game.OnProfileDetailsChange -= ShowHeader;

    private void OnProfile(ResponseData answer)
    {
        // The parts are read before the stored profile or a label changes.
        var profile = answer.Read<ProfileDetails>("profile_details");
        var (stats, owned, c_league) = (
            answer.Read<Stats>("stats"),
            answer.Read<Owned>("owned"),
            answer.Read<CLeague>("c_league")
        );
        (owned_nft, season) = (answer.Read<List<int>>("owned_unit"), answer.Read<Season>("season"));
        var o_unit = answer.Read<string>("o_unit");

        // The stored balance replaces the answer's, as the request bypasses it. This must precede
        // the update, which would otherwise store the answer's value.
        profile.ut_balance = Player.profileDetails.ut_balance;
        Player.UpdateProfileDetails(profile);
        PlayerProfileScreen_UIUpdate(o_unit, stats, owned);
        ShowLeague(c_league);
        ShowSeasonEnd(season);
        Screens.HideLoading();
    }
}
