/*
 * Checks the cars a player owns, borrows or wants: their records, paid work, tuning, loans and the
 * prize wheel. Most tests send requests through Client and compare coins and car records before
 * and after, since a refused or repeated request must leave both as they were. One test instead
 * builds race records directly from CarRoster. The car offer is switched on for the whole class in
 * Configure.
 */
using Zelko.Server.Api;

namespace Zelko.Server.Tests.Garage;

public sealed class GarageTests : ServerTest
{
    [Fact]
    public async Task The_demo_account_shows_every_status_and_set_even_after_its_loans_ran_out()
    {
        // Forty days take the demo account's loans past their end, and the restart lets the server
        // come up on the later date.
        Clock.Advance(TimeSpan.FromDays(40));
        await Restart();
        var garage = await (await Demo()).Ok("get_garagedetails_v2", ("assert_type", 1));

        // The range is 0 to 7, and each of these statuses must be found on at least one car.
        Assert.Equal(
            Enumerable.Range(0, 8),
            garage.List("owned_units").Select(unit => unit.Int("unit_status")).Distinct().Order()
        );
        Assert.Equal(MapUnits.GarageSets, garage.List("grg_unlocked").Count);
    }

    [Fact]
    public void Every_car_is_drivable_and_names_only_parts_that_exist()
    {
        // Each car is tried in two extremes: worn to 100 at the default level, and at the top
        // level with the default wear.
        foreach (var unit in CarRoster.All)
        foreach (
            var car in new Car[] { new(1, unit.Id, BodyWear: 100, TyreWear: 100), new(1, unit.Id, Level: Car.TopLevel) }
        )
        {
            JsonNode record = CarRecords.ForRace(car);
            Assert.InRange(record.Real("attr.t_s.phy.cur_t_s"), 95, 140);
            // An exact comparison, so both values must come from the same rounded speed: 100 has
            // to give 1,300.
            Assert.Equal(13 * record.Real("attr.t_s.phy.cur_t_s"), record.Real("attr.t_s.phy.cur_rpm"));
            Assert.InRange(record.Real("attr.a.phy.cur_accl"), 1.2, 2.2);
            Assert.InRange(record.Real("attr.h.phy.cur_n_d_fev"), 1.3, 1.8);
            Assert.InRange(record.Int("rim.sty"), 1, CarPartCounts.Rims);
            // A car whose c_stat is NONE must have a decal, from 1 up; with any other c_stat 0 is
            // accepted as well.
            Assert.InRange(
                record.Int("body.decal"),
                record.Text("body.c_stat") == "NONE" ? 1 : 0,
                CarPartCounts.Decals
            );
            Assert.InRange(record.Int("spoil"), 0, CarPartCounts.Spoilers);
            Assert.InRange(record.Int("skirt"), 0, CarPartCounts.SideSkirts);
            Assert.InRange(record.Int("rails"), 0, CarPartCounts.RoofRails);
            Assert.InRange(record.Int("add_l"), 0, CarPartCounts.FocusLights);
        }
    }

    [Fact]
    public async Task Paid_work_costs_the_shown_price_once_when_the_answer_is_lost_and_the_request_repeated()
    {
        // Each job names an endpoint, a car, the place of the price in the car's record, and one
        // more field. The empty pair fills the place where an endpoint needs no further field.
        var demo = await Demo();
        (string Endpoint, int Unit, string Price, (string, object) Field)[] jobs =
        [
            ("upgrade_car_xplevel", 101, "xp.ut", ("", "")),
            ("repair_car", 101, "repair.b.ut", ("repair_type", 2)),
            ("repair_car", 101, "repair.t.ut", ("repair_type", 1)),
            ("update_nameplate", 101, "n_plate.ut", ("n_plate", "FAST 1")),
            ("update_loanstatus", 108, "stats.action.extend.ut", ("", "")),
            ("purchase_nt_car", 102, "car_price", ("car_type", 2)),
        ];
        foreach (var (endpoint, unit, price, field) in jobs)
        {
            // Worked out before the job, as the job may change the price shown. With 5,000 coins
            // and a price of 300 it is 4,700, and a second charge would leave 4,400.
            var expected = await demo.Coins() - (await demo.Car(unit)).Int(price);
            // The work is done but its answer does not arrive, which the client sees as an
            // HttpRequestException.
            Server.Faults.Inject(endpoint, Fault.LostAnswer);
            await Assert.ThrowsAsync<HttpRequestException>(() => demo.Post(endpoint, ("unit_id", unit), field));
            // Whatever this repetition answers, what counts is the balance checked next.
            await demo.Post(endpoint, ("unit_id", unit), field);
            // The endpoint is part of both sides so that a failure tells which job it was.
            Assert.Equal((endpoint, expected), (endpoint, await demo.Coins()));
        }

        var car = await demo.Car(101);
        // One level gained, no wear left and the new plate: the jobs took effect and were not
        // merely paid for.
        Assert.Equal(
            (3, 0, 0, "FAST 1", 1),
            (
                car.Int("xp.xp_level"),
                car.Int("repair.b.v"),
                car.Int("repair.t.v"),
                car.Text("n_plate.v"),
                car.Int("upgr_visualization.ug.id")
            )
        );
        Assert.Equal(5, (await demo.Car(108)).Int("stats.r_time"));
        Assert.Equal(0, (await demo.Car(102)).Int("unit_status"));
    }

