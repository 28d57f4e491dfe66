/*
 * Fits the panels and buttons to the status of the selected car, and sends the loan requests.
 * ShowHideEye runs UnitStatusForCars on view changes, which reads both the current view and the
 * car. The own button leads either straight to an unpaid UpdateLoan or to the panel's question,
 * whose yes button starts a paid one. After a success, or once the error popup is confirmed, the
 * car is read again.
 */
namespace Zelko.Game.Garage;

// What the shown car's status allows, and the two things that can be done about a loan.
public sealed partial class Garage_CarSelection
{
    public required LoanPanel loanPanel { get; init; }
    public required OwnerPanel ownerPanel { get; init; }
    public required LockPanel lockPanel { get; init; }
    public required Node soldOut_GO { get; init; }

    /// <summary>Whether the shown car is in the player's hands.</summary>
    public static bool CanRace => Car.unit_status is CarTypeEnum.Default or CarTypeEnum.OnLoan or CarTypeEnum.RentedIn;

    /// <summary>Outside the default view, all that depends on the status is away.</summary>
    public void UnitStatusForCars()
    {
        // Null stands for every view but the default one. It equals no status, so the three panels
        // and the sold-out node all go away.
        CarTypeEnum? shown = GarageModeView == GarageModeEnum.DefaultView ? Car.unit_status : null;
        CloseDialogs();
        // These two calls go by the status and not by the view, so a panel keeps its data while it
        // is hidden.
        loanPanel.LoanInfoUIUpdate(Car.unit_status == CarTypeEnum.OnLoan ? Car.stats : null);
        ownerPanel.OwerInfoUIUpdate(Car.unit_status == CarTypeEnum.RentedOut ? Car.stats : null);
        lockPanel.ShowPrice(Car.car_price);

        loanPanel.IsShown = shown == CarTypeEnum.OnLoan;
        ownerPanel.IsShown = shown == CarTypeEnum.RentedOut;
        lockPanel.IsShown = shown == CarTypeEnum.IsLocked;
        soldOut_GO.Active = shown == CarTypeEnum.SoldOut;
        changeNUmPlate_CusBtn.SetInteractable(CanRace);
        Dashboard.EnableRaceButton(shown is not null && CanRace);
        // Outside the default view the toggle keeps what ShowHideEye has just given it.
        if (shown is not null)
            eyeToggle.Node.Active = shown != CarTypeEnum.IsLocked;
    }

    public void OnClickOwnButton()
    {
        var action = Car.stats.carStatsAction;
        if (action.type == LoanPanel.OwnItAction)
            UpdateLoan(isPaid: false);
        else
            loanPanel.AskToExtend(action.extend);
    }

    public void OnClickOwnYesButton() => UpdateLoan(isPaid: true);

    public void OnClickOwnNoButton() => loanPanel.CloseDialog();

    /// <summary>The coins' flight commits the new balance of a paid extension.</summary>
    private void UpdateLoan(bool isPaid)
    {
        Screens.ShowLoading(true);
        Network.GetApiData(
            "update_loanstatus",
            UnitForm(),
            answer =>
            {
                Screens.HideLoading();
                if (!answer.Succeeded)
                {
                    Popup.ShowPopup(answer.Message, "ERROR", "OK", yesAction: () => RereadCar());
                    return;
                }

                var balance = answer.Read<float>("ut_balance");
                loanPanel.CloseDialog();
                if (isPaid)
                    CoinAnimationb.Play(
                        Balance,
                        balance,
                        Dashboard.target_Rect.WorldCenter,
                        loanPanel.ownItBtn.Widget.WorldCenter
                    );
                // The reread carries the same flag as the request, so that the balance is left to
                // the coin animation.
                RereadCar(byPassUTBalance: isPaid);
            },
            byPassUTBalance: isPaid
        );
    }

    private void CloseDialogs()
    {
        loanPanel.CloseDialog();
        ownerPanel.OwnerInfoCloseBtnOnClick();
    }

    private void StopCountdowns()
    {
        loanPanel.LoanInfoUIUpdate(null);
        ownerPanel.OwerInfoUIUpdate(null);
        chargeDisplay.UpdatedChargeForSelectedCar(null);
    }
}
