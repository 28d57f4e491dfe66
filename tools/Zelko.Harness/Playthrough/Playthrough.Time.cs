using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zelko.Harness;

// Letting time pass. It stands still while anything is on its way between game and server.
public sealed partial class Playthrough
{
    private const int TicksPerSecond = 60;
    private const int MostOverdueTicks = 6;
    private const int BusySpins = 200;

    /// <summary>Wall time; generous, because tests share their machine.</summary>
    private static readonly TimeSpan SettleLimit = TimeSpan.FromSeconds(20);

    private readonly Stopwatch wall = Stopwatch.StartNew();
    private long ticks;

    /// <summary>Raised right before the engine ticks, with the waiting for the server behind it.</summary>
    public event Action? Ticking;

    /// <summary>Raised after every tick, for tools that draw or measure.</summary>
    public event Action? Ticked;

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (options.Remote is null)
                AdvanceClock();
            else
                AwaitWallClock();
            Ticking?.Invoke();
            Runtime.Tick();
            ThrowIfFailed();
            Ticked?.Invoke();
        }
    }

    public void Wait(float seconds) => Tick((int)MathF.Ceiling(seconds * TicksPerSecond));

    /// <summary>Ticks until the condition holds, and fails when it has not after so many seconds on the clock.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string expected = ""
    )
    {
        for (var left = seconds * TicksPerSecond; !condition(); left--)
        {
            if (left <= 0)
                throw new PlaythroughException($"Waited {seconds} s for {expected}.{Situation()}");
            Tick();
        }
    }

    /// <summary>Ticks until something is there, and returns it.</summary>
    public T WaitFor<T>(
        Func<T?> find,
        float seconds = 30f,
        [CallerArgumentExpression(nameof(find))] string expected = ""
    )
        where T : class
    {
        T? found = null;
        WaitUntil(() => (found = find()) is not null, seconds, expected);
        return found ?? throw new UnreachableException();
    }

    /// <summary>Ticks until a component of the type is active, and returns it.</summary>
    public T WaitFor<T>(float seconds = 30f)
        where T : class => WaitFor(() => Stage.FindAll<T>().FirstOrDefault(), seconds, $"a {typeof(T).Name}");

    /// <summary>Ticks until the load has finished, and fails unless it succeeded.</summary>
    public T Await<T>(ContentHandle<T> load)
    {
        WaitUntil(() => load.IsDone);
        return load is { Succeeded: true, Result: { } result }
            ? result
            : throw new PlaythroughException("A load failed.", load.Error);
    }

    /// <summary>A sixtieth of a second is no whole number of clock units, so each tick's end is rounded by itself.</summary>
    private static TimeSpan Elapsed(long tickCount) =>
        TimeSpan.FromTicks(tickCount * TimeSpan.TicksPerSecond / TicksPerSecond);

    private string Situation() =>
        $"\nOn screen: {string.Join(" | ", Texts)}"
        + string.Concat(
            log.Where(entry => entry.Level != LogLevel.Info).TakeLast(5).Select(entry => $"\nLogged: {entry.Message}")
        );

    private void AdvanceClock()
    {
        Settle();
        Time.Advance(Elapsed(ticks + 1) - Elapsed(ticks));
        ticks++;
        Settle();
    }

    /// <summary>Ticks that are overdue follow each other at once, but a long stall is not made up for.</summary>
    private void AwaitWallClock()
    {
        var now = wall.Elapsed;
        ticks = Math.Max(ticks + 1, (long)(now.TotalSeconds * TicksPerSecond) - MostOverdueTicks);
        if (Elapsed(ticks) > now)
            Thread.Sleep(Elapsed(ticks) - now);
    }

    private void Settle()
    {
        var started = Stopwatch.GetTimestamp();
        for (var spins = 0; !IsSettled(); spins++)
        {
            if (Stopwatch.GetElapsedTime(started) > SettleLimit)
                throw new PlaythroughException(
                    $"Game and server did not settle: {Http.Unanswered} unanswered, {Sockets.Activity}, {Server.Activity}."
                );
            Thread.Sleep(spins < BusySpins ? 0 : 1);
        }
    }

    private bool IsSettled()
    {
        // The game is read first: its side changes only by what the server has already counted.
        var (idle, unanswered, sockets) = (Runtime.Queue.IsIdle, Http.Unanswered, Sockets.Activity);
        var server = Server.Activity;
        return idle
            && server.IsIdle
            && unanswered == server.RequestsParked
            && sockets
                == new SocketActivity(0, server.SocketsOpen, server.SocketMessagesHandled, server.SocketMessagesSent);
    }
}
