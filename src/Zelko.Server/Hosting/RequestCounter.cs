namespace Zelko.Server.Hosting;

/// <summary>Counts the HTTP requests that are running and those that wait for the clock.</summary>
internal sealed class RequestCounter
{
    private readonly Lock gate = new();
    private int received;
    private int open;
    private int parked;

    public ServerActivity Snapshot()
    {
        lock (gate)
            return new ServerActivity
            {
                RequestsReceived = received,
                RequestsRunning = open - parked,
                RequestsParked = parked,
            };
    }

    public void Begin()
    {
        lock (gate)
            (received, open) = (received + 1, open + 1);
    }

    public void End()
    {
        lock (gate)
            open--;
    }

    /// <summary>Holds a request for a time, or with none until its client gives up.</summary>
    public async Task Park(ServerLoop loop, TimeSpan? delay, CancellationToken abandoned)
    {
        var woken = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // The alarm is set in the same turn that counts the request as parked, or the clock could pass it by.
        using var alarm = loop.Read(() =>
        {
            lock (gate)
                parked++;
            return delay is { } time ? loop.After(time, Wake) : null;
        });
        await using var registration = abandoned.Register(Wake);
        await woken.Task;
        abandoned.ThrowIfCancellationRequested();

        void Wake()
        {
            lock (gate)
            {
                if (woken.TrySetResult())
                    parked--;
            }
        }
    }
}
