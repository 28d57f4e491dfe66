using System.Diagnostics;
using System.Globalization;

namespace Zelko.Tools.Benching;

/// <summary>Measures the game, and prints one line of name and value for each figure.</summary>
internal static class BenchCommand
{
    private static readonly OrderedDictionary<string, Action> Sections = new()
    {
        ["first-launch"] = LaunchBench.FirstLaunch,
        ["launch"] = LaunchBench.Launch,
        ["simulation"] = RaceBench.Simulation,
        ["race"] = RaceBench.Drawn,
        ["relay"] = RelayBench.Run,
    };

    public static string Usage => $"bench [{string.Join('|', Sections.Keys)}]";

    /// <summary>Each section gets a process of its own, so that none inherits another's memory or compiled code.</summary>
    public static int RunAll()
    {
        BakeCache.Ensure(new BakeOptions());
        var failures = 0;
        foreach (var section in Sections.Keys)
        {
            using var process = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", section]);
            process.WaitForExit();
            failures += process.ExitCode == 0 ? 0 : 1;
        }

        return Math.Min(failures, 1);
    }

    public static int Run(string section)
    {
        (Sections.GetValueOrDefault(section) ?? throw new UsageException($"No section is called {section}."))();
        return 0;
    }

    public static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
}
