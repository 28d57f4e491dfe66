/*
 * Covers the start of the game and the ways back to it: restarts, damaged files, failed requests,
 * rejected logins, maintenance and quitting. The constructor signs up, so a test has a saved
 * account to relaunch with. Play.Relaunch takes an optional action that runs between the end of
 * the old run and the start of the new one; files are changed and faults armed there, so that the
 * old run cannot overwrite the files and the new one meets the faults. Most recovery tests then
 * wait for a message, click RETRY and expect the normal screen.
 */
using Zelko.Server.Faults;

namespace Zelko.Journeys.StartUp;

public sealed class StartUpJourneys : Journey
{
    /// <summary>
    /// The popup text for requests that got no usable reply at all, whether the line dropped, the
    /// server stayed silent or the body was not an envelope.
    /// </summary>
    private const string NoConnection = "Check your Internet connection and try again";

    public StartUpJourneys() => Play.SignUp();

    private string PlayerFile => Path.Combine(Play.Device.DataFolder, "mydata.dat");

    [Fact]
    public void ARestartKeepsTheLoginWithoutLeavingTheTokenReadable()
    {
        var token = Player.Token;
        // No save is asked for here, so the setting survives only if the game writes it by itself
        // before the relaunch.
        Player.userSettings.potSelectionChecker = true;

        // The file is read while the game is stopped, when it holds what the old run saved last.
        Play.Relaunch(() => Assert.DoesNotContain(token, File.ReadAllText(PlayerFile)));
        Play.WaitForScreen(ScreenName.MainMenu);

        Assert.True(Player.userSettings.potSelectionChecker);
        Assert.True(Play.Shows("Ada") && Play.Shows("1,000 ZC"));
        Assert.DoesNotContain(Play.Log, entry => entry.Message.Contains(token));
    }

    /// <summary>A way out of the garage that failed half-way leaves its callback behind, and quitting must not run it.</summary>
    [Fact]
    public void AQuitDropsASceneCallbackThatIsStillWaiting()
    {
        var ran = false;
        // The relaunch happens within the test's process, so a callback that is kept too long
        // could still set this local variable.
        ManageScenes.RegisterSceneUnLoadedCallBack(() => ran = true);

        Play.Relaunch();
        Play.WaitForScreen(ScreenName.MainMenu);

        Assert.False(ran);
    }

    /// <summary>A quick way out of the garage can find its set already gone, and still leads on.</summary>
    [Fact]
    public void UnloadingASceneThatIsNotThereGoesOnAtOnce()
    {
        var ran = false;
        ManageScenes.RegisterSceneUnLoadedCallBack(() => ran = true);

        ManageScenes.UnloadSceneAsync(ManageScenes.NameOf(Scenes.GarageScene));

        // There is no wait before this check: with no scene to unload, the callback has to run
        // within the call itself.
        Assert.True(ran);
    }

    /// <summary>
    /// The two records fail differently: the first is JSON cut off in the middle, the second is
    /// valid JSON that yields no object.
    /// </summary>
    [Theory]
    [InlineData("{\"_token\": [1,")]
    [InlineData("null")]
    public void ADamagedRecordIsSetAsideAndTheGameStarts(string damaged)
    {
        Play.Relaunch(() => File.WriteAllText(PlayerFile, damaged));

        Play.WaitForScreen(ScreenName.LoginScreen);
        // The unreadable record is kept under another name, not deleted, and the game goes on as
        // if nobody had logged in.
        Assert.True(File.Exists(PlayerFile + ".damaged"));
    }

    [Fact]
    public void AFolderWhereTheAccountBelongsAndADraftThatAKilledSaveLeftLoseNoLogin()
    {
        // The name follows the pattern mydata.dat.<32 hex digits>.tmp, and the content below is
        // cut off half-way, like a save that was killed.
        var draft = $"{PlayerFile}.{Guid.NewGuid():N}.tmp";
        Play.Relaunch(() =>
        {
            File.Delete(PlayerFile);
            Directory.CreateDirectory(PlayerFile);
            File.WriteAllText(draft, "{\"_token\": \"half");
        });
        Play.WaitForScreen(ScreenName.LoginScreen);
        Assert.False(File.Exists(draft));

        // Logging in saves the account, and the relaunch after it needs it.
        Play.SignInAsDemo();
        // File.Exists is false for a directory, so this proves that the folder has given way to a
        // real file.
        Assert.True(File.Exists(PlayerFile));
    }

