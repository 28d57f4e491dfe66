namespace Zelko.Server.Api;

/// <summary>Time left as the client shows it. Its clocks drop whole days, so from one day up it gets days instead.</summary>
internal readonly record struct Countdown(TimeSpan Left)
{
    public bool InDays => Seconds >= TimeSpan.SecondsPerDay;

    public int Seconds => (int)Math.Ceiling(Math.Max(0, Left.TotalSeconds));

    public int Value => InDays ? (int)Math.Round(Left.TotalDays) : Seconds;
}
