namespace Zelko.Tools.Soaking;

/// <summary>Fails when the player is kept out for longer than any of the game's own time-outs.</summary>
internal sealed class Watchdog(Playthrough play)
{
    /// <summary>The longest time-out is 45 s, and a load can follow it.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(75);

    /// <summary>
    /// A search for rivals may take its whole minute and still end in a match; then come the match panel's 2 s, the
    /// race's load and its intro of about 20 s, none of which an online player can click through.
    /// </summary>
    private static readonly TimeSpan LongestSearch = TimeSpan.FromSeconds(100);

    /// <summary>An online race that others are still driving can only be watched.</summary>
    private static readonly TimeSpan LongestSpectating = TimeSpan.FromMinutes(10);

    private DateTimeOffset lastFree = play.Time.GetUtcNow();

    /// <summary>Whether the search for rivals was on screen since anything could last be clicked.</summary>
    private bool searched;

    public void Check()
    {
        var now = play.Time.GetUtcNow();
        if (play.Clickable.Count > 0)
        {
            (lastFree, searched) = (now, false);
            return;
        }

        searched |= play.Screen == ScreenName.MatchMakingScreen;
        var allowed =
            play.Status == GameStatus.WaitingForResult ? LongestSpectating
            : searched ? LongestSearch
            : LongestWait;
        if (now - lastFree > allowed)
            throw new PlaythroughException(
                $"Nothing could be clicked for {(now - lastFree).TotalSeconds:F0} s on {play.Screen}, status {play.Status}.\nOn screen: {string.Join(" | ", play.Texts)}"
            );
    }
}
