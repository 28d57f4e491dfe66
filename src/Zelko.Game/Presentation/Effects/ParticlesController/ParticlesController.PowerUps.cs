/*
 * Plays the effects of boosts, drags, ramps, pickups and teleports, each spawned on first use and
 * kept in its field. Pickups go through Pickup, which replays the kept child system unless it is
 * still playing. The streaks of boost, drag and ramp get their shape from SetSizeOfLines once, at
 * spawning, so a later call with another car id does not reshape them. Boost and Drag each stop
 * the other's system before they start their own.
 */
namespace Zelko.Game.Presentation;

// Boosts, drags, ramps and pickups.
public sealed partial class ParticlesController
{
    private const float PortalHeight = 1.1f;
    private const float PortalAhead = 5f;

    private ParticleSystem? vfx_Booster;
    private ParticleSystem? vfx_Dragger;
    private ParticleSystem? vfx_Ramp;
    private ParticleSystem? vfx_Recharge;
    private ParticleSystem? vfx_UT;
    private ParticleSystem? vfx_Activation;
    private ParticleSystem? vfx_Repair;
    private ParticleSystem? vfx_teleport;

    public void Boost(Node parent, int carId, float speedFraction, bool on)
    {
        if (vfx_Booster is null)
        {
            vfx_Booster = GameVfx.Spawn("Booster", parent).Particles;
            SetSizeOfLines(vfx_Booster.Node, carId);
        }

        // The fraction scales the emission: 0.5 gives a rate of 15.
        vfx_Booster.Rate = speedFraction * 30f;
        // Runs on each call, so switching the boost off ends a drag as well.
        vfx_Dragger?.Stop();
        vfx_Booster.SetPlaying(on);
    }

    /// <summary>Ends by itself, or when a boost begins.</summary>
    public void Drag(Node parent, int carId)
    {
        vfx_Dragger ??= SetSizeOfLines(GameVfx.Spawn("Dragger", parent), carId);
        vfx_Booster?.Stop();
        vfx_Dragger.PlayUnlessPlaying();
    }

    public void AirBorne(Node parent, int carId, bool on, float speedFraction)
    {
        vfx_Ramp ??= SetSizeOfLines(GameVfx.Spawn("RampBoost", parent), carId);
        vfx_Ramp.Rate = speedFraction * 20f;
        vfx_Ramp.SetPlaying(on);
    }

    /// <summary>
    /// Pickup returns the kept system, so the shape is set anew on each call. Car 5 goes with 4, 6
    /// and 7 here, but not in SetSizeOfLines.
    /// </summary>
    public void Recharge(Node parent, int carId) =>
        Pickup(ref vfx_Recharge, "Recharge", parent).ShapeScale = carId is >= 4 and <= 7
            ? new(2.2f, 1f, 4.45f)
            : new(1.8f, 1.55f, 4.45f);

    public void UTPickup(Node parent) => Pickup(ref vfx_UT, "UT", parent);

    public void CodePickup(Node parent) => Pickup(ref vfx_Activation, "ActivationCode", parent);

    public void RepairPickup(Node parent) => Pickup(ref vfx_Repair, "Repair", parent);

    /// <summary>Both portals stay where this car first used them.</summary>
    public void OpponentTeleportPickUp(Node parent)
    {
        if (vfx_teleport is null)
        {
            // The offset is in the car's own axes, 1.1 up and 5 ahead; it is turned into world
            // space because the portal is spawned without a parent.
            var entrance = parent.Position + parent.DirectionToWorld(new(0f, PortalHeight, PortalAhead));
            vfx_teleport = GameVfx.Spawn("TeleportIn", entrance, parent.LocalRotation).ChildParticles(0);
            var powerups = Singleton<PowerupManager>.Required;
            GameVfx.Spawn(
                "TeleportOut",
                powerups.teleportExitPosition + Vector3.Up * PortalHeight,
                Quaternion.FromEuler(powerups.teleportExitRotation + new Vector3(0f, 180f, 0f))
            );
        }

        vfx_teleport.PlayUnlessPlaying();
    }

    private static ParticleSystem Pickup(ref ParticleSystem? kept, string name, Node parent)
    {
        kept ??= GameVfx.Spawn(name, parent).ChildParticles(0);
        kept.PlayUnlessPlaying();
        return kept;
    }

    /// <summary>Fits an effect's streaks around the car, and returns them.</summary>
    private static ParticleSystem SetSizeOfLines(Node effect, int carId)
    {
        var lines = effect.ChildParticles(0);
        lines.ShapeScale = carId is 4 or 6 or 7 ? Vector3.One : new(1.8f, 1.65f, 1f);
        return lines;
    }
}
