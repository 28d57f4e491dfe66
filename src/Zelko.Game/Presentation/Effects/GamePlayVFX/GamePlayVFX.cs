namespace Zelko.Game.Presentation;

/// <summary>A car's effects.</summary>
public sealed partial class GamePlayVFX : Component
{
    public void InitializePlayerCar(ConnectWheel wheels, int carId, ParticleSystem? trails) { }

    public void TyreSmoke(FloorType floor, float intensity, TyreSmoke kind) { }

    public void SandSmoke(FloorType floor, bool on) { }

    public void BrakeSmoke(FloorType floor, bool on) { }

    public void DustParticle(FloorType floor, float speedFraction) { }

    public void CarTrails(float speedFraction) { }

    public void BoosterVfx(float speed, float maxSpeed, bool on) { }

    public void AirborneVfx(float speed, float maxSpeed, bool on) { }

    public void UnderGlowEffects(GroundProjector? projector, int effect, int underGlowId) { }

    public void LedEffects(Node? leds, int effect, Material? material, LEDStripsOffseter? offseter) { }
}
