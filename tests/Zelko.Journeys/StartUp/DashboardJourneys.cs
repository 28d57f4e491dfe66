/*
 * Checks the dashboard from its menu entries to the showroom behind them: badges, failing
 * requests, the landing props, the car on show, the zoom and the sky. xUnit builds a new instance
 * for each test case, so the sign-up in the constructor puts every journey on the dashboard of a
 * new player. Menu looks up the main screen and ShowroomCamera the camera behind it. Most checks
 * read values only after a fixed wait, because screens, wheels and camera need time to settle, and
 * shortening those waits would measure movements still under way.
 */
using System.Text.Json;

namespace Zelko.Journeys.StartUp;

public sealed class DashboardJourneys : Journey
{
    public DashboardJourneys() => Play.SignUp();

    private static MainScreen Menu => Screens.GetScreen<MainScreen>(ScreenName.MainMenu)!;

    private static Camera ShowroomCamera => GameManager.instance.camPivot.mainCam;

    [Fact]
    public void Every_entry_opens_its_screen_and_takes_its_badge_away_and_the_logo_leads_home()
    {
        Assert.True(Play.Shows("Ada") && Play.Shows("1,000 ZC") && Menu.currentLevelTxt.Value == "1");
        CustomMenuToggle[] badged = [Menu.inboxCustomToggle, Menu.spinWheelToggle];
        Assert.All(badged, entry => Assert.True(entry.notificationIcon?.Active));

        // A tap that the shared cool-down swallows opens nothing and is not counted.
        Play.Click("HOME");
        // Clicks by position straight after HOME, so that the tap arrives while the cool-down of
        // that click still runs.
        Play.ClickAt(Canvas.WorldToPixel(Menu.inboxCustomToggle.Widget.WorldCenter));
        Play.Wait(1f);
        Assert.Equal(ScreenName.MainMenu, Play.Screen);

        (string Caption, ScreenName Screen, CustomMenuToggle? Entry)[] entries =
        [
            ("INBOX", ScreenName.Inbox, Menu.inboxCustomToggle),
            ("SPIN", ScreenName.SpinWheelPopup, Menu.spinWheelToggle),
            ("MISSIONS", ScreenName.Missions, Menu.missionsCustomToggle),
            ("REFER", ScreenName.ReferralPopup, Menu.referralCustomToggle),
            ("RANKINGS", ScreenName.LeaderBoard, null),
            ("COMMUNITY", ScreenName.CommunityPopup, null),
            ("HELP", ScreenName.Help, null),
            ("PROFILE", ScreenName.Profile, null),
            ("SHOP", ScreenName.ShopPopUp, null),
            ("SETTINGS", ScreenName.Settings, null),
            ("TOURNAMENTS", ScreenName.TournamentScreen, null),
            ("RACE HISTORY", ScreenName.MyWinningScreen, null),
            ("FEEDBACK", ScreenName.FeedBackPopUp, null),
            ("RACE", ScreenName.ModeSelectionScreen, null),
        ];
        // Entries without a badge carry null, for which the badge checks below read false and
        // pass.
        foreach (var (caption, screen, entry) in entries)
        {
            Play.Click(caption);
            Play.WaitForScreen(screen);
            Assert.False(entry?.notificationIcon?.Active ?? false);
            Play.Wait(1f);
            // Full screens offer a HOME button, while those without one are closed with the back
            // key.
            if (Play.Clickable.Any(widget => widget.Name == "HOME"))
                Play.Click("HOME");
            else
                Play.Press(Key.Escape);
            Play.WaitForScreen(ScreenName.MainMenu);
            Play.Wait(0.5f);
            // Checked a second time at home, since the dashboard could bring the badge back when
            // it is shown again.
            Assert.False(entry?.notificationIcon?.Active ?? false);
        }

        var alerts = Player._alertsData;
        Assert.Equal(["N", "N", "N", "N"], [alerts.inbox, alerts.spinWheel, alerts.missions, alerts.referral]);
        // Fourteen trips away and back must not have left a second car in the showroom.
        Assert.Single(Stage.FindAll<CarSettings>());
        // Only seven of the fourteen entries are logged, in the order of the clicks. Inbox appears
        // once although it was tapped twice, so the swallowed tap left no trace.
        Assert.Equal(
            ["inbox", "spinwheel", "settings", "tournaments", "race_history", "feedback", "race"],
            MenuClicksLogged()
        );
    }

    [Theory]
    [InlineData("RACE", ScreenName.ModeSelectionScreen, "get_racemodes")]
    [InlineData("SPIN", ScreenName.SpinWheelPopup, "get_wheel_data")]
    [InlineData("SHOP", ScreenName.ShopPopUp, "get_store_data")]
    [InlineData("HELP", ScreenName.Help, "get_helpcontent")]
    [InlineData("TOURNAMENTS", ScreenName.TournamentScreen, "get_tournaments")]
    [InlineData("REFER", ScreenName.ReferralPopup, "get_myreferraldetails")]
    public void A_screen_whose_data_fails_after_the_player_has_gone_home_leaves_the_dashboard_up(
        string caption,
        ScreenName screen,
        string endpoint
    )
    {
        // The delay keeps the request on its way long enough for the player to be home before it
        // fails. The wait of 40 seconds for the message has to be longer than these 20.
        Play.Server.Faults.Inject(endpoint, Zelko.Server.Faults.Fault.HttpError);
        Play.Server.Faults.Delay = TimeSpan.FromSeconds(20);
        Play.Click(caption);
        Play.WaitForScreen(screen);

        // As a way home does that is taken while the data is on its way.
        Screens.CloseScreensTill(ScreenName.MainMenu, false);
        Play.WaitForText("Check your Internet connection and try again", 40f);
        Play.Server.Faults.Delay = TimeSpan.Zero;
        // CANCEL may close only the popup, and the dashboard must stay where it is.
        Play.Click("CANCEL");
        Play.Wait(1f);
        Assert.Equal(ScreenName.MainMenu, Play.Screen);
        // The failed visit must not block the entry: with the delay gone, the same screen opens
        // normally.
        Play.Click(caption);
        Play.WaitForScreen(screen);
    }

