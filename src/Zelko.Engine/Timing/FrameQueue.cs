using System.Collections.Concurrent;

namespace Zelko.Engine.Timing;

/// <summary>The way back to the frame thread: whatever is posted here runs at the start of a later tick.</summary>
public sealed class FrameQueue
{
    private readonly ConcurrentQueue<Action> posted = new();
    private int offloaded;

    /// <summary>Whether no offloaded work is still running.</summary>
    public bool IsIdle => Volatile.Read(ref offloaded) == 0;

    /// <summary>Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Does disk or processor work on another thread and hands its outcome back.</summary>
    public void Offload<T>(Func<T> work, Action<T> done, Action<Exception> failed)
    {
        Interlocked.Increment(ref offloaded);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                var result = work();
                Post(() => done(result));
            }
            catch (Exception error)
            {
                Post(() => failed(error));
            }
            finally
            {
                Interlocked.Decrement(ref offloaded);
            }
        });
    }

    internal void Drain()
    {
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Log.Guard(action, "a queued call");
    }
}
