namespace Zelko.Game.Garage;

/// <summary>One car of the garage's list, which has the locked ones too.</summary>
public sealed class OwnedUnits
{
    public int unit_id { get; set; }
    public int car_type { get; set; }
    public CarTypeEnum unit_status { get; set; }
}
