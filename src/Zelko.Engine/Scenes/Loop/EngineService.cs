namespace Zelko.Engine.Scenes;

/// <summary>A part of the engine that lives as long as the launch and takes its turns in each tick, in the order below.</summary>
public abstract class EngineService
{
    /// <summary>Lower orders take each turn first.</summary>
    protected internal virtual int Order => 0;

    protected internal virtual void BeginTick() { }

    /// <summary>After the components' physics callbacks, zero or more times a tick.</summary>
    protected internal virtual void StepPhysics() { }

    /// <summary>Before the components' ticks. The blend is how far time has run into the next physics step.</summary>
    protected internal virtual void BeforeTick(float stepBlend) { }

    protected internal virtual void AfterTick() { }

    /// <summary>After the late ticks and this tick's destructions.</summary>
    protected internal virtual void EndTick() { }

    protected internal virtual void Shutdown() { }
}
