/*
 * Plays races, then checks what the server makes of them: tournament scores and prizes,
 * leaderboards, paged lists, inbox rewards and activation codes. Players act through Client, while
 * the inherited Entry and Win stand for entering and winning a race. Tournaments, boards and codes
 * depend on the date, so tests read a balance or list first, advance Clock, and compare
 * afterwards.
 */
using Zelko.Server.Api;

namespace Zelko.Server.Tests.Competitions;

public sealed class CompetitionTests : ServerTest
{
    [Fact]
    public async Task A_tournament_scores_its_races_and_pays_the_shown_prize_once_when_it_ends()
    {
        var ada = await NewPlayer();
        var list = await ada.Ok("get_tournaments");
        var eventId = list.Int("tours.0.event_id");
        // The first row is the running tournament, in state 2; the same event reports 3 after its
        // end.
        Assert.Equal([2, 1, 3], list.List("tours").Select(tour => tour.Int("t_state")));
        Assert.Equal(eventId, (await ada.Ok("get_dashboarddetails")).Int("u_tour.event_id"));
        // The following event exists, and heads the list at the end of this test, but cannot be
        // entered yet.
        Assert.Throws<RefusedException>(() => Entry(ada, eventId: eventId + 1));

        // A win outside the tournament, which must not count: ten races are won here, but rs is 9.
        Win(Entry(ada));
        // Full marks in all three percentages give 1,000 points a race, hence 9,000 in the end.
        for (var race = 0; race < 9; race++)
            Win(Entry(ada, eventId: eventId), own =>
                own with
                {
                    DriftPercent = 100,
                    RacerPercent = 100,
                    TurnerPercent = 100,
                }
            );
        // Read after the last race and before the end, so that the prize is the whole difference.
        var coins = await ada.Coins();
        Clock.Advance(TimeSpan.FromSeconds(list.Int("tours.0.t_time.r_time")));

        var info = await ada.Ok("get_tournament_info", ("event_id", eventId));
        var (rank, prize) = (info.Int("player_stats.p"), info.Int("player_stats.jt"));
        Assert.Equal((3, 9, 9_000), (info.Int("t_state"), info.Int("player_stats.rs"), info.Int("player_stats.s")));
        // Ranks count from 1 and the rows of winners from 0, so rank 3 is found in winners.2, but
        // rewards are looked up by the rank itself.
        Assert.Equal(("Y", list.Int($"tours.0.rewards.{rank}")), (info.Text($"winners.{rank - 1}.c_p"), prize));
        // No request claims the prize: it is in the balance once the ended tournament has been
        // looked at.
        Assert.Equal(coins + prize, await ada.Coins());
        Assert.Equal($"{rank}", Assert.Single((await ada.Ok("get_mywinnings")).List("winnings")).Text("r"));
        Assert.Equal(eventId + 1, (await ada.Ok("get_tournaments")).Int("tours.0.event_id"));
    }

    [Fact]
    public async Task A_player_below_the_top_ten_sees_the_ranks_around_and_the_board_renews_daily()
    {
        var ada = await NewPlayer();
        Win(Entry(ada));
        var board = await ada.Ok("get_leaderboard", ("mode", 1), ("lb_id", 0));
        var rank = board.Int("current_player.p");
        Assert.Equal(Enumerable.Range(1, 10), board.List("winners").Select(row => row.Int("p")));
        // The winners stop at rank 10, so a lower player is found in position_list.
        Assert.Contains(board.List("position_list"), row => (row.Int("p"), row.Text("n")) == (rank, "Ada"));

        Clock.Advance(TimeSpan.FromDays(1));
        var today = await ada.Ok("get_leaderboard", ("mode", 1), ("lb_id", 0));
        // Entry 1 of event_names is the board of the day before. It keeps the 700 points, while
        // today's board gives rank 0 to a player who has not raced yet.
        var yesterday = await ada.Ok("get_leaderboard", ("mode", 1), ("lb_id", today.Int("event_names.1.event_id")));
        Assert.Equal((0, "700"), (today.Int("current_player.p"), yesterday.Text("current_player.s")));

        // A token lasts a month after its last use.
        Clock.Advance(TimeSpan.FromDays(20));
        // This use, on day 21, starts the month again. Without it the call on day 32 would come 31
        // days after the last one and be turned away.
        await ada.Ok("get_currentut");
        Clock.Advance(TimeSpan.FromDays(11));
        Assert.Equal("20 RR", (await ada.Ok("get_profiledetails")).Text("c_league.rr"));
    }

