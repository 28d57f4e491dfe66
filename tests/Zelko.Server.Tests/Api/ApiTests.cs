/*
 * Exercises the running server over HTTP: keys and tokens, remote configuration, its port, served
 * files and delayed requests. The tests lean on the inherited Server, Clock, Http and Folder, and
 * speak to the API through Client. Misbehaviour is arranged through Server.Faults before a request
 * goes out, so the order of fault, request and Clear matters. Some tests reach past HTTP with
 * Server.Part, or into Folder, to set up or check what a client could not.
 */
using System.Net;
using Zelko.Server.Api;

namespace Zelko.Server.Tests.Api;

public sealed class ApiTests : ServerTest
{
    /// <summary>
    /// Sent together, with one and the same value, to each endpoint tried below. A field that an
    /// endpoint reads but that is missing here gets no nonsense from this test.
    /// </summary>
    private static readonly string[] Fields =
    [
        "unit_id",
        "assert_type",
        "start_index",
        "repair_type",
        "body",
        "luck",
        "ai",
        "tyre",
        "n_plate",
        "reward_slot_id",
        "position",
        "missions",
        "transaction_id",
        "claim_s",
        "event_id",
        "mode",
        "lb_id",
        "msg_id",
        "msg_status",
        "code",
        "actionType",
        "r_code",
        "nickname",
        "avatar",
        "settings",
        "report",
        "email_id",
        "otp",
        "gid",
    ];

    [Fact]
    public async Task Every_endpoint_checks_key_and_token_and_survives_nonsense()
    {
        // The routes are collected from the server's own IEndpoints parts, so an endpoint added to
        // one of them is tested without being listed here.
        var routes = new Routes();
        foreach (var topic in Server.Part<IEnumerable<IEndpoints>>())
            topic.Map(routes);
        // Three callers: demo is logged in, stranger has the right key but no token, and foreigner
        // gets a wrong key.
        var (demo, stranger, foreigner) = (await Demo(), NewDevice(), NewDevice());
        foreigner.ApiKey = "AnotherGamesKey!";

        // Logout is left out because demo has to stay logged in through the whole loop.
        foreach (var endpoint in routes.BeforeLogin.Keys.Concat(routes.AfterLogin.Keys).Except(["logout"]))
        {
            // The key is checked on endpoints before login too, whereas a token is asked for just
            // on those after it.
            Assert.Equal("UA", (await foreigner.Post(endpoint)).Text("status"));
            if (routes.AfterLogin.ContainsKey(endpoint))
                Assert.Equal("UA", (await stranger.Post(endpoint)).Text("status"));

            // An exception in any of these is collected, and fails the test at its end.
            await demo.Post(endpoint, new StringContent("no form"));
            // 119 is a car of the demo account, so with it a request can get beyond the check of
            // ownership. The others are empty, negative, extreme, or text that would do harm if
            // pasted into SQL or read as JSON.
            foreach (
                var value in new object[]
                {
                    "",
                    -1,
                    1,
                    2,
                    119,
                    int.MaxValue,
                    int.MinValue,
                    "'; DROP TABLE cars; --",
                    "[null]",
                    "null",
                }
            )
                await demo.Post(endpoint, [.. Fields.Select(field => (field, value))]);
        }
    }

    [Fact]
    public async Task Configuration_sends_adverts_only_when_stale_and_admits_devices_that_ask()
    {
        var device = NewDevice();
        // One advert version is out of date and the other current, so the first list must come
        // filled and the second must be null.
        var fresh = await device.Ok("get_remoteconfig", ("ads_ver", 0), ("flying_obj_ads_ver", Banners.Version));
        Assert.Equal($"{Server.Address}api", fresh.Text("api_base_url"));
        Assert.NotEmpty(fresh.List("ads.ads.LS"));
        Assert.Null(fresh["flying_obj_ads"]);
        Assert.Contains("<h1>", await Http.GetStringAsync(fresh.Text("p_url")));

        Server.Faults.WhitelistOnly = true;
        // Post is used rather than Ok, which would fail on the status UD. A device turned away is
        // still told mp_base_url.
        var turnedAway = await device.Post("get_remoteconfig");
        Assert.Equal(("UD", fresh.Text("mp_base_url")), (turnedAway.Text("status"), turnedAway.Text("mp_base_url")));
        // An empty name will do, and asking is enough: the next call succeeds with WhitelistOnly
        // still set.
        await device.Ok("request_devicewhitelist", ("name", ""));
        await device.Ok("get_remoteconfig");
    }

    [Fact]
    public async Task The_port_is_kept_and_losing_it_raises_the_static_versions()
    {
        var (ada, address) = (await NewPlayer(), Server.Address);
        await Restart();
        Assert.Equal((address, 1), (Server.Address, (await ada.Ok("get_dashboarddetails")).Int("static.h")));

        // The port has to be free before the squatter can bind it, and the squatter has to listen
        // before the server starts again. The new server then cannot have its old port, and
        // static.h goes from 1 to 2.
        await Server.DisposeAsync();
        using var squatter = new System.Net.Sockets.TcpListener(IPAddress.Loopback, address.Port);
        squatter.Start();
        await InitializeAsync();
        Assert.Equal(2, (await ada.Ok("get_dashboarddetails")).Int("static.h"));
    }

