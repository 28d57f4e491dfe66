/*
 * Follows the choice of a car from the strip to the stage, the dashboard and the race, including
 * choices that fail halfway. The journeys compare several views of one choice: the car on show
 * (Car), the player's record (Player.SelectedCar) and the lit cell (LitCar), which must agree once
 * the garage has settled. Other journeys check the panels and timers that depend on a car's
 * status. Each starts from the demo account, and the unit numbers from GarageJourney stand for its
 * cars.
 */
using Zelko.Server.Faults;
using Zelko.World.Tables;

namespace Zelko.Journeys.Garage;

public sealed class CarChoiceJourneys : GarageJourney
{
    [Fact]
    public void A_chosen_car_replaces_the_old_one_on_the_dashboard_after_a_restart_and_in_the_race()
    {
        Open(stats: true);
        // Both values are kept now because CarNode and Car follow the car on show and would give
        // the new car's values after the choice.
        var (oldCar, oldSpeed) = (CarNode, Car.attr.top_speedData.vis.value);
        // Clicking the car that is already selected must not rebuild it, so the very same node has
        // to be on stage a second later.
        Play.ClickCar(Selected);
        Play.Wait(1f);
        Assert.Equal((oldCar, Selected), (CarNode, LitCar));

        Play.ChooseCar(Damaged);
        Play.Click("ATTRIBUTES");
        Assert.True(oldCar.IsGone);
        Assert.True(Play.Shows("EMBER") && Play.Shows(" KMPH") && !Play.Shows($"{oldSpeed} KMPH"));
        Assert.Equal(Damaged, LitCar);

        Play.LeaveGarage();
        Assert.True(CarNode.IsActive);
        Restart();
        Assert.Equal(Damaged, Car.unit_id);

        Play.EnterGarage();
        Play.Click("RACE");
        Play.StartTraining();
        Assert.Equal(Damaged, Play.Car.carMaker.carDetails.unit_id);
        Assert.DoesNotContain(Player.myCarsList, key => key.StartsWith("Sprite_", StringComparison.Ordinal));
    }

    [Fact]
    public void The_arrows_step_through_the_cars_one_at_a_time_and_vanish_at_the_ends()
    {
        Open();
        var strip = Garage.carPagelistManager;
        var (next, previous) = (strip.nextButton!, strip.prevButton!);
        // An arrow counts as shown only when it is both active and interactable, so one that is
        // merely greyed out counts as gone.
        bool Shows(Button arrow) => arrow.Node.IsActive && arrow.Interactable;

        strip.SelectedIndex = 0;
        Play.WaitForGarage();
        Assert.Equal((true, false), (Shows(next), Shows(previous)));

        // The list starts with the car at index 0 and grows by one per click. Waiting for the lit
        // car to change comes before waiting for the garage, which could otherwise still be
        // settled from the previous step.
        List<int> lit = [LitCar];
        while (Shows(next))
        {
            Play.Click(next.Widget);
            Play.WaitUntil(() => LitCar != lit[^1]);
            Play.WaitForGarage();
            lit.Add(LitCar);
        }

        // Distinct ids equal to maxSize prove that no car was skipped. With five cars, four clicks
        // give five ids and end at index 4.
        Assert.Equal(strip.maxSize, lit.Distinct().Count());
        Assert.Equal((strip.maxSize - 1, false, true), (strip.SelectedIndex, Shows(next), Shows(previous)));
        Assert.Equal(lit[^1], Car.unit_id);

        Play.Click(previous.Widget);
        Play.WaitUntil(() => LitCar == lit[^2]);
        Play.WaitForGarage();
        Assert.Equal((true, true), (Shows(next), Shows(previous)));
    }

    [Fact]
    public void A_choice_that_fails_leaves_the_car_on_show_selected_and_can_be_made_again()
    {
        // The faults are wrapped in lambdas so that each is injected just before its own attempt.
        // The first two hit the request that stores the choice, while the third leaves that
        // request alone and makes the car's model fail to load.
        Open();
        (Action Break, string Button)[] failures =
        [
            (() => Play.Server.Faults.Inject("set_lastselectedcar", Fault.Refusal), "OK"),
            (() => Play.Server.Faults.Inject("set_lastselectedcar", Fault.Dropped), "CANCEL"),
            (() => BreakDownloadOf($"BaseCar_{CarRoster.Get(Damaged).Model.Id}"), "OK"),
        ];
        foreach (var (fail, button) in failures)
        {
            fail();
            Play.ClickCar(Damaged);
            Answer(button);
            Play.WaitForGarage();
            Assert.Equal((Selected, Selected, Selected), (Car.unit_id, Player.SelectedCar.unit_id, LitCar));
            Assert.True(CarNode.IsActive);
        }

        // BreakDownloadOf injects its fault with Always, so it must be cleared before the restart.
        // The restart then shows that none of the failed choices was kept.
        Play.Server.Faults.Clear();
        Restart();
        Assert.Equal(Selected, Car.unit_id);
        Play.EnterGarage();
        Play.ChooseCar(Damaged);
    }

