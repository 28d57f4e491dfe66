/*
 * Checks the server's accounts through its endpoints: codes, sessions, takeovers, nicknames,
 * referrals and balances. The tests talk through devices, where Ok and Refused assert the outcome
 * and Post returns the raw answer, whose status is "UA" when the session is not accepted. Time
 * moves only through Clock.Advance, so expiry is tested without waiting. Limits are checked by
 * counting requests up to the last one allowed and then sending one more, which makes the number
 * and order of calls part of each test.
 */
using Zelko.Server.Hosting;

namespace Zelko.Server.Tests.Accounts;

public sealed class LoginTests : ServerTest
{
    private const string Email = "ada@zelko.test";

    [Fact]
    public async Task A_login_survives_a_restart_is_stored_hashed_and_ends_with_logout()
    {
        var ada = NewDevice();
        await ada.Refused("login_user", ("email_id", Email));
        Assert.Equal("Y", (await Enter(ada, "register_user", Email)).Text("cs_name_screen"));
        await ada.Refused("register_user", ("email_id", Email));
        // The code was correct and has just been used; a second use must fail.
        await ada.Refused("validate_otp", ("email_id", Email), ("otp", LastCode));

        await Restart();
        Assert.Equal(1, (await ada.Ok("check_logindetails")).Int("l_code"));
        // The server is stopped before its files are searched, so the search sees what it leaves
        // on disk, and started again for the logout.
        await Server.DisposeAsync();
        Assert.All(Folder.GetFiles("*", SearchOption.AllDirectories), file =>
            Assert.DoesNotContain(ada.Token, File.ReadAllText(file.FullName))
        );
        await InitializeAsync();

        await ada.Ok("logout");
        Assert.Equal("UA", (await ada.Post("check_logindetails")).Text("status"));
    }

    [Fact]
    public async Task Codes_cannot_be_guessed_kept_or_asked_for_without_end()
    {
        var ada = NewDevice();
        await ada.Ok("register_user", ("email_id", Email));
        // A resend straight after the first code is too early; it is accepted once 30 seconds have
        // passed.
        await ada.Refused("register_user", ("email_id", Email), ("resend_otp", "Y"));
        for (var guess = 0; guess < 5; guess++)
            await ada.Refused("validate_otp", ("email_id", Email), ("otp", guess));
        // After five wrong guesses even the right code is refused, so guessing cannot go on until
        // it hits.
        await ada.Refused("validate_otp", ("email_id", Email), ("otp", LastCode));

        Clock.Advance(TimeSpan.FromSeconds(30));
        await ada.Ok("register_user", ("email_id", Email), ("resend_otp", "Y"));
        Clock.Advance(TimeSpan.FromMinutes(10));
        // The resent code was never tried, so only its age of ten minutes can be the reason.
        await ada.Refused("validate_otp", ("email_id", Email), ("otp", LastCode));

        // Two codes have gone out so far, by the registration and the resend. Eight more, counted
        // from 2 to 9, make ten, and the next request is refused.
        for (var sent = 2; sent < 10; sent++)
            await ada.Ok("register_user", ("email_id", Email));
        await ada.Refused("register_user", ("email_id", Email));
    }

    [Fact]
    public async Task Only_the_device_that_gave_the_code_can_take_an_account_over()
    {
        var (first, second, stranger) = (await NewPlayer(), NewDevice(), NewDevice());
        var login = await Enter(second, "login_user", Email);
        // The right code alone gives no token while another device is logged in; the answer only
        // offers the takeover.
        Assert.Equal(("Y", ""), (login.Text("od_login"), second.Token));
        var gid = ("gid", login.Text("gid"));

        // Knowing the gid is not enough, since this device never gave a code. The first device
        // must still be logged in afterwards.
        Assert.Equal("UA", (await stranger.Post("update_otherdevicelogin", gid)).Text("status"));
        await first.Ok("get_currentut");
        second.Token = (await second.Ok("update_otherdevicelogin", gid)).Text("token");

        Assert.Equal("N", (await second.Ok("check_logindetails")).Text("od_login"));
        Assert.Equal("UA", (await first.Post("get_currentut")).Text("status"));
        // The permission to take over is used up by the first success, even for the same device.
        Assert.Equal("UA", (await second.Post("update_otherdevicelogin", gid)).Text("status"));
    }

