using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Time.Testing;

namespace Zelko.Engine.Tests;

/// <summary>A test with an engine of its own on a manual clock. An exception that the engine logs fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Runtime = new Runtime(Time, seed: 1, Logged.Add);

    protected FakeTimeProvider Time { get; } = new();
    protected Runtime Runtime { get; private set; }
    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        if (Logged.Find(entry => entry.Exception is not null)?.Exception is { } error)
            ExceptionDispatchInfo.Throw(error);
    }

    /// <summary>Ends the launch and starts another with the same seed.</summary>
    protected void Relaunch()
    {
        Runtime.Dispose();
        Runtime = new Runtime(Time, seed: 1, Logged.Add);
    }

    protected void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Time.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1));
            Runtime.Tick();
        }
    }

    protected void Play(float seconds) => Tick(Scalar.RoundToInt(seconds * 60f));
}
