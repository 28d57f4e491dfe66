using System.Diagnostics;
using Zelko.Desktop.Windowing;

namespace Zelko.Tools.Touring;

/// <summary>Takes and saves pictures of the running engine, and keeps count of what went wrong on the way.</summary>
internal sealed class Tour(GameWindow window, TourOptions options)
{
    private const int LowestFullQualityLevel = 6;

    private readonly HashSet<string> taken = [];
    private string place = "";

    public GameWindow Window => window;
    public int Problems { get; private set; }

    public bool Wants(string picture) => options.Wants(picture);

    /// <summary>A stop that fails is reported, and the tour goes on.</summary>
    public void Visit(TourStop stop)
    {
        place = stop.GetType().Name;
        try
        {
            stop.Run(this);
        }
        catch (Exception error)
        {
            Fail($"{error}");
        }

        foreach (var missing in stop.Pictures.Where(Wants).Except(taken))
            Fail($"{missing} was not taken.");
    }

    public void Shoot(string picture)
    {
        if (!Wants(picture))
            return;
        if (options.Quality is { } quality)
            Graphics.QualityLevel = LowestFullQualityLevel + quality;

        window.Draw();
        File.WriteAllBytes(
            Path.Combine(options.Folder, $"{picture}.png"),
            PictureCodec.EncodePng(window.ReadPicture())
        );
        window.Present();
        taken.Add(picture);
        Console.WriteLine(
            $"{picture}.png: {window.Cost.Triangles} triangles in {window.Cost.DrawCalls} draws{Timing()}"
        );
        foreach (var label in Canvases.Current.Overflowing())
            Fail($"In {picture}, \"{label.Value}\" overflows {label}.");
    }

    /// <summary>Draws the picture that a shot would save, for a stop to measure, and saves nothing.</summary>
    public Texture Draw()
    {
        window.Draw();
        var picture = window.ReadPicture();
        window.Present();
        return picture;
    }

    /// <summary>The tour draws nothing between its pictures, unless the game wants a screenshot of its own.</summary>
    public void AnswerCapture()
    {
        if (Runtime.Service<RenderWorld>().WantsCapture)
            window.Draw();
    }

    /// <summary>Errors in the log, which is where exceptions and missing keys end up, fail the tour.</summary>
    public void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Fail(entry.Message);
    }

    public void Fail(string problem)
    {
        Problems++;
        Console.Error.WriteLine($"FAILED at {place}: {problem}");
    }

    private string Timing()
    {
        if (options.TimedFrames == 0)
            return "";

        var milliseconds = new double[options.TimedFrames];
        var (busyBefore, bytesBefore) = (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < milliseconds.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            window.Draw();
            window.Present();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / milliseconds.Length;
        var busy = (Environment.CpuUsage.TotalTime - busyBefore).TotalMilliseconds / milliseconds.Length;
        Array.Sort(milliseconds);
        return $", best {milliseconds[0]:F1} ms, median {milliseconds[milliseconds.Length / 2]:F1} ms, {busy:F0} ms of processor time and {bytes} bytes a frame";
    }
}
