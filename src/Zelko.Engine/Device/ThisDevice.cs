namespace Zelko.Engine.Device;

/// <summary>The machine that the game runs on.</summary>
public static class ThisDevice
{
    private const string IdFile = "device-id";

    private static readonly PerLaunch<string> KeptId = new(ReadOrMakeId);

    public static string DataFolder => Host.DataFolder;
    public static DeviceFacts Facts => Host.Facts;

    /// <summary>Random, and kept in the data folder: two windows with their own folders are two devices.</summary>
    public static string Id => KeptId.Value;

    internal static IDevice Host => Runtime.Provided<IDevice>();

    private static string ReadOrMakeId()
    {
        var path = DataFiles.PathOf(IdFile);
        if (!File.Exists(path) || !Guid.TryParse(File.ReadAllText(path), out var id))
        {
            id = Guid.NewGuid();
            DataFiles.Replace(path, System.Text.Encoding.ASCII.GetBytes(id.ToString("N")));
        }

        return id.ToString("N");
    }
}
