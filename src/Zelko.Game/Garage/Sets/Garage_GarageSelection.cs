namespace Zelko.Game.Garage;

/// <summary>The strip of rooms that the player has unlocked. Cell i is set i, and it is built each time it is shown.</summary>
public sealed class Garage_GarageSelection : Component, ICellDataSource
{
    private readonly ToggleGroup toggleGroup = new();
    private int setCount;

    public required PaginatedResueScrollList garagePagelistManager { get; init; }

    /// <summary>By set id.</summary>
    public required IReadOnlyList<Texture> garageSprites { get; init; }

    private static int CurrentSet => GameDataManager.instance.CurrentGarageScene;

    private static Garage_CarSelection garage_CarSelection =>
        ScreensManager.instance.GetScreen<Garage_CarSelection>(ScreenName.Garage_CarSelection)!;

    public int GetItemCount() => setCount;

    public void SetCellData(ICell cell, int index)
    {
        if (index < setCount)
            cell.ConfigureCell(index, garageSprites[index], () => garagePagelistManager.SelectedIndex = index);
    }

    /// <summary>Follows a switch, which may have ended in another set than the one that was picked.</summary>
    public void MarkCurrentSet()
    {
        garagePagelistManager.SelectedIndexWithoutNotify = CurrentSet;
        garagePagelistManager.ForceUpdateCellData();
    }

    protected override void OnEnable()
    {
        var list = garagePagelistManager;
        setCount = Math.Clamp(garage_CarSelection.GetOwnedGarageData().Length, 1, garageSprites.Count);
        list.SelectedIndexWithoutNotify = CurrentSet;
        list.SetNextPreClickedAction(isNext => list.SetSelectedItemToOn(list.SelectedIndex + (isNext ? 1 : -1)));
        list.OnSelectedIndexChanged += garage_CarSelection.GarageEditOnClickGarageBtn;
        list.SetOnInstantiateAction(cell => ((GarageSelectionItem)cell).DoSetToggleGroup(toggleGroup));
        list.SetOnClearAction(static cell => ContentManager.instance?.ReleaseInstance(cell));
        list.GetCanvasGroup().Opacity = 0f;
        list.InitAsync(this, nameof(GarageSelectionItem), () => list.GetCanvasGroup().Opacity = 1f);
    }

    protected override void OnDisable() => garagePagelistManager.Clear(false);
}
