/*
 * Checks the paid and unpaid work on a car: repairs, upgrades, tuning and the number plate. Most
 * journeys open the damaged car, start work with a button, answer the popup and wait until the
 * garage is free again. They then compare the balance, the car's values and the buttons, sometimes
 * with the total of the server's ledger. WatchCaptions and the local helpers observe on each tick
 * or poll what is visible only while the work runs.
 */
using Zelko.Server.Faults;
using Zelko.World.Tables;

namespace Zelko.Journeys.Garage;

public sealed class WorkshopJourneys : GarageJourney
{
    private IReadOnlyList<RPTuneUpgradeItem> Rows => Garage.tuneUpTab.upgradesItems;

    [Fact]
    public void Racing_repairing_upgrading_tuning_and_buying_keep_the_balance_right_through_a_restart()
    {
        Open(Damaged);
        // Noted before the race, which must add tyre wear and earn coins.
        var (wearBefore, balance) = (Car.repair.tyre_repair.v, Play.Balance);
        Play.Click("RACE");
        Play.StartTraining();
        Play.SkipIntro();
        Play.DriveToFinish();
        Play.Click("CONTINUE", seconds: 30f);
        Play.WaitForScreen(ScreenName.ModeSelectionScreen);
        Play.Click("BACK");
        Play.EnterGarage();
        Assert.True(Car.repair.tyre_repair.v > wearBefore);
        Assert.True(Play.Balance > balance);
        balance = Play.Balance;
        // The balance in the game is checked against the server's ledger, so a sum that is wrong
        // on only one side is noticed.
        Assert.Equal(Play.Server.LedgerTotal(Player.EmailId), balance);

        Play.Click("STATS");
        (CustomButton Button, int Price)[] jobs =
        [
            (Garage.bodyRepairBtnAnim, Car.repair.body_repair.ut),
            (Garage.tyreRepairBtnAnim, Car.repair.tyre_repair.ut),
            (Garage.carXpUpgradesBtnAnim, Car.xp.ut),
        ];
        foreach (var (button, price) in jobs)
        {
            Pay(button);
            // The expected balance is lowered inside the assertion and carried over to the next
            // job, so an error in one job is not hidden by a later one.
            Assert.Equal(balance -= price, Play.Balance);
            Assert.Equal(Play.Server.LedgerTotal(Player.EmailId), balance);
            Assert.False(button.isInteractable);
        }

        Assert.Equal(("0", "0"), (Garage.bodyDamage.damage_Text.Value, Garage.tyreDamage.damage_Text.Value));
        Assert.True(Play.Shows("4 RP"));
        // One of the four points goes into the last row. Tuning costs no coins, and after the
        // restart three points remain and tyre_durabality stands at 1.
        Play.Click(Rows[3].addBtn);
        Play.Click("TUNE UP");
        Play.WaitForGarage();
        Assert.Equal(balance, Play.Balance);

        Play.ChooseCar(Cheapest);
        Play.Click("BUY");
        Answer("YES");
        Play.WaitForGarage();
        Assert.Equal(balance -= Car.car_price, Play.Balance);
        Assert.Equal(Play.Server.LedgerTotal(Player.EmailId), balance);

        Restart();
        Assert.Equal((Cheapest, balance), (Car.unit_id, Play.Balance));
        Play.EnterGarage();
        Play.ChooseCar(Damaged);
        Assert.Equal((0, 0), (Car.repair.body_repair.v, Car.repair.tyre_repair.v));
        Assert.Equal((3, 3, 1), (Car.xp.xp_level, Car.upgr.race_point, Car.upgr.tyre_durabality.current));
    }

    [Fact]
    public void An_upgraded_car_gets_further_from_a_standing_start()
    {
        Play.SignInAsDemo();
        var before = Sprint();
        Play.EnterGarage();
        Play.Click("STATS");
        Pay(Garage.carXpUpgradesBtnAnim);
        Play.LeaveGarage();
        var after = Sprint();

        // Two sprints of one car differ by about a tenth of a metre.
        Assert.True(after > before + 0.25f, $"{before} m, then {after} m");

        // Measures the straight distance covered in four seconds of full throttle, on the same map
        // and without traffic, so that the upgrade is the main difference. The restart comes after
        // the measurement and brings the game back to the main menu for the next step.
        float Sprint()
        {
            Play.StartTraining(MapUnits.All[0], traffic: false);
            Play.SkipIntro();
            var start = Play.Car.Node.Position;
            Play.Hold(4f, Key.W);
            var metres = Vector3.Distance(start, Play.Car.Node.Position);
            Restart();
            return metres;
        }
    }

