namespace Zelko.Server.Rooms;

/// <summary>
/// How many events of a player the room passes on to the others. A client sends a line every 0.15 s, and a stall
/// sends the held-up ones at once; a flood beyond that is dropped.
/// </summary>
internal sealed class RelayBudget
{
    private const double PerSecond = 10;
    private const double Burst = 60;

    private double left = Burst;
    private DateTimeOffset? filled;

    public bool Take(DateTimeOffset now)
    {
        left = Math.Min(Burst, left + PerSecond * Math.Max((now - (filled ?? now)).TotalSeconds, 0));
        filled = now;
        if (left < 1)
            return false;
        left--;
        return true;
    }
}
