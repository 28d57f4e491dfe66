/*
 * Pushes requests up to their limits and past them, then looks at what the server kept. Requests
 * go through Client, while results are read from the data folder or, through Stored, from the
 * database. Uploads are switched on for the class in Configure, and the upload test starts a
 * second server on the same folder to see them switched off. Upload and Archive are shared by the
 * tests that send track points.
 */
using Zelko.Server.Hosting;
using Zelko.Server.Storage;

namespace Zelko.Server.Tests.Hosting;

/// <summary>What one account or one address can make the server keep, and what the server's own files allow others.</summary>
public sealed class LimitTests : ServerTest
{
    /// <summary>
    /// Has to be the data folder of the inherited server, whose mail and uploads are looked for
    /// here.
    /// </summary>
    private string Data => Path.Combine(Folder.FullName, "data");

    protected override ServerOptions Configure(ServerOptions options) => options with { CollectTrackPoints = true };

    [Fact]
    public async Task Devices_feedback_and_subscriptions_are_bounded_in_size_and_rate()
    {
        var (ada, device) = (await NewPlayer(), NewDevice());
        await device.Refused("request_devicewhitelist", ("name", new string('x', 61)));
        // Ten requests pass and the eleventh is refused, yet one row is stored, because they come
        // from the same device.
        for (var asked = 0; asked < 10; asked++)
            await device.Ok("request_devicewhitelist", ("name", "Ada's phone"));
        await device.Refused("request_devicewhitelist", ("name", "Ada's phone"));

        await ada.Refused("save_feedback", ("feedback", new string('x', 2_001)));
        await ada.Refused("save_feedback", ("feedback", "Fine"), ("gpu", new string('x', 101)));
        // The two refused above do not use up the day's ten.
        for (var sent = 0; sent < 10; sent++)
            await ada.Ok("save_feedback", ("feedback", "More tracks, please"), ("gpu", "llvmpipe"));
        await ada.Refused("save_feedback", ("feedback", "More tracks, please"));
        // The next day allows feedback again, which makes 11 rows stored: ten and this one.
        Clock.Advance(TimeSpan.FromDays(1));
        await ada.Ok("save_feedback", ("feedback", "More tracks, please"));

        await ada.Refused("notify_me", ("camp_id", new string('7', 65)));
        // Campaigns 0 to 29 make 30 subscriptions; one more is refused.
        for (var campaign = 0; campaign < 30; campaign++)
            await ada.Ok("notify_me", ("camp_id", campaign));
        await ada.Refused("notify_me", ("camp_id", 31));
        Assert.Equal(
            (1, 11, 30),
            Stored(database =>
                (Count(database, "admitted_devices"), Count(database, "feedback"), Count(database, "subscriptions"))
            )
        );
    }

    [Fact]
    public async Task Uploads_are_bounded_and_taken_only_when_asked_for()
    {
        var ada = await NewPlayer();
        // One byte too many. It is not taken and does not count towards the 20 that follow.
        await Upload(ada, false, Archive(Uploads.LargestBytes + 1));
        // Followed from the uploads folder, this name would lead to evil.zip in Folder itself.
        for (var race = 0; race < 20; race++)
            await Upload(ada, true, Archive(1_000, "../../evil.zip"));
        // Small enough, but the twenty-first.
        await Upload(ada, false, Archive(1_000));
        Assert.Equal(20, Directory.GetFiles(Path.Combine(Data, "uploads"), "*-*.zip").Length);
        // Searching all of Folder as well shows that no archive landed outside uploads.
        Assert.Equal(20, Directory.GetFiles(Folder.FullName, "*.zip", SearchOption.AllDirectories).Length);

        // The server has to let go of its files before the folder is emptied. The folder is
        // emptied so that the next server starts without uploads and with one mail to find.
        await Server.DisposeAsync();
        Folder.Delete(recursive: true);
        Directory.CreateDirectory(Folder.FullName);
        await using var closed = await LocalServer.StartAsync(new ServerOptions { DataDirectory = Data, Time = Clock });
        var bob = new Client(Http, () => closed.Address);
        await bob.Ok("register_user", ("email_id", "bob@zelko.test"));
        bob.Token = (await bob.Ok("validate_otp", ("email_id", "bob@zelko.test"), ("otp", Code()))).Text("token");
        Assert.Equal("N", (await bob.Ok("get_remoteconfig")).Text("send_track_points"));
        await Upload(bob, false, Archive(1_000));
        // An upload that is not wanted does not even create the folder.
        Assert.False(Directory.Exists(Path.Combine(Data, "uploads")));
        // Both servers use the same data folder, so this one must stop before the inherited one is
        // started again for the end of the test.
        await closed.DisposeAsync();
        await InitializeAsync();

        string Code() =>
            File.ReadAllText(Directory.GetFiles(Path.Combine(Data, "outbox")).Single()).Split("code is ")[1][..6];
    }