    [Fact]
    public async Task A_refused_nickname_or_referral_changes_nothing_and_a_name_changes_once()
    {
        await NewPlayer("Bob");
        var ada = NewDevice();
        await Enter(ada, "register_user", Email);
        // These fail with code 0: "bob" differs from Bob only in case, the others are too short,
        // contain markup or are too long. A bad referral code gives 2, so the client can tell
        // which field to correct.
        foreach (var name in new[] { "bob", "Al", "<b>Ada</b>", "Adaaaaaaaaaaaaaa" })
            Assert.Equal(0, await ada.Refused("update_referralandnickname", ("nickname", name)));
        Assert.Equal(2, await ada.Refused("update_referralandnickname", ("nickname", "Eve"), ("r_code", "NOBODY")));
        Assert.Equal(3, (await ada.Ok("update_referralandnickname", ("nickname", "Ada"))).Int("landing.type"));

        // The unknown avatar makes the whole request fail, and the name sent with it must not
        // count as the one rename. If it did, the change to Adeline below would be refused.
        Assert.Equal(
            "E",
            (await ada.Post("update_profiledetails", ("nickname", "Adele"), ("avatar", 124))).Text("status")
        );
        await ada.Ok("update_profiledetails", ("nickname", "Adeline"));
        Assert.Equal("E", (await ada.Post("update_profiledetails", ("nickname", "Adele"))).Text("status"));
        Assert.Equal("Adeline", (await ada.Ok("get_profiledetails")).Text("profile_details.nickname"));
    }

    [Fact]
    public async Task A_referral_claim_pays_exactly_what_was_shown_and_only_to_its_owner()
    {
        var ada = await NewPlayer();
        var code = (await ada.Ok("get_myreferraldetails")).Text("r_code");
        var (bob, eve) = (await NewPlayer("Bob"), await NewPlayer("Eve", code));
        await ada.Refused("redeem_referralcode", ("r_code", code));
        await bob.Ok("redeem_referralcode", ("r_code", code));
        // Bob has redeemed a code already, so a second one is refused.
        await bob.Refused("redeem_referralcode", ("r_code", "VROOMS"));

        var shown = await ada.Ok("get_myreferraldetails");
        // The win comes after the amount was shown and earns Ada another bonus. The claim must pay
        // the 500 shown, for 1,000 + 500 = 1,500 coins, and leave the new 500 to be claimed later.
        Win(Entry(eve));
        (string, object)[] claim = [("claim_s", 1), ("transaction_id", shown.Text("trans_id"))];
        // Bob sends Ada's transaction id and gets nothing; Ada's own claim then works once and not
        // again.
        await bob.Refused("claim_ut", claim);
        await ada.Ok("claim_ut", claim);
        await ada.Refused("claim_ut", claim);

        Assert.Equal((500, 1_500), (shown.Int("c_bonus"), await ada.Coins()));
        Assert.Equal(500, (await ada.Ok("get_myreferraldetails")).Int("c_bonus"));
    }

    [Fact]
    public async Task A_stranger_asking_for_a_players_address_neither_uses_up_nor_replaces_their_code()
    {
        var (ada, stranger) = (await NewPlayer(), NewDevice());
        await stranger.Ok("login_user", ("email_id", Email));
        var ownDevice = NewDevice();
        await ownDevice.Ok("login_user", ("email_id", Email));
        var code = LastCode;
        // The stranger asked once before, so nine more make ten, and the eleventh is refused. That
        // limit counts for the stranger's device and leaves the player's own device free to ask.
        for (var asked = 1; asked < 10; asked++)
            await stranger.Ok("login_user", ("email_id", Email));
        await stranger.Refused("login_user", ("email_id", Email));

        Clock.Advance(TimeSpan.FromSeconds(30));
        await ownDevice.Ok("login_user", ("email_id", Email), ("resend_otp", "Y"));
        // The resend replaces the code of the device that asked for it, so the older one no longer
        // works there.
        await ownDevice.Refused("validate_otp", ("email_id", Email), ("otp", code));
        await ownDevice.Ok("validate_otp", ("email_id", Email), ("otp", LastCode));
        // A new login by code does not end the old session; that takes the takeover request.
        await ada.Ok("get_currentut");

        // One address gets a bounded number of codes, whatever the addresses and devices it names.
        var flooder = NewDevice();
        // Thirteen codes have gone out before this loop: one for Ada's sign-up, ten for the
        // stranger and two for her own device. Seventeen more, counted from 13 to 29, make thirty,
        // and the next is refused until an hour has passed.
        for (var asked = 13; asked < 30; asked++)
            await flooder.Ok("register_user", ("email_id", $"nobody{asked}@zelko.test"));
        await flooder.Refused("register_user", ("email_id", "nobody@zelko.test"));
        Clock.Advance(TimeSpan.FromHours(1));
        await flooder.Ok("register_user", ("email_id", "nobody@zelko.test"));
    }

