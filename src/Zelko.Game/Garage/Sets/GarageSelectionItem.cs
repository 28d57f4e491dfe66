namespace Zelko.Game.Garage;

/// <summary>The picture of one garage set, which glows while it is the current one.</summary>
public sealed class GarageSelectionItem : Component, ISelectableCell
{
    private Action? click;

    public required Image spriteImg { get; init; }
    public required Node carSelectionGlow_GO { get; init; }
    public required Toggle selectionTg { get; init; }

    public int SetId { get; private set; }

    public void ConfigureCell(int index, object dataObject, Action? OnClickAction)
    {
        (SetId, spriteImg.Texture, click) = (index, (Texture)dataObject, OnClickAction);

        // Inside its group, the lit toggle of a recycled cell could not go out.
        (var group, selectionTg.Group) = (selectionTg.Group, null);
        selectionTg.SetWithoutNotify(false);
        selectionTg.Group = group;
        selectionTg.SetWithoutNotify(index == GameDataManager.instance.CurrentGarageScene);
    }

    public void DoSetToggleGroup(ToggleGroup group) =>
        (selectionTg.Group, selectionTg.Mark) = (group, carSelectionGlow_GO);

    public void DoSetIsOn() => selectionTg.IsOn = true;

    protected override void OnCreate() =>
        selectionTg.Changed += isOn =>
        {
            if (isOn)
                click?.Invoke();
        };
}
