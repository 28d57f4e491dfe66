namespace Zelko.Assets.Vehicles;

/// <summary>The resources that a car picks up when it is readied for a race.</summary>
internal static class VehicleContent
{
    public static void Register(ContentBook book) => book.Resource(CarControl.WheelShadowPath, RaceRig.WheelShadow);
}