    [Fact]
    public async Task A_token_ends_after_a_month_without_use()
    {
        var ada = await NewPlayer();
        // Each use renews the token, so it lives through 3 * 29 = 87 days, but not through 30 days
        // without a request.
        for (var visit = 0; visit < 3; visit++)
        {
            Clock.Advance(TimeSpan.FromDays(29));
            await ada.Ok("get_currentut");
        }
        Clock.Advance(TimeSpan.FromDays(30));
        Assert.Equal("UA", (await ada.Post("get_currentut")).Text("status"));
        Assert.Equal("UA", (await ada.Post("check_logindetails")).Text("status"));
        await Enter(ada, "login_user", Email);
        await ada.Ok("get_currentut");
    }

    [Theory]
    [InlineData("bob stone", "the same letters in another case")]
    [InlineData("B\u043Eb Stone", "a Cyrillic o")]
    [InlineData("\u0412\u041E\u0412 STONE", "Cyrillic capitals")]
    [InlineData("\uFF22ob \uFF33tone", "wide letters")]
    [InlineData("Bob  Stone", "a doubled space")]
    [InlineData("Bob Sto\u0301\u0301ne", "stacked accents")]
    [InlineData("B\u00F3\u0301b Stone", "an accent typed onto an accented letter")]
    [InlineData("Bob\u200BStone", "a format character")]
    [InlineData("Bob\u0007Stone", "a control character")]
    public async Task A_nickname_that_looks_like_another_is_refused(string escaped, string trick)
    {
        var bob = NewDevice();
        await Enter(bob, "register_user", "bob@zelko.test");
        await bob.Ok("update_referralandnickname", ("nickname", "Bob Stone"));
        var eve = NewDevice();
        await Enter(eve, "register_user", "eve@zelko.test");
        var nickname = System.Text.RegularExpressions.Regex.Unescape(escaped);
        // The trick is the failure message, because the names themselves can look identical in a
        // test report.
        Assert.True(await eve.Refused("update_referralandnickname", ("nickname", nickname)) == 0, trick);
        // A single accent makes a different name, so the comparison does not simply strip accents.
        // It also shows that the refusal left Eve free to choose.
        await eve.Ok("update_referralandnickname", ("nickname", "B\u00F3b Stone"));
    }

    [Fact]
    public async Task Two_players_cannot_redeem_each_others_codes()
    {
        var (ada, bob) = (await NewPlayer(), await NewPlayer("Bob"));
        var adasCode = (await ada.Ok("get_myreferraldetails")).Text("r_code");
        var bobsCode = (await bob.Ok("get_myreferraldetails")).Text("r_code");
        await bob.Ok("redeem_referralcode", ("r_code", adasCode));
        // Bob has redeemed Ada's code, so his is closed to her. The refusal does not count as her
        // redemption, and she can still use another player's code.
        Assert.Equal(2, await ada.Refused("redeem_referralcode", ("r_code", bobsCode)));
        Assert.Equal("N", (await ada.Ok("get_myreferraldetails")).Text("is_redeemed"));
    }

