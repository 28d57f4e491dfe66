namespace Zelko.Desktop.Launch;

/// <summary>The settings file in the data folder. It is written once, with the defaults, and then belongs to the player.</summary>
internal static class SettingsFile
{
    /// <param name="server">Holds over the file's server for this launch.</param>
    public static AppSettings Read(string dataFolder, string? server)
    {
        var path = Path.Join(dataFolder, "settings.json");
        if (!File.Exists(path))
            DataFiles.WriteRecord(path, new AppSettings());

        var settings = DataFiles.ReadRecord<AppSettings>(path)
            ?? throw new InvalidDataException($"{path} cannot be read. Correct it, or delete it to get the defaults.");
        server ??= settings.Server;
        var address =
            server == ""
                ? ""
                : ServerAddress.Complete(server)
                    ?? throw new InvalidDataException(
                        $"The server \"{server}\" must be an https address, or an http one on this machine."
                    );
        return settings with { Server = address };
    }
}