    [Fact]
    public async Task Files_come_from_the_served_folder_only_and_uploads_cannot_name_their_path()
    {
        File.WriteAllText(
            Path.Combine(Folder.CreateSubdirectory("served/content").FullName, "catalog.json"),
            "12345678"
        );
        File.WriteAllText(Path.Combine(Folder.FullName, "served/content/drifting.zip"), "PK, and no answer");
        // The fault is picked by a part of the path and used up by one request: the first answer
        // stops at 4 of the 8 characters, the second is whole.
        Server.Faults.Inject("catalog", Fault.TruncatedBody);
        Assert.Equal("1234", await Http.GetStringAsync($"{Server.Address}content/catalog.json"));
        Assert.Equal("12345678", await Http.GetStringAsync($"{Server.Address}content/catalog.json"));

        // A file has no response code to write as a word.
        Server.Faults.Inject("drifting", Fault.WordyCode);
        Assert.Equal("PK, and no answer", await Http.GetStringAsync($"{Server.Address}content/drifting.zip"));
        // Asked of the part directly, since Uri would resolve the two dots before an HTTP request
        // left the client.
        Assert.Equal(404, (await Server.Part<Server.Hosting.ContentFiles>().Get("/../data/zelko.db", default)).Status);
    }

    [Fact]
    public async Task Symbolic_links_in_the_served_folder_lead_nowhere()
    {
        var served = Folder.CreateSubdirectory("served/content");
        var outside = Folder.CreateSubdirectory("private");
        File.WriteAllText(Path.Combine(outside.FullName, "secret.txt"), "not for you");
        File.CreateSymbolicLink(
            Path.Combine(served.FullName, "linked.txt"),
            Path.Combine(outside.FullName, "secret.txt")
        );
        Directory.CreateSymbolicLink(Path.Combine(served.FullName, "linked"), outside.FullName);
        File.WriteAllText(Path.Combine(served.FullName, "plain.txt"), "for everyone");

        // Shows that the folder is being served, so the 404s below come from the links and not
        // from a wrong path.
        Assert.Equal("for everyone", await Http.GetStringAsync($"{Server.Address}content/plain.txt"));
        // A linked file, a real file reached through a linked folder, and the folder itself.
        foreach (var path in new[] { "content/linked.txt", "content/linked/secret.txt", "content" })
            Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync($"{Server.Address}{path}")).StatusCode);
    }

    [Fact]
    public async Task Slow_readers_of_a_big_file_do_not_each_hold_it_in_memory()
    {
        const int Size = 9_000_000;
        const int Readers = 40;
        var file = Path.Combine(Folder.CreateSubdirectory("served/bundles").FullName, "city.bundle");
        File.WriteAllBytes(file, new byte[Size]);

        // This total covers the whole process, server and client alike, and does not fall when
        // garbage is collected, so short-lived buffers count as well.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        List<HttpResponseMessage> started = [];
        // With ResponseHeadersRead the client does not buffer the body, which would otherwise be
        // counted against the server.
        for (var reader = 0; reader < Readers; reader++)
            started.Add(
                await Http.GetAsync($"{Server.Address}bundles/city.bundle", HttpCompletionOption.ResponseHeadersRead)
            );
        var buffer = new byte[4_096];
        // Reading 4,096 bytes of each makes sure that the bodies are under way, while nearly all
        // of every file is still unread.
        foreach (var response in started)
            await (await response.Content.ReadAsStreamAsync()).ReadExactlyAsync(buffer);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        foreach (var response in started)
        {
            Assert.Equal(Size, response.Content.Headers.ContentLength);
            response.Dispose();
        }
        // Buffers of the connections are taken from the heap too, but no reader has the file read in for it.
        Assert.True(allocated < Size * (long)Readers / 4, $"{allocated:N0} bytes taken for {Readers} readers");
    }

    [Fact]
    public async Task A_delayed_request_waits_for_the_clock_and_counts_as_settled()
    {
        var ada = await NewPlayer();
        Server.Faults.Delay = TimeSpan.FromSeconds(6);
        // Not awaited here, because it cannot finish until the clock has moved by the six seconds.
        var request = ada.Coins();
        // The request arrives in real time, so the test has to wait for it to be parked before it
        // moves the clock.
        await Eventually(() => Server.Activity is { RequestsParked: 1, IsIdle: true });

        // Five of six seconds leave the request parked, and the sixth releases it before Advance
        // returns.
        Clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(1, Server.Activity.RequestsParked);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(0, Server.Activity.RequestsParked);
        Assert.Equal(1_000, await request);

        // Without this Clear the delay would hold up the logout as well.
        Server.Faults.Clear();
        Server.Faults.Maintenance = TimeSpan.FromDays(2);
        Assert.Equal(2, (await ada.Post("logout")).Int("app_config.m_t"));
        Server.Faults.Clear();
        // The logout sent during maintenance did not end the session, or this call would fail.
        await ada.Coins();
    }
}
