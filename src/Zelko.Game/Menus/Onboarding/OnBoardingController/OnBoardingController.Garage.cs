/*
 * Steps a new player through the garage's controls. GarageOnBoarding lights the overlay with the
 * first hint, and each call of GarageFlow raises garageselection_Index and shows the hint with
 * that number. After the last one it hides the overlay, saves the tour as complete and opens the
 * shop. ShowGarageHint turns a step into a control, a text and a place, and hands them to
 * ShowHint, which moves the highlight.
 */
namespace Zelko.Game.Menus;

// The tour of the garage: one hint for each press of GOT IT, and the shop at the end.
public sealed partial class OnBoardingController
{
    /// <summary>
    /// The signs of a place also choose the arrow in ShowHint. Here Y is not negative and X is, so
    /// the box is anchored left with an arrow pointing right.
    /// </summary>
    private static readonly Vector2 GarageHintPlace = new(-645f, 45f);
    /// <summary>
    /// A negative Y puts the box below its control, centred, with the arrow pointing up.
    /// </summary>
    private static readonly Vector2 ShopHintPlace = new(-160f, -280f);

    /// <summary>By <see cref="GarageOnBoardingFlow"/>.</summary>
    private static readonly (Func<Garage_CarSelection, Widget> Control, string Text)[] GarageHints =
    [
        (
            garage => garage.attributesBtn_Rect,
            "View the performance statistics of the <color=#E5AD0F>Car’s Top Speed, Acceleration, Handling & Brake.</color>"
        ),
        (
            garage => garage.bodyRepairBtnAnim.Widget,
            "Repair <color=#E5AD0F>Body Damage</color> caused, to achieve top speed."
        ),
        (
            garage => garage.tyreRepairBtnAnim.Widget,
            "Repair <color=#E5AD0F>Tyre Damage</color> caused, for better road grip."
        ),
        (
            garage => garage.carXpUpgradesBtnAnim.Widget,
            "Once your car reaches maximum XP, <color=#E5AD0F>Upgrade</color> to the next level & \ncollect <color=#E5AD0F>Race Points (RP).</color>"
        ),
        (
            garage => garage.upgradesOpenBtn_Rect,
            "You can use the <color=#E5AD0F>Race points (RP)</color> to increase your <color=#E5AD0F>Car’s Body & Tyre durability, Luck factor & AI learning ability.</color>"
        ),
        (
            garage => garage.tuneUpBtnAnim.Widget,
            "Don’t forget to <color=#E5AD0F>Tune up</color> after\nusing <color=#E5AD0F>Race Points (RP).</color>"
        ),
        (garage => garage.changeNamePlate_Rect, "You can change the <color=#E5AD0F>Nameplate</color> of the car. "),
        (
            garage => garage.aiBtn_Rect,
            "Check the <color=#E5AD0F>Car’s AI stats</color> learnt from you for the autonomous mode in the future!"
        ),
        (
            _ => Dashboard.shopButtonRect,
            "Grab exciting deals from <color=#E5AD0F>ZELKO Shop</color> to unlock stunning cars & participate\nin POT mode!"
        ),
    ];

    /// <summary>
    /// Each value is an index into GarageHints, so both must keep the same order and length:
    /// GarageAttributesBtn is 0 and takes the first hint, LandingScreenShopBtn is 8 and takes the
    /// ninth. The shop step must stay last, because GarageFlow ends the tour once the index reaches
    /// it.
    /// </summary>
    public enum GarageOnBoardingFlow
    {
        GarageAttributesBtn,
        GarageBodyRepairBtn,
        GarageTyreRepairBtn,
        GarageCarUpgradeBtn,
        GarageUpgradesBtn,
        TuneUpBtn,
        GarageChangeNumPlateBtn,
        AIModeBtn,
        LandingScreenShopBtn,
    }

    /// <summary>How many presses of GOT IT have been handled. A second visit to the garage goes on from here.</summary>
    public int garageselection_Index { get; private set; }

    private static Garage_CarSelection garage_CarSelection =>
        Screens.GetScreen<Garage_CarSelection>(ScreenName.Garage_CarSelection)!;

    /// <summary>The ring button leads nowhere by now, and only keeps taps from the control under it.</summary>
    public void GarageOnBoarding()
    {
        circleBtn_GO.Active = gotItBtn_GO.Active = true;
        ShowGarageHint(GarageOnBoardingFlow.GarageAttributesBtn);
        // Fading out clears the masks and the ring at once, and fading in then raises them from
        // nothing. In the reverse order the new fade would be killed and the overlay would stay
        // clear.
        OnBoardingScreenFadeOut();
        OnBoardingScreenFadeIn();
    }

    public void GarageFlow()
    {
        // Once the tour is complete, further calls change nothing, so the shop is not opened and
        // the end is not logged a second time.
        if (Record._isGarageOnBoardingComplete)
            return;

        if (garageselection_Index < (int)GarageOnBoardingFlow.LandingScreenShopBtn)
        {
            // The index is raised before it is used: the first press turns 0 into 1 and shows the
            // body repair hint, the eighth turns 7 into 8 and shows the shop hint. The ninth finds
            // 8, leaves it and ends the tour.
            ShowGarageHint((GarageOnBoardingFlow)(++garageselection_Index));
            return;
        }

        Node.Active = false;
        // The flag has to be set before saveData, or the save would not hold it.
        Record._isGarageOnBoardingComplete = true;
        Player.saveData();
        Screens.ShowScreen(ScreenName.ShopPopUp);
        LogStep("garage", "session_completed");
    }

    private void ShowGarageHint(GarageOnBoardingFlow step)
    {
        // These two steps also start a slider animation on the garage screen before their control
        // is highlighted.
        if (step == GarageOnBoardingFlow.GarageUpgradesBtn)
            garage_CarSelection.CarSelectionUpgradesSlidersAnimation();
        else if (step == GarageOnBoardingFlow.AIModeBtn)
            garage_CarSelection.CarSelectionAISlidersAnimation();

        var (control, text) = GarageHints[(int)step];
        var place = step == GarageOnBoardingFlow.LandingScreenShopBtn ? ShopHintPlace : GarageHintPlace;
        // The control is looked up only now, from the live garage screen. The shop hint ignores
        // that argument and points at the dashboard's button instead.
        ShowHint(control(garage_CarSelection), new(text, place));
    }
}
