/*
 * Drives the garage's layout as a state machine over m_GarageModeEnum. Setting GarageModeView runs
 * LeaveView for the old view, stores the new one and runs EnterView, which in most cases goes
 * through ShowHideEye to slide the panels, refresh the status panels and move the dashboard's
 * menu. Views that hold the camera or show extra widgets undo this in LeaveView. Change the view
 * through the property, since writing the field alone skips these steps.
 */
namespace Zelko.Game.Garage;

// What each view shows. Panels rest at (0, 0) and slide away to their hidden places.
public sealed partial class Garage_CarSelection
{
    private static readonly Vector2 StripHidden = new(0f, -300f);
    private static readonly Vector2 TitleHidden = new(-200f, 0f);
    private static readonly Vector2 MenuHidden = new(-130f, 125f);

    // Camera poses: yaw, the rate of turning to it, field of view and distance; in the built-in set and in the others.
    private static readonly Vector4 numPlateVector4Zero = new(90f, 4f, 40f, 5f);
    private static readonly Vector4 numPlateVector4Other = new(170f, 4f, 20f, 10f);
    private static readonly Vector4 upgradeVector4Zero = new(220f, 3f, 40f, 5f);
    private static readonly Vector4 upgradeVector4Other = new(60f, 4f, 20f, 10f);

    private GarageModeEnum m_GarageModeEnum;

    public enum GarageModeEnum
    {
        DefaultView,
        FullView,
        NumPlateEditView,
        UpgradeVFXView,
        GarageEditView,
        ShareOnView,
        ShareOffView,
        BackgroundView,
        CinematicView,
    }

    public required Widget carPanel_Rect { get; init; }
    public required Widget carTitle_Rect { get; init; }
    public required Widget backBtn_Rect { get; init; }
    public required CustomToggle eyeToggle { get; init; }
    public required Node garageEditBtn_GO { get; init; }

    /// <summary>Setting it runs the view's steps even when it is the current view.</summary>
    public GarageModeEnum GarageModeView
    {
        get => m_GarageModeEnum;
        set
        {
            // The order matters: LeaveView must still see the old value to undo it, while
            // UnitStatusForCars, reached from EnterView, must already see the new one.
            LeaveView();
            m_GarageModeEnum = value;
            EnterView();
        }
    }

    /// <summary>Whether the car may be turned and zoomed.</summary>
    public bool canTakeInput => GarageModeView is GarageModeEnum.DefaultView or GarageModeEnum.FullView;

    public void OnEyeBtnChangedToggled(bool isOn) =>
        GarageModeView = isOn ? GarageModeEnum.FullView : GarageModeEnum.DefaultView;

    public void GarageEditBtnOnClick() => GarageModeView = GarageModeEnum.GarageEditView;

    /// <param name="mainMenuStatus">Whether the dashboard's rail and header come and go with the rest.</param>
    public void ShowHideEye(bool isOn, bool eyeBtnStatus, bool mainMenuStatus)
    {
        // Here isOn means that the panels are shown, the reverse of the eye toggle's own value.
        // FullView passes (false, true, true) and so gets the capture button; DefaultView passes
        // (true, true, true) and gets the garage edit button instead.
        eyeToggle.Node.Active = eyeBtnStatus;
        captureBtn_GO.Active = eyeBtnStatus && !isOn;
        garageEditBtn_GO.Active = isOn;
        if (isOn)
            CarSelectionInAnimation();
        else
            CarSelectionOutAnimation();
        // Has to follow the toggle's assignment above, because for a locked car in the default
        // view it switches the toggle off again.
        UnitStatusForCars();
        if (mainMenuStatus)
            SlideMenu(isOn);
    }

    public void CarSelectionInAnimation()
    {
        // Set without notifying, as a handler such as OnEyeBtnChangedToggled would set the view
        // again while it is still being entered.
        eyeToggle.SetOnWithoutNotify(false);
        carPanel_Rect.SlideIn();
        carTitle_Rect.SlideIn();
        backBtn_Rect.SlideIn();
        PresentAttributes();
    }

