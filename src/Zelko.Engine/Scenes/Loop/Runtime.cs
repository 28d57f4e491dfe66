namespace Zelko.Engine.Scenes;

/// <summary>One launch of the engine: its clocks, stage and services, and the tick that drives them. One runs at a time.</summary>
public sealed class Runtime : IDisposable
{
    private const int MaxTicksPerFrame = 6;

    private static Runtime? current;

    private readonly Dictionary<Type, object> provided = [];
    private EngineService[] services = [];
    private double pacedUntil;

    public Runtime(TimeProvider time, int seed, Action<LogEntry> log)
    {
        if (current is not null)
            throw new InvalidOperationException("The previous launch has not ended.");
        current = this;
        Time = time;
        WriteLog = log;
        Dice = new Dice(seed);
        Timekeeper = new Timekeeper(time);
    }

    /// <summary>Raised last when the launch ends; this is where all game-wide state is dropped.</summary>
    internal event Action? Ended;

    public static Runtime Current => current ?? throw new InvalidOperationException("The engine is not running.");

    public TimeProvider Time { get; }
    public FrameQueue Queue { get; } = new();

    /// <summary>Set by <see cref="Quit"/>; the host then ends the launch.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>How far between the last two ticks the next picture lies.</summary>
    public float DrawBlend { get; private set; } = 1f;

    internal Action<LogEntry> WriteLog { get; }
    internal Dice Dice { get; }
    internal Timekeeper Timekeeper { get; }
    internal Callbacks Callbacks { get; } = new();
    internal List<Routine> Routines { get; } = [];

    /// <summary>The one instance of a service, made on first use.</summary>
    public static T Service<T>()
        where T : class, new() => Find<T>() ?? Current.Provide(new T());

    /// <summary>A service that the host must have provided.</summary>
    public static T Provided<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided at launch.");

    public static T? Find<T>()
        where T : class => Current.provided.GetValueOrDefault(typeof(T)) as T;

    public T Provide<T>(T service)
        where T : class
    {
        provided.Add(typeof(T), service);
        if (service is EngineService ticking)
            services = [.. services.Append(ticking).OrderBy(each => each.Order)];
        return service;
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>Tells every component that the window was minimised or restored.</summary>
    public void SetPaused(bool paused) =>
        Stage.Broadcast<IApplicationListener>(each => each.OnApplicationPause(paused));

    /// <summary>Runs the ticks that real time has made due. Beyond a few per call, game time slips.</summary>
    public void CatchUp()
    {
        var now = Timekeeper.Real;
        pacedUntil = Math.Max(pacedUntil, now - MaxTicksPerFrame * Clock.TickSeconds);
        for (; pacedUntil + Clock.TickSeconds <= now + Timekeeper.Tolerance; pacedUntil += Clock.TickSeconds)
            Tick();
        DrawBlend = Scalar.Clamp01((float)(now - pacedUntil) / Clock.TickSeconds);
    }

    public void Tick()
    {
        Timekeeper.Advance();
        DrawBlend = 1f;
        Queue.Drain();
        Callbacks.RunStarts();
        foreach (var service in services)
            service.BeginTick();

        while (Timekeeper.TakePhysicsStep())
            StepPhysics();

        foreach (var service in services)
            service.BeforeTick(Timekeeper.StepBlend);
        Callbacks.Run(Callback.Tick);
        PollRoutines(null);
        foreach (var service in services)
            service.AfterTick();

        Callbacks.Run(Callback.LateTick);
        PollRoutines(PauseKind.EndOfFrame);
        Callbacks.RunDestructions();
        Routines.RemoveAll(static routine => !routine.IsRunning);
        foreach (var service in services)
            service.EndTick();
    }

    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            Stage.Broadcast<IApplicationListener>(each => each.OnQuit());
            Stage.Clear();
            foreach (var service in services.Reverse())
                service.Shutdown();
        }
        finally
        {
            Ended?.Invoke();
            current = null;
        }
    }

    private void StepPhysics()
    {
        Timekeeper.InPhysicsStep = true;
        Callbacks.Run(Callback.PhysicsStep);
        foreach (var service in services)
            service.StepPhysics();
        PollRoutines(PauseKind.PhysicsStep);
        Timekeeper.InPhysicsStep = false;
    }

    private void PollRoutines(PauseKind? moment)
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].Poll(Timekeeper, moment);
    }
}
