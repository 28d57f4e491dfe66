namespace Zelko.Engine.Scenes;

/// <summary>
/// Behaviour attached to a node. It is inert until its node is active in a scene; then come creation, enabling and,
/// before its first tick, the start. A disabled component gets no ticks but still takes direct calls.
/// </summary>
public abstract class Component : IPerishable
{
    private Node? node;
    private List<Routine>? routines;
    private bool started;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, and on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone { get; private set; }

    internal bool IsCreated { get; private set; }

    /// <summary>Removes this component, and not its node, at the end of the tick.</summary>
    public void Destroy() =>
        Runtime.Current.Callbacks.QueueDestruction(() =>
        {
            DestroyNow();
            node?.Forget(this);
        });

    /// <summary>Starts a routine that stops when the node is deactivated or destroyed. On an inactive node it never starts.</summary>
    public Routine Run(Func<Wait, Task> body) => Own(new Routine(this), Node.IsActive && !IsGone ? body : null);

    /// <summary>Starts a routine that also runs while the node is inactive, and stops only with its destruction.</summary>
    public Routine RunWhileAlive(Func<Wait, Task> body) =>
        Own(new Routine(this) { SurvivesDeactivation = true }, IsGone ? null : body);

    /// <summary>A delayed call in game time, owned like <see cref="Run"/>.</summary>
    public Routine After(float seconds, Action action) => Run(wait => Routine.CallAfter(wait.Seconds(seconds), action));

    /// <summary>Stops everything started with <see cref="Run"/> or <see cref="After"/>.</summary>
    public void StopRoutines() =>
        routines?.ForEach(static routine =>
        {
            if (!routine.SurvivesDeactivation)
                routine.Stop();
        });

    public override string ToString() => $"{GetType().Name} of {node?.Path ?? "no node"}";

    /// <summary>Once, when the node first becomes active, whether or not this component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first tick in which it runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnTick() { }

    protected virtual void OnLateTick() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{this} is already on a node.");

    internal void Create()
    {
        if (IsCreated || IsGone)
            return;
        IsCreated = true;
        Invoke(Callback.Create);
    }

    internal void RefreshRunning()
    {
        var running = IsCreated && !IsGone && Enabled && Node.IsActive;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running && !started)
            Runtime.Current.Callbacks.QueueStart(this);
        Invoke(running ? Callback.Enable : Callback.Disable);
    }

    internal bool TryStart()
    {
        if (started || !IsRunning)
            return false;
        started = true;
        Invoke(Callback.Start);
        return true;
    }

    internal void DestroyNow()
    {
        if (IsGone)
            return;
        Enabled = false;
        if (IsCreated)
            Invoke(Callback.Destroy);
        IsGone = true;
        routines?.ForEach(static routine => routine.Stop());
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Callback.Tick:
                    OnTick();
                    break;
                case Callback.LateTick:
                    OnLateTick();
                    break;
                case Callback.Create:
                    OnCreate();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    OnStart();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, ToString());
        }
    }

    private Routine Own(Routine routine, Func<Wait, Task>? body)
    {
        if (body is null)
            return routine;
        routines ??= [];
        routines.RemoveAll(static each => !each.IsRunning);
        routines.Add(routine);
        return routine.Begin(body);
    }
}
