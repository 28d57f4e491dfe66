namespace Zelko.Engine.Timing;

/// <summary>
/// An async method that runs on the frame thread and can be stopped at any of its waits, also from inside itself.
/// It runs at once up to its first wait. A stopped routine is simply abandoned: its finally blocks do not run.
/// </summary>
public sealed class Routine
{
    private readonly Component? owner;
    private Task? task;
    private Action? continuation;
    private Pause pause;
    private long parkedAtTick;

    internal Routine(Component? owner) => this.owner = owner;

    public bool IsRunning { get; private set; }

    internal static Routine? Current { get; private set; }

    /// <summary>Whether it goes on while its owner is inactive.</summary>
    internal bool SurvivesDeactivation { get; init; }

    /// <summary>Starts a routine that belongs to nobody and so outlives objects and scenes.</summary>
    public static Routine Start(Func<Wait, Task> body) => new Routine(null).Begin(body);

    /// <summary>A delayed call in game time that belongs to nobody.</summary>
    public static Routine After(float seconds, Action action) =>
        Start(wait => CallAfter(wait.Seconds(seconds), action));

    public void Stop()
    {
        IsRunning = false;
        continuation = null;
        pause = default;
    }

    /// <summary>Lets another routine wait until this one has ended or was stopped.</summary>
    public Pause GetAwaiter() => Wait.Current.Until(() => !IsRunning);

    internal static async Task CallAfter(Pause pause, Action action)
    {
        await pause;
        action();
    }

    internal Routine Begin(Func<Wait, Task> body)
    {
        IsRunning = true;
        Runtime.Current.Routines.Add(this);
        Step(() => task = body(new Wait(this)));
        return this;
    }

    internal void Park(Pause until, Action next)
    {
        if (!IsRunning)
            return;
        if (continuation is not null)
            throw new InvalidOperationException(
                "A routine waits for one thing at a time: await each async call, or give it a routine of its own."
            );
        (pause, continuation, parkedAtTick) = (until, next, Clock.TickCount);
    }

    /// <summary>Resumes it if its wait is over. Without a special moment, no wait ends in the tick that began it.</summary>
    internal void Poll(Timekeeper time, PauseKind? moment)
    {
        if (continuation is not { } next)
            return;

        try
        {
            var due = moment is null
                ? pause.Kind is not (PauseKind.PhysicsStep or PauseKind.EndOfFrame)
                    && time.Ticks > parkedAtTick
                    && pause.IsOver(time)
                : pause.Kind == moment;
            if (!due)
                return;
        }
        catch (Exception error)
        {
            Fail(error);
            return;
        }

        continuation = null;
        Step(next);
    }

    private void Step(Action work)
    {
        // With no context in place, nested async methods continue at once and on this thread.
        var (outer, context) = (Current, SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(null);
        Current = this;
        try
        {
            work();
            if (task is { IsCompleted: true })
            {
                task.GetAwaiter().GetResult();
                Stop();
            }
            else if (IsRunning && continuation is null)
            {
                throw new InvalidOperationException(
                    "A routine may only await its own waits; use FrameQueue for other work."
                );
            }
        }
        catch (Exception error)
        {
            Fail(error);
        }
        finally
        {
            Current = outer;
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    private void Fail(Exception error)
    {
        Stop();
        Log.Exception(error, owner?.ToString() ?? "a free routine");
    }
}
