namespace Zelko.Game.Garage;

// Choosing another car: the server is told first, then the car is built, and only then is the old one taken away.
public sealed partial class Garage_CarSelection
{
    private const float BuildDelaySeconds = 0.2f;
    private const int BuildRetries = 2;
    private const float BuildRetrySeconds = 2f;

    private bool isChoosing;

    /// <summary>The builder whose car is still on its way; absent once that car is on show or its build has failed.</summary>
    private CarMaker? building;

    /// <summary>The builder of the car that stays on show until <see cref="building"/> has finished.</summary>
    private CarMaker? shownMaker;

    public required Label carName_Text { get; init; }
    public required Label carCategory_Text { get; init; }

    /// <summary>Where the car whose build started last is in the list.</summary>
    private int PreviousSelectedIndex => carItemsList.FindIndex(unit => unit.unit_id == Maker.carDetails.unit_id);

    public void UpdateAsLastSelectedCar(int index)
    {
        isChoosing = true;
        Screens.ShowLoading(true);
        Network.RegisterTimeOutErrorCallbacks(() => UpdateAsLastSelectedCar(index), ReturnToShownCar);
        PostChoice(carItemsList[index], answer =>
        {
            var details = answer.Optional<int>("response_code") == 1 ? answer.Read<CarDetails>("car_details") : null;
            isChoosing = false;
            Screens.HideLoading();
            if (details is null)
            {
                Popup.ShowPopup(answer.Message, "Error", "OK");
                ReturnToShownCar();
                return;
            }

            Player.selectedCarDetails = details;
            OnClick_Car(carItemsList[index].unit_id);
            carPagelistManager.IsLoadingNow = false;
        });
    }

    public void OnClick_Car(int unitID)
    {
        backCoolDown.StartCoolDown();
        if (unitID == Maker.carDetails.unit_id)
            return;

        Screens.ShowLoading(true);
        AudioManager.Play(SoundType.ButtonClick);
        RunWhileAlive(async wait =>
        {
            await wait.Seconds(BuildDelaySeconds);

            // A quicker choice drops a build that has not finished, and the car on show waits for the newest one.
            var current = Player.selectedCarMaker;
            if (building is not null && building == current)
                building.RemoveCar();
            else
                shownMaker = current;
            var maker = new CarMaker()
                .RegisterGlobalAction("Player")
                .SetCarDetails(Car)
                .SetRetry(BuildRetries, BuildRetrySeconds);
            maker
                .SetActioOnComplete(car => OnCarBuilt(car, maker))
                .SetActioOnError((_, message) => OnCarFailed(message, maker));
            Player.selectedCarMaker = building = maker;
            maker.BuildCar();
            backCoolDown.StartCoolDown();
        });
    }

    public void UpdateGarageUIBasedOnCar()
    {
        attributesTab.ShowFigures(Car.attr);
        (carName_Text.Value, carCategory_Text.Value) = (Car.car_name, Car.b_car_name);
        changeNUmPlate_CusBtn.SetText(Car.n_plate.changeNumBtnTxt);
        changeNUmPlate_CusBtn.Node.Active = Car.n_plate.changeStatus.IsYes();
        UnitStatusForCars();
    }

    private static Dictionary<string, string> ChoiceForm(OwnedUnits unit) =>
        new() { ["unit_id"] = $"{unit.unit_id}", ["car_type"] = $"{unit.car_type}" };

    private static void PostChoice(OwnedUnits unit, Action<ResponseData> answered, bool byPassUTBalance = false) =>
        Network.GetApiData("set_lastselectedcar_v2", ChoiceForm(unit), answered, byPassUTBalance);

    private static void KeepBeyondTheSet(Node node) =>
        ManageScenes.MoveObjectToScene(node, ManageScenes.NameOf(Scenes.Reruveroz_I));

    private void OnSelectedIndexChanged(int index)
    {
        // A cell of the last visit can still be clicked while the list is fetched again.
        if (index < carItemsList.Count && index != PreviousSelectedIndex)
            UpdateAsLastSelectedCar(index);
    }

    private void OnCarBuilt(Node car, CarMaker maker)
    {
        if (maker != building)
            return;

        shownMaker?.RemoveCar();
        (building, shownMaker) = (null, null);
        PlaceCar();
        Screens.HideLoading();
        KeepBeyondTheSet(car);
        HighlightShownCar();
        ShowRecord();
    }

    private void OnCarFailed(string message, CarMaker maker)
    {
        if (maker != building)
            return;

        Player.selectedCarMaker = shownMaker;
        (building, shownMaker) = (null, null);
        Screens.HideLoading();
        Popup.ShowPopup(message, "Error", "OK");
        ReturnToShownCar();

        // The server has already taken the choice; the player has been told enough if it cannot be undone.
        if (PreviousSelectedIndex >= 0)
            Network.GetApiDataIgnoringErrors(
                "set_lastselectedcar_v2",
                ChoiceForm(carItemsList[PreviousSelectedIndex]),
                null
            );
    }

    private void ReturnToShownCar()
    {
        isChoosing = false;
        Player.selectedCarDetails = Maker.carDetails;
        HighlightShownCar();
        ShowRecord();
    }

    /// <summary>Asks the server for the shown car's record again, when an action may have changed it.</summary>
    private void RereadCar(bool byPassUTBalance = false)
    {
        if (carItemsList.ElementAtOrDefault(PreviousSelectedIndex) is not { } unit)
            return;

        Screens.ShowLoading(true);
        PostChoice(
            unit,
            answer =>
            {
                Screens.HideLoading();
                if (!answer.Succeeded)
                    return;

                Player.selectedCarDetails = Maker.carDetails = answer.Read<CarDetails>("car_details");
                (unit.unit_status, unit.car_type) = (Car.unit_status, Car.tradeable_type);
                Maker.CheckBodyDamage();
                HighlightShownCar();
                ShowRecord();
            },
            byPassUTBalance
        );
    }

    private void HighlightShownCar()
    {
        if (isChoosing)
            return;

        carPagelistManager.SelectedIndexWithoutNotify = PreviousSelectedIndex;
        carPagelistManager.SmoothLerpToIndex(PreviousSelectedIndex);
        carPagelistManager.ForceUpdateCellData();
    }

    private void ShowRecord()
    {
        if (GarageModeView == GarageModeEnum.DefaultView)
            PresentAttributes();
        UpdateGarageUIBasedOnCar();
    }
}