    public void CarSelectionOutAnimation()
    {
        carPanel_Rect.SlideOut(StripHidden);
        carTitle_Rect.SlideOut(TitleHidden);
        backBtn_Rect.SlideOut(PanelSlides.BackButtonHidden);
        attributesSq?.Kill();
        attributesAndAiLearnedPanel_Rect.SlideOut(AttributesHidden);
    }

    public void GarageEditToggle(bool isOn)
    {
        if (!isOn)
        {
            garagePicker.Widget.SlideOut(StripHidden);
            return;
        }

        garagePicker.Widget.SlideIn();
        // ShowHideEye has just sent the back button away on entering the edit view, so it is
        // brought back here.
        backBtn_Rect.SlideIn();
    }

    /// <summary>The menu stays active while it is away, since its toggles decide what opens next.</summary>
    private static void SlideMenu(bool shown)
    {
        var menu = Dashboard.mainMenuPanel_Rect;
        menu.AcceptsInput = shown;
        menu.Slide(shown ? Vector2.Zero : MenuHidden, opacity: shown ? 1f : 0f);
    }

    private void LeaveView()
    {
        switch (m_GarageModeEnum)
        {
            case GarageModeEnum.GarageEditView:
                GarageEditToggle(false);
                break;
            case GarageModeEnum.NumPlateEditView or GarageModeEnum.UpgradeVFXView:
                modelRotationHandler.ToggleCarOrGarageRotation(false, Vector4.Zero, true);
                // The upgrade view shares this branch for the camera's sake; its plate input is
                // already away. Negating StripHidden gives (0, 300), the side opposite to the car
                // strip.
                plateInput_Rect.SlideOut(-StripHidden);
                break;
            case GarageModeEnum.ShareOnView:
                waterMark_GO.Active = false;
                break;
        }
    }

    private void EnterView()
    {
        switch (m_GarageModeEnum)
        {
            case GarageModeEnum.FullView:
                ShowHideEye(false, true, true);
                break;
            case GarageModeEnum.NumPlateEditView:
                // In the podium set the plate is shown at yaw 170 with field of view 20, elsewhere
                // at yaw 90 with field of view 40.
                HoldCamera(InPodiumSet ? numPlateVector4Other : numPlateVector4Zero);
                plateInput_Rect.SlideIn();
                break;
            case GarageModeEnum.UpgradeVFXView:
                HoldCamera(InPodiumSet ? upgradeVector4Other : upgradeVector4Zero);
                break;
            case GarageModeEnum.GarageEditView:
                ShowHideEye(false, false, true);
                GarageEditToggle(true);
                break;
            case GarageModeEnum.ShareOnView:
                // The panels are not touched, since the capture button belongs to the full view,
                // where they are away already.
                eyeToggle.Node.Active = captureBtn_GO.Active = false;
                waterMark_GO.Active = true;
                break;
            case GarageModeEnum.ShareOffView:
                // Enters the setter a second time. The outer call has stored ShareOffView, which
                // needs no leaving steps, and the inner one replaces it with FullView, so
                // ShareOffView never stays as the current view.
                GarageModeView = GarageModeEnum.FullView;
                break;
            case GarageModeEnum.BackgroundView:
                // The last argument leaves the dashboard's menu as it is, unlike in the other
                // views that call ShowHideEye.
                ShowHideEye(false, false, false);
                break;
            default:
                // DefaultView and CinematicView both end up here.
                ShowHideEye(true, true, true);
                break;
        }
    }

    private void HoldCamera(Vector4 pose)
    {
        modelRotationHandler.ToggleCarOrGarageRotation(true, pose, true);
        ShowHideEye(false, false, true);
    }

    /// <summary>
    /// Called on creation and from Hide, so that the next entry finds the panels at their hidden
    /// places and can slide them in from there.
    /// </summary>
    private void PutPanelsAway()
    {
        carPanel_Rect.PutAway(StripHidden);
        garagePicker.Widget.PutAway(StripHidden);
        plateInput_Rect.PutAway(-StripHidden);
        carTitle_Rect.PutAway(TitleHidden);
        backBtn_Rect.PutAway(PanelSlides.BackButtonHidden);
        attributesSq?.Kill();
        attributesAndAiLearnedPanel_Rect.PutAway(AttributesHidden);
        foreach (var panel in (StatusPanel[])[loanPanel, ownerPanel, lockPanel])
            panel.PutAway();
    }
}
