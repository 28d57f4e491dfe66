using System.Globalization;

namespace Zelko.Game.Presentation;

/// <summary>The HUD's figures: place, lap and clock, and the wrong-way sign.</summary>
public sealed record RaceReadouts(Label Place, Label Racers, Label Lap, Label Clock, Widget WrongWay)
{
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
