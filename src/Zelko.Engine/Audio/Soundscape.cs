namespace Zelko.Engine.Audio;

/// <summary>Moves every running source on by a tick, and tells the mix how they sound if the host provided one.</summary>
internal sealed class Soundscape : EngineService
{
    private Motion listenerMotion;

    public List<AudioSource> Sources { get; } = [];

    protected internal override void EndTick()
    {
        if (Runtime.Find<SoundMix>() is { } mix)
            Publish(mix);
        foreach (var source in Sources)
            source.Advance();
    }

    private void Publish(SoundMix mix)
    {
        // Positioned sounds are heard from the camera through which the world is seen.
        var head = Camera.Main?.Node;
        listenerMotion = listenerMotion.MovedTo(head?.Position ?? Vector3.Zero);
        var ears = new Ears(listenerMotion, head?.Right ?? Vector3.Right);
        foreach (var source in Sources)
            source.Publish(mix, ears);
    }
}
