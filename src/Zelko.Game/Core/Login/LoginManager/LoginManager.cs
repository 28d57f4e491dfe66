/*
 * Holds the frame shared by the login pages: which page is up, where back leads, the slides
 * between pages and the loading overlay. Show resets the layout and picks the welcome pages, the
 * nickname page or the two initial buttons. From the buttons, OnClick_InitialButtons fixes whether
 * the player registers or logs in, and the e-mail, code and nickname steps follow. Each step
 * changes page through TurnTo and sets _backAction for itself. OnStart must have wired the pages
 * before their fields and buttons react.
 */
namespace Zelko.Game.Core;

/// <summary>The screen of a player who is not logged in: welcome, e-mail, one-time code, nickname.</summary>
public sealed partial class LoginManager : Screen_Base
{
    private const float SlideSeconds = 0.3f;
    private const float BlockerSeconds = 0.1f;
    private const float WelcomeDelaySeconds = 0.5f;
    private const float HiddenPageX = 900f;
    private const float HiddenButtonsY = -250f;
    private const float CarAsideX = -320f;
    private const float BlockerAlpha = 0.4f;

    /// <summary>
    /// Chosen at the initial buttons and read by the later steps for texts, endpoints, the terms
    /// and the nickname page.
    /// </summary>
    private bool isRegister;
    /// <summary>
    /// Set by a message before the screen is shown, and used up by the Show that acts on it.
    /// </summary>
    private bool ShowUserNameScreen;
    /// <summary>
    /// Leads one step back: from the code to the e-mail page, and from there to the buttons. Null
    /// means that there is no step back, and the device's button then offers to quit.
    /// </summary>
    private Action? _backAction;
    private Sequence? turning;

    public enum ScreensStatus
    {
        None,
        IntialBtnScreen,
        EmailInputScreen,
        OTPInputScreen,
    }

    public required LoginBackground Background { get; init; }
    public required Node WelcomePages { get; init; }
    public required Widget ButtonsPage { get; init; }
    public required Widget CarPanel { get; init; }
    public required Image Blocker { get; init; }
    public required Node CircleLoading { get; init; }
    public required Label CircleLoadingText { get; init; }
    public required EmailPage Email { get; init; }
    public required CodePage Code { get; init; }
    public required NicknamePage Nickname { get; init; }
    public required Widget SuccessPage { get; init; }
    public required Label _RegistrationSuccesText { get; init; }

    public ScreensStatus _ScreensStatus { get; private set; }

    /// <summary>The form page that is up, or on its way in.</summary>
    private Widget? _tempObj { get; set; }

    private static GameManager Game => GameManager.instance;
    private static GameDataManager Player => GameDataManager.instance;
    private static NetworkManager Network => NetworkManager.instance;

    public override void Show()
    {
        base.Show();
        Background.Play();
        HideCircleLoading();
        // Completed at once, so a page left over from the last showing is gone without a visible
        // slide.
        TurnTo(null).Complete();
        (Blocker.Alpha, CarPanel.X, ButtonsPage.Y, _backAction) = (0f, 0f, HiddenButtonsY, null);
        if (!Preferences.Has(PreferenceKeys.WelcomeSeen))
        {
            After(WelcomeDelaySeconds, () => WelcomePages.Active = true);
        }
        else if (ShowUserNameScreen)
        {
            ShowUserNameScreen = false;
            ShowUserNameAndReferralInputScreen();
            // Set directly, after the reset above put the car in the middle, so it stands aside
            // from the first frame.
            CarPanel.X = CarAsideX;
        }
        else
        {
            Show_InitialButtonsScreen();
        }
    }

    public override void Hide(Action? onAnimComplete)
    {
        Background.Stop();
        // The timer lives outside this screen and would go on calling into it.
        EndResendCountdown();
        base.Hide(onAnimComplete);
    }

    public override void DeviceBack()
    {
        if (_backAction is not null)
            OnClick_BackButton();
        else
            Game.OfferToQuit();
    }

