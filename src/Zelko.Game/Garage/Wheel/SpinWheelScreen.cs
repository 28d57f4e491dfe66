/*
 * Fetches the state of the prize wheel and lays the window out from it. Show hides the panel and
 * calls SpinWheelApi; OnWheelData stores the slot, animation and spin count that the spin reads
 * later, sets the controls and the countdown, and then loads the pictures. The panel appears once
 * that load calls back. Both callbacks can arrive after the window has closed, so they check
 * isActive before using it. The loaded handles gather in handler, over repeated fetches too, until
 * Hide releases them.
 */
namespace Zelko.Game.Garage;

/// <summary>The daily prize wheel. The server picks the slot before the press; the wheel only has to come to rest on it.</summary>
public sealed partial class SpinWheelScreen : Screen_Base_Anim
{
    private const string Countdown = nameof(TimerEventType.NextSpinTime);
    private const int SecondsPerHour = 3600;
    private const float ToastSeconds = 2f;
    private const float ToastFadeSeconds = 0.4f;

    private readonly List<ContentHandle<Texture>> handler = [];
    private int spinCountLeft;
    private int spinSlotId;
    private int animationId;
    private Routine? toast;

    public required Widget spinWheelPanel_GO { get; init; }
    public required Image spinWheelMainImg { get; init; }
    public required Image spinWheelStand { get; init; }
    public required Image spinWheelArrow { get; init; }
    public required Image centreLogo { get; init; }

    /// <summary>The face shown while none has been downloaded.</summary>
    public required Texture defaultSprite { get; init; }
    public required Widget spinBtnGO { get; init; }
    public required Label spinLeftText { get; init; }
    public required Label nextSpinTime { get; init; }

    /// <summary>Lies over the wheel while it cannot be spun.</summary>
    public required Node spinWheelBlocker_GO { get; init; }
    public required Widget infoTost { get; init; }

    private static ScreensManager Screens => ScreensManager.instance;
    private static NetworkManager Network => NetworkManager.instance;

    public override void Show()
    {
        spinWheelMainImg.Texture = defaultSprite;
        spinWheelPanel_GO.Active = false;
        infoTost.Opacity = 0f;
        base.Show();
        SpinWheelApi();
    }

    public override void Hide(Action? onAnimComplete)
    {
        ReleasePictures(handler);
        spinWheelMainImg.Texture = defaultSprite;
        StopSpinning();
        base.Hide(onAnimComplete);
    }

    public override void DeviceBack()
    {
        // The lock only hides the close button and covers the window, so the back key needs this
        // check of its own.
        if (_isSpinning)
            return;
        EventTimer.instance.RemoveEvent(Countdown);
        AudioManager.Play(SoundType.PopupClose);
        Screens.ShowPreviousScreen();
    }

    public void OnBlockerClick()
    {
        // Without this, the fade-out of an earlier tap would cut the new message short.
        toast?.Stop();
        toast = Run(async wait =>
        {
            // Not awaited, so the 2 seconds include the fade-in and the message is fully visible
            // for about 1.6.
            _ = infoTost.FadeGroupTo(1f, ToastFadeSeconds);
            await wait.Seconds(ToastSeconds);
            await infoTost.FadeGroupTo(0f, ToastFadeSeconds);
        });
    }

    /// <summary>
    /// The countdown writes to this window's label, so it must not outlive the window.
    /// </summary>
    protected override void OnDestroy() => EventTimer.instance.RemoveEvent(Countdown);

    private static void ReleasePictures(List<ContentHandle<Texture>> handles)
    {
        handles.ForEach(ContentManager.Instance.Release);
        // Emptied so that a later call cannot release the same handles twice.
        handles.Clear();
    }

    private void SpinWheelApi()
    {
        Screens.ShowLoading(true);
        Network.RegisterTimeOutErrorCallbacks(SpinWheelApi, BackIfShown);
        Network.GetApiData("get_wheel_data", [], OnWheelData, byPassUTBalance: true);
    }

    private void OnWheelData(ResponseData answer)
    {
        // Checked before it is stored, because it later indexes _highLighter and sets how far the
        // wheel turns. With 8 slots, 0 to 7 pass and 8 throws.
        var slot = answer.Read<int>("reward_slot_id");
        if (slot < 0 || slot >= _highLighter.Count)
            throw new System.Text.Json.JsonException($"The wheel has no slot {slot}.");

        var (pictures, secondsToNext) = (answer.Read<string>("sp_k"), answer.Read<int>("next_spin_time"));
        (spinSlotId, animationId) = (slot, answer.Read<int>("animation_id"));
        ShowSpinsLeft(answer.Read<int>("spin_left"));
        Screens.HideLoading();
        // The slot, animation and count are kept even for a closed window, but no controls,
        // pictures or countdown are set up.
        if (!isActive)
            return;

        var canSpin = spinCountLeft != 0;
        spinWheelBlocker_GO.Active = nextSpinTime.Active = !canSpin;
        spinBtnGO.Active = canSpin;
        // The last spin shrank the button to nothing and grew the logo in its place, so both
        // scales are put back at once for the new round.
        spinBtnGO.Scaled(1f);
        centreLogo.Scaled(canSpin ? 0f : 1f);
        FetchSpinWheelPic(pictures);

        // Chosen once from the starting time: a countdown from 3600 keeps its hours even when less
        // than an hour is left, while one from 3599 never shows them.
        Func<int, string> format =
            secondsToNext >= SecondsPerHour ? TimeText.HoursMinutesSeconds : TimeText.MinutesSeconds;
        EventTimer.instance.RegisterForTimer(
            Countdown,
            secondsToNext,
            left => nextSpinTime.Value = $"NEXT SPIN {format(left)}",
            null
        );
    }

    /// <summary>
    /// The count changes only through here, which keeps the field and its label in step.
    /// </summary>
    private void ShowSpinsLeft(int count)
    {
        spinCountLeft = count;
        spinLeftText.Value = $"SPIN LEFT : {count}";
    }

    private void FetchSpinWheelPic(string folder)
    {
        var parts = new Dictionary<string, Image>
        {
            [$"{folder}/spinwheel.png"] = spinWheelMainImg,
            [$"{folder}/pointer.png"] = spinWheelArrow,
            [$"{folder}/stand.png"] = spinWheelStand,
            [$"{folder}/centre.png"] = centreLogo,
        };
        ContentManager.Instance.LoadResourceLocations<Texture>(parts.Keys, (succeeded, pictures, handles) =>
        {
            // Shown whatever the outcome, so a failed download still leaves a wheel with the
            // default face.
            spinWheelPanel_GO.Active = true;
            if (succeeded && isActive)
            {
                handler.AddRange(handles);
                foreach (var (key, image) in parts)
                    (image.Texture, image.Color) = (pictures.GetValueOrDefault(key), Color.White);
                return;
            }

            // Reached when the download failed or the window closed meanwhile. Neither case keeps
            // the handles, but only a failure is told to the player.
            ReleasePictures(handles);
            spinWheelMainImg.Texture = defaultSprite;
            if (!succeeded)
                GameManager.instance.ShowContentException(GameManager.DownloadAdvice);
        });
    }
}