    [Fact]
    public async Task Nothing_is_done_without_the_coins_the_points_or_the_car()
    {
        var (ada, demo) = (await NewPlayer(), await Demo());
        await ada.Refused("purchase_nt_car", ("unit_id", 124));
        await ada.Refused("upgrade_car_xplevel", ("unit_id", 101));
        // Car 119 is the demo account's, not this player's.
        await ada.Refused("update_nameplate", ("unit_id", 119), ("n_plate", "STOLEN"));
        await demo.Refused("upgrade_car_xplevel", ("unit_id", 122));
        // After three refusals the player has the starting 1,000 coins, and the car is still not
        // owned.
        Assert.Equal((1_000, 7), (await ada.Coins(), (await ada.Car(124)).Int("unit_status")));

        // The accepted 2 and 3 leave 1 point, so there are 6 to spend. 4 and 3 are one too many,
        // and 13 is far too much. -1 and 7 add up to an affordable 6, so they must be refused for
        // the negative part.
        foreach (var (body, luck) in new[] { (4, 3), (-1, 7), (13, 0) })
            await demo.Refused("tuneup_car", Points(body, luck));
        Assert.Equal(1, (await demo.Ok("tuneup_car", Points(2, 3))).Int("rp_balance"));
        Assert.Equal(50, (await demo.Car(119)).Real("upgr.b.p"));

        static (string, object)[] Points(int body, int luck) =>
            [("unit_id", 119), ("body", body), ("luck", luck), ("ai", 0), ("tyre", 0)];
    }

    [Fact]
    public async Task An_offered_loan_is_taken_once_and_goes_back_unless_it_earns_its_keep()
    {
        var (ada, bob, loan) = (await NewPlayer(), await NewPlayer("Bob"), CarRoster.LoanOffer.Id);
        foreach (var player in new[] { ada, bob })
        {
            await player.Ok("claim_unitasset");
            // Declining after claiming is answered normally but takes nothing back, as the status
            // of the selected car shows.
            await player.Ok("decline_unitasset");
        }
        Assert.Equal(1, (await ada.Ok("get_dashboarddetails")).Int("selected_car.car_details.unit_status"));

        // Two wins with the borrowed car earn Bob the right to extend the loan; Ada does not race
        // it.
        Win(Entry(bob, potId: 4, unitId: loan));
        Win(Entry(bob, potId: 4, unitId: loan));
        Assert.Equal(1, (await bob.Car(loan)).Int("stats.action.type"));
        await bob.Ok("update_loanstatus", ("unit_id", loan));

        Clock.Advance(TimeSpan.FromDays(3));
        // Claiming again is no error, but it brings no second loan: training falls back to car 101
        // and the race is refused.
        await ada.Ok("claim_unitasset");
        var training = await ada.Ok("get_trainingmode", ("unit_id", loan));
        Assert.NotEmpty(training.Text("carsoldout"));
        Assert.Equal(101, training.Int("selected_car.car_details.unit_id"));
        Assert.Throws<RefusedException>(() => Entry(ada, unitId: loan));

        // Car selects the car it reads. A car the player does not own must not stay selected, even
        // when the dashboard is asked for it by number.
        await bob.Car(124);
        Assert.Equal(
            loan,
            (await bob.Ok("get_dashboarddetails", ("unit_id", 124))).Int("selected_car.car_details.unit_id")
        );
    }

    [Fact]
    public async Task Each_spin_pays_its_held_slot_once_and_spins_refill_daily()
    {
        var ada = await NewPlayer();
        // Ten days give many different slots a chance to come up, and moving the clock renews the
        // spins.
        for (var day = 0; day < 10; day++, Clock.Advance(TimeSpan.FromDays(1)))
        {
            var spins = 0;
            while (await ada.Ok("get_wheel_data") is var wheel && wheel.Int("spin_left") > 0)
            {
                var slot = wheel.Int("reward_slot_id");
                // Slot 7 has no result to send: asking again brings another slot. It is not
                // counted, and the day still comes to three spins.
                if (slot == 7)
                    continue;
                Assert.Equal(slot, (await ada.Ok("get_wheel_data")).Int("reward_slot_id"));
                // Some other slot from 0 to 6; after 6 comes 0.
                await ada.Refused("update_wheel_result", ("reward_slot_id", (slot + 1) % 7));

                var (coins, car) = (await ada.Coins(), $"{await ada.Car(101)}");
                await ada.Ok("update_wheel_result", ("reward_slot_id", slot));
                // A repeated result is accepted but must not pay again, which the balance below
                // would show.
                await ada.Ok("update_wheel_result", ("reward_slot_id", slot));
                var isCoins = WheelPrizes.Slots[slot].Kind == PrizeKind.Coins;
                Assert.Equal(coins + (isCoins ? WheelPrizes.Slots[slot].Amount : 0), await ada.Coins());
                // A slot of coins leaves car 101 untouched, and any other kind must change it.
                Assert.Equal(isCoins, car == $"{await ada.Car(101)}");
                spins++;
            }
            Assert.Equal(3, spins);
        }
    }

    protected override ServerOptions Configure(ServerOptions options) => options with { CarOffer = true };
}
