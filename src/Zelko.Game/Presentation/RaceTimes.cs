using System.Globalization;

namespace Zelko.Game.Presentation;

/// <summary>The ways in which a race's times are written.</summary>
public static class RaceTimes
{
    /// <summary>"01:23:457", to the nearest millisecond.</summary>
    public static string ToMilliseconds(float seconds)
    {
        var total = (long)Math.Round(seconds * 1000.0);
        return $"{total / 60_000:00}:{total / 1000 % 60:00}:{total % 1000:000}";
    }

    /// <summary>"01:23:45", cut off after the hundredths.</summary>
    public static string ToHundredths(float seconds) =>
        $"{(int)seconds / 60:00}:{(int)seconds % 60:00}:{(int)(seconds % 1f * 100f):00}";

    /// <summary>"01:23", without allocating.</summary>
    public static void ShowClock(this Label label, int seconds)
    {
        Span<char> text = stackalloc char[16];
        text.TryWrite(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}", out var length);
        label.Show(text[..length]);
    }
}
