namespace Zelko.Engine.Particles;

/// <summary>Advances the particle systems that have something to do; the others are not visited at all.</summary>
internal sealed class ParticleClock : EngineService
{
    public List<ParticleSystem> Awake { get; } = [];

    /// <summary>Apart from the game's dice, so that effects never change how a race goes.</summary>
    public Dice Dice { get; } = new(1);

    protected internal override void EndTick()
    {
        var kept = 0;
        for (var i = 0; i < Awake.Count; i++)
        {
            if (Awake[i].Advance(Dice))
                Awake[kept++] = Awake[i];
        }

        Awake.RemoveRange(kept, Awake.Count - kept);
    }
}
