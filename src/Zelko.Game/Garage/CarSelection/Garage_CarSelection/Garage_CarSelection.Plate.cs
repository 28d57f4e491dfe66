/*
 * Lets the player type a new plate, previews it on the car and saves it for a fee. Opening the
 * edit view fills the field from the record; from then on the handlers set up by WatchPlateInput
 * repaint the car and switch the save button at each change. Saving asks for confirmation first,
 * then PostPlate sends the text. The record takes the new plate only after the server has accepted
 * it.
 */
namespace Zelko.Game.Garage;

// The number plate, which follows the text field while the player types.
public sealed partial class Garage_CarSelection
{
    /// <summary>
    /// Counted without the spaces at either end, so " ab " has two characters and cannot be saved.
    /// </summary>
    private const int ShortestPlate = 3;
    private const int LongestPlate = 16;

    public required CustomButton changeNUmPlate_CusBtn { get; init; }
    public required Widget plateInput_Rect { get; init; }
    public required TextInput changeNumPlateInputFeild { get; init; }
    public required CustomButton saveBtnHold { get; init; }

    public static void EditNamePlate(string numplatename) => Maker.UpdateCarName(numplatename);

    public void OnChangeNumberPlateButtonClicked()
    {
        var price = Car.n_plate.ut_value;
        // A balance equal to the price is enough.
        if (Balance < price)
        {
            Game.ShowToastMessage($"Insufficient balance!. Required ZC of {price:N0} to Change Number Plate.");
            return;
        }

        LogGarage("nameplate", "edit");
        GarageModeView = GarageModeEnum.NumPlateEditView;
        ChangeNumberPlateInputFeild();
        // Must follow the filling of the field: a change event from that would enable saving
        // although the player has typed nothing yet.
        saveBtnHold.SetInteractable(false);
    }

    public void ChangeNumberPlateInputFeild()
    {
        changeNumPlateInputFeild.CharacterLimit = LongestPlate;
        changeNumPlateInputFeild.Value = Car.n_plate.num_Value;
        changeNumPlateInputFeild.Focus();
    }

    public void SaveCarNumberPlate()
    {
        // This is also the retry after a timeout, when the loading screen of the failed post may
        // still be up.
        Screens.HideLoading();
        changeNumPlateInputFeild.Blur();
        ConfirmCost(
            $"Changing Nameplate will cost {Car.n_plate.ut_value:N0} ZC, click PROCEED to continue.",
            PostPlate
        );
    }

    private void WatchPlateInput()
    {
        // Refuses a space typed straight after another by returning null. A space at the very
        // start passes, and is trimmed when the plate is posted.
        changeNumPlateInputFeild.Filter = static (text, index, typed) =>
            typed == ' ' && index > 0 && text[index - 1] == ' ' ? null : typed;
        changeNumPlateInputFeild.Changed += text =>
        {
            EditNamePlate(text);
            saveBtnHold.SetInteractable(text.Trim().Length >= ShortestPlate);
        };
        // Submitting from the field obeys the same rule as the button, so a plate that is too
        // short is not sent this way either.
        changeNumPlateInputFeild.Submitted += _ =>
        {
            if (saveBtnHold.isInteractable)
                SaveCarNumberPlate();
        };
    }

    private void PostPlate()
    {
        var plate = changeNumPlateInputFeild.Value.Trim();
        var form = new Dictionary<string, string>(UnitForm())
        {
            ["n_plate"] = plate,
            ["unit_status"] = $"{(int)Car.unit_status}",
        };
        Screens.ShowLoading(true);
        // A retry returns to the confirmation instead of posting directly, so the player agrees to
        // the cost again.
        Network.RegisterTimeOutErrorCallbacks(SaveCarNumberPlate, Screens.HideLoading);
        Network.GetApiData("update_nameplate", form, answer =>
        {
            Screens.HideLoading();
            if (!answer.Succeeded)
            {
                Popup.ShowPopup(answer.Message, "ERROR", "OK");
                return;
            }

            // The inner assignment updates the record, and the same trimmed text goes onto the
            // car, replacing the untrimmed preview.
            EditNamePlate(Car.n_plate.num_Value = plate);
            LogGarage("nameplate", "save");
            GarageModeView = GarageModeEnum.DefaultView;
        });
    }
}
