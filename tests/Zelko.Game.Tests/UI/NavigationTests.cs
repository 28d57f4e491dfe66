/*
 * Checks the screen navigator by the order of the calls that it makes on its screens. Two full
 * screens and two popups are Recorders that write each call into one shared list. A full screen
 * finishes its exit at once, while a popup parks the completion in the exits queue until the test
 * calls FinishExits, which makes the time during an exit testable. The constructor opens the main
 * menu and clears the list, so every test starts there with an empty record.
 */
using static Zelko.Game.UI.ScreenName;

namespace Zelko.Game.Tests.UI;

public sealed class NavigationTests : IDisposable
{
    private readonly Runtime runtime = new(TimeProvider.System, 1, entry => Assert.Null(entry.Exception));
    private readonly List<string> calls = [];
    private readonly Queue<Action> exits = [];
    private readonly ScreensManager screens;

    public NavigationTests()
    {
        Node Screen(ScreenName name, bool popup = false) =>
            new Node($"{name}").With(
                new Recorder(calls, popup ? exits : null)
                {
                    _screenName = name,
                    showAsPopup = popup,
                    overLapPopup = popup,
                }
            );

        var holder = new Node(
            "Screens",
            Screen(MainMenu),
            Screen(ScreenName.ModeSelectionScreen),
            Screen(ScreenName.Inbox, popup: true),
            Screen(Missions, popup: true)
        ).Inactive();
        screens = new ScreensManager { screensHolder = holder };
        ManageScenes.SetDummyCurrentScene(Scenes.Game_Play);
        Stage.Enter(new Scene("Test", new Node("Navigator", holder).With(screens)), LoadMode.Single);
        screens.ShowScreen(MainMenu);
        calls.Clear();
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void AFullScreenReplacesTheCurrentOneWhichComesBackAfterwards()
    {
        screens.ShowScreen(ScreenName.ModeSelectionScreen);
        screens.ShowPreviousScreen();

        AssertCalls("MainMenu hide, ModeSelectionScreen show, ModeSelectionScreen hide, MainMenu again");
    }

    /// <summary>
    /// While one popup takes the other's place, the menu below hears nothing; it is told "again"
    /// only after the last popup has gone.
    /// </summary>
    [Fact]
    public void MenuPopupsStackOverTheMenuAndReplaceEachOther()
    {
        screens.ShowScreen(ScreenName.Inbox);
        screens.ShowScreen(Missions);
        FinishExits();
        screens.ShowPreviousScreen();
        FinishExits();

        AssertCalls("MainMenu covered, Inbox show, Inbox hide, Missions show, Missions hide, MainMenu again");
    }

    /// <summary>
    /// Three requests arrive while the inbox is leaving, and until its exit ends only "Inbox hide"
    /// may be on record. Afterwards each is carried out once, and the action runs only when the
    /// main menu is back, although it was registered first.
    /// </summary>
    [Fact]
    public void NavigationAskedForDuringAnExitWaitsForItAndThenActsOnce()
    {
        screens.ShowScreen(ScreenName.ModeSelectionScreen);
        screens.ShowScreen(ScreenName.Inbox);
        calls.Clear();

        screens.ShowPreviousScreen();
        screens.RegisterHideAnimCompleteEvent(() => calls.Add("action"));
        screens.HideTopScreen(true);
        screens.ManualDeviceBack();
        Assert.Equal("Inbox hide", string.Join(", ", calls));
        FinishExits();

        AssertCalls(
            "Inbox hide, ModeSelectionScreen again, ModeSelectionScreen hide, MainMenu again, action, "
                + "MainMenu hide"
        );
        Assert.Equal(ScreenName.None, screens.currentScreen);
    }

    /// <summary>
    /// A screen that exists but has another class gives null, whereas a name that was never
    /// registered throws.
    /// </summary>
    [Fact]
    public void AScreenAskedForAsAnotherClassIsNothing()
    {
        Assert.Null(screens.GetScreen<MainScreen>(MainMenu));
        Assert.NotNull(screens.GetScreen<Screen_Base>(MainMenu));
        Assert.Throws<KeyNotFoundException>(() => screens.GetScreen<Screen_Base>(ScreenName.Help));
    }

    [Fact]
    public void ClosingDownToAScreenOvertakesAnExit()
    {
        screens.ShowScreen(ScreenName.ModeSelectionScreen);
        screens.ShowScreen(ScreenName.Inbox);
        screens.ShowPreviousScreen();
        // The inbox has already been told to hide, so its call is cleared away here. Its
        // completion, which FinishExits may still run, must add nothing more, and the mode screen
        // must close without being shown again first.
        calls.Clear();

        screens.CloseScreensTill(MainMenu, false);
        FinishExits();

        AssertCalls("ModeSelectionScreen hide, MainMenu again");
        Assert.Equal(MainMenu, screens.currentScreen);
    }

    private void FinishExits()
    {
        // Finishing one exit can start another, so the queue is drained until it is empty and not
        // just for the entries present at first.
        while (exits.TryDequeue(out var finish))
            finish();
    }

    private void AssertCalls(string expected) => Assert.Equal(expected, string.Join(", ", calls));

    /// <summary>Notes the navigator's calls; with a queue, its exit lasts until the test ends it.</summary>
    private sealed class Recorder(List<string> calls, Queue<Action>? exits) : Screen_Base
    {
        public override void Show() => calls.Add($"{_screenName} show");

        public override void ShowAgain(ScreenName prevScreen) => calls.Add($"{_screenName} again");

        public override void GoToBackground(ScreenName topScreen) => calls.Add($"{_screenName} covered");

        public override void Hide(Action? onAnimComplete)
        {
            // The call is noted before the completion runs, because the completion may lead to
            // further calls that must stand after it.
            calls.Add($"{_screenName} hide");
            if (exits is null)
                onAnimComplete?.Invoke();
            else
                exits.Enqueue(() => onAnimComplete?.Invoke());
        }
    }
}
