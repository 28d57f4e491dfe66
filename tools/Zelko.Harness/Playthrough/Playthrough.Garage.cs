namespace Zelko.Harness;

// Getting about in the garage.
public sealed partial class Playthrough
{
    private const float BackKeyGuardSeconds = 0.6f;

    public Garage_CarSelection Garage =>
        ScreensManager.instance.GetScreen<Garage_CarSelection>(ScreenName.Garage_CarSelection)!;

    /// <summary>The record of the car that stands in the showroom.</summary>
    public CarDetails ShownCar =>
        GameDataManager.instance.selectedCarMaker?.carDetails ?? throw new PlaythroughException("No car is on show.");

    public void EnterGarage()
    {
        Click("GARAGE");
        WaitForGarage();
    }

    /// <summary>Ticks until the garage shows its panels and takes input, the back key included.</summary>
    public void WaitForGarage()
    {
        WaitUntil(
            () =>
                Screen == ScreenName.Garage_CarSelection
                && Garage
                    is { GarageModeView: Garage_CarSelection.GarageModeEnum.DefaultView, blockerImgGO.Active: false }
                && !ScreensManager.instance.isLoadingOpened
                && !PopupManager.instance.isActive,
            expected: "the garage to be at rest"
        );
        Wait(BackKeyGuardSeconds);
    }

    public void LeaveGarage()
    {
        Click("BACK");
        WaitForScreen(ScreenName.MainMenu);
    }

    /// <summary>Brings a car's thumbnail into sight and clicks it.</summary>
    public void ClickCar(int unitId)
    {
        var strip = Garage.carPagelistManager;
        for (var index = 0; index < strip.maxSize; index++)
        {
            strip.MoveToIndex(index);
            if (strip.GetCellAtIndex(index) is CarSelectionItem cell && cell.UnitId == unitId)
            {
                Click(cell);
                return;
            }
        }

        throw new PlaythroughException($"The garage does not list car {unitId}.");
    }

    public void ChooseCar(int unitId)
    {
        ClickCar(unitId);
        WaitUntil(() => ShownCar.unit_id == unitId);
        WaitForGarage();
    }

    /// <summary>Clicks a picture of the set picker, which must be open, and waits until the overlay has gone.</summary>
    public void ChooseGarageSet(int set)
    {
        Click(() => Topmost().Where(widget => widget.Find<GarageSelectionItem>()?.SetId == set), 10f, $"set {set}");
        WaitForScreen(ScreenName.Garage_CarSelection);
    }
}
