/*
 * Runs hand-written JSON through the game's own reading code and checks that absent keys and nulls
 * come out as empty strings, zeros, empty lists or default objects. The table pairs each body with
 * a delegate that picks out a few members and with the value expected from it, and one theory
 * compares them. Two facts do the same for race server data, which arrives as a bare array or as
 * socket message values. The last fact marks the limit of this leniency: a value of the wrong type
 * still throws.
 */
using System.Text.Json;
using Zelko.Game.Competitions;
using Zelko.Game.Garage;
using Zelko.Game.Menus;

namespace Zelko.Game.Tests.Core;

/// <summary>A server that leaves keys out, or sends them as null, gets every member read as its default.</summary>
public sealed class SparseAnswerTests
{
    /// <summary>
    /// Reader and expectation are both boxed, so their types must match exactly: a float member
    /// needs 0f, as a boxed int 0 does not equal a boxed float 0. Where a reader says "is var", the
    /// pattern matches in every case and only names the object, so the default branch beside it is
    /// not reached.
    /// </summary>
    public static TheoryData<string, string, Func<ResponseData, object>, object> Answers =>
        new()
        {
            {
                "get_trainingmode",
                """{"map":"Desert_Day_2","selected_car":{"car_details":{"unit_id":5,"attr":null}},"names":null}""",
                answer =>
                    TrainingSetUp.From(answer) is { } setUp
                        ? (
                            setUp.Track,
                            setUp.Laps,
                            setUp.RacesHeld,
                            setUp.BotNames.Count,
                            setUp.Performance.t_s.phy is not null
                        )
                        : "refused",
                (2, 0, 0, 0, true)
            },
            {
                "get_leaderboard",
                """{"lb":null,"winners":[{"p":1,"n":null,"s":null}],"current_player":null}""",
                answer =>
                    answer.As<LeaderBoardData>() is var board
                        ? (
                            board.lb.lbHeading,
                            board.winnersList[0].name,
                            board.winnersList[0].score,
                            board._currentplayer.position
                        )
                        : default,
                ("", "", "", 0)
            },
            {
                "get_tournament_info",
                """{"winners":[{"p":2,"n":null}],"t_state":null,"event_name":null}""",
                answer =>
                    answer.As<TournamentInfoData>() is var info
                        ? (info.event_name, info.winnersList[0].name, info.player_stats._playerRank)
                        : default,
                ("", "", 0)
            },
            {
                "get_dashboarddetails",
                """{"profile_details":{"nickname":null,"avatar":3},"ut_balance":null}""",
                answer => (answer.Read<ProfileDetails>("profile_details").nickname, answer.Read<float>("ut_balance")),
                ("", 0f)
            },
            {
                "get_dailymissions",
                """{"end_time":null}""",
                answer => (answer.Read<List<Mission>>("missions").Count, answer.Read<int>("end_time")),
                (0, 0)
            },
            {
                "get_store_data",
                """{"store":[{"title":null,"product_cat":null},null]}""",
                answer => answer.Read<List<Store>>("store") is [var first, ..] ? first.title : "none",
                ""
            },
            {
                "get_garagedetails_v2",
                """{"car_details":{"car_name":null},"owned_units":null}""",
                answer =>
                    (answer.Read<CarDetails>("car_details").car_name, answer.Read<OwnedUnits[]>("owned_units").Length),
                ("", 0)
            },
            {
                "upgrade_car_xplevel",
                """{"min_xp":10,"rp":null}""",
                answer => answer.As<CarUpgradeResult>() is var result ? (result.min_xp, result.rp) : default,
                (10, 0)
            },
            {
                "get_profiledetails",
                """{"season":null,"stats":{},"o_unit":null}""",
                answer => (answer.Read<Season>("season").leagues.Count, answer.Read<string>("o_unit")),
                (0, "")
            },
        };

    [Theory]
    [MemberData(nameof(Answers))]
    public void ASparseAnswerReadsAsDefaults(
        string endpoint,
        string body,
        Func<ResponseData, object> read,
        object expected
    )
    {
        var answer = new ResponseData(200, Json.Read<JsonObject>(body));

        // Equals on the boxed values compares tuples member by member. The endpoint serves as the
        // message because it tells which row failed.
        Assert.True(Equals(expected, read(answer)), endpoint);
    }

    [Fact]
    public void ARaceServerRosterWithNullsReadsAsDefaults()
    {
        var roster = Json.Read<MySocketManager.PlayersData[]>("""[{"n":null,"jo":2,"car":null}]""");

        Assert.Equal(("", 2), (roster[0].n, roster[0].jo));
        // A null car must still give an object, so that callers can read its members without a
        // check.
        Assert.NotNull(roster[0].car);
    }

    [Fact]
    public void ARaceServerMessageWithNullsReadsAsDefaults()
    {
        // The e_id is quoted, so reading it as 7 also shows that a number sent as text is
        // accepted. The entry inside result shows that nulls are replaced at depth too.
        var values = JsonDocument.Parse("""[{"p_mode":null,"jo":null,"e_id":"7","result":[{"jo":null,"pi":3}]}]""");
        // The message takes the array's elements as its values, so Get without an index reads the
        // first one.
        var heard = new SocketMessage([.. values.RootElement.EnumerateArray()], Json.Options);

        var result = heard.Get<MySocketManager.FinalResultData>();

        Assert.Equal(
            (false, 0, 7, 0, 3),
            (result.p_mode, result.jo, result.e_id, result.result[0].jo, result.result[0].pi)
        );
    }

    /// <summary>
    /// Only absent and null values are forgiven: text that is no number, such as "some", must throw
    /// rather than turn into 0.
    /// </summary>
    [Fact]
    public void AValueOfTheWrongShapeIsStillAnError() =>
        Assert.Throws<JsonException>(() => Json.Read<CarUpgradeResult>("""{"rp":"some"}"""));
}
