/*
 * Shows or hides the rental line for the selected car. OnProfileDetailsChange calls it on each
 * dashboard show and whenever the profile changes, and termCountdown then writes the remaining
 * term into the label.
 */
namespace Zelko.Game.Menus;

// The line that says how long a loaned or rented car is still the player's.
public sealed partial class MainScreen
{
    private readonly RecordCountdown termCountdown = new(TimerEventType.OnRentOutRemainingTime);

    public required Node carStatuPop { get; init; }
    public required Label carStatusText { get; init; }
    public required Label remainingDaysText { get; init; }

    private void CarStatusUIUpdate()
    {
        // With no car selected, or a status of SoldOut or above, the line and its countdown stay
        // as they were.
        if (Player.selectedCarDetails is not { unit_status: < CarTypeEnum.SoldOut } car)
            return;

        var isBorrowed = carStatuPop.Active = car.unit_status is CarTypeEnum.OnLoan or CarTypeEnum.RentedIn;
        carStatusText.Value = car.unit_status == CarTypeEnum.OnLoan ? "ON LOAN" : "RENTED";
        termCountdown.ShowTerm(isBorrowed ? car.stats : null, left => remainingDaysText.Value = left, "DAYS LEFT");
    }
}
