using System.Globalization;

namespace Zelko.Game.Presentation;

/// <summary>The HUD's figures: place, lap and clock, and the wrong-way sign.</summary>
public sealed record RaceReadouts(Label Place, Label Racers, Label Lap, Label Clock, Widget WrongWay)
{
    /// <summary>Makes the large figures of every place ahead: making one takes longer than a frame may.</summary>
    public void PrepareFor(int racers) => Place.Prepare("1234567890".AsSpan(0, Math.Clamp(racers, 1, 10)));

    public void ShowPlace(int rank, int racers)
    {
        Place.Show(rank);
        Racers.Show(racers, "'/'0");
    }

    public void ShowLap(int lap, int laps)
    {
        Span<char> text = stackalloc char[16];
        text.TryWrite(CultureInfo.InvariantCulture, $"{lap} / {laps}", out var length);
        Lap.Show(text[..length]);
    }
}
