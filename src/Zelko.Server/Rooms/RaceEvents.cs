/*
 * Holds the event names as constants, which lets the handlers match on them in patterns. The
 * strings are what travels on the wire, so a changed value breaks clients that still use the old
 * one.
 */
namespace Zelko.Server.Rooms;

/// <summary>The names of the race protocol's events. Some go both ways, with other arguments each way.</summary>
internal static class RaceEvents
{
    /// <summary>
    /// Answered with 1 by RaceServer itself, as Downloading is, even when the caller already has a
    /// seat.
    /// </summary>
    public const string Latency = "lt";
    public const string Gate = "gr";
    public const string Registered = "rg";
    public const string Matching = "mt";
    public const string MatchFound = "mf";
    public const string RosterEntry = "sp";
    public const string Downloading = "td";
    public const string CarsLoaded = "cl";
    public const string ShowIntro = "si";
    public const string IntroComplete = "ic";
    public const string OpponentStarted = "osr";

    public const string Position = "up";
    public const string Pickup = "pu";
    public const string PoliceTarget = "pt";
    public const string Traffic = "tfd";
    public const string Lap = "lc";
    public const string AllScores = "es";
    public const string DriftAndRacer = "dr";
    public const string Turner = "tn";
    public const string Missions = "ms";

    public const string Finished = "rc";
    public const string TimedOut = "rt";
    public const string Result = "fr";
    /// <summary>
    /// Goes out with a reason, after which the socket is closed, as happens with RoomExpired and
    /// ConnectionClosed too.
    /// </summary>
    public const string NoResult = "nr";

    public const string Resynchronise = "ur";
    public const string OpponentLeft = "od";
    public const string OpponentReturned = "or";
    public const string RoomToRejoin = "srt";
    public const string RaceRunning = "sr";
    public const string AlreadyFinished = "rcp";
    /// <summary>
    /// Also used for a queued player who can no longer pay the fee.
    /// </summary>
    public const string RoomExpired = "re";
    public const string ConnectionClosed = "cc";
}
