/*
 * Plays training races through the calls a client makes: get_trainingmode sets a race up, Clock is
 * advanced by the driving time, and trainingmode_result reports the finish. The tests follow what
 * such a report may change: coins, mission progress, the session number and the race history.
 * Driving time is whatever a test adds to Clock, so the order of set-up, advance and result
 * matters. Configure turns Tutorial on for all of them.
 */
namespace Zelko.Server.Tests.Training;

public sealed class TrainingTests : ServerTest
{
    private static readonly (string, object) Starter = ("unit_id", 101);

    /// <summary>Longer than any training race takes.</summary>
    private static readonly TimeSpan RaceLength = TimeSpan.FromMinutes(5);

    [Fact]
    public async Task A_result_counts_once_for_its_set_up_and_no_sooner_than_the_race_could_be_driven()
    {
        var ada = await NewPlayer();
        var coins = await ada.Coins();
        await ada.Ok("get_trainingmode", Starter);
        for (var pair = 0; pair < 3; pair++)
        {
            // Each set-up starts the timing afresh. After three rounds 60 seconds have passed, but
            // only 20 since the latest set-up, so each result is refused.
            await ada.Ok("get_trainingmode", Starter);
            Clock.Advance(TimeSpan.FromSeconds(20));
            await ada.Refused("trainingmode_result", ("position", 1));
        }

        Assert.Equal(coins, await ada.Coins());
        // Makes 80 seconds since the last set-up, which is enough. The refused attempt has not
        // used that set-up up.
        Clock.Advance(TimeSpan.FromSeconds(60));
        var paid = (await ada.Ok("trainingmode_result", ("position", 1))).Int("ut_balance");
        Assert.True(paid > coins);
        // A repeated result succeeds but returns the same balance, so a client may send it again
        // without being paid twice.
        Assert.Equal(paid, (await ada.Ok("trainingmode_result", ("position", 1))).Int("ut_balance"));
    }

    [Fact]
    public async Task A_race_books_no_more_mission_progress_than_it_could_have_made()
    {
        var ada = await NewPlayer();
        await ada.Ok("get_trainingmode", Starter);
        Clock.Advance(TimeSpan.FromSeconds(70));
        // Builds a report that claims all four kinds at once, starting with
        // {"i":0,"play":{"completed":1}}.
        var everything = string.Join(
            ',',
            ((string[])["play", "speed", "drift", "obs"]).Select(
                (kind, i) => $$$"""{"i":{{{i}}},"{{{kind}}}":{"completed":1}}"""
            )
        );
        await ada.Ok("trainingmode_result", ("position", 2), ("missions", $"[{everything}]"));

        // The day asks for three races, which one race cannot be; holding a speed, a drift and the obstacles it can.
        var rows = (await ada.Ok("get_dailymissions")).List("missions");
        var races = rows.Single(row => row.Text("mission").StartsWith("Finish"));
        // The race mission stays open with a progress of 1, although the report called it
        // completed.
        Assert.Equal((1, 1), (races.Int("btn_status"), races.Int("c_progress")));
        Assert.Equal(3, rows.Count(row => row.Int("btn_status") == 2));
    }