    /// <summary>
    /// The log holds one JSON object per line. Lines of other events are dropped, and the order of
    /// the file is kept.
    /// </summary>
    private static IEnumerable<string?> MenuClicksLogged() =>
        File.ReadLines(DataFiles.PathOf(AnalyticsFile.FileName))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(logged => logged.GetProperty("eventName").GetString() == "landing_screen")
            .Select(logged => logged.GetProperty("parameterName").GetString());

    [Fact]
    public void The_landing_props_are_spawned_again_after_the_garage_but_not_after_a_screen_on_top()
    {
        // Fetched once and measured throughout, so a change in its turning rate is the sign that
        // the props were spawned again.
        var turbine = Menu._locationSetObj.Get<PropsRotation>().turbineFan[0];
        // Waits half a second first, then returns the signed turn over the next half second.
        // DeltaAngle takes the short way round, so going from 350 to 20 degrees counts as 30 and
        // not as -330.
        float Spin()
        {
            Play.Wait(0.5f);
            var before = turbine.Euler.Z;
            Play.Wait(0.5f);
            return Scalar.DeltaAngle(before, turbine.Euler.Z);
        }

        var first = Spin();
        Play.Click("INBOX");
        Play.WaitForScreen(ScreenName.Inbox);
        Play.Wait(1f);
        Play.Press(Key.Escape);
        Play.WaitForScreen(ScreenName.MainMenu);
        // The same rate as before means that opening a screen on top left the props alone.
        Assert.Equal(first, Spin(), 0.01f);

        Play.EnterGarage();
        Play.LeaveGarage();
        Play.WaitForScreen(ScreenName.MainMenu);
        var afterGarage = Spin();
        Assert.NotEqual(first, afterGarage, 0.01f);
        // 20 to 50 degrees in half a second is 40 to 100 degrees per second, in either direction.
        Assert.InRange(MathF.Abs(afterGarage), 20f, 50f);
    }

    [Fact]
    public void The_car_on_show_settles_on_its_four_wheels()
    {
        var car = Player.selectedCarMaker?.carGO ?? throw Unset.Error();
        var settings = car.Get<CarSettings>();
        List<float> heights = [];
        for (var second = 0; second < 3; second++)
        {
            Play.Wait(1f);
            heights.Add(car.Position.Y);
        }

        // Contact alone could be caught in mid-bounce. The low speed and the three nearly equal
        // heights show that the car has come to rest, and the last range that it rests at floor
        // level.
        Assert.All(settings.wheels, wheel => Assert.NotNull(wheel.collider.Contact));
        Assert.InRange(settings.myRigidbody.Velocity.Length(), 0f, 0.05f);
        Assert.InRange(heights.Max() - heights.Min(), 0f, 0.01f);
        Assert.InRange(car.Position.Y, -0.1f, 0.5f);
    }

    [Fact]
    public void Rating_without_a_store_page_says_so_and_opens_nothing()
    {
        Play.Click("RATE US");

        Play.WaitForText("No store is available.");
        Assert.Empty(Play.Device.Opened);
        Assert.Equal(ScreenName.MainMenu, Play.Screen);
    }

    [Fact]
    public void The_wheel_zooms_the_showroom_within_its_limits_but_not_over_the_menu()
    {
        Play.Wait(2f);
        // A point given as a share of the display, so that it stays over the car at any
        // resolution.
        var overTheCar = Display.Size * new Vector2(0.55f, 0.45f);
        // The zoom moves the camera along its local X, so this one coordinate serves as the
        // distance.
        float Distance() => ShowroomCamera.Node.LocalPosition.X;
        var start = Distance();

        Play.ScrollAt(overTheCar, 3f);
        Play.Wait(2f);
        var closer = Distance();
        // The camera must have come clearly closer, by at least 0.3, but not nearer than the limit
        // of 4.
        Assert.InRange(closer, 4f, start - 0.3f);

        Play.Scroll(Menu.helpCustomToggle.Widget, -3f);
        Play.Wait(2f);
        Assert.Equal(closer, Distance(), 0.05f);

        // Ten strong turns ask for far more than the range allows, so the distance must stop at 6.
        for (var turn = 0; turn < 10; turn++)
            Play.ScrollAt(overTheCar, -3f);
        Play.Wait(2f);
        Assert.InRange(Distance(), closer + 0.3f, 6f);
    }

    [Fact]
    public void Each_dashboard_turns_the_sky_to_a_new_whole_angle()
    {
        var angles = new HashSet<float>();
        for (var visit = 0; visit < 4; visit++)
        {
            var sky = Stage.Active.Atmosphere.SkyRotationDegrees;
            // Rounding changes nothing, so the angle is a whole number of degrees.
            Assert.Equal(MathF.Round(sky), sky);
            Assert.InRange(sky, 0f, 359f);
            angles.Add(sky);
            var done = false;
            // Loads the dashboard again without leaving it. The callback is the sign that the new
            // sky angle can be read.
            Screens.GetDashBoardAPIDataAndProceed(() => done = true);
            Play.WaitUntil(() => done);
        }

        // Two visits may happen on the same angle, so two different ones among four are enough.
        Assert.True(angles.Count > 1, "The sky stood at the same angle every time.");
        Assert.Single(Stage.FindAll<CarSettings>());
    }
}
