/*
 * Prints a car's charge as current over maximum and counts down the time until it is full, both
 * driven by UpdatedChargeForSelectedCar.
 */
namespace Zelko.Game.Garage;

/// <summary>A car's battery, and the time until it is full.</summary>
public sealed class ChargeDisplay : Component
{
    private readonly RecordCountdown countdown = new(TimerEventType.CarChargeTimer);

    public required Label charge_Text { get; init; }
    public required Label chargeTimer_Text { get; init; }

    /// <param name="car">Nothing ends the countdown.</param>
    public void UpdatedChargeForSelectedCar(CarDetails? car)
    {
        // A null car is still passed to MoveOnTo before the method returns, so the countdown
        // learns that there is no record.
        if (!countdown.MoveOnTo(car?.charge) || car is not { charge: var charge })
            return;

        // Chosen once from the starting time, so the format holds throughout: a countdown from
        // 3601 seconds keeps the hours form even below an hour.
        var withHours = charge.charge_time > RecordCountdown.SecondsPerHour;
        charge_Text.Value = $"{charge.cur_chrg}/{charge.max_chrg}";
        countdown.Start(car.unit_id, charge.charge_time, left =>
            chargeTimer_Text.Value = withHours ? TimeText.Clock(left) : TimeText.ShortClock(left)
        );
    }
}
