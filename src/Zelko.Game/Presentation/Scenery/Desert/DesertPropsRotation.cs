/*
 * OnCreate draws a lasting speed for each turbine, and OnTick turns everything by speed times
 * frame time, so the pace does not depend on the frame rate.
 */
namespace Zelko.Game.Presentation;

/// <summary>Turns the desert's wind turbines, its wind pumps and the sign by the start.</summary>
public sealed class DesertPropsRotation : Component
{
    private const float minWindMillSpeed = 50f,
        maxWindMillSpeed = 100f;
    private const float BannerDegreesPerSecond = 40f,
        PumpDegreesPerSecond = 50f;

    /// <summary>
    /// Runs parallel to windMillfan: the speed at an index belongs to the fan at that index, so the
    /// two must keep the same length.
    /// </summary>
    private float[] speeds = [];

    public required Node[] windMillfan { get; init; }
    public required Node arcadeBanner { get; init; }
    public required Node[] woodenWindMillFan { get; init; }

    protected override void OnCreate() =>
        speeds = Array.ConvertAll(windMillfan, _ => Dice.Shared.Range(minWindMillSpeed, maxWindMillSpeed));

    protected override void OnTick()
    {
        for (var i = 0; i < windMillfan.Length; i++)
            windMillfan[i].Rotate(0f, 0f, -speeds[i] * Clock.Delta);
        arcadeBanner.Rotate(0f, BannerDegreesPerSecond * Clock.Delta, 0f);
        foreach (var fan in woodenWindMillFan)
            fan.Rotate(-PumpDegreesPerSecond * Clock.Delta, 0f, 0f);
    }
}