    [Fact]
    public void A_repair_flashes_green_an_upgrade_sparkles_and_neither_can_be_interrupted()
    {
        Open(Damaged, stats: true);
        // Must be set up before the first click, or a caption shown early in the request would be
        // missed.
        var captions = WatchCaptions("Repairing", "Upgrading");
        Play.Click(Garage.bodyRepairBtnAnim);
        Play.WaitForText("Body repair will cost 138 ZC, tap PROCEED to repair.");
        Answer("PROCEED");
        Assert.True(Maker.bodyMat is { EmissionEnabled: true, Emission: var glow } && glow.G > glow.R);
        Assert.False(Maker.carDamage?.Active);
        Play.WaitForGarage();

        // The count before the upgrade is the reference: there must be more effects during the
        // sparkle and exactly as many as before when it is over.
        var effects = Stage.FindAll<ParticleSystem>().Count;
        Play.Click("UPGRADE");
        Answer("PROCEED");
        // The condition does more than wait. Each poll checks that nothing can be clicked and
        // presses Escape, so interruptions are tried until the upgrade's effect view appears.
        Play.WaitUntil(() =>
        {
            Assert.Empty(Play.Clickable);
            Play.Press(Key.Escape);
            return Garage.GarageModeView == Garage_CarSelection.GarageModeEnum.UpgradeVFXView;
        });
        Assert.True(Stage.FindAll<ParticleSystem>().Count > effects);
        Play.WaitForGarage();
        Assert.Equal(effects, Stage.FindAll<ParticleSystem>().Count);
        Assert.Contains(" LVL \n3", Play.Texts);
        Assert.Equal(["Repairing", "Upgrading"], captions);
    }

    /// <summary>The captions that the work buttons showed while their requests were out, in order.</summary>
    private List<string> WatchCaptions(params string[] captions)
    {
        // The list is returned at once and filled later by the tick handler. Each caption enters
        // once, at its first appearance, so repeated work does not lengthen it.
        List<string> seen = [];
        Play.Ticked += () =>
        {
            foreach (var caption in captions)
            {
                if (!seen.Contains(caption) && Play.Texts.Contains(caption))
                    seen.Add(caption);
            }
        };
        return seen;
    }

    /// <summary>
    /// The last value says whether the job ends up paid. With Silence the retry does the work,
    /// while with LostAnswer it was done the first time and the retry must not charge again.
    /// </summary>
    [Theory]
    [InlineData(Fault.Refusal, "OK", 0)]
    [InlineData(Fault.Dropped, "CANCEL", 0)]
    [InlineData(Fault.Silence, "RETRY", 1)]
    [InlineData(Fault.LostAnswer, "RETRY", 1)]
    public void Work_that_goes_wrong_is_paid_once_or_not_at_all_and_leaves_no_blocker(
        Fault fault,
        string button,
        int paid
    )
    {
        Open(Damaged, stats: true);
        var balance = Play.Balance;
        (string Endpoint, CustomButton Button, int Price)[] jobs =
        [
            ("repair_car", Garage.bodyRepairBtnAnim, Car.repair.body_repair.ut),
            ("upgrade_car", Garage.carXpUpgradesBtnAnim, Car.xp.ut),
        ];
        foreach (var (endpoint, work, price) in jobs)
        {
            Play.Server.Faults.Inject(endpoint, fault);
            Play.Click(work);
            Answer("PROCEED");
            Answer(button);
            // Some faults bring a second popup after the first answer and others do not, so it is
            // closed only if present.
            if (PopupManager.instance.isActive)
                Answer("OK");
            Play.WaitForGarage();
            // With paid at 0 the balance must not move, and with 1 it falls by the price once,
            // however many requests were sent.
            Assert.Equal(balance -= paid * price, Play.Balance);
            Assert.Equal(paid == 0, work.isInteractable);
        }

        // The car starts at level 2, so a paid upgrade gives 3. Body damage remains only if the
        // repair was not paid.
        Assert.Equal((2 + paid, paid == 0), (Car.xp.xp_level, Car.repair.body_repair.v > 0));
    }

    [Fact]
    public void Paid_work_whose_answer_cannot_be_read_is_not_offered_again()
    {
        Open(Damaged, stats: true);
        // The ledger is used instead of the balance on show, since the game cannot read the answer
        // that would tell it the new sum.
        var (balance, price) = (Play.Server.LedgerTotal(Player.EmailId), Car.repair.body_repair.ut);
        Play.Server.Faults.Inject("repair_car", Fault.WordyCode);
        Play.Click(Garage.bodyRepairBtnAnim);
        Answer("PROCEED");

        Play.WaitUntil(() => PopupManager.instance.isActive);
        // The server has already taken the payment, so the popup must not invite the player to
        // send the work again.
        Assert.False(Play.Shows("RETRY"));
        Answer("OK");
        Play.Wait(1f);
        Assert.Equal(balance - price, Play.Server.LedgerTotal(Player.EmailId));
        Assert.False(Garage.blockerImgGO.Active);
        Assert.True(Garage.bodyRepairBtnAnim.isInteractable);
    }

