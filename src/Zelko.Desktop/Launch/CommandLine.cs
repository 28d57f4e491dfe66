/*
 * Reads the launch options by peeling a name and its value off the front and parsing the rest
 * first. An earlier option is therefore applied last and wins: "--server a --server b" gives a.
 * Any failure further along makes the whole result null, while whatever follows --help is ignored.
 */
namespace Zelko.Desktop.Launch;

/// <summary>What the player asked for when starting the game.</summary>
internal sealed record CommandLine
{
    public const string Usage = """
        ZELKO, a racing game.

        Usage: Zelko.Desktop [options]
          --data-dir DIR   Keep the account, settings.json, downloads and the log in DIR.
          --server URL     Play on this server (https, or http on this machine) instead of starting one.
          --bake DIR       Generate the content into DIR, for a server's --content-dir, and exit.
          --help           Show this text.
        """;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// could be empty, and the data would land in a Zelko folder under the working directory.
    /// </summary>
    public string DataFolder { get; private init; } =
        Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Zelko"
        );

    /// <summary>
    /// Kept as typed; SettingsFile.Read completes it or throws. Null leaves the choice to the
    /// settings file.
    /// </summary>
    public string? Server { get; private init; }
    public string? BakeFolder { get; private init; }
    public bool WantsHelp { get; private init; }

    /// <summary>Nothing for an unknown option or one without its value.</summary>
    public static CommandLine? Parse(ReadOnlySpan<string> arguments) =>
        arguments switch
        {
            [] => new CommandLine(),
            ["--help" or "-h", ..] => new CommandLine { WantsHelp = true },
            [var option, { Length: > 0 } value, .. var rest] when Parse(rest) is { } command => option switch
            {
                "--data-dir" => command with { DataFolder = Path.GetFullPath(value) },
                "--server" => command with { Server = value },
                "--bake" => command with { BakeFolder = value },
                _ => null,
            },
            _ => null,
        };
}
