namespace Zelko.Game.Presentation;

/// <summary>Plays a vehicle's particles.</summary>
public sealed partial class ParticlesController : Component
{
    public CarControlBase? carcontrol { get; set; }

    public void TyreSmoke(FloorType floor, float intensity, TyreSmoke kind) { }
}
