/*
 * Drives an online race with track point collection switched on, then opens the one zip in the
 * server's upload folder and checks the recorded path inside.
 */
using System.IO.Compression;

namespace Zelko.Journeys.Race;

public sealed class TrackPointJourneys()
    : Journey(new LaunchOptions { Server = server => server with { CollectTrackPoints = true } })
{
    [Fact]
    public void The_path_of_an_online_race_reaches_the_server_as_a_zip()
    {
        Play.SignUp();
        Play.StartOnlineRace(traffic: false);
        Play.DriveToFinish();
        Play.Wait(1f);

        var uploads = Path.Join(Play.Device.DataFolder, "..", "server", "uploads");
        using var archive = ZipFile.OpenRead(Assert.Single(Directory.GetFiles(uploads)));
        var lines = Json.Read<string[]>(new StreamReader(Assert.Single(archive.Entries).Open()).ReadToEnd());
        Assert.InRange(lines.Length, 100, 300);
        // A line is three numbers with at most one decimal and then a whole number, such as
        // "12.5|0|-3.1|7".
        Assert.All(lines, line => Assert.Matches(@"^(-?\d+(\.\d)?\|){3}\d+$", line));
        Assert.InRange(int.Parse(lines[^1].Split('|')[3]), 50, 150);
        // Nothing may stay behind on the device once the upload is done.
        Assert.Empty(Directory.GetFileSystemEntries(Path.Join(Play.Device.DataFolder, "PLOT DATA")));
    }
}
