/*
 * Plays the effects of contact: scrapes, obstacle hits, arrow hits and landings. Each method gets
 * its system from Place, which spawns it on first use and keeps it in a field, and then starts,
 * stops or retunes it. A kept system carries its settings from one call to the next, so whatever a
 * method leaves unset still has its earlier value.
 */
namespace Zelko.Game.Presentation;

// Crashes, scrapes and landings.
public sealed partial class ParticlesController
{
    private const int GentlestScrapeWithParts = 4;

    private ParticleSystem? vfx_CrashInContact;
    private ParticleSystem? vfx_ObsCrash;
    private ParticleSystem? vfx_ArrowCrash;
    private ParticleSystem? vfx_Landing;

    /// <summary>One gentle scrape ends the flying parts of all later ones.</summary>
    public void CrashInContact(Node parent, Vector3 position, Quaternion rotation, int intensity, bool inContact)
    {
        var scrape = Place(ref vfx_CrashInContact, "CrashInContact", parent, position, rotation);
        if (inContact && intensity < GentlestScrapeWithParts)
            scrape.Node.ChildParticles(0).Burst = default;
        if (inContact)
            scrape.Play();
        else
            scrape.Stop();
    }

    /// <summary>
    /// The strength falls into three bands: below 5 only sparks fly, from 5 to just under 10 the
    /// counts grow with the intensity, and from 10 they are fixed. At 6 there are 12 parts, 13
    /// puffs of smoke (2.2 * 6 = 13.2, fraction dropped) and 12 sparks.
    /// </summary>
    public void ObstacleCrash(Node parent, Vector3 position, Quaternion rotation, float intensity)
    {
        var parts = Place(ref vfx_ObsCrash, "CarPartsObsCrash", parent, position, rotation);
        var (smoke, sparks) = (parts.Node.ChildParticles(0), parts.Node.ChildParticles(1));
        (parts.Burst, smoke.Burst, sparks.Burst) = intensity switch
        {
            < 5f => (new Burst(0), new Burst(0), new Burst(2, 4)),
            < 10f => (new(CountOf(2f * intensity)), new(CountOf(2.2f * intensity)), new(CountOf(2f * intensity))),
            _ => (new(10), new(30), new(20)),
        };
        parts.Play();
    }

    public void ArrowCrash(Node parent, Vector3 position, Quaternion rotation) =>
        Place(ref vfx_ArrowCrash, "ArrowHit", parent, position, rotation).PlayUnlessPlaying();

    /// <summary>A landing whose effect still plays only moves it.</summary>
    public void Landing(Node parent, Vector3 position, float intensity, FloorType floor)
    {
        var landing = Place(ref vfx_Landing, "CrashLand", parent, position, parent.Rotation);
        if (landing.IsPlaying)
            return;

        var (parts, sparks, smoke) = (
            landing.Node.ChildParticles(0),
            landing.Node.ChildParticles(2),
            landing.Node.ChildParticles(3)
        );
        // On any other floor the smoke keeps the colour it already has.
        if (floor is FloorType.Road or FloorType.Sand && SmokeColorOf(floor) is { } color)
            smoke.StartColor = color.WithAlpha(0.1f);
        parts.Burst = new(CountOf(14f * intensity), CountOf(16f * intensity));
        smoke.Burst = new(CountOf(40f * intensity), CountOf(30f * intensity));
        sparks.Burst = new(CountOf(20f * intensity), CountOf(16f * intensity));
        sparks.Rate = 30f * intensity;
        landing.Play();
    }

    private static int CountOf(float amount) => (short)amount;

    /// <summary>Makes the effect in that pose, or moves the one that was made before.</summary>
    private static ParticleSystem Place(
        ref ParticleSystem? kept,
        string name,
        Node parent,
        Vector3 position,
        Quaternion rotation
    )
    {
        // Name, rotation and parent count only when the effect is made; later calls set nothing
        // but the world position.
        kept ??= GameVfx.Spawn(name, position, rotation, parent).Particles;
        kept.Node.Position = position;
        return kept;
    }
}
