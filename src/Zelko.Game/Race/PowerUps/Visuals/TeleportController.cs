/*
 * Spins a quad among four particle systems each tick, and shrinks it once StopTeleport has set
 * isClosing, until StartTeleport, which also runs on every enable, restores the scale and the
 * rates.
 */
namespace Zelko.Game.Race;

/// <summary>The whirl inside a portal. It runs while the portal is shown, and dies down when a car has come out.</summary>
public sealed class TeleportController : Component
{
    private const float DegreesPerSecond = 90f;

    private bool isClosing;

    public required ParticleSystem teleportInner { get; init; }
    public required ParticleSystem temeportOuter { get; init; }
    public required ParticleSystem teleportSparks { get; init; }
    public required ParticleSystem teleportSmoke { get; init; }
    public required Node Quad { get; init; }

    public void StartTeleport()
    {
        (teleportInner.Rate, temeportOuter.Rate, teleportSparks.Rate, teleportSmoke.Rate) = (10f, 10f, 5f, 15f);
        Quad.Scaled(1f);
        isClosing = false;
    }

    public void StopTeleport()
    {
        teleportInner.Rate = temeportOuter.Rate = teleportSparks.Rate = teleportSmoke.Rate = 0f;
        (teleportInner.RadialVelocity, temeportOuter.RadialVelocity) = (-0.3f, -0.5f);
        isClosing = true;
    }

    protected override void OnEnable() => StartTeleport();

    protected override void OnTick()
    {
        Quad.Rotate(0f, 0f, -DegreesPerSecond * Clock.Delta);
        // Takes one unit of scale off per second, so a full quad is gone after about a second. The
        // floor at 0 keeps the scale from turning negative and growing again mirrored.
        if (isClosing)
            Quad.Scaled(MathF.Max(Quad.LocalScale.Y - Clock.Delta, 0f));
    }
}
