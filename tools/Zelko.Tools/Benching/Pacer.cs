using System.Diagnostics;
using Zelko.Desktop.Windowing;

namespace Zelko.Tools.Benching;

/// <summary>Makes a playthrough run as the launcher would run it: no faster than the wall clock, and drawn as often as time allows.</summary>
internal sealed class Pacer : IDisposable
{
    private const int MaxTicksPerFrame = 6;

    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(Clock.TickSeconds);

    private readonly Playthrough play;
    private readonly GameWindow window;
    private readonly Stopwatch wall = Stopwatch.StartNew();
    private TimeSpan played,
        frameStart;
    private int ticksInFrame;

    public Pacer(Playthrough play, GameWindow window)
    {
        (this.play, this.window) = (play, window);
        play.Ticked += OnTicked;
    }

    public double Seconds => wall.Elapsed.TotalSeconds;

    /// <summary>What each frame's ticks and drawing took, without the rest that followed.</summary>
    public List<double> FrameMilliseconds { get; } = [];

    public double MedianFps => 1000d / FrameMilliseconds.Order().ElementAt(FrameMilliseconds.Count / 2);

    public void Dispose() => play.Ticked -= OnTicked;

    private void OnTicked()
    {
        played += Tick;
        if (++ticksInFrame < MaxTicksPerFrame && played + Tick <= frameStart)
            return;

        // What could not be caught up with is given up.
        if (ticksInFrame == MaxTicksPerFrame && played < frameStart)
            played = frameStart;
        window.Draw();
        window.Present();
        FrameMilliseconds.Add((wall.Elapsed - frameStart).TotalMilliseconds);
        if (played + Tick - wall.Elapsed is { Ticks: > 0 } early)
            Thread.Sleep(early);
        (frameStart, ticksInFrame) = (wall.Elapsed, 0);
    }
}
