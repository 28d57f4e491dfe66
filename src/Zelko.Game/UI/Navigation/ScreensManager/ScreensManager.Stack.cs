namespace Zelko.Game.UI;

public sealed partial class ScreensManager
{
    private readonly Stack<ScreenName> activeScreens = new();
    private Departure? departure;
    private Action? _OnHideAnimComplete;

    /// <summary>The screen shown last. While a screen plays its exit it is still the current one.</summary>
    public ScreenName currentScreen { get; private set; }

    public ScreenName previousScreen { get; private set; }

    /// <summary>Goes to a screen, loading it first if need be. A popup stacks; any other screen replaces the current one.</summary>
    public void ShowScreen(ScreenName screen)
    {
        if (screen is ScreenName.LoadingScreen or ScreenName.MiniLoadingScreen)
            return;

        CheckAndLoadScreen(screen, () => AfterDeparture(() =>
            {
                if (!screensInScene.TryGetValue(screen, out var next))
                    return;
                if (
                    !screensInScene.TryGetValue(currentScreen, out var current)
                    || screen == ScreenName.CoinAnimationScreen
                    || (next.showAsPopup && !current.overLapPopup)
                )
                    ShowScreenOnTop(screen);
                else
                    Replace(current, next);
            }));
    }

    public void ShowScreenOnTop(ScreenName screen) =>
        AfterDeparture(() =>
        {
            screensInScene[screen].OnInitiateShow();
            screensInScene.GetValueOrDefault(currentScreen)?.GoToBackground(screen);
            previousScreen = currentScreen;
            MakeCurrent(screen);
        });

    /// <summary>Closes the current screen and returns to the one below it.</summary>
    public void ShowPreviousScreen()
    {
        if (departure is not null)
        {
            departure.Waiting.Add(ShowPreviousScreen);
            return;
        }

        if (
            !screensInScene.TryGetValue(currentScreen, out var current)
            || !screensInScene.TryGetValue(previousScreen, out var previous)
        )
            return;

        previous.OnInitiateShow();
        current.NextScreen(previousScreen);
        Depart(current, () =>
        {
            activeScreens.TryPop(out _);
            FallBackToTop(showAgain: true);
        });
    }

    /// <summary>Closes the screen on top. Asked for while a screen plays its exit, it closes the one on top after that.</summary>
    public void HideTopScreen(bool isNeedShowAgain) =>
        AfterDeparture(() =>
        {
            if (!activeScreens.TryPeek(out var top))
                return;
            Depart(screensInScene[top], () =>
            {
                activeScreens.Pop();
                FallBackToTop(isNeedShowAgain);
                (var action, _OnHideAnimComplete) = (_OnHideAnimComplete, null);
                action?.Invoke();
            });
        });

    /// <summary>Runs once, after the next <see cref="HideTopScreen"/> has finished.</summary>
    public void RegisterHideAnimCompleteEvent(Action action) => _OnHideAnimComplete = action;

    /// <summary>Closes screens from the top down to the given one, without waiting for their exits.</summary>
    public void CloseScreensTill(ScreenName screen, bool removeThisAlso)
    {
        (var interrupted, departure) = (departure, null);
        while (activeScreens.TryPeek(out var top) && (removeThisAlso || top != screen))
        {
            (previousScreen, currentScreen) = (currentScreen, activeScreens.Pop());
            var closing = screensInScene[top];
            if (closing != interrupted?.Screen)
                closing.Hide(null);
            closing.isActive = false;
            if (top == screen)
                break;
        }

        FallBackToTop(showAgain: !removeThisAlso);
        interrupted?.Waiting.ForEach(AfterDeparture);
    }

    private void Replace(Screen_Base current, Screen_Base next)
    {
        next.OnInitiateShow();
        current.NextScreen(next._screenName);
        Depart(current, () =>
        {
            var givesWay =
                current.overLapPopup
                || currentScreen is ScreenName.Garage_MapSelection or ScreenName.Garage_CarSelection;
            if (givesWay && (current.showAsPopup || (!next.showAsPopup && activeScreens.Contains(next._screenName))))
                activeScreens.TryPop(out _);
            else
                previousScreen = currentScreen;
            MakeCurrent(next._screenName);
        });
    }

    private void FallBackToTop(bool showAgain)
    {
        previousScreen = currentScreen;
        currentScreen = activeScreens.TryPeek(out var top) ? top : ScreenName.None;
        if (showAgain && currentScreen != ScreenName.None)
            MakeCurrent(currentScreen);
    }

    private void MakeCurrent(ScreenName name)
    {
        currentScreen = name;
        var screen = screensInScene[name];
        screen.isActive = true;
        if (activeScreens.Contains(name))
        {
            screen.ShowAgain(previousScreen);
            return;
        }

        activeScreens.Push(name);
        screen.Show();
    }

    /// <summary>Hides a screen and updates the stack when its exit has played.</summary>
    private void Depart(Screen_Base screen, Action onGone)
    {
        var started = departure = new Departure(screen, []);
        screen.Hide(() =>
        {
            if (!ReferenceEquals(departure, started))
                return;
            departure = null;
            screen.isActive = false;
            onGone();
            started.Waiting.ForEach(AfterDeparture);
        });
    }

    /// <summary>The stack is out of date while a screen plays its exit, so further navigation waits for the end of it.</summary>
    private void AfterDeparture(Action navigate)
    {
        if (departure is null)
            navigate();
        else
            departure.Waiting.Add(navigate);
    }

    private sealed record Departure(Screen_Base Screen, List<Action> Waiting);
}
