namespace Zelko.Game.Garage;

// The flow that all work on a car shares: balance check, confirmation, waiting state, request and refusal.
public sealed partial class Garage_CarSelection
{
    private const float PostedFill = 0.25f;
    private const float PostedSeconds = 0.25f;

    /// <summary>From the end of an effect until the panel is back far enough to show the result.</summary>
    private const float PanelReturnSeconds = 0.2f;

    private ProgressAnimButton? waitingButton;

    public required Node plsWaitTxt_GO { get; init; }

    private static float Balance => Player.profileDetails.ut_balance;

    private static Dictionary<string, string> UnitForm() => new() { ["unit_id"] = $"{Car.unit_id}" };

    private static void OfferShop(string message) =>
        Popup.ShowPopup(
            message,
            "INSUFFICIENT ZC",
            "VISIT SHOP",
            "OK",
            yesAction: () => Screens.ShowScreen(ScreenName.ShopPopUp),
            disableBack: true
        );

    private static void ConfirmCost(string question, Action proceed) =>
        Popup.ShowPopup(question, "ALERT", "PROCEED", "CANCEL", yesAction: proceed);

    private static void LogGarage(string action, string value) => Game.AnalyticsLogEvent("garage", action, value);

    /// <param name="required">The price as the message about too few coins writes it.</param>
    private void OfferPricedWork(int price, string required, string question, Action proceed)
    {
        if (carAttributesSelected_Index != TuneUpTabIndex)
            CarSelectionUpgradesSlidersAnimation();
        if (Balance < price)
            OfferShop($"You don’t have enough ZC. {required} ZC Required.");
        else
            ConfirmCost(question, proceed);
    }

    private void Order(WorkOrder order)
    {
        StopWaiting(isInteractable: true);
        waitingButton = order.Button;
        blockerImgGO.Active = plsWaitTxt_GO.Active = true;
        order.Button.ToggleFillAnim(true, order.Caption);
        order.Button.animImg.FillTo(PostedFill, PostedSeconds);

        Network.RegisterTimeOutErrorCallbacks(() => Order(order), () => StopWaiting(isInteractable: true));
        Network.GetApiData(order.Endpoint, order.Form, answer =>
        {
            Screens.HideLoading();
            if (!answer.Succeeded)
            {
                Popup.ShowPopup(answer.Message, "ERROR", "OK", yesAction: () =>
                {
                    StopWaiting(isInteractable: true);
                    order.Refused?.Invoke();
                });
                return;
            }

            var show = order.Read(answer);
            Run(async wait =>
            {
                await show(wait);
                StopWaiting(isInteractable: false);
            });
        });
    }

    /// <summary>Clears the view for an effect on the car, and brings the panels back when it reports its end.</summary>
    private async Task PlayOnCar(Wait wait, SoundType sound, Action<Action> effect)
    {
        var isOver = false;
        AudioManager.Play(sound);
        GarageModeView = GarageModeEnum.UpgradeVFXView;
        effect(() => isOver = true);
        await wait.Until(() => isOver);
        GarageModeView = GarageModeEnum.DefaultView;
    }

    private void StopWaiting(bool isInteractable)
    {
        waitingButton?.ToggleFillAnim(false);
        waitingButton?.SetInteractable(isInteractable);
        waitingButton = null;
        blockerImgGO.Active = plsWaitTxt_GO.Active = false;
    }

    /// <summary>For a garage that is left while a request is open, as when the login is withdrawn.</summary>
    private void AbandonWork()
    {
        StopRoutines();
        StopWaiting(isInteractable: true);
        isChoosing = false;
    }

    /// <param name="Read">Reads a successful answer, and returns the routine that shows the result.</param>
    private sealed record WorkOrder(
        ProgressAnimButton Button,
        string Caption,
        string Endpoint,
        Dictionary<string, string> Form,
        Func<ResponseData, Func<Wait, Task>> Read,
        Action? Refused = null
    );
}
