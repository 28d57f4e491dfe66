namespace Zelko.Game.Vehicles;

/// <summary>A stretch of road that takes one vehicle at a time. Traffic waits its turn; bots queue but do not stop.</summary>
public sealed class CustomizedVehicleControl : Component, ITriggerListener
{
    private readonly List<AiCarContrtoller> forwardQueueVehicles = [];
    private readonly List<AiCarContrtoller> backwardQueueVehicles = [];
    private AiCarContrtoller? admitted;

    public int totalVehiclesInside => admitted is { Node.IsActive: true } ? 1 : 0;

    public void OnTriggerEnter(Collider other)
    {
        if (AiCarContrtoller.Of(other) is not { } vehicle)
            return;

        vehicle.restartVehicle = totalVehiclesInside > 0 && !vehicle.IsBot;
        if (vehicle.restartVehicle)
            vehicle.StopVehicle();
        (vehicle.laneType == LaneID.BackLane ? backwardQueueVehicles : forwardQueueVehicles).Add(vehicle);
    }

    public void OnTriggerExit(Collider other)
    {
        if (AiCarContrtoller.Of(other) is not { } vehicle)
            return;

        // One that is shoved out while it waits would otherwise never be called on.
        if (forwardQueueVehicles.Remove(vehicle) || backwardQueueVehicles.Remove(vehicle))
            Release(vehicle);
        if (vehicle == admitted)
            admitted = null;
    }

    protected override void OnTick()
    {
        var queue = forwardQueueVehicles.Count > 0 ? forwardQueueVehicles : backwardQueueVehicles;
        if (totalVehiclesInside > 0 || queue.Count == 0)
            return;

        admitted = queue[0];
        queue.RemoveAt(0);
        Release(admitted);
    }

    private static void Release(AiCarContrtoller vehicle)
    {
        if (vehicle.restartVehicle && vehicle.Exists())
            vehicle.RestartVehicle();
        vehicle.restartVehicle = false;
    }
}
