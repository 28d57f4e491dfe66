namespace Zelko.Engine.Audio;

/// <summary>The ears that positioned sounds are heard from; of several the last enabled, with none the main camera.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Runtime.Service<Soundscape>().Listeners.Add(this);

    protected override void OnDisable() => Runtime.Service<Soundscape>().Listeners.Remove(this);
}
