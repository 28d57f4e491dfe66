namespace Zelko.Server.Hosting;

/// <summary>
/// Runs requests, socket events and timers one at a time, so the game's rules need no locks of their own.
/// </summary>
public sealed class ServerLoop(TimeProvider time, Action<Exception> failed)
{
    private readonly Lock gate = new();
    private readonly HashSet<Alarm> alarms = [];

    public DateTimeOffset Now => time.GetUtcNow();

    public bool HasStopped { get; private set; }

    /// <summary>Runs work in its turn. An exception is reported, and the server goes on.</summary>
    public void Run(Action work)
    {
        lock (gate)
        {
            if (HasStopped)
                return;
            try
            {
                work();
            }
            catch (Exception problem)
            {
                Report(problem);
            }
        }
    }

    /// <summary>Computes a value in its turn; exceptions are the caller's.</summary>
    public T Read<T>(Func<T> value)
    {
        lock (gate)
            return HasStopped ? throw new OperationCanceledException("The server has stopped.") : value();
    }

    /// <summary>Runs work once the clock has moved on. Disposing the result calls it off.</summary>
    public IDisposable After(TimeSpan delay, Action work)
    {
        lock (gate)
        {
            var alarm = new Alarm(this, work);
            alarms.Add(alarm);
            // A manual clock would ring a zero delay at once, inside the caller.
            alarm.Set(time, delay > TimeSpan.Zero ? delay : TimeSpan.FromMilliseconds(1));
            return alarm;
        }
    }

    internal void Report(Exception problem) => failed(problem);

    internal void Stop()
    {
        lock (gate)
        {
            HasStopped = true;
            foreach (var alarm in alarms.ToList())
                alarm.Dispose();
        }
    }

    private sealed class Alarm(ServerLoop loop, Action work) : IDisposable
    {
        private ITimer? timer;

        public void Set(TimeProvider time, TimeSpan delay) =>
            timer = time.CreateTimer(_ => loop.Run(Ring), null, delay, Timeout.InfiniteTimeSpan);

        public void Dispose()
        {
            lock (loop.gate)
                loop.alarms.Remove(this);
            timer?.Dispose();
        }

        private void Ring()
        {
            if (!loop.alarms.Contains(this))
                return;
            Dispose();
            work();
        }
    }
}
