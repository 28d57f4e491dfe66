/*
 * Turns the command line into ServerOptions, starting from defaults and replacing one setting for
 * each pair of name and value. Parse reports any failure as null and prints nothing itself.
 */
namespace Zelko.Server.Hosting;

/// <summary>Reads the options of a server that runs by itself.</summary>
internal static class CommandLine
{
    public const string Usage = """
        Usage: Zelko.Server --data-dir DIR [options]

          --data-dir DIR     where the database and the mail outbox are kept
          --content-dir DIR  the folder written by Zelko.Desktop --bake DIR
          --urls URL         where to listen (default http://127.0.0.1:3000)
          --api-key KEY      the key that clients must send
        """;

    /// <summary>Returns nothing when the arguments are not understood.</summary>
    public static ServerOptions? Parse(string[] args)
    {
        ServerOptions? options = new()
        {
            DataDirectory = "",
            Urls = "http://127.0.0.1:3000",
            Tutorial = true,
            CarOffer = true,
        };
        // An option without a value leaves a last chunk of one element, which matches no pattern
        // below and ends in null.
        foreach (var pair in args.Chunk(2))
        {
            // Each pair works on the result of the one before, so a repeated option takes its last
            // value.
            options = pair switch
            {
                ["--data-dir", var folder] => options with { DataDirectory = folder },
                ["--content-dir", var folder] => options with { ContentDirectory = Path.Combine(folder, "served") },
                ["--urls", var urls] => options with { Urls = urls },
                ["--api-key", var key] => options with { ApiKey = key },
                _ => null,
            };
            if (options is null)
                return null;
        }
        // The data directory is the only option that must be given.
        return options.DataDirectory == "" ? null : options;
    }
}
