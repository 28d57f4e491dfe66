/*
 * Checks the bookkeeping around a race: the fee staked on entry, the payout and the screens after
 * a result, and the battery charge that racing uses up. The tests build an entry, hand it to the
 * race desk through AtDesk or Win, and then read the outcome back through the player's own API
 * calls. Comparing those answers shows that the desk and the screens agree.
 */
using Zelko.Server.Api;

namespace Zelko.Server.Tests.Races;

public sealed class RaceDeskTests : ServerTest
{
    [Fact]
    public async Task A_fee_is_taken_once_and_comes_back_when_the_server_stops_mid_race()
    {
        var ada = await NewPlayer();
        Assert.Throws<RefusedException>(() => Entry(ada, potId: 5));
        var entry = Entry(ada, potId: 4);

        // Staking again under the same key succeeds without a second charge, while another key is
        // refused as long as the first stake is open.
        Assert.True(AtDesk(desk => desk.TryStake("one", entry) && desk.TryStake("one", entry)));
        Assert.False(AtDesk(desk => desk.TryStake("two", entry)));
        Assert.Equal((0, 1), (await ada.Coins(), (await ada.Ok("get_racemodes")).Int("last_session")));

        // The second restart shows that the refund is paid only once: 1,000 coins, not 2,000.
        await Restart();
        await Restart();
        Assert.Equal((1_000, 0), (await ada.Coins(), (await ada.Ok("get_raceentrydetails")).Int("last_session")));
    }

    [Fact]
    public async Task A_result_is_booked_once_and_agrees_with_every_screen()
    {
        var ada = await NewPlayer();
        var entry = Entry(ada, potId: 2);
        // The measures are deliberately out of range or not a number; the booked row must still
        // hold sensible values, such as 90 for a body damage of 200.
        Win(entry, own => own with { DriftPercent = 1e9, RacerPercent = double.NaN, BodyDamage = 200, CoinTokens = 1 });
        Assert.Equal(1, (await ada.Ok("get_dashboarddetails")).Int("last_session"));

        var result = Assert.IsType<JsonObject>(AtDesk(desk => desk.TakeResult(entry.Account.Id)));
        var (own, rival) = (result.At("result.0"), result.At("result.4"));
        Assert.Equal(["1", "2", "3", "4", "-"], result.List("result").Select(row => row.Text("r")));
        Assert.Equal((-1, null), (rival.Int("ft"), rival["ut"]));
        Assert.Equal(("800", 250 + 80 + 50), (own.Text("s"), own.Int("e_ut")));
        // 1,000 coins less a fee of 100 plus the 380 earned make 1,280, in the result row and on
        // the account alike.
        Assert.Equal((1_280, 1_280), (own.Int("ut"), await ada.Coins()));

        var (car, profile) = (await ada.Car(101), await ada.Ok("get_profiledetails"));
        Assert.Equal((90, 10, "9"), (own.Int("b_rp"), car.Int("repair.b.v"), car.Text("charge.cur_chrg")));
        Assert.Equal((own.Int("car_max_xp"), "Y"), (own.Int("car_c_xp"), car.Text("xp.c_s_btn")));
        Assert.Equal(("1", "40 RR"), (profile.Text("stats.w"), profile.Text("c_league.rr")));
        Assert.Single((await ada.Ok("get_racehistory")).List("data"));
        Assert.Equal(0, (await ada.Ok("get_dashboarddetails")).Int("last_session"));

        var report = ("report", $$"""{"token":"{{rival.Text("t")}}","race_id":"","msg":"Rammed me","type":"2"}""");
        await ada.Ok("report_player", report);
        // The same report is refused from Bob, who did not take part in the race.
        await (await NewPlayer("Bob")).Refused("report_player", report);
    }

    [Fact]
    public async Task A_flat_battery_keeps_a_car_out_until_it_has_charged()
    {
        var ada = await NewPlayer();
        // Each race uses up charge, so FullCharge wins leave the battery flat. Five minutes are
        // then enough for one more entry.
        for (var race = 0; race < Car.FullCharge; race++)
            Win(Entry(ada));
        Assert.Throws<RefusedException>(() => Entry(ada));

        Clock.Advance(TimeSpan.FromMinutes(5));
        Entry(ada);
    }
}
