/*
 * Connects the popup to PrizeWheel: Show announces the slot that the wheel holds, and Pay reports
 * it back once the client has spun.
 */
namespace Zelko.Server.Prizes;

/// <summary>The spin-wheel popup.</summary>
internal sealed class WheelEndpoints(PrizeWheel wheel, Calendar calendar) : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.AfterLogin["get_wheel_data"] = Show;
        routes.AfterLogin["update_wheel_result"] = Pay;
    }

    private object Show(Account account, Form form)
    {
        // Looking again gives the same held slot, unless it is a free spin. With no spins left and
        // none held, this is 0.
        var slot = wheel.NextSlot(account.Id);
        return new
        {
            spin_left = wheel.SpinsLeft(account.Id),
            sp_k = WheelPrizes.PictureFolder,
            reward_slot_id = slot,
            animation_id = WheelPrizes.Slots[slot].Kind switch
            {
                PrizeKind.Coins => 1,
                PrizeKind.FreeSpin => 3,
                _ => 2,
            },
            next_spin_time = calendar.UntilTomorrow.Seconds,
        };
    }

    private object Pay(Account account, Form form)
    {
        // Repeating the last payment does nothing while no new slot is held.
        wheel.Pay(account.Id, form.Number("reward_slot_id"));
        return new { };
    }
}
