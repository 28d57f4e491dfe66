namespace Zelko.Game.UI;

/// <summary>The ways in which the game writes a length of time.</summary>
public static class TimeText
{
    /// <summary>"01:02:03", leaving out whole days.</summary>
    public static string Clock(int seconds) => $"{Hours(seconds) % 24:00}:{Minutes(seconds):00}:{Seconds(seconds):00}";

    /// <summary>"02:03", leaving out whole hours.</summary>
    public static string ShortClock(int seconds) => $"{Minutes(seconds):00}:{Seconds(seconds):00}";

    /// <summary>"01h:02m:03s", leaving out whole days.</summary>
    public static string HoursMinutesSeconds(int seconds) => $"{Hours(seconds) % 24:00}h:{MinutesSeconds(seconds)}";

    /// <summary>"25h:02m:03s", for countdowns that have no day form.</summary>
    public static string TotalHoursMinutesSeconds(int seconds) => $"{Hours(seconds):00}h:{MinutesSeconds(seconds)}";

    /// <summary>"01h:02m", leaving out whole days.</summary>
    public static string HoursMinutes(int seconds) => $"{Hours(seconds) % 24:00}h:{Minutes(seconds):00}m";

    /// <summary>"02m:03s", leaving out whole hours.</summary>
    public static string MinutesSeconds(int seconds) => $"{Minutes(seconds):00}m:{Seconds(seconds):00}s";

    private static int Hours(int seconds) => Math.Max(seconds, 0) / 3600;

    private static int Minutes(int seconds) => Math.Max(seconds, 0) / 60 % 60;

    private static int Seconds(int seconds) => Math.Max(seconds, 0) % 60;
}
