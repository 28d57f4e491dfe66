namespace Zelko.Game.Race;

/// <summary>Marks a car as chased. The player's also gets an arrow behind it, which points at the police and reddens as they close in.</summary>
public sealed class FollowableTarget : Component
{
    public const string IndicatorPath = "PoliceIndicator/PoliceCarIndicator";

    /// <summary>The share of the way to its colour that the arrow goes in a second.</summary>
    private const float TintRate = 2f;

    private const float BehindDegrees = 90f;

    private static readonly Vector3 IndicatorPlace = new(0f, 0.4f, -1.25f);

    private static readonly (float Beyond, Color Tint)[] Tints =
    [
        (150f, new(1f, 1f, 0f, 0.5f)),
        (50f, new(1f, 0.5f, 0f, 0.55f)),
        (float.MinValue, new(1f, 0f, 0f, 0.6f)),
    ];

    private Node? policeCarIndicator;

    public required PoliceCar policeCar { get; init; }

    /// <summary>The arrow, on the player's car only.</summary>
    public Renderer? indicator { get; private set; }

    public static PoliceCar? ChaserOf(Node car) =>
        car.Components.OfType<FollowableTarget>().FirstOrDefault(mark => mark.Enabled)?.policeCar;

    /// <summary>Frees the car at once, although the mark is only destroyed at the end of the frame.</summary>
    public void Remove()
    {
        Enabled = false;
        policeCarIndicator?.Destroy();
        Destroy();
    }

    protected override void OnCreate()
    {
        if (Node != GameManager.instance.carTransform)
            return;

        policeCarIndicator = BuiltIn.Spawn(IndicatorPath, Node).Placed(IndicatorPlace);
        indicator = policeCarIndicator.Child("Indicator").Get<Renderer>();
    }

    protected override void OnTick()
    {
        if (indicator is null)
            return;

        var towardsPolice = policeCar.Node.Position - Node.Position;
        var material = indicator.OwnMaterial();
        material.Color = Color.Lerp(material.Color, TintAt(towardsPolice.Length()), TintRate * Clock.Delta);

        var angle = Vector3.SignedAngle(-Node.Forward.Flat, towardsPolice.Flat, Vector3.Up);
        policeCarIndicator?.Turned(0f, angle, 0f);
        indicator.Node.Active =
            MathF.Abs(angle) < BehindDegrees
            && GameManager._gameStatus is not (GameStatus.Result or GameStatus.WaitingForResult);
    }

    private static Color TintAt(float distance)
    {
        var band = 0;
        while (distance <= Tints[band].Beyond)
            band++;
        return Tints[band].Tint;
    }
}