    /// <summary>
    /// The rows follow the requests of a start: remote config, login check, dashboard. The text
    /// depends on the endpoint as well as the fault, since missing keys read as a fetch problem in
    /// the config but as an unloadable car in the dashboard. Each fault hits one request, so RETRY
    /// then gets a proper answer.
    /// </summary>
    [Theory]
    [InlineData("get_remoteconfig", Fault.Dropped, NoConnection)]
    [InlineData("get_remoteconfig", Fault.MissingKeys, "Unable to fetch data from server")]
    [InlineData("check_logindetails", Fault.Silence, NoConnection)]
    [InlineData("check_logindetails", Fault.NotJson, NoConnection)]
    [InlineData("get_dashboarddetails", Fault.HttpError, NoConnection)]
    [InlineData("get_dashboarddetails", Fault.NoEnvelope, NoConnection)]
    [InlineData("get_dashboarddetails", Fault.MissingKeys, "Your car could not be loaded.")]
    public void AnUnusableAnswerOffersARetryThatWorks(string endpoint, Fault fault, string message)
    {
        Play.Relaunch(() => Play.Server.Faults.Inject(endpoint, fault));

        Play.WaitForText(message);
        Assert.False(Screens.isLoadingOpened);
        Play.Click("RETRY");

        Play.WaitForScreen(ScreenName.MainMenu);
    }

    [Fact]
    public void ALoginScreenThatCannotBeLoadedOffersARetryThatWorks()
    {
        Play.Relaunch(() =>
        {
            // Without a saved account the start leads to the login screen, which is the one that
            // needs the catalog here.
            File.Delete(PlayerFile);
            // Always keeps the fault in place through repeated requests, so it must be cleared
            // before RETRY can succeed.
            Play.Server.Faults.Inject("catalog.json", Fault.HttpError, FaultOptions.Always);
        });

        Play.WaitForText("Unable to fetch data from server", 60f);
        Assert.False(Screens.isLoadingOpened);
        Play.Server.Faults.Clear();
        Play.Click("RETRY");

        Play.WaitForScreen(ScreenName.LoginScreen);
    }

    [Fact]
    public void ServersThatWouldSeeTheTokenInTheClearAreRefused()
    {
        Play.Relaunch(() => Play.Server.Faults.UnencryptedServers = true);

        Play.WaitForText("Unable to fetch data from server");
        // The base address stays empty, so no request that carries the token can go to the refused
        // server.
        Assert.Equal("", NetworkManager.instance.api_base_url);
        // This is a lasting switch, not a fault that one request uses up, so it has to be turned
        // off before RETRY.
        Play.Server.Faults.UnencryptedServers = false;
        Play.Click("RETRY");

        Play.WaitForScreen(ScreenName.MainMenu);
    }

    [Fact]
    public void RetryWithNoRegisteredActionSendsTheRequestAgainAndDropsItsOverlay()
    {
        var refreshed = false;
        Play.Server.Faults.Inject("get_currentut", Fault.HttpError);
        // No callbacks are registered first, so RETRY must repeat this very request. The flag
        // takes the success value, and the wait below therefore ends only on a refresh that
        // worked.
        NetworkManager.instance.RefreshPlayerUT(success => refreshed = success);

        Play.Click("RETRY");

        Play.WaitUntil(() => refreshed);
        Assert.False(Screens.isLoadingOpened);
    }

