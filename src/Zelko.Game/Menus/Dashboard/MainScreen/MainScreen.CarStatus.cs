namespace Zelko.Game.Menus;

// The line that says how long a loaned or rented car is still the player's.
public sealed partial class MainScreen
{
    private const int SecondsPerHour = 3600;

    private string timerKey = "";

    /// <summary>The terms that the line shows. Their seconds are stale once the countdown runs, so it is armed only once.</summary>
    private CarStats? shownTerms;

    public required Node carStatuPop { get; init; }
    public required Label carStatusText { get; init; }
    public required Label remainingDaysText { get; init; }

    private void CarStatusUIUpdate()
    {
        if (
            Player.selectedCarDetails is not { } car
            || car.unit_status >= CarTypeEnum.SoldOut
            || ReferenceEquals(car.stats, shownTerms)
        )
            return;

        var terms = shownTerms = car.stats;
        EventTimer.instance.RemoveEvent(timerKey);
        if (!(carStatuPop.Active = car.unit_status is CarTypeEnum.OnLoan or CarTypeEnum.RentedIn))
            return;

        carStatusText.Value = car.unit_status == CarTypeEnum.OnLoan ? "ON LOAN" : "RENTED";
        if (terms.inDays == "Y")
        {
            remainingDaysText.Value = $"{terms.remainingtime} DAYS LEFT";
            return;
        }

        Func<int, string> format =
            terms.remainingtime > SecondsPerHour ? TimeText.HoursMinutes : TimeText.MinutesSeconds;
        timerKey = $"{TimerEventType.OnRentOutRemainingTime}{terms.remainingtime}";
        EventTimer.instance.RegisterForTimer(
            timerKey,
            terms.remainingtime,
            left => remainingDaysText.Value = format(left),
            null
        );
    }
}
