namespace Zelko.Game.Vehicles;

/// <summary>Lays a mark in every physics step in which its wheel slides.</summary>
public sealed class WheelSkidmarks(Skidmarks skidmarks, WheelCollider wheel) : Component
{
    private const float startSlipValue = 0.2f;
    private const float OpacityPerSlip = 0.5f;
    private const float OpacityPerDrift = 0.2f;

    private int lastSkidmark = Skidmarks.NoMark;

    protected override void OnPhysicsStep()
    {
        var slip = MathF.Abs(wheel.Contact?.SidewaysSlip ?? 0f);
        if (
            wheel is not { Contact: { } ground, Body: { } car }
            || slip <= startSlipValue && skidmarks.driftIntensity <= 0f
        )
        {
            lastSkidmark = Skidmarks.NoMark;
            return;
        }

        // The contact is a step old, and the car moves another before it is drawn.
        var skidPoint = ground.Point + car.Velocity * (2f * Clock.Delta);
        var intensity =
            skidmarks.driftIntensity > 0f ? skidmarks.driftIntensity * OpacityPerDrift : slip * OpacityPerSlip;
        lastSkidmark = skidmarks.AddSkidMark(skidPoint, ground.Normal, intensity, lastSkidmark);
    }
}
