/*
 * Adds each callback it gets to the caller's list as "name.call", so probes that share one list
 * also show the order of calls between them. Created and Ticked let a test run code inside a
 * callback, after its line is added.
 */
namespace Zelko.Engine.Tests.Scenes;

/// <summary>Writes down each callback that it gets.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Action<Probe>? Created { get; init; }
    public Action? Ticked { get; init; }

    protected override void OnCreate()
    {
        Note("create");
        Created?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnTick()
    {
        Note("tick");
        Ticked?.Invoke();
    }

    protected override void OnLateTick() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => calls.Add($"{name}.{call}");
}
