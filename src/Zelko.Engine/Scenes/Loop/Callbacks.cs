/*
 * Decides which components are called in each phase of a tick. A component waits in the start
 * queue until RunStarts starts it, then joins a list for each repeating callback its type
 * overrides. Run walks one such list, while destructions wait in their own queue for
 * RunDestructions.
 */
using System.Reflection;

namespace Zelko.Engine.Scenes;

/// <summary>Who is called when. A component is only listed for the repeating callbacks that it overrides.</summary>
internal sealed class Callbacks
{
    /// <summary>
    /// Must keep the order of the first three Callback values, since Run uses the value as a list
    /// index.
    /// </summary>
    private static readonly string[] RepeatingNames = ["OnPhysicsStep", "OnTick", "OnLateTick"];
    private static readonly Dictionary<Type, bool[]> Overrides = [];

    private readonly List<Component>[] repeating =
    [
        [],
        [],
        [],
    ];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<Action> destructions = new();

    public void QueueStart(Component component) => unstarted.Enqueue(component);

    public void QueueDestruction(Action destroy) => destructions.Enqueue(destroy);

    /// <summary>Starts what has become enabled, in the order in which it did.</summary>
    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // One disabled before its start is dropped here; RefreshRunning queues it again once
            // it is running.
            if (!component.TryStart())
                continue;
            var overridden = OverridesOf(component.GetType());
            for (var i = 0; i < repeating.Length; i++)
            {
                if (overridden[i])
                    repeating[i].Add(component);
            }
        }
    }

    public void Run(Callback callback)
    {
        RunStarts();
        var listed = repeating[(int)callback];
        var kept = 0;
        for (var i = 0; i < listed.Count; i++)
        {
            var component = listed[i];
            if (component.IsRunning)
                component.Invoke(callback);
            // Closes gaps in place: with the second of three gone, the third moves to index 1 and
            // one entry is trimmed. Disabled components stay listed.
            if (!component.IsGone)
                listed[kept++] = component;
        }

        listed.RemoveRange(kept, listed.Count - kept);
    }

    public void RunDestructions()
    {
        while (destructions.TryDequeue(out var destroy))
            destroy();
    }

    private static bool[] OverridesOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out var overridden))
        {
            Overrides[type] = overridden = Array.ConvertAll(RepeatingNames, name =>
                type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                != typeof(Component)
            );
        }

        return overridden;
    }
}
