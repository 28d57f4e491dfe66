/*
 * Signs in as the demo account and walks through its lists by clicking captions. Each Shoot starts
 * on the screen that the last one left open, which is why several begin with Close or BACK. Moving
 * one call therefore means changing the captions of its neighbours.
 */
using Zelko.Server.Faults;

namespace Zelko.Tools.Stops;

/// <summary>The tournaments, boards and reward lists of the demo account.</summary>
internal sealed class CompetitionsStop : GameStop
{
    public override IEnumerable<string> Pictures =>
        [
            "missions",
            "leaderboard",
            "leaderboard-events",
            "inbox",
            "inbox-message",
            "race-history",
            "tournaments",
            "tournament-info",
            "tournaments-none",
            "activation-codes",
        ];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignInAsDemo();
        Shoot("missions", "MISSIONS");
        Shoot("leaderboard", "RANKINGS");
        Shoot("leaderboard-events", "ChevronRight", "Events");
        Shoot("inbox", "INBOX");
        Shoot("inbox-message", "Loyalty bonus");
        Shoot("race-history", "Close", "RACE HISTORY");
        Shoot("tournaments", "Close", "TOURNAMENTS");
        Shoot("tournament-info", "VIEW STATS");

        // The server always has tournaments; an answer without the list stands for none.
        play.Server.Faults.Inject("get_tournaments", Fault.MissingKeys);
        // The list on screen was fetched before the fault was injected, so the tournaments are
        // closed and opened again.
        Shoot("tournaments-none", "Close", "BACK", "TOURNAMENTS");
        Shoot("activation-codes", "BACK", "RACE", "MEGA RACE", "Key");

        // Waits after each click, so that the next caption has time to appear, and shoots once at
        // the end. Four captions take 4 × 1.6 = 6.4 seconds.
        void Shoot(string picture, params string[] clicks)
        {
            foreach (var caption in clicks)
            {
                play.Click(caption);
                play.Wait(1.6f);
            }

            tour.Shoot(picture);
        }
    }
}