    [Fact]
    public async Task A_balance_beyond_two_billion_is_kept_spent_and_raced_with()
    {
        var ada = await NewPlayer();
        // Above the 2,147,483,647 that an int can hold, so a balance read or sent as an int
        // anywhere on the way would fail.
        const long Jackpot = 3_000_000_000;
        // The change is made through the server loop. Ledger and balance grow by the same amount,
        // because the end of the test compares their totals.
        Server
            .Part<ServerLoop>()
            .Read(() =>
            {
                var database = Server.Part<Server.Storage.Database>();
                var id = database.First<long>($"SELECT id FROM accounts WHERE email = {Email}");
                database.Execute($"INSERT INTO ledger VALUES ({id}, 'jackpot', {Jackpot}, 0)");
                return database.Execute($"UPDATE accounts SET coins = coins + {Jackpot} WHERE id = {id}");
            });
        Assert.Equal(Jackpot + 1_000, (await ada.Ok("get_currentut")).Long("ut_balance"));

        var garage = await ada.Ok("get_garagedetails_v2", ("assert_type", 1));
        Assert.Equal(Jackpot + 1_000, garage.Long("ut_balance"));
        // The race takes its entry and pays its prize from the large balance, so spending and
        // adding are both tested beyond the int range.
        Win(Entry(ada, potId: 3));
        var balance = (await ada.Ok("get_dashboarddetails")).Long("ut_balance");
        Assert.True(balance > Jackpot, $"{balance}");
        Assert.Equal(Server.LedgerTotal(Email), balance);
    }

    [Fact]
    public async Task A_database_from_before_keeps_its_sessions_and_keys_its_names()
    {
        // The server has to be stopped before its database is replaced by one with older tables,
        // which lack the times of sessions and the keys of names.
        await Server.DisposeAsync();
        var data = Directory.CreateDirectory(Path.Combine(Folder.FullName, "data"));
        foreach (var file in data.GetFiles())
            file.Delete();
        // Without pooling, the end of this block really closes the file, so the server can open it
        // next. The session's account id is 1 because SQLite numbers the first row of an empty
        // table so.
        using (
            var old = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={data.FullName}/zelko.db;Pooling=false")
        )
        {
            old.Open();
            using var command = old.CreateCommand();
            command.CommandText = $"""
                CREATE TABLE accounts (
                    id INTEGER PRIMARY KEY, email TEXT UNIQUE, gid TEXT NOT NULL UNIQUE,
                    referral_code TEXT NOT NULL UNIQUE, nickname TEXT UNIQUE COLLATE NOCASE,
                    was_renamed INTEGER NOT NULL DEFAULT 0, avatar INTEGER NOT NULL,
                    needs_tutorial INTEGER NOT NULL DEFAULT 0, push_token TEXT NOT NULL DEFAULT '',
                    coins INTEGER NOT NULL DEFAULT 0 CHECK (coins >= 0));
                CREATE TABLE sessions (
                    account_id INTEGER PRIMARY KEY REFERENCES accounts, token_hash TEXT NOT NULL UNIQUE,
                    device_id TEXT NOT NULL);
                CREATE TABLE login_codes (email TEXT PRIMARY KEY, hash TEXT NOT NULL);
                INSERT INTO accounts (email, gid, referral_code, nickname, avatar, coins)
                VALUES ('bob@zelko.test', 'g', 'BOBBYS', 'Bob Stone', 101, 700);
                INSERT INTO sessions VALUES (1, '{Zelko.Server.Accounts.Secret.Hash("bobs-token")}', 'phone');
                """;
            command.ExecuteNonQuery();
        }

        await InitializeAsync();
        var bob = NewDevice();
        // The table holds only the hash of this token; the device sends the token itself, as it
        // did before the upgrade.
        bob.Token = "bobs-token";
        Assert.Equal(700, await bob.Coins());
        var eve = NewDevice();
        await Enter(eve, "register_user", "eve@zelko.test");
        // The look-alike is refused only if the old account's name got its key during the start.
        await eve.Refused("update_referralandnickname", ("nickname", "B\u043Eb Stone"));
        // A session that came without a time must still end after a month without use.
        Clock.Advance(TimeSpan.FromDays(30));
        Assert.Equal("UA", (await bob.Post("get_currentut")).Text("status"));
    }
}
