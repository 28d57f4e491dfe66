namespace Zelko.Engine.Particles;

public sealed partial class ParticleSystem
{
    private bool started;
    private bool awake;

    /// <summary>True from <see cref="Play"/> until it is stopped, or until the last particle of a one-shot has died.</summary>
    public bool IsPlaying => AnyPlaying(Node);

    private bool IsEmitting => started && (Looping || elapsed < Duration);
    private bool HasWork => Count > 0 || (started && (!Looping || (EmissionEnabled && MaxParticles > 0)));

    /// <summary>Starts again from the beginning; a loop that is playing just goes on.</summary>
    public void Play() => Visit(Node, static system => system.Begin());

    /// <summary>Ends the emission and lets the particles die.</summary>
    public void Stop() => Visit(Node, static system => system.started = false);

    public void Clear() => Visit(Node, static system => system.Count = 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnCreate)
            Play();
        Wake();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (started, Count) = (false, 0);
    }

    private static void Visit(Node node, Action<ParticleSystem> action)
    {
        if (node.Find<ParticleSystem>() is { } system)
            action(system);
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], action);
    }

    private static bool AnyPlaying(Node node)
    {
        var playing = node.Find<ParticleSystem>() is { started: true };
        for (var i = 0; !playing && i < node.Children.Count; i++)
            playing = AnyPlaying(node.Children[i]);
        return playing;
    }

    private void Begin()
    {
        if (!Node.IsActive || !Enabled || (started && Looping))
            return;
        (started, burstDue, elapsed, owed) = (true, true, -StartDelay, 0f);
        lastPosition = Node.Position;
        Wake();
    }

    /// <summary>Only a system with work is advanced and looked at by cameras.</summary>
    private void Wake()
    {
        if (!IsRunning)
            return;
        if (!HasWork)
        {
            Runtime.Service<RenderWorld>().Remove(this);
            return;
        }

        Runtime.Service<RenderWorld>().Add(this);
        if (awake)
            return;
        (awake, lastPosition) = (true, Node.Position);
        Runtime.Service<ParticleClock>().Awake.Add(this);
    }
}
