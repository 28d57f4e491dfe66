/*
 * Show fills the whole panel from one player's race result, in a single pass. It takes the car's
 * picture and highest-level check partly from MySocketManager and the selected car, and everything
 * else from the result itself. ShowCondition draws the wear gauges, and OfferUpgrade comes last to
 * swap the experience figure for a pulsing upgrade button when the level is full.
 */
namespace Zelko.Game.Presentation;

/// <summary>What an online race did to the player's car: its experience, wear and charge.</summary>
public sealed class ResultCarPanel
{
    private const int HighestLevel = 30;
    private const int LoanedCarType = 1;
    private const float PulseScale = 1.2f,
        PulseSeconds = 0.5f;

    public required KeyedPicture carIcon { get; init; }
    public required Label levelTitle { get; init; }
    public required Label levelOfMax { get; init; }

    /// <summary>Hidden for a car on loan, which earns nothing.</summary>
    public required Node experienceArea { get; init; }

    public required Node experienceSlider { get; init; }
    public required Node maxReachedPanel { get; init; }
    public required Image experienceBar { get; init; }
    public required Label minimumText { get; init; }
    public required Label maximumText { get; init; }
    public required Label currentText { get; init; }
    public required Label earnedText { get; init; }
    public required CustomButton upgradeAvailableBtn { get; init; }
    public required (Label Text, Image Bar) body { get; init; }
    public required (Label Text, Image Bar) tyres { get; init; }
    public required Label chargeText { get; init; }

    public void Show(MySocketManager.ResultEachPlayerData player)
    {
        // A result that arrives in the menus after a restart does not know the car, which is then the selected one.
        var selected = GameDataManager.instance.selectedCarDetails;
        // The raced unit's id wins when it is above 0, so id 12 shows "Sprite_12"; otherwise the
        // selected car's id is used.
        carIcon.Show($"Sprite_{(MySocketManager.instance.unit_id is > 0 and var raced ? raced : selected?.unit_id)}");
        (levelTitle.Value, levelOfMax.Value) = ($"LEVEL {player.car_l}", $"{player.car_l}/{player.car_max_l}");
        chargeText.Value = player.c_cr;
        ShowCondition(body, player.b_rp);
        ShowCondition(tyres, player.t_rp);

        experienceArea.Active = player.car_type != LoanedCarType;
        // With no selected car or no experience data the comparison with null is false, so the
        // slider shows instead of this panel.
        maxReachedPanel.Active = selected?.xp?.xp_level >= HighestLevel;
        experienceSlider.Active = !maxReachedPanel.Active;
        (minimumText.Value, maximumText.Value) = ($"{player.car_min_xp} XP", $"{player.car_max_xp} XP");
        (currentText.Value, earnedText.Value) = ($"{player.car_c_xp} XP", $"(+{player.e_car_xp} XP)");
        experienceBar.Fill = ExperienceMeter.Share(player.car_c_xp, player.car_min_xp, player.car_max_xp);
        OfferUpgrade(player.car_c_xp == player.car_max_xp);
    }

    /// <summary>
    /// Dividing by 100f keeps the fraction: 75 is written as "75" and fills 0.75 of the bar.
    /// </summary>
    private static void ShowCondition((Label Text, Image Bar) gauge, int percent) =>
        (gauge.Text.Value, gauge.Bar.Fill) = ($"{percent}", percent / 100f);

    private void OfferUpgrade(bool isAvailable)
    {
        (upgradeAvailableBtn.Node.Active, currentText.Active) = (isAvailable, !isAvailable);
        var caption = upgradeAvailableBtn.Caption;
        // Show may run again while the caption is pulsing, so the old tween is stopped and the
        // size reset before another begins.
        caption.KillTweens();
        caption.LocalScale = Vector3.One;
        if (isAvailable)
            caption.ScaleTo(PulseScale, PulseSeconds).Looping(LoopMode.Yoyo);
    }
}