    [Fact]
    public void Two_quick_choices_build_one_car_and_a_failed_build_gives_the_car_on_show_back()
    {
        Open();
        var strip = Garage.carPagelistManager;
        // Picks the two cells to the left of the selected car, so that car must stand at index 2
        // or higher.
        var (first, second) = (strip.SelectedIndex - 1, strip.SelectedIndex - 2);
        var unit = Assert.IsType<CarSelectionItem>(strip.GetCellAtIndex(second)).UnitId;
        var body = Play.Bake.Bundles.Single(bundle => bundle.Info.Name == $"cars/base-{CarRoster.Get(unit).Model.Id}");
        // Only the second car's body is made unloadable: its cached file is deleted and a new
        // download is refused. The last choice is thus the one that fails, and the car from before
        // both choices must come back.
        File.Delete(new BundleCache(Play.Device.DataFolder).PathOf(body.Info));
        Play.Server.Faults.Inject(body.Info.FileName, Fault.HttpError, FaultOptions.Always);

        // Both answers come before either build starts, as after a tap on an arrow and then on a car.
        Garage.UpdateAsLastSelectedCar(first);
        Garage.UpdateAsLastSelectedCar(second);
        Answer("OK");
        Play.WaitForGarage();
        Assert.False(PopupManager.instance.isActive);
        Assert.Equal((Selected, Selected, Selected), (Car.unit_id, Player.SelectedCar.unit_id, LitCar));
        Assert.True(CarNode.IsActive);
        // One CarSettings on the stage means that neither the overtaken first build nor the failed
        // second one left a car behind.
        Assert.Single(Stage.FindAll<CarSettings>());

        Play.Server.Faults.Clear();
        // The same pair without the fault must end with the second car, as the later choice wins.
        Garage.UpdateAsLastSelectedCar(first);
        Garage.UpdateAsLastSelectedCar(second);
        Play.WaitUntil(() => Car.unit_id == unit && Maker.isCarBuilt);
        Play.WaitForGarage();
        Assert.Single(Stage.FindAll<CarSettings>());
    }

    [Fact]
    public void The_car_that_the_server_names_is_built_once_on_entry_and_a_locked_one_is_left_behind()
    {
        Play.SignInAsDemo();
        // The choice is sent straight to the server, past the garage's own controls, so that the
        // locked car is already the last selected one when the garage opens.
        NetworkManager.instance.GetApiData("set_lastselectedcar_v2", new() { ["unit_id"] = $"{TooDear}" }, null);

        Play.EnterGarage();
        Assert.Equal((TooDear, TooDear), (Car.unit_id, LitCar));
        Assert.Single(Stage.FindAll<CarSettings>());

        Play.LeaveGarage();
        // A locked car may be looked at but not taken out, so leaving puts the player's own car
        // back on show.
        Assert.Equal(Selected, Car.unit_id);
        Assert.True(CarNode.IsActive);
    }

    [Fact]
    public void Each_status_has_its_own_panel_and_only_cars_at_hand_may_race()
    {
        // Intersect keeps the order of this list, so the expected arrays below must follow it too:
        // a loan gives ON LOAN before RACE. It compares whole texts, so a mark inside a longer
        // text does not count.
        string[] marks = ["ON LOAN", "RENTED OUT", "SOLD OUT", "LOCKED", "BUY", "RACE"];
        (int Unit, string[] Shown)[] cars =
        [
            (SoldOut, ["SOLD OUT"]),
            (LoanToExtend, ["ON LOAN", "RACE"]),
            (Cheapest, ["LOCKED", "BUY"]),
            (RentedOut, ["RENTED OUT"]),
            (RentedIn, ["RACE"]),
            (ForSale, []),
            (ForRent, []),
            (TopLevel, ["RACE"]),
        ];
        Open();
        foreach (var (unit, shown) in cars)
        {
            Play.ChooseCar(unit);
            Assert.Equal(shown, marks.Intersect(Play.Texts));

            // The maps tab must offer the race under the same condition as the cars tab, and
            // coming back must restore the same panel.
            Play.Click("MAPS");
            Play.Wait(1f);
            Assert.Equal(shown.Contains("RACE"), OffersRace);
            Play.Click("CARS");
            Play.WaitForGarage();
            Assert.Equal(shown, marks.Intersect(Play.Texts));
        }
    }

