/*
 * Extends the tab's select and hover looks to three more labels: each override lets the base class
 * draw first and then passes the matching colour to TintLevel.
 */
namespace Zelko.Game.UI;

/// <summary>The player's own tab, whose level texts follow the caption's colour.</summary>
public sealed class CustomMenuPlayerToggle : CustomMenuToggle
{
    public required Label levelTxt { get; init; }
    public required Label levelValTxt { get; init; }
    public required Label xpTxt { get; init; }

    public override void ToggleGraphicsWhenSelect(bool isOn)
    {
        base.ToggleGraphicsWhenSelect(isOn);
        TintLevel(isOn ? pressedColor : defaultColor);
    }

    public override void ToggleGraphicsWhenHover(bool isOn)
    {
        base.ToggleGraphicsWhenHover(isOn);
        TintLevel(isOn ? hoveredColor : defaultColor);
    }

    private void TintLevel(Color color)
    {
        // The labels share the switch shouldChangeText, so a tab with it off leaves their colours
        // alone.
        if (shouldChangeText)
            levelTxt.Color = levelValTxt.Color = xpTxt.Color = color;
    }
}
