using System.IO.Compression;

namespace Zelko.Game.Core;

// The positions recorded in the last online race, kept until they have been uploaded.
public sealed partial class GameData
{
    private const int MaxArchiveNameLength = 64;
    private const string PlotFolder = "PLOT DATA";
    private const string PlotFile = PlotFolder + "/Data/plotData.dat";

    private static string plotDataDirectory => Path.Combine(appPath, PlotFolder);
    private static string plotDataDirectoryToZip => Path.Combine(plotDataDirectory, "Data");

    public void SavePlottingDataLocal(List<string> points)
    {
        Directory.CreateDirectory(plotDataDirectoryToZip);
        SaveData(PlotFile, points);
    }

    /// <summary>Leaves the list alone when nothing is stored.</summary>
    public void CheckAndRetrievePlottingDataFromLocal(List<string> points)
    {
        if (TryRead<List<string>>(PlotFile) is not { } stored)
            return;
        points.Clear();
        points.AddRange(stored);
    }

    /// <summary>The points are deleted only once the server has accepted them.</summary>
    public void CheckAndUploadPlottingData(string name, Action? onSuccess)
    {
        if (!File.Exists(Path.Combine(appPath, PlotFile)))
            return;

        var fileName = ArchiveName(name);
        var archive = Path.Combine(plotDataDirectory, fileName);
        File.Delete(archive);
        ZipFile.CreateFromDirectory(plotDataDirectoryToZip, archive);
        NetworkManager.instance.UploadAFile(archive, "gamedata", fileName, accepted =>
        {
            if (!accepted)
                return;
            DeletePlotDataFromDirectory();
            onSuccess?.Invoke();
        });
    }

    public void DeletePlotDataFromDirectory()
    {
        if (Directory.Exists(plotDataDirectory))
            Directory.Delete(plotDataDirectory, recursive: true);
        Directory.CreateDirectory(plotDataDirectory);
    }

    /// <summary>The name comes from the race server, so it must not be able to pick a path.</summary>
    internal static string ArchiveName(string name) =>
        string.Concat(
            name.Take(MaxArchiveNameLength)
                .Select(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-' ? letter : '_')
        ) + ".zip";
}
