namespace Zelko.Game.Vehicles;

/// <summary>How brightly a car's lamps glow by day, by night and under braking.</summary>
public sealed class EmissionLights
{
    public float headLightIntensityMultiplier = 2f;
    public float tailLightIntensityDay = 0.5f;
    public float tailLightIntensityDayMultiplier = 5f;
    public float tailLightIntensityNight = 1f;
    public float tailLightIntensityMultiplier = 3f;

    public Material brakeLight
    {
        get => field ?? throw Unset.Error();
        set;
    }
    public Material headLightStrip
    {
        get => field ?? throw Unset.Error();
        set;
    }
}