    [Theory]
    [InlineData("get_myinbox", "inbox_list")]
    [InlineData("get_racehistory", "data")]
    [InlineData("get_mywinnings", "winnings")]
    [InlineData("get_activationcodes", "list")]
    [InlineData("get_garagedetails_v2", "list")]
    public async Task The_demo_account_has_several_pages_without_repeats(string endpoint, string key)
    {
        var demo = await Demo();
        List<JsonNode> pages = [];
        // The first request has no page to go on from and sends an empty start_index; each later
        // one sends the end_index of the page before.
        do pages.Add(
            await demo.Ok(endpoint, ("assert_type", 2), ("start_index", $"{pages.LastOrDefault()?["end_index"]}"))
        );
        while (pages[^1].Text("load_more") == "Y");

        Assert.InRange(pages.Count, 3, 6);
        // Whole rows are compared as text, so a row repeated within a page or across two pages
        // fails the test.
        Assert.Distinct(pages.SelectMany(page => page.List(key)).Select(row => row.ToJsonString()));
    }

    [Fact]
    public async Task Deleting_a_message_skips_no_other_and_loses_no_reward()
    {
        var (demo, ada) = (await Demo(), await NewPlayer());
        var first = await demo.Ok("get_myinbox");
        var next = ("start_index", first.Text("end_index"));
        // Fetched before the deletion, to be compared with the same request after it.
        var second = await demo.Ok("get_myinbox", next);
        var gift = first.At("inbox_list.0");
        (string, object)[] delete = [("msg_id", gift.Int("msg_id")), ("msg_status", "D")];

        // Refused while the reward is unclaimed; the same request succeeds after claim_ut.
        await demo.Refused("update_messageread", delete);
        var paid = await demo.Ok("claim_ut", ("claim_s", 3), ("transaction_id", gift.Text("action.data.v")));
        Assert.Equal(first.Int("ut_balance") + gift.Int("action.data.c_bonus"), paid.Int("ut_balance"));
        // The message belongs to the demo account, so another player cannot delete it, even with
        // its reward claimed.
        await ada.Refused("update_messageread", delete);
        await demo.Ok("update_messageread", delete);

        // The first page is now one message shorter. If start_index were a plain count of rows,
        // the second page would begin one message too late.
        Assert.Equal($"{second["inbox_list"]}", $"{(await demo.Ok("get_myinbox", next))["inbox_list"]}");
    }

    [Fact]
    public async Task A_spare_code_serves_one_other_player_until_its_tournament_ends()
    {
        var (ada, bob, eve) = (await NewPlayer(), await NewPlayer("Bob"), await NewPlayer("Eve"));
        // Of the two codes won, one is the player's own and the other, with button status 4, is to
        // give away.
        Win(Entry(ada), own => own with { ActivationCodes = 2 });
        var spare = (await ada.Ok("get_activationcodes"))
            .List("list")
            .Single(row => row.Int("btn.status") == 4)
            .Text("code");

        // The order matters: the winner gets 2 for the spare code, Bob 1 and on repeating it 2,
        // Eve 0 because Bob has it, and Bob 1 for action 2.
        int[] answers =
        [
            await Redeem(ada, 1),
            await Redeem(bob, 1),
            await Redeem(bob, 1),
            await Redeem(eve, 1),
            await Redeem(bob, 2),
        ];
        Assert.Equal([2, 1, 2, 0, 1], answers);
        Clock.Advance(TimeSpan.FromDays(1));
        // A day later the tournament is over, and even Bob, who held the code, gets 2.
        Assert.Equal(2, await Redeem(bob, 1));

        // The spaces around the code check that it is trimmed. Post is used because the answers
        // other than 1 are wanted too.
        async Task<int> Redeem(Client player, int action) =>
            (await player.Post("redeem_activationcode", ("code", $" {spare} "), ("actionType", action))).Int(
                "response_code"
            );
    }

    [Fact]
    public async Task The_demo_accounts_codes_are_its_servers_own_and_kept()
    {
        var here = await Demo();
        async Task<HashSet<string>> DemoCodes()
        {
            var list = await here.Ok("get_activationcodes");
            return [.. list.List("list").Select(row => row.Text("code"))];
        }
        var codes = await DemoCodes();
        await Restart();
        Assert.Equal(codes, await DemoCodes());

        // A second server with a data folder of its own. The inherited helpers belong to the first
        // one, so the login is done by hand here.
        await using var another = await LocalServer.StartAsync(
            new ServerOptions { DataDirectory = Path.Combine(Folder.FullName, "another"), Time = Clock }
        );
        var demo = new Client(Http, () => another.Address);
        await demo.Ok("login_user", ("email_id", "demo@example.com"));
        var outbox = Path.Combine(Folder.FullName, "another", "outbox");
        // The new folder holds a single mail, and the code is the six characters after the words
        // "code is".
        var code = File.ReadAllText(Directory.GetFiles(outbox).Single()).Split("code is ")[1][..6];
        demo.Token = (await demo.Ok("validate_otp", ("email_id", "demo@example.com"), ("otp", code))).Text("token");
        var theirs = (await demo.Ok("get_activationcodes")).List("list").Select(row => row.Text("code"));
        Assert.Empty(codes.Intersect(theirs));
    }
}
