namespace Zelko.Server.Hosting;

/// <summary>The days and seasons by which things renew. Both turn at midnight UTC, and a season lasts a month.</summary>
internal sealed class Calendar(ServerLoop loop)
{
    public DateTimeOffset Now => loop.Now;

    public int Today => (Now - DateTimeOffset.UnixEpoch).Days;

    public int Season => Now.Year * 12 + Now.Month - 1;

    public Countdown UntilTomorrow => Until(DateTimeOffset.UnixEpoch.AddDays(Today + 1));

    public Countdown UntilNextSeason =>
        Until(new DateTimeOffset(Now.Year, Now.Month, 1, 0, 0, 0, TimeSpan.Zero).AddMonths(1));

    public Countdown Until(DateTimeOffset moment) => new(moment - Now);
}