    [Fact]
    public async Task An_upload_is_copied_outside_the_servers_turn()
    {
        var ada = await NewPlayer();
        var loop = Server.Part<ServerLoop>();
        var seenHalfWritten = false;
        for (var upload = 0; upload < 5 && !seenHalfWritten; upload++)
        {
            // Not awaited, so that the folder can be watched while the upload is on its way.
            var sending = Upload(ada, true, Archive(7_900_000));
            // Read runs within the server's turn. If the copying took place in a turn too, a file
            // would be seen missing or whole but not partly written. Catching it halfway is a
            // matter of timing, hence up to five uploads.
            while (!sending.IsCompleted && !seenHalfWritten)
                seenHalfWritten = loop.Read(() =>
                    Directory.Exists(Path.Combine(Data, "uploads"))
                    && Directory
                        .GetFiles(Path.Combine(Data, "uploads"))
                        .Any(file => new FileInfo(file).Length is > 0 and < 7_900_000)
                );
            await sending;
            foreach (var file in Directory.GetFiles(Path.Combine(Data, "uploads")))
                File.Delete(file);
        }
        Assert.True(seenHalfWritten, "Every turn of the server saw an upload either missing or whole.");
    }

    [Fact]
    public async Task A_mail_never_takes_the_name_of_one_already_there()
    {
        var outbox = Directory.CreateDirectory(Path.Combine(Data, "outbox"));
        // The name is made from the server's clock, so that it carries the same second as the mail
        // sent below.
        var earlier = Path.Combine(outbox.FullName, $"{Clock.GetUtcNow():yyyyMMdd-HHmmss}-2.txt");
        File.WriteAllText(earlier, "An earlier mail");
        await NewPlayer();
        Assert.Equal("An earlier mail", File.ReadAllText(earlier));
        // The earlier mail and the one for the new player.
        Assert.Equal(2, outbox.GetFiles().Length);
    }

    [Fact]
    public async Task Mail_the_database_and_uploads_are_for_the_servers_user_only()
    {
        // GetUnixFileMode is not supported on Windows.
        if (OperatingSystem.IsWindows())
            return;
        var ada = await NewPlayer();
        await Upload(ada, true, Archive(1_000));
        const UnixFileMode folder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        const UnixFileMode file = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // The empty name stands for the data folder itself.
        foreach (var name in new[] { "", "outbox", "uploads" })
            Assert.Equal(folder, File.GetUnixFileMode(Path.Combine(Data, name)));
        // Files with a name ending in "port" are exempt from the rule.
        foreach (
            var name in Directory.GetFiles(Data, "*", SearchOption.AllDirectories).Where(name => !name.EndsWith("port"))
        )
            Assert.True(file == File.GetUnixFileMode(name), name);
    }

    /// <summary>
    /// The status is S either way; the response code tells whether the archive was taken.
    /// </summary>
    private static async Task Upload(Client player, bool isTaken, HttpContent archive)
    {
        var answer = await player.Post("upload_trackpoints", archive);
        Assert.Equal(("S", isTaken ? 1 : 0), (answer.Text("status"), answer.Int("response_code")));
    }

    /// <summary>
    /// The name is what the client claims the file is called, and the content is all zeros.
    /// </summary>
    private static MultipartFormDataContent Archive(long bytes, string name = "room.zip") =>
        new() { { new ByteArrayContent(new byte[bytes]), "gamedata", name }, { new StringContent("c"), "m" } };

    /// <summary>
    /// Reads within the server's turn, so that the database is not read in the middle of a change.
    /// </summary>
    private T Stored<T>(Func<Database, T> read) => Server.Part<ServerLoop>().Read(() => read(Server.Part<Database>()));

    /// <summary>
    /// A table name cannot be an SQL parameter. The text is therefore put together first and
    /// wrapped without arguments, so table must be a plain name without braces.
    /// </summary>
    private static long Count(Database database, string table) =>
        database.First<long>(
            System.Runtime.CompilerServices.FormattableStringFactory.Create($"SELECT count(*) FROM {table}")
        );
}
