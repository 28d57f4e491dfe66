/*
 * Connects the side menu to the screens it opens. BindMenu hooks a handler to each toggle. Most
 * Open methods log the click and then switch a toggle on, which leaves the showing to that
 * handler; entries that pass a ScreenName show the screen themselves. Show selects the hidden
 * dummy toggle through OpenMainScreen and redraws the badges, so the menu starts with no entry
 * selected each time the dashboard returns.
 */
namespace Zelko.Game.Menus;

// Every entry is a toggle of one group. Switching one on, by a click or from code, is what opens its screen.
public sealed partial class MainScreen
{
    /// <summary>What the player is told where the game cannot open a store page.</summary>
    public const string NoStoreMessage = "No store is available.";

    /// <summary>The hidden entry that is on while no other is.</summary>
    public required CustomMenuToggle dummyToggle { get; init; }
    public required CustomMenuToggle homeToggle { get; init; }
    public required CustomMenuToggle garageCustomToggle { get; init; }
    public required CustomMenuToggle helpCustomToggle { get; init; }
    public required CustomMenuToggle shopCustomToggle { get; init; }
    public required CustomMenuToggle profileCustomToggle { get; init; }
    public required CustomMenuToggle inboxCustomToggle { get; init; }
    public required CustomMenuToggle missionsCustomToggle { get; init; }
    public required CustomMenuToggle communityCustomToggle { get; init; }
    public required CustomMenuToggle leaderboardCustomToggle { get; init; }
    public required CustomMenuToggle referralCustomToggle { get; init; }
    public required CustomMenuToggle spinWheelToggle { get; init; }
    public required CustomMenuToggle settingsToggle { get; init; }

    /// <summary>Where the tutorial points at the shop.</summary>
    public Widget shopButtonRect => shopCustomToggle.Widget;

    /// <summary>Leaves no entry selected.</summary>
    public void OpenMainScreen() => dummyToggle.isOn = true;

    public void OpenHelp() => Open("help", helpCustomToggle);

    public void OpenInbox() => Open("inbox", inboxCustomToggle);

    public void OpenReferral() => Open("refer_earned", referralCustomToggle);

    public void OpenProfile() => Open("player_profile", profileCustomToggle);

    public void OpenMissions() => Open("missions", missionsCustomToggle);

    public void OpenCommunity() => Open("community", communityCustomToggle);

    public void OpenLeaderboard() => Open("leaderboard", leaderboardCustomToggle);

    public void OpenGarage() => Open("garage", garageCustomToggle);

    public void OpenSpinWheel() => Open("spinwheel", spinWheelToggle);

    /// <summary>
    /// Shows the shop directly, not through shopCustomToggle, so the sound and the check for a
    /// screen already in front, both in Leads, do not apply here.
    /// </summary>
    public void OpenShop() => Open("store", ScreenName.ShopPopUp);

    public void OpenFeedBack() => Open("feedback", ScreenName.FeedBackPopUp);

    public void OpenMyWinnings() => Open("race_history", ScreenName.MyWinningScreen);

    public void OpenTournaments() => Open("tournaments", ScreenName.TournamentScreen);

    /// <summary>
    /// The click is logged before the browser is tried, so it counts even when no page opens and
    /// the player only gets the toast.
    /// </summary>
    public void OpenRateUs()
    {
        LogClick("rate_us");
        if (!Browser.Open(AppSettings.Current.StoreAddress))
            Game.ShowToastMessage(NoStoreMessage);
    }

    public void OnClick_RaceButton()
    {
        // A press while the mode selection is already in front does nothing and is not logged.
        if (Screens.currentScreen != ScreenName.ModeSelectionScreen)
            Open("race", ScreenName.ModeSelectionScreen);
    }

    private static void LogClick(string entry) => Game.AnalyticsLogEvent("landing_screen", entry, "clicked");

    /// <summary>
    /// Relies on BindMenu having run, because only the toggle's handler shows the screen. The click
    /// is logged first, even if that handler then finds its screen already in front.
    /// </summary>
    private static void Open(string entry, CustomMenuToggle toggle)
    {
        LogClick(entry);
        toggle.isOn = true;
    }

