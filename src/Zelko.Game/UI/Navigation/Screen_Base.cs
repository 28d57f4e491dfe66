namespace Zelko.Game.UI;

/// <summary>The base of every screen and popup. Screens never show each other: they ask the navigator, which calls these operations.</summary>
public abstract class Screen_Base : Component
{
    public required ScreenName _screenName { get; init; }

    /// <summary>Shown over the current screen instead of replacing it.</summary>
    public bool showAsPopup { get; set; }

    /// <summary>While this screen is current, a popup replaces it instead of stacking over it.</summary>
    public bool overLapPopup { get; init; }

    /// <summary>Open on screen, whether current or under a popup.</summary>
    public bool isActive { get; internal set; }

    /// <summary>A navigation towards this screen begins; the screen being left is still up.</summary>
    public virtual void OnInitiateShow() { }

    /// <summary>Registers the screen and puts it away. Overrides do their own set-up and call this.</summary>
    protected virtual void OnScreenCreated()
    {
        ScreensManager.instance.RegisterScreen(_screenName, this);
        Node.Active = false;
    }

    public virtual void Show() => Node.Active = true;

    /// <summary>The screen was already on the stack and becomes current again.</summary>
    public virtual void ShowAgain(ScreenName prevScreen) => Show();

    /// <summary>The navigator goes on only when the callback runs, so an override may animate first.</summary>
    public virtual void Hide(Action? onAnimComplete)
    {
        Node.Active = false;
        onAnimComplete?.Invoke();
    }

    /// <summary>Another screen is shown over this one, which stays visible.</summary>
    public virtual void GoToBackground(ScreenName topScreen) { }

    /// <summary>Tells the screen being left, before its hide, which one replaces it.</summary>
    public virtual void NextScreen(ScreenName nextScreen) { }

    public virtual void DeviceBack()
    {
        AudioManager.Play(SoundType.ButtonClick);
        ScreensManager.instance.ShowPreviousScreen();
    }

    public virtual void OnReceiveMessage(IReadOnlyList<object?> values) { }

    /// <summary>The back action of a request's CANCEL, which can come after the player has left for another screen.</summary>
    protected void BackIfShown()
    {
        if (ScreensManager.instance.currentScreen == _screenName)
            DeviceBack();
    }

    /// <summary>Makes a tap on any control of this screen block all the others for a moment.</summary>
    protected void ShareGlobalCoolDown() =>
        Node.Broadcast<CustomUISelectable>(control => control.SetGlobalCoolDown(GameManager.instance.globalCoolDown));

    protected sealed override void OnCreate() => OnScreenCreated();
}
