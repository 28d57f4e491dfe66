/*
 * Shows a car's attributes in two separate steps: ShowFigures writes the texts at once, and Open
 * runs the bars up from the percentages.
 */
namespace Zelko.Game.Garage;

/// <summary>A car's top speed, acceleration, handling and brakes, as figures and bars, and its weight.</summary>
public sealed class AttributesTab : Component
{
    private static readonly string[] Units = [" KMPH", " SEC/100 KMPH", "%", "%"];

    private Tween? filling;

    public required IReadOnlyList<Label> attributesTexts { get; init; }
    public required IReadOnlyList<Slider> attributesSliders { get; init; }
    public required Label weight_Text { get; init; }

    public void ShowFigures(CarAttributes attributes)
    {
        // Label, attribute and unit are matched by position alone, and Zip stops at the shortest
        // list.
        foreach (var (text, attribute, unit) in attributesTexts.Zip(InOrder(attributes), Units))
            text.Value = attribute.value + unit;
        weight_Text.Value = $"{attributes.weight} KG";
    }

    public void Open(CarAttributes attributes)
    {
        filling?.Kill();
        filling = Bars.Cascade(attributesSliders, InOrder(attributes).Select(each => (float)each.percentage));
    }

    /// <summary>
    /// Sets the order for both texts and bars; Units and the two widget lists must follow it.
    /// </summary>
    private static AttributesValues[] InOrder(CarAttributes all) =>
        [all.top_speedData.vis, all.acceleration_Data.vis, all.handling_Data.vis, all.brake_Data.vis];
}
