/*
 * Folds the argument words, taken in pairs, into an immutable record, and tells whether a
 * picture's name fits the requested patterns. Parsing starts from the defaults and each pair
 * replaces one value, so a repeated option keeps its last.
 */
using System.IO.Enumeration;
using Zelko.Desktop.Windowing;

namespace Zelko.Tools.Touring;

/// <summary>The tour's command line.</summary>
internal sealed record TourOptions
{
    public const string Usage = "tour --out DIR [--only NAME,NAME*] [--size WxH] [--quality 0|1|2] [--time FRAMES]";

    public string Folder { get; init; } = "";
    public string[] Only { get; init; } = ["*"];
    public (int Width, int Height) Size { get; init; } = (GameWindow.DefaultWidth, GameWindow.DefaultHeight);

    /// <summary>Low, medium or high; otherwise whatever the game has set.</summary>
    public int? Quality { get; init; }

    /// <summary>How many times each picture is drawn again to measure its cost.</summary>
    public int TimedFrames { get; init; }

    public static TourOptions Parse(string[] words)
    {
        // An odd number of words leaves a final chunk of one, which fits no case and throws like
        // an unknown option. "800x600" splits into two parts and is accepted; "800x600x2" gives
        // three and is refused.
        var options = words
            .Chunk(2)
            .Aggregate(new TourOptions(), (soFar, pair) => pair switch
                {
                    ["--out", var folder] => soFar with { Folder = folder },
                    ["--only", var names] => soFar with { Only = names.Split(',') },
                    ["--size", var size] when size.Split('x') is [var width, var height] => soFar with
                    {
                        Size = (Number(width), Number(height)),
                    },
                    ["--quality", "0" or "1" or "2"] => soFar with { Quality = Number(pair[1]) },
                    ["--time", var frames] => soFar with { TimedFrames = Number(frames) },
                    _ => throw new UsageException($"Cannot make sense of '{string.Join(' ', pair)}'."),
                });
        return options.Folder == "" ? throw new UsageException("--out is needed.") : options;
    }

    public bool Wants(string picture) => Only.Any(pattern => Matches(pattern, picture));

    /// <summary>
    /// Ignores case and lets * stand for any run of characters, so "car*" fits "CarFront".
    /// </summary>
    public static bool Matches(string pattern, string picture) =>
        FileSystemName.MatchesSimpleExpression(pattern, picture);

    /// <summary>
    /// Parsing as ushort limits numbers to 0 through 65535, so "-1" and "70000" both throw.
    /// </summary>
    private static int Number(string text) =>
        ushort.TryParse(text, out var number) ? number : throw new UsageException($"'{text}' is not a number.");
}
