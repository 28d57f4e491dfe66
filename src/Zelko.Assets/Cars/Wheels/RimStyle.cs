using static Zelko.Assets.Cars.SpokePattern;

namespace Zelko.Assets.Cars;

/// <summary>The face of a wheel.</summary>
/// <param name="SpokeWidth">In centimetres.</param>
/// <param name="Dish">How many centimetres the spokes lie behind the lip.</param>
internal sealed record RimStyle(SpokePattern Pattern, int Spokes, float SpokeWidth, float Dish = 0f)
{
    /// <summary>From style 1.</summary>
    // csharpier-ignore
    public static IReadOnlyList<RimStyle> All { get; } =
    [
        new(Twin, 5, 2.2f),        new(Forked, 5, 2.4f),      new(Woven, 10, 1.3f, 2),   new(Straight, 6, 4.4f),
        new(Straight, 10, 2.4f),   new(Straight, 5, 6.4f, 4), new(Turbine, 9, 3),        new(Forked, 7, 1.7f),
        new(Straight, 14, 2.6f),   new(Turbine, 7, 3.6f),     new(Straight, 5, 5, 5),    new(Twin, 7, 1.6f),
        new(Straight, 3, 9, 2),    new(Woven, 5, 2.6f),       new(Straight, 8, 3.8f, 4), new(Twin, 4, 2.8f, 2),
        new(Woven, 8, 1.6f),       new(Straight, 6, 4.6f, 6), new(Forked, 4, 3, 3),      new(Straight, 20, 1.3f),
        new(Straight, 8, 7, 4),    new(Twin, 3, 3.6f),        new(Forked, 6, 2),         new(Twin, 6, 2, 2),
        new(Turbine, 16, 1.8f),    new(Woven, 7, 2, 5),       new(Turbine, 12, 2.2f),    new(Turbine, 10, 8),
        new(Straight, 5, 13),      new(Forked, 8, 1.4f),
    ];

    /// <summary>The bars of one spoke, each from one (share of the radius, share of the turn to the next spoke) to another.</summary>
    public (Vector2 From, Vector2 To)[] Bars =>
        Pattern switch
        {
            Twin => [(new(0.15f, -0.25f), new(1f, -0.12f)), (new(0.15f, 0.25f), new(1f, 0.12f))],
            Forked =>
            [
                (new(0.1f, 0f), new(0.5f, 0f)),
                (new(0.45f, 0f), new(1f, -0.2f)),
                (new(0.45f, 0f), new(1f, 0.2f)),
            ],
            Woven => [(new(0.2f, -0.4f), new(1f, 0.36f)), (new(0.2f, 0.4f), new(1f, -0.36f))],
            Turbine => [(new(0.15f, 0f), new(0.62f, 0.5f)), (new(0.58f, 0.48f), new(1f, 0.9f))],
            _ => [(new(0.1f, 0f), new(1f, 0f))],
        };
}
