/*
 * Starts upgrades, repairs and tune-ups of the selected car and shows their results. A priced
 * button gives its price and question to OfferPricedWork, which goes on to the matching action
 * once the player agrees; the tune-up button places its order directly. Each order carries a form
 * and a reader for the answer, and the reader returns the routine that shows the result. Those
 * routines log the work and play the effect through PlayOnCar, which waits until the effect calls
 * done.
 */
namespace Zelko.Game.Garage;

// Upgrade, repairs and tune-up. A refusal may mean that an earlier answer was lost, so paid work then reads the car again.
public sealed partial class Garage_CarSelection
{
    private const string TyreRepairType = "1";
    private const string BodyRepairType = "2";

    private static UpgradesVfx Effects => UpgradesVfx.instance;

    public void CarUpgradeButton()
    {
        var price = Car.xp.ut;
        OfferPricedWork(price, $"{price}", $"Upgrade cost {price} ZC, click PROCEED to continue", CarUpgradeAction);
    }

    public void CarBodyRepairButton()
    {
        var price = Car.repair.body_repair.ut;
        OfferPricedWork(price, $"{price:N0}", RepairQuestion("Body", price), CarBodyRepairAction);
    }

    public void CarTyreRepairButton()
    {
        var price = Car.repair.tyre_repair.ut;
        OfferPricedWork(price, $"{price}", RepairQuestion("Tyre", price), CarTyreRepairAction);
    }

    public void CarUpgradeAction() =>
        Order(
            new(
                carXpUpgradesBtnAnim,
                "Upgrading",
                "upgrade_car_xplevel",
                UnitForm(),
                answer =>
                {
                    // Read before the routine starts, so ShowUpgrade has the whole result in hand
                    // while it waits.
                    var result = answer.As<CarUpgradeResult>();
                    return wait => ShowUpgrade(wait, result);
                },
                () => RereadCar()
            )
        );

    public void CarBodyRepairAction() => OrderRepair(bodyDamage, Car.repair.body_repair, BodyRepairType, "body", done =>
        {
            // Only the last call receives done, so it alone decides when PlayOnCar brings the
            // panels back.
            Maker.CleanBodyDamage();
            Effects.RepairEffect();
            Effects.Repair(Maker.bodyMat, done);
        });

    public void CarTyreRepairAction() =>
        OrderRepair(tyreDamage, Car.repair.tyre_repair, TyreRepairType, "tyre", done =>
            Effects.RepairWithShaderChanged(Maker.ChangeWheelMat(), done)
        );

    /// <summary>It costs race points and no coins, so nothing is checked or asked.</summary>
    public void CarTuneUPButton()
    {
        // Taken once, so that the form, the effect and the celebration all use the same points.
        var points = tuneUpTab.Pending;
        var form = new Dictionary<string, string>(UnitForm())
        {
            ["body"] = $"{points.Body}",
            ["luck"] = $"{points.Luck}",
            ["ai"] = $"{points.Chip}",
            ["tyre"] = $"{points.Tyre}",
        };
        Order(new(tuneUpBtnAnim, "Tuning", "tuneup_car", form, answer =>
            {
                // The key is matched without regard to case. If none fits, FirstOrDefault yields
                // an empty pair whose Value is null, and Commit is then given null instead of a
                // number.
                var left = answer.jObject.FirstOrDefault(member =>
                    member.Key.Equals("rp_balance", StringComparison.OrdinalIgnoreCase)
                );
                // Done while the answer is read, so the car has its new values even if the routine
                // that shows them is stopped.
                Car.upgr = tuneUpTab.Commit(left.Value is null ? null : Json.Read<int>(left.Value));
                return wait => ShowTuneUp(wait, points);
            }));
    }

    private static string RepairQuestion(string part, int price) =>
        $"{part} repair will cost {price} ZC, tap PROCEED to repair.";

    private void OrderRepair(DamageGauge gauge, RepairSystem wear, string type, string part, Action<Action> effect)
    {
        var form = new Dictionary<string, string>(UnitForm()) { ["repair_type"] = type };
        // The answer's content is ignored: success alone is enough to start ShowRepair.
        Order(new(gauge.repairButton, "Repairing", "repair_car", form, _ => ShowRepair, () => RereadCar()));

        async Task ShowRepair(Wait wait)
        {
            LogGarage("repair", part);
            await PlayOnCar(wait, SoundType.GarageRepairButton, effect);
            await wait.Seconds(PanelReturnSeconds);
            // The gauge is given the old wear, so the wear is set to 0 only after the count has
            // ended.
            await gauge.CountDown(wear.v);
            (wear.v, wear.c_s_btn) = (0, "N");
        }
    }

    private async Task ShowUpgrade(Wait wait, CarUpgradeResult result)
    {
        LogGarage("car_upgrade", $"level_number_{result.lvl}");
        // Both counts run side by side from the car's old level and race points, so they have to
        // finish before the lines below replace those values.
        await Tween
            .Sequence()
            .Join(xpPanel.CountUp(Car.xp.xp_level, result))
            .Join(tuneUpTab.CountUp(Car.upgr.race_point, result.rp))
            .Delayed(0.2f);

        Car.xp = result.AppliedTo(Car.xp);
        Car.upgr.race_point = result.rp;
        // An answer without lights leaves the car's present visualization in place.
        if (result.upgr_visualization is { } lights)
        {
            Car.upgr_visualization = lights;
            Maker.UpgradeVisualization();
        }

        await PlayOnCar(wait, SoundType.GarageCarUpgradeButton, done => Effects.UpgradeCar(CarOnShow, done));
    }

    private async Task ShowTuneUp(Wait wait, TunePoints points)
    {
        LogGarage("car_upgrade", "tuned_up");
        // Awaited before PlayOnCar, which clears the panels from view.
        await tuneUpTab.FillToPending();
        await PlayOnCar(wait, SoundType.GarageTuneUpButton, done =>
            Effects.TuneVfx(points.Body, points.Luck, points.Chip, points.Tyre, Maker.bodyMat, CarOnShow, done)
        );
        await wait.Seconds(PanelReturnSeconds);
        tuneUpTab.Celebrate(points);
    }
}
