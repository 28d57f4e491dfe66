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
        Shoot("activation-codes", "Close", "BACK", "RACE", "MEGA RACE", "Key");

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
