namespace Zelko.Game.Vehicles;

/// <summary>Everything about a car's wheels that outlives its <see cref="CarSettings"/>.</summary>
public sealed class CarWheels
{
    public WheelReferences wheelReferences = new();
    public WheelSetting setting = new();
    public WheelFrictionCurveValues frictionCurveValues = new();

    public ConnectWheel wheels
    {
        get => field ?? throw Unset.Error();
        set;
    }
}