    [Fact]
    public void The_loan_and_the_charge_count_down_side_by_side_and_stop_with_their_car()
    {
        Open(stats: true);
        var (charge, loan) = (Garage.chargeDisplay.chargeTimer_Text, Garage.loanPanel.remainingTime_Text);
        var before = charge.Value;
        Play.Wait(3f);
        Assert.Matches(@"^13:\d\d$", charge.Value);
        Assert.NotEqual(before, charge.Value);

        // From here the charge must read 00:00 even after a minute, which it would not if the
        // previous car's countdown were still writing to the shared text.
        Play.ChooseCar(LoanToOwn);
        Assert.Equal("REMAINING TIME [ 17h:59m ]", loan.Value);
        Play.Wait(60f);
        Assert.Equal(("REMAINING TIME [ 17h:58m ]", "00:00"), (loan.Value, charge.Value));

        // This loan is shown in days. After two seconds the hours and minutes of the previous loan
        // must not have overwritten it.
        Play.ChooseCar(LoanToExtend);
        Play.Wait(2f);
        Assert.Matches(@"\[ \d DAYS \]", loan.Value);
    }

    [Fact]
    public void A_loan_is_extended_for_coins_or_becomes_the_players_own()
    {
        Open(LoanToExtend, stats: true);
        var (balance, days) = (Play.Balance, Car.stats.remainingtime);
        Assert.True(Play.Shows("cannot be upgraded"));
        Play.Click("EXTEND");
        // Declining must leave the offer open, so the same button is pressed again before the text
        // is checked.
        Play.Click("NO");
        Play.Click("EXTEND");
        Assert.Contains(" EXTEND 3 DAYS OF LOAN FOR 300 UT", Play.Texts);

        // The first extension is refused and the second goes through, so a balance lower by
        // exactly 300 also shows that the refusal cost nothing.
        Play.Server.Faults.Inject("update_loanstatus", Fault.Refusal);
        Play.Click("YES");
        Play.WaitForText("not possible");
        Answer("OK");
        Play.Click("EXTEND");
        Play.Click("YES");
        Play.WaitForScreen(ScreenName.CoinAnimationScreen);
        Play.WaitForGarage();
        Assert.Equal(balance - 300, Play.Balance);
        Assert.True(Play.Shows($"[ {days + 3} DAYS ]"));

        Play.ChooseCar(LoanToOwn);
        Play.Click("OWN IT");
        Play.WaitForGarage();
        // The balance is still only 300 lower, so taking over the loaned car is free.
        Assert.Equal((CarTypeEnum.Default, balance - 300), (Car.unit_status, Play.Balance));
        Assert.False(Play.Shows("ON LOAN") || Play.Shows("cannot be upgraded"));
    }

    [Fact]
    public void A_rented_out_car_shows_a_bar_for_each_day_that_the_server_sent()
    {
        Open(RentedOut);
        var week = Car.stats.carEarnings;
        Assert.Equal(7, week.Count(day => day.yValue > 0));
        foreach (var days in (int[])[7, 3])
        {
            // Shortens the list that the game itself holds, so the next opening of the panel sees
            // fewer days. The first pass removes nothing and the second removes four of seven.
            week.RemoveRange(days, week.Count - days);
            Play.Click("Earnings");
            Play.Wait(1f);
            // Bars hold a hundredth of the day's value, so 50 gives 0.5. Days without data must be
            // zero: after the cut to three, four zeros follow, and bars left from the first pass
            // would fail here.
            Assert.Equal(
                [.. week.Select(day => day.yValue / 100f), .. new float[7 - days]],
                Garage.ownerPanel.days.Select(day => day.Bar.Value)
            );
            Play.Press(Key.Escape);
            Play.WaitForGarage();
        }
    }
}
