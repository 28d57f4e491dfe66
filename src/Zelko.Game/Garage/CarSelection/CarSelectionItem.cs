/*
 * Shows one owned car as a cell that can be emptied and filled again for another car. init ties
 * the cell to its toggle group and list, ConfigureCell fills it, and Clear detaches it from its
 * car. A tap switches the toggle on, which runs the click action handed to ConfigureCell. The
 * picture comes later, through a callback registered under the car's sprite key.
 */
namespace Zelko.Game.Garage;

/// <summary>A car's thumbnail in the garage's strip.</summary>
public sealed class CarSelectionItem : Component, ISelectableCell
{
    private const float SelectedScale = 1.1f;

    private PaginatedResueScrollList? carPagelistManager;
    private Action? click;
    private int index;
    private string keyName = "";

    public required Image carImg { get; init; }
    public required Node placeholder_GO { get; init; }
    public required Node carSelectionGlow_GO { get; init; }
    public required Node lock_GO { get; init; }
    public required Toggle selectionTg { get; init; }

    public int UnitId { get; private set; }

    public static string GetStampValue(CarTypeEnum unit_status) =>
        unit_status switch
        {
            CarTypeEnum.OnLoan => "ON LOAN",
            CarTypeEnum.RentedOut => "RENTED OUT",
            CarTypeEnum.RentedIn => "RENTED IN",
            CarTypeEnum.ListedForSale => "LISTED FOR SALE",
            CarTypeEnum.ListedForRent => "LISTED FOR RENT",
            _ => "",
        };

    /// <summary>
    /// Call this once per cell: a second call would subscribe both handlers again, and one tap
    /// would run the click action twice.
    /// </summary>
    public void init(ToggleGroup toggleGroup, PaginatedResueScrollList list)
    {
        (selectionTg.Group, carPagelistManager) = (toggleGroup, list);
        selectionTg.Switched += SetIndicatorBasedOnSelection;
        selectionTg.Changed += OnToggled;
    }

    public void ConfigureCell(int index, object dataObject, Action? OnClickAction)
    {
        var (unit, player) = ((OwnedUnits)dataObject, GameDataManager.instance);
        // Must come before the new key is stored, because it unregisters the picture callback by
        // the old one. Otherwise a late picture of the previous car could land on this cell.
        Clear();
        (this.index, click, UnitId, keyName) = (index, OnClickAction, unit.unit_id, $"Sprite_{unit.unit_id}");
        UpdateLockStatus(unit.unit_status == CarTypeEnum.IsLocked);
        // The toggle is set silently, since filling a cell is not a click and must not choose the
        // car again.
        if (unit.unit_id == player.SelectedCar.unit_id)
            DoSetIsOnWithoutNotifyAction();
        // The garage releases its sprites from this list when it is left; the check keeps one
        // entry per car, however often its cell is filled.
        if (!player.myCarsList.Contains(keyName))
            player.myCarsList.Add(keyName);
        ContentManager.Instance.GetSpriteActionForKey(keyName, applyImageOnComplete);
    }

    public void Clear()
    {
        ContentManager.Instance.RemoveSpriteActionForKey(keyName, applyImageOnComplete);
        (keyName, click) = ("", null);
        ShowPicture(null);
        selectionTg.SetWithoutNotify(false);
    }

    public void DoSetIsOn() => selectionTg.IsOn = true;

    public void DoSetIsOnWithoutNotifyAction() => selectionTg.SetWithoutNotify(true);

    public void UpdateLockStatus(bool status) => lock_GO.Active = status;

    private void SetIndicatorBasedOnSelection(bool isOn)
    {
        carSelectionGlow_GO.Active = isOn;
        carImg.LocalScale = new(isOn ? SelectedScale : 1f);
    }

    private void OnToggled(bool isOn)
    {
        if (isOn)
            click?.Invoke();
        else
            Run(CheckIfSameButton);
    }

    /// <summary>A tap on the selected car switches its toggle off, and must not unselect it.</summary>
    private async Task CheckIfSameButton(Wait wait)
    {
        // By the next frame a tap on another car has moved the list's selection. If the index is
        // still this cell's, the player tapped the selected car itself, so the toggle goes back on
        // silently.
        await wait.NextFrame();
        if (carPagelistManager?.SelectedIndex == index)
            DoSetIsOnWithoutNotifyAction();
    }

    private void applyImageOnComplete(ContentHandle<Texture> load) => ShowPicture(load.Result);

    /// <summary>
    /// Null brings the placeholder back, so exactly one of the two is visible, also when a load
    /// ends without a texture.
    /// </summary>
    private void ShowPicture(Texture? picture)
    {
        carImg.Texture = picture;
        (carImg.Active, placeholder_GO.Active) = (picture is not null, picture is null);
    }
}