    [Fact]
    public void CancelRunsTheActionOfItsOwnRequestAfterAnotherAnswerCameFirst()
    {
        var network = NetworkManager.instance;
        var cancelled = false;
        Play.Server.Faults.Inject("get_currentut", Fault.Silence);
        // The callbacks are registered before the refresh and belong to it. The dashboard request
        // goes out later but is answered first, because the refresh meets silence; its answer must
        // not use up or replace them.
        network.RegisterTimeOutErrorCallbacks(() => Assert.Fail("Retried."), () => cancelled = true);
        network.RefreshPlayerUT(null);
        network.GetApiDataIgnoringErrors("get_dashboarddetails", [], null);

        Play.WaitForText(NoConnection);
        Play.Click("CANCEL");

        Play.WaitUntil(() => cancelled);
    }

    /// <summary>
    /// The number is the overlay that is up when the request fails: 0 for none, 1 for the small
    /// one, 2 for the full one. It must vanish while the popup is open and be back when the retry
    /// action runs.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void RetryOfAnErrorAnswerPutsBackTheOverlayThatWasUpAndAQuietRequestIsToldNothing(int overlay)
    {
        const string Message = "Something went wrong. Please try again.";
        var network = NetworkManager.instance;
        int? overlayOnRetry = null;
        var refreshed = false;
        void Refresh() => network.RefreshPlayerUT(_ => refreshed = true);

        Play.Server.Faults.Inject("get_currentut", Fault.ErrorAnswer);
        if (overlay != 0)
            Screens.ShowLoading(overlay == 1);
        network.RegisterTimeOutErrorCallbacks(
            () =>
            {
                // The overlay is read before it is hidden; the other way round, this would be 0 in
                // every case.
                overlayOnRetry = Screens.GetMiniOrFullLoadingShowing();
                Screens.HideLoading();
                Refresh();
            },
            null
        );
        Refresh();
        Play.WaitForText(Message);
        Play.Wait(0.5f);
        // On failure the message lists the texts that were on the screen.
        Assert.True(Play.Shows("ERROR") && Play.Shows("CANCEL"), string.Join(" | ", Play.Texts));
        Assert.Equal(0, Screens.GetMiniOrFullLoadingShowing());
        Assert.NotNull(network.retryAction);

        Play.Click("RETRY");
        Play.WaitUntil(() => refreshed);
        // The retry action is dropped once it has run, so a later failure cannot run it again.
        Assert.Equal((overlay, null), (overlayOnRetry, network.retryAction));

        ResponseData? quiet = null;
        var told = false;
        Play.Server.Faults.Inject("get_currentut", Fault.ErrorAnswer);
        // The quiet request takes these callbacks too, but clears them without running them: its
        // caller gets null, and no popup opens.
        network.RegisterTimeOutErrorCallbacks(() => Assert.Fail("Retried."), null);
        network.GetApiDataIgnoringErrors("get_currentut", [], answer => (quiet, told) = (answer, true));
        Play.WaitUntil(() => told);
        Play.Wait(0.5f);
        Assert.Equal((null, null, false), (quiet, network.retryAction, PopupManager.instance.isActive));
    }

    [Fact]
    public void AnAnswersHeadersAreThereOnlyWhileItsCallbackRuns()
    {
        ResponseData? kept = null;
        var hadHeaders = false;
        // Whether there are headers is noted inside the callback, since the same answer object has
        // lost them by the time the test looks again.
        NetworkManager.instance.GetApiData("get_currentut", [], answer =>
            (kept, hadHeaders) = (answer, answer.responseHeaders is { Count: > 0 })
        );
        Play.WaitUntil(() => kept is not null);
        Assert.Equal((true, null), (hadHeaders, kept!.responseHeaders));
    }

    [Fact]
    public void ARejectedLoginForgetsTheAccount()
    {
        Play.Server.Faults.Inject("get_racemodes", Fault.RejectedLogin);
        Play.Click("RACE");

        Play.WaitForText("ACCESS DENIED");
        Play.Click("OK");

        Play.WaitForScreen(ScreenName.LoginScreen);
        Assert.Equal("", Player.Token);
        // The showroom car belongs to the forgotten account and must leave with it.
        Assert.Empty(Stage.FindAll<CarSettings>());
    }

