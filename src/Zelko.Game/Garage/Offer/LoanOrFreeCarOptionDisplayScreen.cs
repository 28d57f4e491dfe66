/*
 * Shows one of two offer panels, counts its seconds down and sends the player's answer to the
 * server. OnReceiveMessage has to come before Show, which starts the countdown from ClaimTime.
 * Both buttons and the end of the countdown lead to Answer, which can be retried after a failure
 * and on success closes the screens and reloads the dashboard.
 */
namespace Zelko.Game.Garage;

/// <summary>Offers a new player a car, on loan or as a gift. When the time runs out the offer is declined.</summary>
public sealed class LoanOrFreeCarOptionDisplayScreen : Screen_Base
{
    private const string Countdown = nameof(TimerEventType.LoanOrFreeCarClaim);

    private bool isLoanCar;
    private int ClaimTime;

    public required OfferPanel _loanCarScreenObj { get; init; }
    public required OfferPanel _freeCarScreenObj { get; init; }

    /// <summary>
    /// Follows isLoanCar, so the flag has to be set before a text is written through it.
    /// </summary>
    private OfferPanel Shown => isLoanCar ? _loanCarScreenObj : _freeCarScreenObj;

    public override void OnReceiveMessage(IReadOnlyList<object?> values)
    {
        // The pattern fixes the count, order and types: [true, "A", "B", 30] selects the loan
        // panel and shows "30s", while a missing value or a null text throws.
        if (values is not [bool isLoan, string title, string description, int seconds])
            throw new ArgumentException("Expected the kind of offer, two texts and its seconds.", nameof(values));

        (isLoanCar, ClaimTime) = (isLoan, seconds);
        _loanCarScreenObj.Root.Active = isLoan;
        _freeCarScreenObj.Root.Active = !isLoan;
        (Shown.Title.Value, Shown.Description.Value) = (title, description);
        ShowTime(seconds);
    }

    public override void Show()
    {
        GameManager.instance.camPivot.SetCameraFOV(50f, false, 0.5f);
        base.Show();
        EventTimer.instance.RegisterForTimer(Countdown, ClaimTime, ShowTime, OnClick_Reject);
    }

    public override void Hide(Action? onAnimComplete)
    {
        // Keeps the countdown from declining the offer after the screen has gone.
        EventTimer.instance.RemoveEvent(Countdown);
        base.Hide(onAnimComplete);
    }

    /// <summary>The offer has to be answered.</summary>
    public override void DeviceBack() { }

    public void OnClick_Accept() => Answer("claim_unitasset");

    public void OnClick_Reject() => Answer("decline_unitasset");

    private void ShowTime(int seconds) => Shown.Timer.Value = $"{seconds}s";

    private void Answer(string endpoint)
    {
        var (screens, quit) = (ScreensManager.instance, (Action)GameManager.instance.QuitApplication);
        // Ends the countdown before the request, so that it cannot send a decline while a claim is
        // under way.
        EventTimer.instance.RemoveEvent(Countdown);
        screens.ShowLoading(false);
        // A retry passes the same endpoint on, so a claim stays a claim.
        NetworkManager.instance.RegisterTimeOutErrorCallbacks(() => Answer(endpoint), quit);
        NetworkManager.instance.GetApiData(endpoint, [], answer =>
        {
            screens.HideLoading();
            if (!answer.Succeeded)
            {
                PopupManager.instance.ShowPopup(
                    answer.Message,
                    "INVALID",
                    "RETRY",
                    "QUIT",
                    yesAction: () => Answer(endpoint),
                    noAction: quit
                );
                return;
            }

            GameDataManager.instance.ReleaseLoanOrFreeCar();
            screens.CloseScreensTill(ScreenName.None, true);
            screens.GetDashBoardAPIDataAndProceed();
        });
    }
}