    private static void Open(string entry, ScreenName screen)
    {
        LogClick(entry);
        Screens.ShowScreen(screen);
    }

    /// <summary>
    /// A toggle also reports being switched off, as when another entry of the group takes over.
    /// Only the change to on runs the action, so leaving an entry opens nothing.
    /// </summary>
    private static void WhenOn(CustomMenuToggle entry, Action action) =>
        entry.onValueChanged += on =>
        {
            if (on)
                action();
        };

    /// <summary>
    /// Binds a toggle to a screen. The optional visit runs just before the screen is shown, so
    /// whatever it sets is in place by then.
    /// </summary>
    private static void Leads(CustomMenuToggle entry, ScreenName screen, Action? visit = null) => WhenOn(entry, () =>
        {
            // Returning here also skips the sound and the visit, so an alert flag is not cleared
            // by selecting the screen that is already in front.
            if (Screens.currentScreen == screen)
                return;
            AudioManager.Play(SoundType.PopupOpen);
            visit?.Invoke();
            Screens.ShowScreen(screen);
        });

    /// <summary>
    /// Handlers are added with +=, so this must run only once per screen; a second call would make
    /// each click act twice. OnScreenCreated does that.
    /// </summary>
    private void BindMenu()
    {
        Leads(leaderboardCustomToggle, ScreenName.LeaderBoard, () => Game.leaderBoardModeType = 1);
        Leads(helpCustomToggle, ScreenName.Help);
        Leads(profileCustomToggle, ScreenName.Profile);
        // Opening the inbox sets its alert to "N" in the local data only. The icon itself changes
        // when ShowBadges next runs, on the dashboard's next Show. Missions, referral and the spin
        // wheel work the same way.
        Leads(inboxCustomToggle, ScreenName.Inbox, () => Player._alertsData.inbox = "N");
        Leads(shopCustomToggle, ScreenName.ShopPopUp);
        // Settings has no Open method to log its click, so the visit does it.
        Leads(settingsToggle, ScreenName.Settings, () => LogClick("settings"));
        Leads(missionsCustomToggle, ScreenName.Missions, () => Player._alertsData.missions = "N");
        Leads(referralCustomToggle, ScreenName.ReferralPopup, () => Player._alertsData.referral = "N");
        Leads(communityCustomToggle, ScreenName.CommunityPopup);
        Leads(spinWheelToggle, ScreenName.SpinWheelPopup, () => Player._alertsData.spinWheel = "N");
        WhenOn(homeToggle, OnClick_ZelkoIcon);
        WhenOn(garageCustomToggle, OnClick_Garage);
        // Unlike the menu entries, this switch acts in both directions, since off means maps. Both
        // handlers check that the garage is open before they change tabs.
        carCustomToggle.onValueChanged += cars =>
        {
            if (cars)
                OnClick_CarSelection();
            else
                OnClick_MapSelection();
        };
    }

    private void ShowBadges()
    {
        var alerts = Player._alertsData;
        inboxCustomToggle.ToggleNotificationIcon(alerts.inbox.IsYes());
        missionsCustomToggle.ToggleNotificationIcon(alerts.missions.IsYes());
        referralCustomToggle.ToggleNotificationIcon(alerts.referral.IsYes());
        spinWheelToggle.ToggleNotificationIcon(alerts.spinWheel.IsYes());
    }

    /// <summary>The logo leads home, through the garage's own way out if it is open.</summary>
    private void OnClick_ZelkoIcon()
    {
        if (Screens.currentScreen == ScreenName.MainMenu)
            return;

        // Looks for a garage tab whose node is active, cars before maps. The node is tested and
        // not the current screen, so a garage covered by another screen is found too.
        if (((Screen_Base[])[Cars, Maps]).FirstOrDefault(screen => screen.Node.Active) is { } garage)
        {
            // Screens lying over the garage are closed first, so that its tab is in front when
            // DeviceBack takes the garage's own way out.
            if (Screens.currentScreen != garage._screenName)
                Screens.CloseScreensTill(garage._screenName, false);
            garage.DeviceBack();
        }
        else
        {
            Screens.CloseScreensTill(ScreenName.MainMenu, false);
        }

        AudioManager.Play(SoundType.PopupOpen);
    }
}
