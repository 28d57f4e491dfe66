namespace Zelko.Tools.Soaking;

/// <summary>Fails when the player is kept out for longer than any of the game's own time-outs.</summary>
internal sealed class Watchdog(Playthrough play)
{
    /// <summary>The longest time-out is 45 s, and a load can follow it.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(75);

    /// <summary>An online race that others are still driving can only be watched.</summary>
    private static readonly TimeSpan LongestSpectating = TimeSpan.FromMinutes(10);

    private DateTimeOffset lastFree = play.Time.GetUtcNow();

    public void Check()
    {
        var now = play.Time.GetUtcNow();
        if (play.Clickable.Count > 0)
            lastFree = now;
        else if (now - lastFree > (play.Status == GameStatus.WaitingForResult ? LongestSpectating : LongestWait))
            throw new PlaythroughException(
                $"Nothing could be clicked for {(now - lastFree).TotalSeconds:F0} s on {play.Screen}, status {play.Status}.\nOn screen: {string.Join(" | ", play.Texts)}"
            );
    }
}