    [Fact]
    public void Points_move_between_rows_and_the_tune_up_plays_only_the_chosen_effects()
    {
        Open(Damaged, stats: true);
        var captions = WatchCaptions("Tuning");
        Assert.False(Garage.tuneUpBtnAnim.isInteractable);
        // This point is never confirmed. Opening the AI tab and coming back must return it, which
        // is why 2 RP are free again afterwards.
        Play.Click(Rows[1].addBtn);
        Play.Click("AI MODE");
        Play.Wait(1f);
        Assert.Equal(5, Garage.aiTab.aiSliders.Count(bar => bar.Value > 0f));
        Play.Click("UPGRADES");
        Assert.True(Play.Shows("2 RP"));

        Play.Click(Rows[0].addBtn);
        Play.Click(Rows[0].addBtn);
        // With both points in the first row, no row can take another, and only that row has one to
        // give back.
        Assert.DoesNotContain(Rows, row => row.addBtn.isInteractable);
        Assert.Equal([Rows[0]], Rows.Where(row => row.minusBtn.isInteractable));
        Play.Click(Rows[0].minusBtn);
        Play.Server.Faults.Inject("tuneup_car", Fault.Refusal);
        Play.Click("TUNE UP");
        Answer("OK");
        // A refused tune-up must keep the points as they were set, so that the same choice can be
        // sent again.
        Assert.Equal(new TunePoints(1, 0, 0, 0), Garage.tuneUpTab.Pending);
        // The first row's work flashes the body red without adding a part, and the third row's
        // work below adds a part without the flash.
        Assert.Equal((true, false), TuneUp());

        Play.Click(Rows[2].addBtn);
        Assert.Equal((false, true), TuneUp());
        Assert.Equal(["1/20", "0/20", "1/20", "0/20"], Rows.Select(row => row.progressTxt.Value));
        Assert.Equal(["Tuning"], captions);

        (bool FlashedRed, bool RaisedChip) TuneUp()
        {
            // Counts the car's parts beforehand, so that a chip shows up as an extra child. Both
            // signs are short-lived, so they are latched on each poll until the blocker goes.
            var (red, chip, parts) = (false, false, CarNode.Children.Count);
            Play.Click("TUNE UP");
            Play.WaitUntil(() =>
            {
                red |= Maker.bodyMat is { EmissionEnabled: true, Emission: var glow } && glow.R > glow.G;
                chip |= CarNode.Children.Count > parts;
                return !Garage.blockerImgGO.Active;
            });
            return (red, chip);
        }
    }

    [Fact]
    public void The_plate_follows_the_typing_and_is_kept_only_when_the_server_agrees()
    {
        Open();
        var balance = Play.Balance;
        Play.Click("CHANGE PLATE");
        // Without its outer spaces this text has two characters, one below the minimum of three,
        // so SAVE stays disabled.
        Play.Fill(" AB ");
        Assert.False(Garage.saveBtnHold.isInteractable);
        Play.Fill("ONE  TWO THREE FOUR");
        // The double space becomes one and the text is cut at 16 characters: ONE TWO THREE takes
        // 13, a space makes 14, and FO fills the rest.
        Assert.Equal("ONE TWO THREE FO", PlateOnCar);
        Play.Press(Key.Escape);
        Play.WaitForGarage();
        Assert.Equal("DEMO 1", PlateOnCar);

        Play.Click("CHANGE PLATE");
        // Six characters pass the length check, so SAVE is possible, and the refusal for the
        // punctuation only comes after PROCEED. Neither the plate nor the balance may change.
        Play.Fill("WHAT?!");
        Play.Click("SAVE");
        Answer("PROCEED");
        Play.WaitForText("3 to 16 letters");
        Answer("OK");
        Assert.Equal(("DEMO 1", balance), (Car.n_plate.num_Value, Play.Balance));

        // The refusal leaves the editor open, so the next text is typed without pressing CHANGE
        // PLATE again.
        Play.Fill("NIGHT OWL");
        // The lost answer makes the player confirm twice, yet the balance after the restart may be
        // only 150 lower.
        Play.Server.Faults.Inject("update_nameplate", Fault.LostAnswer);
        Play.Press(Key.Enter);
        Answer("PROCEED");
        Answer("RETRY");
        Answer("PROCEED");
        Play.WaitForGarage();
        Restart();
        Assert.Equal(("NIGHT OWL", balance - 150), (PlateOnCar, Play.Balance));
    }

    [Fact]
    public void Half_a_coin_too_few_stops_all_paid_work_before_it_is_offered()
    {
        Open(Damaged, stats: true);
        // Sets the balance half a coin below the price of the tyre repair. With a price of 100 it
        // would be 99.5, which must not be rounded up to enough. The other jobs must be refused at
        // this sum as well.
        Player.profileDetails.UpdatePlayerUt(Car.repair.tyre_repair.ut - 0.5f, false);
        foreach (
            var work in (CustomButton[])
                [Garage.bodyRepairBtnAnim, Garage.tyreRepairBtnAnim, Garage.carXpUpgradesBtnAnim]
        )
        {
            Play.Click(work);
            Play.WaitForText("ZC Required.");
            Answer("OK");
        }

        Play.Click("CHANGE PLATE");
        Assert.True(Play.Shows("Required ZC of 150 to Change Number Plate."));

        // Exactly the price is enough, so the offer must now appear.
        Player.profileDetails.UpdatePlayerUt(Car.repair.tyre_repair.ut, false);
        Play.Click(Garage.tyreRepairBtnAnim);
        Play.WaitForText("tap PROCEED");
    }
}