    public override void OnReceiveMessage(IReadOnlyList<object?> values)
    {
        // A message whose first value is not a bool leaves the flag as it is.
        if (values is [bool needsNickname, ..])
            ShowUserNameScreen = needsNickname;
    }

    public void Show_InitialButtonsScreen()
    {
        (_ScreensStatus, _backAction, isOtpTimerCountGng) = (ScreensStatus.IntialBtnScreen, null, false);
        WelcomePages.Active = false;
        TurnTo(null);
        MakeRoomForForms(false);
    }

    public void OnClickInfoBtn()
    {
        ButtonsPage.SlideYTo(HiddenButtonsY, SlideSeconds);
        WelcomePages.Active = true;
    }

    public void OnClick_InitialButtons(bool register)
    {
        // Has to be set first: the e-mail page takes its title, button text and terms from it.
        isRegister = register;
        MakeRoomForForms(true);
        Show_EmailIDInputScreen();
        // The three buttons start locked; the Changed handlers of their fields open them.
        Email.loginSubmitBtnHold.SetInteractable(false);
        Code._OTPSubmitBtnHold.SetInteractable(false);
        Nickname._UserNameSubmitBtnHold.SetInteractable(false);
        LogStep("entry", "start");
    }

    /// <summary>Does nothing while a request is on its way, whose answer belongs to the page that is up.</summary>
    public void OnClick_BackButton()
    {
        if (!CircleLoading.Active)
            _backAction?.Invoke();
    }

    protected override void OnStart()
    {
        WireEmailPage();
        WireCodePage();
        WireNicknamePage();
        // Comes after the wiring, so the handlers see the changes made here. The key is deleted
        // after a successful login.
        if (Preferences.GetInt(PreferenceKeys.OpenOnEmailPage) == 1)
            OnClick_InitialButtons(false);
    }

    /// <summary>Enter in a field does what its page's button does.</summary>
    private void SubmitOnEnter(TextInput input, CustomButton submit) =>
        input.Submitted += _ =>
        {
            // Enter must not get round a locked button or send a second request while one is
            // running.
            if (submit.isInteractable && !CircleLoading.Active)
                submit.OnClick();
        };

    private void MakeRoomForForms(bool aside)
    {
        Blocker.FadeTo(aside ? BlockerAlpha : 0f, BlockerSeconds);
        ButtonsPage.SlideYTo(aside ? HiddenButtonsY : 0f, SlideSeconds);
        CarPanel.SlideXTo(aside ? CarAsideX : 0f, SlideSeconds);
    }

    /// <summary>Slides the page that is up out, and then the new one in.</summary>
    private Sequence TurnTo(Widget? page, TextInput? focus = null)
    {
        // An unfinished turn is brought to its end first. Its callback could otherwise switch off
        // a page that has meanwhile been called back in.
        turning?.Complete();
        turning = Tween.Sequence();
        // Turning to the page that is already up skips the way out. The callback uses the local
        // variable, because _tempObj names the new page by the time it runs.
        if (_tempObj is { } leaving && leaving != page)
        {
            // Refuses input at once, although the page stays visible until its slide is over.
            leaving.AcceptsInput = false;
            turning.Append(leaving.SlideXTo(HiddenPageX, SlideSeconds)).AppendCallback(() => leaving.Active = false);
        }

        // Runs before the new field takes the focus, or it would take that focus away again.
        Canvases.Current.Focused?.Blur();
        _tempObj = page;
        if (page is null)
            return turning;
        (page.Active, page.AcceptsInput) = (true, true);
        focus?.Focus();
        // Appended after the way out, so a change of pages takes 0.6 seconds, half for each.
        return turning.Append(page.SlideXTo(0f, SlideSeconds));
    }

    private void ShowCircleLoading(string text = "") => (CircleLoadingText.Value, CircleLoading.Active) = (text, true);

    private void HideCircleLoading() => CircleLoading.Active = false;

    private void LogStep(string step, string action) =>
        Game.AnalyticsLogEvent(isRegister ? "register" : "login", step, action);
}
