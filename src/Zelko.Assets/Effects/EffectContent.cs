/*
 * Registers each effect as a resource that is built on request, along with one bundle of shared
 * pictures. Register adds the bundle first, because every resource is given it as a dependency.
 * Bake fills it with a picture for each mote and with the chip's mesh and circuit. The names used
 * there are the keys by which Emitters and AiChip look things up, so both ends must change
 * together.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Effects;

/// <summary>Registers every effect template, and the pictures that they are made of.</summary>
internal static class EffectContent
{
    private const float CelebrationMetresPastFinish = 80f;

    /// <summary>
    /// Each name is joined to the effects folder to make the resource's path, so changing one
    /// changes what a loader must ask for. The desert entries are lambdas because they need a track
    /// id: names count from 1, ids from 0.
    /// </summary>
    private static readonly (string Name, Func<Node> Build)[] Templates =
    [
        ("CrashInContact", DrivingEffects.Scrape),
        ("CarPartsObsCrash", DrivingEffects.Crash),
        ("ArrowHit", DrivingEffects.ArrowHit),
        ("CrashLand", DrivingEffects.Landing),
        ("BurnOutSmoke", DrivingEffects.BurnOutSmoke),
        ("TyreSmoke_Final", DrivingEffects.DriftSmoke),
        ("TyreSmoke_Brake", DrivingEffects.BrakeSmoke),
        ("DustParticles", DrivingEffects.Dust),
        ("SpeedLines", DrivingEffects.SpeedLines),
        ("Booster", PowerUpEffects.Booster),
        ("Dragger", PowerUpEffects.Dragger),
        ("RampBoost", PowerUpEffects.RampBoost),
        ("Recharge", PowerUpEffects.Recharge),
        ("UT", PowerUpEffects.Coins),
        ("ActivationCode", PowerUpEffects.Code),
        ("Repair", PowerUpEffects.Repair),
        ("Luck", PowerUpEffects.Luck),
        ("UpgradeVfx", PowerUpEffects.Upgrade),
        ("TeleportIn", PowerUpEffects.TeleportIn),
        ("TeleportOut", PowerUpEffects.TeleportOut),
        ("KeyTrail", PowerUpEffects.KeyTrail),
        ("CelebrationPoppersCity", Celebrations.Poppers),
        ("CelebrationPoppersDesert_Track_1", () => DesertPoppers(0)),
        ("CelebrationPoppersDesert_Track_2", () => DesertPoppers(1)),
        ("CelebrationPoppersDesert_Track_3", () => DesertPoppers(2)),
        ("SpinVictory", Celebrations.SpinVictory),
    ];

    public static void Register(ContentBook book)
    {
        var motes = book.Bundle(Emitters.Bundle, Shelf.BuiltIn, Bake);
        foreach (var (name, build) in Templates)
            book.Resource(GameVfx.Folder + name, _ => build(), motes);
        // Stands apart from the table because its builder needs the content data, which the
        // table's builders do without.
        book.Resource(GameVfx.Folder + "AI_Chip", AiChip.Build, motes);
    }

    private static void Bake(Bundle bundle)
    {
        // A new mote gets its entry here without further work, but it wears the ticket's picture
        // until MotePictures has a case for it.
        foreach (var mote in Enum.GetValues<Mote>())
            bundle.Add($"{mote}", MotePictures.Paint(mote));
        bundle.Add(nameof(AiChip.Body), AiChip.Body());
        bundle.Add(nameof(AiChip.Circuit), AiChip.Circuit());
    }

    /// <summary>
    /// Looks up the finish when the effect is built, not when it is registered. The set is moved 80
    /// metres along the finish's own direction and given its rotation, so the pairs stand on either
    /// side of the road whatever its heading.
    /// </summary>
    private static Node DesertPoppers(int trackId)
    {
        var finish = RaceTracks.Get("DESERT", trackId).Finish;
        return Celebrations
            .Poppers()
            .Placed(finish.Position + finish.Forward * CelebrationMetresPastFinish)
            .Turned(finish.Rotation);
    }
}
