/*
 * Plays the game against a test server and checks what it does while services are slow, refuse or
 * answer badly: loading screens, the ping bar, scene loads, track point uploads, the picture cache
 * and the way into a race. The constructor launches with uploads switched on and signs up, so a
 * test begins with a fresh account. A test then arms a fault, clicks or calls into the game, and
 * lets it run through Play's waits before asserting. The fault has to be armed before the request
 * it should spoil.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zelko.Server.Faults;

namespace Zelko.Journeys.StartUp;

public sealed class ServiceJourneys : Journey
{
    // The server takes uploads only when its remote config asks for them.
    public ServiceJourneys()
        : base(new LaunchOptions { Server = server => server with { CollectTrackPoints = true } }) => Play.SignUp();

    private static GameManager Game => GameManager.instance;

    [Fact]
    public void AShortWaitBlinksItsFourBarsInPairs()
    {
        var screens = ScreensManager.instance;
        var bars = screens.GetScreen<MiniLoadingController>(ScreenName.MiniLoadingScreen)!.miniLoadingBar_Image;
        List<string> lit = [];
        Play.Ticked += () =>
        {
            // Frames in which a bar is still fading are skipped, so a pattern is read only when
            // the bars have settled near 0 or 1.
            if (bars.All(bar => bar.Alpha is < 0.05f or > 0.95f))
            {
                var now = string.Concat(bars.Select(bar => bar.Alpha > 0.5f ? '#' : '.'));
                // A pattern held over many frames is stored once. The list starts empty, so the
                // first comparison is with null and adds.
                if (lit.LastOrDefault() != now)
                    lit.Add(now);
            }
        };
        screens.ShowLoading(true);
        Play.Wait(2.5f);
        screens.HideLoading();

        // Six entries are two cycles of the three patterns; Take drops whatever else fits into the
        // 2.5 seconds.
        Assert.Equal(["....", ".##.", "####", "....", ".##.", "####"], lit.Take(6));
    }

    [Fact]
    public void ALongWaitSaysSoLightsItsBarsInTurnAndGivesATip()
    {
        var screens = ScreensManager.instance;
        var loading = screens.GetScreen<LoadingScreen>(ScreenName.LoadingScreen)!;
        var bars = loading.loadingBar_Image;
        List<int> rising = [];
        Play.Ticked += () =>
        {
            for (var index = 0; index < bars.Count; index++)
            {
                // With the plain default of 0 for an empty list, the first fade of bar 0 would
                // look already recorded and be lost; -1 matches no index.
                if (bars[index].Alpha is > 0.05f and < 0.95f && rising.LastOrDefault(-1) != index)
                    rising.Add(index);
            }
        };
        screens.ShowLoading(false);
        // The wait grows with the bars: ten of them give 2.2 * 10 * 0.3 = 6.6 seconds, to leave
        // room for the two rounds asserted below.
        Play.Wait(2.2f * bars.Count * 0.3f);
        screens.HideLoading();

        Assert.Equal("Loading...", loading.customLoadingTxt.Value);
        Assert.NotEmpty(Player.gameTipsArray);
        // Title and description are compared as a pair, so the title of one tip above the text of
        // another fails.
        Assert.Contains(
            (loading.tipsTitleTxt.Value, loading.tipsDescTxt.Value),
            Player.gameTipsArray.Select(tip => (tip.title, tip.desc))
        );
        int[] round = [.. Enumerable.Range(0, bars.Count)];
        // Three bars would have to give 0, 1, 2, 0, 1, 2. Two bars fading over the same frames
        // would add 0, 1, 0, 1 and fail.
        Assert.Equal([.. round, .. round], rising.Take(2 * bars.Count));
    }

    /// <summary>
    /// The samples sit on both sides of a band's edge: at 149.9 ms the bar is down to 0.28, at 150
    /// ms it is full again. Milliseconds are cut, not rounded, so 0.0427 s reads "42 ms", and 15 s
    /// shows no number.
    /// </summary>
    [Fact]
    public void ThePingBarRefillsInEachBand()
    {
        (float Seconds, float Fill, string Text)[] samples =
        [
            (0.0427f, 0.722f, "42 ms"),
            (0.1499f, 0.28f, "149 ms"),
            (0.15f, 1f, "150 ms"),
            (0.699f, 0.28f, "699 ms"),
            (15f, 1f, ""),
        ];
        foreach (var (seconds, fill, text) in samples)
        {
            Game.FillPingValue(seconds);
            Assert.Equal((fill, text), (Game.pingImage.Fill, Game.pingValueText.Value));
        }
    }

    [Fact]
    public void AFailedRaceSceneLoadLeavesTheGameInTheMenus()
    {
        var before = (ManageScenes.CurrentScene, ManageScenes.PreviousScene);
        (Scenes, Scenes)? during = null;
        // The pair of scenes is read inside the callback, so a change that is undone only
        // afterwards would still be caught.
        ManageScenes.LoadScene_Content(
            Scenes.Game_Play,
            "MOON_NOON",
            null,
            _ => during = (ManageScenes.CurrentScene, ManageScenes.PreviousScene),
            null
        );

        Play.WaitUntil(() => during is not null);
        Assert.Equal(before, during);
    }

    [Fact]
    public void TrackPointsStayInTheirFolderAndSurviveARefusal()
    {
        var folder = new DirectoryInfo(Path.Combine(Play.Device.DataFolder, "PLOT DATA"));
        Player.gameData.SavePlottingDataLocal(["1,2,3"]);
        // The refusal is spent on the first upload, which is why the second one is accepted
        // without clearing the faults.
        Play.Server.Faults.Inject("upload_trackpoints", Fault.Refusal);

        Player.gameData.CheckAndUploadPlottingData("../room", () => Assert.Fail("It was refused."));
        Play.Wait(1f);
        // Both dots and the slash of "../room" become underscores, which keeps the name inside the
        // folder. The zip is the only file left, and it stays because the server refused it.
        Assert.Equal("___room.zip", Assert.Single(folder.GetFiles()).Name);

        var accepted = false;
        // Nothing is saved again before this call, so it has only the kept zip to send. Once
        // accepted, the folder must be empty.
        Player.gameData.CheckAndUploadPlottingData("../room", () => accepted = true);
        Play.WaitUntil(() => accepted);
        Assert.Empty(folder.GetFileSystemInfos());
    }

    [Fact]
    public void OnlyRealPicturesAreCached()
    {
        var address = Player.upComingTournamentScreen.u_tour.t_img;
        var cached = Path.Combine(Play.Device.DataFolder, "downloadCache", NetworkManager.CreateMD5(address));
        // The game fetches this picture by itself after the start; its cache file is named by the
        // MD5 of the address.
        Play.WaitUntil(() => File.Exists(cached));

        File.WriteAllText(cached, "junk");
        Play.Server.Faults.Inject(new Uri(address).AbsolutePath, Fault.NotJson);
        // Neither source is usable now: the cached file holds junk and the download is spoilt. The
        // answer must be null, and the bad file must be gone rather than replaced by the bad
        // download.
        Assert.Null(Fetch());
        Assert.False(File.Exists(cached));
        Assert.NotNull(Fetch());

        // With the server out of reach, a picture can only come from the cache that the previous
        // fetch filled.
        Play.Server.Faults.Offline = true;
        Assert.NotNull(Fetch());

        Texture? Fetch()
        {
            List<Texture?> answers = [];
            Routine.Start(_ => NetworkManager.instance.GetTextureRequest(address, answers.Add));
            Play.Wait(0.5f);
            // Single also checks that the callback ran exactly once, with null counting as an
            // answer.
            return Assert.Single(answers);
        }
    }

    [Fact]
    public void AfterAPendingResultHasGoneARetryOfTheSetUpStillStartsTheRace()
    {
        Preferences.SetString(PreferenceKeys.PendingTrainingResult, """{"position":"2"}""");
        Play.Server.Faults.Inject("get_trainingmode", Fault.HttpError);
        Play.ChooseTraining();
        Play.Click("START");

        Play.Click("RETRY");

        // Reaching the intro shows that RETRY carries on with the whole start of the race and does
        // not merely repeat the failed request.
        Play.WaitForStatus(GameStatus.Intro);
        Assert.False(Preferences.Has(PreferenceKeys.PendingTrainingResult));
    }

    [Fact]
    public void ATrainingCarThatIsGoneOffersTheServersCarOrTheWayBack()
    {
        const int Gone = 124;
        StartTrainingWithTheGoneCar();
        Play.Click("BACK");
        Play.WaitForScreen(ScreenName.MainMenu);
        Play.WaitUntil(() => !Screens.isLoadingOpened, seconds: 20f);
        // The extra seconds give a race start that was not really abandoned time to show itself in
        // the status or as a second car.
        Play.Wait(3f);
        Assert.Equal(GameStatus.None, GameManager._gameStatus);
        Assert.Single(Stage.FindAll<CarSettings>());

        StartTrainingWithTheGoneCar();
        Play.Click("CONTINUE");
        Play.WaitForStatus(GameStatus.Intro);
        Assert.NotEqual(Gone, Player.SelectedCar.unit_id);

        void StartTrainingWithTheGoneCar()
        {
            // The id is set on each call, so the second round does not depend on what the way back
            // did to the selected car.
            Player.SelectedCar.unit_id = Gone;
            Play.ChooseTraining();
            Play.Click("START");
            Play.WaitForText("CAR SOLD OUT");
        }
    }

    [Fact]
    public void AnOfferedCarThatCannotBeBuiltGivesWayToTheDashboard()
    {
        // The offer is a changed copy made through JSON, so the player's own car keeps its valid
        // id.
        var car = JsonSerializer.SerializeToNode(Player.SelectedCar, Json.Options)!.AsObject();
        car["b_car_id"] = 99;
        Player.CacheLoanOrFreeCarScreenDetails(
            LandingTypeEnum.Free_Car,
            new JsonObject
            {
                ["l_content"] = new JsonObject { ["s"] = "A FREE CAR", ["d"] = "Yours to keep." },
                ["landing"] = new JsonObject { ["d_time"] = 30 },
                ["car_details"] = car,
            }
        );

        Assert.True(Player.CheckAndShowLoanOrFreeCar());

        Play.WaitUntil(() => !Screens.isLoadingOpened, seconds: 20f);
        Play.WaitForScreen(ScreenName.MainMenu);
        Assert.Equal(Scenes.Reruveroz_I, ManageScenes.CurrentScene);
        Assert.Null(Stage.FindScene("LoanOrFreeCarSet"));
        // The failed offer has been used up; otherwise the dashboard would run into the same car
        // again.
        Assert.False(Player.CheckAndShowLoanOrFreeCar());
        Assert.Single(Stage.FindAll<CarSettings>());
    }

    /// <summary>
    /// A refusal and an answer with missing keys must end alike: an OK popup, the mode selection
    /// still open and the one car still standing.
    /// </summary>
    [Theory]
    [InlineData(Fault.Refusal)]
    [InlineData(Fault.MissingKeys)]
    public void ARefusedTrainingSetUpKeepsTheCar(Fault fault)
    {
        Play.Server.Faults.Inject("get_trainingmode", fault);
        Play.Click("RACE");
        Play.Click("START");

        Play.Click("OK");
        Play.Wait(1f);

        Assert.Equal(ScreenName.ModeSelectionScreen, Play.Screen);
        Assert.Single(Stage.FindAll<CarSettings>());
    }
}
