/*
 * Checks the league tab of the profile: its columns and premium strip, what reopening does to
 * them, and whether its pictures are released. Both tests sign in as the demo player and switch
 * between OVERVIEW and LEAGUE to close and reopen the tab. The helpers turn the rows into plain
 * strings, so two openings can be compared by value.
 */
namespace Zelko.Journeys.Competitions;

public sealed class LeagueJourneys : CompetitionJourney
{
    private static ProfileController Profile => Screens.GetScreen<ProfileController>(ScreenName.Profile)!;

    /// <summary>
    /// Each column's ratings are joined into one string because tuples compare strings by content
    /// but arrays by reference.
    /// </summary>
    private static (string Title, string Ratings)[] Columns() =>
        [
            .. Shown<LeagueColumnItem>()
                .Select(column =>
                    (
                        column.titleText.Value,
                        string.Join(
                            ", ",
                            column.rowsContainer.AllInTree<LeagueRowItem>().Select(row => row.valueText.Value)
                        )
                    )
                ),
        ];

    private static string[] PremiumRatings() =>
        [
            .. Screens
                .GetScreen<ProfileController>(ScreenName.Profile)!
                .Node.AllInTree<LeagueInfoPanel>()
                .Single()
                .premiumContainer.AllInTree<LeagueRowItem>()
                .Select(row => row.valueText.Value),
        ];

    [Fact]
    public void The_ladder_has_a_titled_column_per_league_and_a_premium_strip_and_reopening_doubles_nothing()
    {
        Play.SignInAsDemo();
        Visit("PROFILE", "LEAGUE");
        var columns = Columns();
        Assert.Equal(["BRONZE", "SILVER", "GOLD", "PLATINUM", "DIAMOND"], columns.Select(column => column.Title));
        Assert.All(columns, column => Assert.Equal(3, column.Ratings.Split(", ").Length));
        Assert.Equal("0+ RR, 100+ RR, 200+ RR", columns[0].Ratings);
        Assert.Equal(3, PremiumRatings().Length);
        Assert.All(Shown<LeagueRowItem>(), row => Assert.NotNull(((Image)row.picture.Node).Texture));
        Assert.False(Screens.isLoadingOpened);

        // Rows added on top of the old ones would lengthen the joined ratings or the premium
        // count.
        Visit("OVERVIEW", "LEAGUE");
        Assert.Equal(columns, Columns());
        Assert.Equal(3, PremiumRatings().Length);

        // A first premium league with fewer levels than there are premium leagues fills only the rows it can.
        var premium = Profile.season!.premium_leagues;
        // Keeps only the first level: with three levels, indices 1 and 2 go. The season object
        // held by the screen is changed in place, so reopening the tab works from the shortened
        // list.
        premium[0].levels.RemoveRange(1, premium[0].levels.Count - 1);
        Visit("OVERVIEW", "LEAGUE");
        Assert.Single(PremiumRatings());
        Assert.False(Screens.isLoadingOpened);
    }

    [Fact]
    public void Closing_the_league_tab_gives_back_its_pictures()
    {
        Play.SignInAsDemo();
        Visit("PROFILE");
        // Taken with the profile already open, so only handles opened by the league tab can make a
        // difference.
        var before = ContentDelivery.Current.OpenHandles.Count;
        Visit("LEAGUE");
        // Pictures must have loaded first, or the equal count below would prove nothing.
        Assert.All(Shown<LeagueRowItem>(), row => Assert.NotNull(((Image)row.picture.Node).Texture));

        Visit("OVERVIEW");
        Assert.Equal(before, ContentDelivery.Current.OpenHandles.Count);
    }
}
