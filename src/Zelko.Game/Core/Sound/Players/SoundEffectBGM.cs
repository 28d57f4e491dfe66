namespace Zelko.Game.Core;

/// <summary>The music player: it waits while the music is switched off, and stopping it never starts the next track.</summary>
public sealed class SoundEffectBGM : SoundEffect
{
    public override void StopSource()
    {
        DropCompletion();
        base.StopSource();
    }

    protected override async Task StartPlaying(Wait wait)
    {
        await wait.Until(() => !musicPaused);
        await base.StartPlaying(wait);
    }
}
