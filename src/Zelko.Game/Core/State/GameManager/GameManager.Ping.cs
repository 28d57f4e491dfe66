/*
 * Shows the network delay as a coloured bar and a text. ShowPing empties both as it shows or hides
 * them, and FillPingValue then turns each reading into a band, a fill and a label. Between
 * readings prevState holds the last band, so the colour is written only on a change.
 */
namespace Zelko.Game.Core;

public sealed partial class GameManager
{
    private const float PingBarAlpha = 0.28f;
    private const float PingTextLimitMs = 15000f;

    private static readonly float[] fillValues = [1f, 0.722f, 0.5f, 0.28f];

    private static readonly (PingState State, float FromMs, float ToMs, Color Color)[] PingBands =
    [
        (PingState.Low, 0f, 150f, Color.Green),
        (PingState.Medium, 150f, 400f, new Color(1f, 0.9215686f, 0.0156863f)),
        (PingState.High, 400f, 700f, Color.Red),
    ];

    private PingState prevState;

    public enum PingState
    {
        Low,
        Medium,
        High,
    }

    public required Node pingBgObj { get; init; }
    public required Image pingImage { get; init; }
    public required Label pingValueText { get; init; }

    public void ShowPing(bool visible)
    {
        pingImage.Fill = 0f;
        pingValueText.Value = "-";
        pingBgObj.Active = visible;
    }

    /// <summary>The bar shrinks in four steps within each band, and is full again beyond the last.</summary>
    public void FillPingValue(float seconds)
    {
        var ms = MathF.Max(seconds * 1000f, 0f);
        // The last match wins, so PingBands must stay in ascending order; the clamp to zero
        // guarantees a match.
        var band = PingBands.Last(each => ms >= each.FromMs);
        // 500 ms lies 100 into High, whose steps are 75 wide, giving step 1 and a fill of 0.722.
        var step = ms < band.ToMs ? (int)((ms - band.FromMs) / ((band.ToMs - band.FromMs) / fillValues.Length)) : 0;
        if (band.State != prevState)
            pingImage.Color = band.Color.WithAlpha(PingBarAlpha);
        pingImage.Fill = fillValues[step];
        pingValueText.Value = ms >= PingTextLimitMs ? "" : $"{(int)ms} ms";
        prevState = band.State;
    }
}