    [Fact]
    public void AccessDeniedInARaceIsShownAgainInTheMenusAfterTheRelaunch()
    {
        Play.StartTraining(traffic: false);
        Play.Server.Faults.Inject("get_currentut", Fault.RejectedLogin);
        // A rejected login stops the answer from reaching its caller, so this callback must stay
        // silent.
        NetworkManager.instance.RefreshPlayerUT(_ => Assert.Fail("The answer was delivered."));

        // Waiting for the login screen before the text shows that the popup is open in the menus,
        // after the relaunch, and not just in the race. Nobody has clicked anything up to here.
        Play.WaitForScreen(ScreenName.LoginScreen);
        Play.WaitForText("ACCESS DENIED");
        Assert.Equal((Scenes.Reruveroz_I, ""), (ManageScenes.CurrentScene, Player.Token));
        Play.Click("OK");
        Play.WaitUntil(() => !PopupManager.instance.isActive);
    }

    [Fact]
    public void TheEndOfMaintenanceRestartsTheGameWithOneCar()
    {
        Play.Server.Faults.Maintenance = TimeSpan.FromSeconds(5);
        Play.Click("RACE");
        // The text stops before the last digit of the seconds, so it fits at 5 seconds left as
        // well as at 3.
        Play.WaitForText("ENDS IN 00h:00m:0");
        // The server is back before the countdown ends, so the restart that follows finds it
        // working. A car left over from the old run would make two.
        Play.Server.Faults.Maintenance = null;

        Play.WaitForScreen(ScreenName.MainMenu);
        Play.WaitUntil(() => !PopupManager.instance.isActive);
        Assert.Single(Stage.FindAll<CarSettings>());
    }

    [Fact]
    public void ALandingCarThatCannotBeBuiltOffersARetryThatWorks()
    {
        var cache = new BundleCache(Play.Device.DataFolder);
        Play.Relaunch(() =>
        {
            // Both steps are needed: a cached bundle would be used without a download, and a
            // working download would replace a deleted one.
            foreach (var car in Play.Bake.Bundles.Where(bundle => bundle.Info.Name.StartsWith("cars/")))
            {
                File.Delete(cache.PathOf(car.Info));
                Play.Server.Faults.Inject(car.Info.FileName, Fault.Dropped, FaultOptions.Always);
            }
        });

        Play.WaitForText("Your car could not be loaded.", 60f);
        Assert.False(Screens.isLoadingOpened);
        // The failed build must leave no half-made car in the showroom.
        Assert.Empty(Stage.FindAll<CarSettings>());
        Play.Server.Faults.Clear();
        Play.Click("RETRY");

        Play.WaitForScreen(ScreenName.MainMenu);
        Assert.Single(Stage.FindAll<CarSettings>());
    }

    /// <summary>The settings are asked for beside the car's build, and their failure must not take the car's RETRY away.</summary>
    [Fact]
    public void ASettingsFetchThatFailsWhileTheLandingCarCannotBeBuiltLeavesItsRetryAndTheSettingsAskAgain()
    {
        var cache = new BundleCache(Play.Device.DataFolder);
        Play.Relaunch(() =>
        {
            // Without the stored copy the game has to ask for its settings again, and that request
            // meets silence.
            File.Delete(Path.Combine(Play.Device.DataFolder, "static.dat"));
            foreach (var car in Play.Bake.Bundles.Where(bundle => bundle.Info.Name.StartsWith("cars/")))
            {
                File.Delete(cache.PathOf(car.Info));
                Play.Server.Faults.Inject(car.Info.FileName, Fault.Dropped, FaultOptions.Always);
            }
            Play.Server.Faults.Inject("get_gamesettings", Fault.Silence);
        });

        Play.WaitForText("Your car could not be loaded.", 60f);
        // The wait lets the silent settings request run into its timeout while the car's popup is
        // open. Its failure must not replace the RETRY that is clicked next.
        Play.Wait(25f);
        Play.Server.Faults.Clear();
        Play.Click("RETRY");
        Play.WaitForScreen(ScreenName.MainMenu);

        // The car's RETRY brings the dashboard but not the settings, so the versions still differ
        // until the settings page asks again.
        Assert.NotEqual(Player._apiDataVersion.settingsVersion, Player.gameData.staticApiData.settingsVersion);
        Play.Click("SETTINGS");
        Play.WaitUntil(() => Player.gameData.staticApiData.settingsVersion == Player._apiDataVersion.settingsVersion);
    }

