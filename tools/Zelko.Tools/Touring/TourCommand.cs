/*
 * Finds the stops by reflection, checks the requested patterns against their pictures, then runs
 * the needed stops in one shared window and turns the problem count into the exit code.
 */
using Zelko.Desktop.Windowing;

namespace Zelko.Tools.Touring;

/// <summary>Visits every stop that has a wanted picture, in a real window.</summary>
internal static class TourCommand
{
    public static int Run(TourOptions options)
    {
        // Activator needs a public parameterless constructor on each concrete stop; sorting by
        // type name keeps the visiting order stable.
        var stops = typeof(TourStop)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TourStop)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .Select(Activator.CreateInstance)
            .OfType<TourStop>()
            .ToList();
        var pictures = stops.SelectMany(stop => stop.Pictures).ToList();
        // A pattern that fits no picture ends the run here, before any folder or window exists.
        if (
            options.Only.FirstOrDefault(pattern => !pictures.Any(each => TourOptions.Matches(pattern, each))) is
            { } unknown
        )
            throw new UsageException($"No picture is called {unknown}. There are: {string.Join(", ", pictures)}.");

        Directory.CreateDirectory(options.Folder);
        using var window = new GameWindow(options.Size.Width, options.Size.Height, waitForDisplay: false);
        var tour = new Tour(window, options);
        foreach (var stop in stops.Where(stop => stop.Pictures.Any(options.Wants)))
            tour.Visit(stop);

        Console.WriteLine($"{tour.Problems} problems");
        return tour.Problems == 0 ? 0 : 1;
    }
}
