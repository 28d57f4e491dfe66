namespace Zelko.Assets.Cars;

/// <summary>The cabin that stands on a body. Places along the car and widths are in centimetres.</summary>
/// <param name="Rail">The height of the pillars and the roof's edge, from where they leave the body to where they meet it again.</param>
/// <param name="Width">Half the width at the waist.</param>
/// <param name="Header">Where the windscreen meets the roof.</param>
/// <param name="Backlight">The ends of the rear window.</param>
/// <param name="Quarter">Where the side glass ends, at the roof and at the waist.</param>
/// <param name="Pillars">The pillars that divide the side glass.</param>
internal sealed record Glasshouse(
    Spline Rail,
    Spline Width,
    int Header,
    (int From, int To) Backlight,
    (int Top, int Waist) Quarter,
    params int[] Pillars
)
{
    /// <summary>How far the sides lean in for each unit that they rise.</summary>
    public float Tumblehome { get; init; } = 0.48f;

    /// <summary>How far the middle of the windscreen stands ahead of its pillars.</summary>
    public int Sweep { get; init; } = 22;

    public bool BlackRoof { get; init; }
}
