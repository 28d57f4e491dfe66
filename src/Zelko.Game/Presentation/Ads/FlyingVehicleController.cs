namespace Zelko.Game.Presentation;

/// <summary>The blimp and the balloon that carry banners over a race.</summary>
public sealed class FlyingVehicleController : Component
{
    public void ReleaseBlimpMaterial() { }

    public void ReleaseAirBallonMaterial() { }
}
