/*
 * Tests preferences, secrets, data files and the browser against a device that is the test class
 * itself. Launch hands this object to a new Runtime as its IDevice, so files land in a temporary
 * folder and opened addresses in a list. Launching again over the same folder stands for a restart
 * of the program. Dispose ends the runtime before it deletes the folder.
 */
namespace Zelko.Engine.Tests.Device;

public sealed class DeviceTests : IDisposable, IDevice
{
    private readonly List<Uri> opened = [];
    private Runtime runtime;

    /// <summary>
    /// Property initialisers run before this body, so DataFolder already exists when Launch hands
    /// the device over.
    /// </summary>
    public DeviceTests() => runtime = Launch();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zelko-").FullName;
    public DeviceFacts Facts { get; } = new();
    public string ClipboardText { get; set; } = "";

    bool IDevice.Open(Uri address)
    {
        opened.Add(address);
        return true;
    }

    public void Dispose()
    {
        runtime.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    [Fact]
    public void PreferencesTheIdAndSecretsOutlastTheLaunch()
    {
        var (id, secret) = (ThisDevice.Id, Secrets.Protect("token"));
        Preferences.SetInt("kept", -3);
        Preferences.SetString("deleted", "text");
        runtime.Tick();
        Preferences.Delete("deleted");
        runtime.Dispose();
        runtime = Launch();

        Assert.Equal((id, -3, false), (ThisDevice.Id, Preferences.GetInt("kept"), Preferences.Has("deleted")));
        Assert.Equal("token", Secrets.Unprotect(secret));
        // The first character is swapped for one that surely differs, so the secret is damaged but
        // keeps its length.
        Assert.Null(Secrets.Unprotect((secret[0] == 'A' ? 'B' : 'A') + secret[1..]));
        Assert.Null(Secrets.Unprotect("token"));
    }

    [Fact]
    public void AReplacedFileIsWholePrivateAndLeavesNoDraftBehind()
    {
        var path = DataFiles.PathOf("record.dat");
        DataFiles.Replace(path, "old"u8);
        DataFiles.Replace(path, "new"u8);

        Assert.Equal("new", File.ReadAllText(path));
        // A leftover draft whose name starts with "record" would show up as a second file.
        Assert.Equal([path], Directory.GetFiles(DataFolder, "record*"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void AReplacementKilledAtAnyStepLeavesTheOldFileOrTheNewOneAndADraftThatTheNextStartRemoves()
    {
        var path = DataFiles.PathOf("record.dat");
        DataFiles.Replace(path, "old"u8);
        List<(DataFiles.SaveStep, string)> kills = [];
        // The folder is copied at each reported step, which is the state that a kill at that
        // moment would leave behind.
        DataFiles.WatchSteps = (_, step) => kills.Add((step, Snapshot()));
        DataFiles.Replace(path, "new"u8);
        DataFiles.WatchSteps = null;

        // Steps must be reported once each and in enum order, so no moment goes untested.
        Assert.Equal(Enum.GetValues<DataFiles.SaveStep>(), kills.Select(kill => kill.Item1));
        foreach (var (step, folder) in kills)
        {
            var left = Path.Join(folder, "record.dat");
            DataFiles.RemoveDrafts(left);
            // Only the rename puts the new content in place; a kill at an earlier step must leave
            // the old file whole.
            var expected = step == DataFiles.SaveStep.Renamed ? "new" : "old";
            Assert.Equal((step, expected), (step, File.ReadAllText(left)));
            Assert.Equal([left], Directory.GetFiles(folder, "record*"));
        }

        string Snapshot()
        {
            // The count grows after each copy, so the names differ: killed-0, killed-1 and so on.
            // GetFiles takes no subfolders, so earlier copies stay out of later ones.
            var copy = Directory.CreateDirectory(Path.Join(DataFolder, $"killed-{kills.Count}")).FullName;
            foreach (var file in Directory.GetFiles(DataFolder))
                File.Copy(file, Path.Join(copy, Path.GetFileName(file)));
            return copy;
        }
    }

    [Fact]
    public void AFolderWhereARecordBelongsIsMovedAsideAndTheRecordIsKept()
    {
        var path = DataFiles.PathOf("mydata.dat");
        Directory.CreateDirectory(Path.Join(path, "inside"));
        // The first name for moving aside is taken, so the folder must end up under the next one,
        // ".folder2".
        Directory.CreateDirectory($"{path}.folder");
        DataFiles.WriteRecord(path, new[] { "token" });
        DataFiles.WriteRecord(path, new[] { "later" });

        Assert.Equal(["later"], DataFiles.ReadRecord<string[]>(path) ?? []);
        Assert.True(Directory.Exists(Path.Join($"{path}.folder2", "inside")));
    }

    [Theory]
    [InlineData("https://zelko.test/help", true, true)]
    [InlineData("http://zelko.test/update", true, true)]
    [InlineData("mailto:help@zelko.test?subject=Hello", true, false)]
    [InlineData("file:///bin/sh", false, false)]
    [InlineData("/bin/sh", false, false)]
    [InlineData(@"\\host\share\game.exe", false, false)]
    [InlineData("javascript:alert(1)", false, false)]
    [InlineData("", false, false)]
    public void OnlyWebAndMailAddressesAreOpenedAndPagesOnlyOnTheWeb(string address, bool opens, bool opensAsPage)
    {
        Assert.Equal(opens, Browser.Open(address));
        Assert.Equal(opensAsPage, Browser.OpenPage(address));
        // Both calls add to the same list: a web address counts 2, a mail address 1 and a refused
        // one 0.
        Assert.Equal((opens ? 1 : 0) + (opensAsPage ? 1 : 0), opened.Count);
    }

    private Runtime Launch()
    {
        // An exception logged by the engine fails the assertion inside the log callback.
        var launched = new Runtime(TimeProvider.System, seed: 1, entry => Assert.Null(entry.Exception));
        launched.Provide<IDevice>(this);
        return launched;
    }
}