    [Fact]
    public async Task Training_visits_every_track_and_only_a_first_win_advances_the_session()
    {
        var ada = await NewPlayer();
        Assert.Equal("Y", (await ada.Ok("get_dashboarddetails")).Text("profile_details.onboarding"));
        await ada.Ok("get_trainingmode", Starter, ("ob", 1));
        Assert.Equal("N", (await ada.Ok("get_dashboarddetails")).Text("profile_details.onboarding"));

        HashSet<string> maps = [];
        for (var race = 0; race < 14; race++)
        {
            var setUp = await ada.Ok("get_trainingmode", Starter);
            // Even-numbered races are won, so s_id goes 0, 1, 1, 2 for races 0 to 3. The car's
            // races_held equals race, so the onboarding set-up, which had no result, does not
            // count.
            Assert.Equal(((race + 1) / 2, race), (setUp.Int("s_id"), setUp.Int("selected_car.car_details.races_held")));
            maps.Add(setUp.Text("map"));
            Clock.Advance(RaceLength);
            var paid = await ada.Ok("trainingmode_result", ("position", race % 2 == 0 ? 1 : 0));
            // The second report claims a win, even after a race that ended at position 0. It must
            // neither pay nor advance the session, which the next round's s_id would show.
            Assert.Equal(
                paid.Int("ut_balance"),
                (await ada.Ok("trainingmode_result", ("position", 1))).Int("ut_balance")
            );
        }

        Assert.Equal(14, maps.Count);
        // The history is newest first: race 13 ended at position 0 and reads as a time-out, and
        // race 12 was won.
        Assert.Equal(
            ["TIME OUT", "1<size=35>ST"],
            (await ada.Ok("get_racehistory")).List("data").Take(2).Select(row => row.Text("pos"))
        );
        await ada.Ok("upgrade_car_xplevel", Starter);
        await ada.Ok("repair_car", Starter, ("repair_type", 2));
    }

    [Fact]
    public async Task Mission_progress_carries_between_races_pays_once_and_ends_with_the_day()
    {
        var ada = await NewPlayer();
        var first = await Race(
            """[{"i":0,"play":{"count":1,"progress":0}},{"i":1,"speed":{"completed":1}},{"i":3,"obs":{"progress":2}}]"""
        );
        // Mixes usable entries with a bare number, an index without a mission and a value of the
        // wrong type. The call must still succeed and take what it can.
        var second = await Race(
            """[7,{"i":9},{"i":2,"obs":{"progress":1}},{"i":0,"play":{"completed":1}},{"i":1,"drift":"x"}]"""
        );
        // A report that is not even JSON does not make the result fail.
        var third = await Race("[{broken");

        // A race counts as one of the three that the day asks for, however many the report says are done.
        Assert.Equal((4, 3, 3), (first.Count, second.Count, third.Count));
        // One race brings play.c to 2 and the next to 1, although the second report said
        // completed. Obstacle progress stays at 2 when a later report says 1.
        Assert.Equal((2, 2, 1), (second[0].Int("play.c"), second[2].Int("obs.progress"), third[0].Int("play.c")));
        Assert.Equal(2, third[2].Int("obs.progress"));
        Assert.Equal("Y", (await ada.Ok("get_dashboarddetails")).Text("alerts.m"));

        var (done, coins) = ((await ada.Ok("get_dailymissions")).At("missions.0"), await ada.Coins());
        await ada.Ok("claim_ut", ("claim_s", 2), ("transaction_id", done.Text("trans_id")));
        await ada.Refused("claim_ut", ("claim_s", 2), ("transaction_id", done.Text("trans_id")));
        Assert.Equal(coins + done.Int("ut_bonus"), await ada.Coins());
        // A status of 1 is still open, 2 is ready to claim and 3 is claimed.
        Assert.Equal([3, 1, 1, 1], await Statuses());

        // Moving the clock by end_time seconds reaches the end of the day, when the claimed
        // mission opens again as well.
        Clock.Advance(TimeSpan.FromSeconds(done.Int("end_time")));
        Assert.Equal([1, 1, 1, 1], await Statuses());

        async Task<List<JsonNode>> Race(string report)
        {
            var missions = (await ada.Ok("get_trainingmode", Starter)).List("missions");
            Clock.Advance(RaceLength);
            await ada.Ok("trainingmode_result", ("position", 2), ("missions", report));
            return missions;
        }

        async Task<List<int>> Statuses() =>
            [.. (await ada.Ok("get_dailymissions")).List("missions").Select(row => row.Int("btn_status"))];
    }

    protected override ServerOptions Configure(ServerOptions options) => options with { Tutorial = true };
}