    [Fact]
    public void ALoginLostInAnOnlineRaceClosesTheConnectionAndStartsOverAtTheLogin()
    {
        Play.StartOnlineRace();

        Screens.RelaunchAPI(true);

        Play.WaitForScreen(ScreenName.LoginScreen);
        // The relaunch has to close the race's socket itself; left open, it would outlive the race
        // and the login.
        Assert.False(MySocketManager.instance.HasConnection);
        Assert.Equal((ScreenName.None, ""), (ScreensManager.deepLinkScreen, Player.Token));
        Assert.Empty(Stage.FindAll<CarSettings>());
    }

    [Fact]
    public void ARaceSceneLoadsBehindItsProgressAndTheVehicleAfterIt()
    {
        List<string> shown = [];
        Play.ChooseTraining();
        // Subscribing after the training is chosen keeps the texts of that earlier step out of the
        // list. Repeats are skipped, so the list holds the order of the steps.
        Play.Ticked += () =>
        {
            if (Screens.isLoadingOpened && Play.Texts.LastOrDefault(text => text.EndsWith("...")) is { } status)
                if (shown.LastOrDefault() != status)
                    shown.Add(status);
        };

        Play.StartChosenRace();

        // IndexOf gives -1 for a missing text, which would pass as "earlier" in the comparison
        // below, so the track's text is checked first. A missing vehicle text gives -1 on the
        // right and fails by itself.
        Assert.Contains("Loading Track...", shown);
        Assert.True(
            shown.IndexOf("Loading Track...") < shown.IndexOf("Downloading Vehicle..."),
            string.Join(", ", shown)
        );
    }

    [Fact]
    public void AForcedUpdateOpensItsPageAndQuits()
    {
        Play.Relaunch(() => Play.Server.Faults.ForcedUpdate = true);

        Play.WaitForText("UPDATE");
        Play.Click("OK");

        Play.WaitUntil(() => Play.Runtime.WantsToQuit);
        // Exactly one page may be opened; the prefix admits both http and https.
        Assert.StartsWith("http", Assert.Single(Play.Device.Opened).Scheme);
    }

    [Fact]
    public void EscapeAsksBeforeQuittingAndTheFirstAnswerWins()
    {
        Play.Wait(1f);
        Play.Press(Key.Escape);
        Play.WaitForText("Are you sure you want to quit the game?");

        Play.Click("NO");
        // The handler is called directly to play a second answer that arrives after NO. It must
        // neither quit nor reopen the popup.
        PopupManager.instance.OnClick_Yes();
        Play.Wait(1f);

        Assert.False(PopupManager.instance.isActive || Play.Runtime.WantsToQuit);
    }

    [Fact]
    public void TheShowroomTurnsByDragAndByItselfButNotUnderAPopup()
    {
        var rig = GameManager.instance.camPivot.Node;
        float Turned(Action action)
        {
            var before = rig.Euler.Y;
            action();
            // A plain subtraction would go wrong when the angle wraps: from 350 to 10 degrees it
            // gives -340 where the rig turned by 20.
            return Scalar.DeltaAngle(before, rig.Euler.Y);
        }

        // Three seconds without input give 3 to 6 degrees, so the rig turns by itself at 1 to 2
        // degrees a second.
        Assert.InRange(Turned(() => Play.Wait(3f)), 3f, 6f);
        Assert.InRange(
            Turned(() =>
            {
                // The drag runs left over 30% of the width. The turn is negative, against the idle
                // one, which can add only a degree or two during the second of waiting.
                Play.Drag(Display.Size * new Vector2(0.6f, 0.5f), Display.Size * new Vector2(0.3f, 0.5f));
                Play.Wait(1f);
            }),
            -70f,
            -30f
        );

        PopupManager.instance.ShowPopup("Hold still", "", "OK");
        Assert.Equal(0f, Turned(() => Play.Wait(2f)));
    }
}
