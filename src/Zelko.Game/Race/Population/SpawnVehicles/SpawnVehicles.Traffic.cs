/*
 * Turns the list of traffic entries into cars standing at regular waypoint intervals on their
 * lane's circuit. Training enters at SpawnVehicle once the set arrives; online play enters at
 * SpawnVehicles_Multiplayer, which waits for the set, spawns, waits for the loads and only then
 * applies the position snapshot. Both share the id counter and the loads list kept by the class.
 */
namespace Zelko.Game.Race;

// Traffic and police, spread evenly over the two lanes.
public sealed partial class SpawnVehicles
{
    /// <summary>The waypoints before it are kept clear for the start.</summary>
    private const int startSpawnIndex = 12;

    private const int ForwardLane = 1;
    private const int FirstPolice = 20,
        LastPolice = 22;
    private const float TrafficSpeed = 40f;
    private const float DropHeight = 0.5f;

    /// <summary>Ids are given in the order of the list, so every client of a race gives the same.</summary>
    private int trafficId = TrafficCarManager.FirstTrafficId;

    private bool hasOnlineTraffic;

    /// <summary>Spawns the race server's traffic, once. On a rejoin a snapshot then moves it to where the others see it.</summary>
    public void SpawnVehicles_Multiplayer(IReadOnlyList<TrafficSpawnData>? trafficSpawnData, string[]? pos)
    {
        if (hasOnlineTraffic)
            return;

        // Set before the first wait, so a second call made while the set is still loading also
        // returns early.
        hasOnlineTraffic = true;
        TrafficSpawnData[] traffic = [.. trafficSpawnData ?? []];
        Run(async wait =>
        {
            await UntilSetIsDone(wait);
            if (trackSet is null)
                return;

            SpawnVehicle(traffic);
            // SpawnVehicle has added its handles to the list by now, so this covers the cars just
            // requested; sorting or moving them sooner would miss late arrivals.
            await wait.Until(() => loads.TrueForAll(static handle => handle.IsDone));
            CheckAndUpdateTrafficCarPositionsInMultiplayer(pos);
        });
    }

    private void CheckAndUpdateTrafficCarPositionsInMultiplayer(string[]? pos)
    {
        trafficCarManager.SortDictionaryOrderForMultiplayerSunc();
        trafficCarManager.UpdateTrafficCarsPosition(pos);
        Singleton<ScreensManager>
            .Current?.CheckAndGetScreen<GameHUD_Multiplayer>(ScreenName.GameHudMultiplayer)
            ?.CheckAndRegisterPoliceCarMiniMapIcons();
    }

    private void SpawnVehicle(IReadOnlyList<TrafficSpawnData> trafficSpawnData)
    {
        var forward = trafficSpawnData.Count(entry => entry.l == ForwardLane);
        var (placedForward, placedBackward) = (0, 0);
        foreach (var entry in trafficSpawnData)
        {
            var (circuit, lane, place, count) =
                entry.l == ForwardLane
                    ? (forwardCircuit, LaneID.FrontLane, placedForward++, forward)
                    : (backwardCircuit, LaneID.BackLane, placedBackward++, trafficSpawnData.Count - forward);
            // With 112 waypoints and 5 cars in the lane the step is 100 / 5 = 20, giving 12, 32,
            // 52, 72 and 92. The count includes the current entry, so it is never zero.
            var spawnIndex = startSpawnIndex + place * ((circuit.wayPointLength - startSpawnIndex) / count);
            if (spawnIndex < circuit.wayPointLength)
                InitializeTrafficVehicles(circuit, lane, spawnIndex, entry.i);
        }
    }

    private void InitializeTrafficVehicles(WaypointCircuit circuit, LaneID laneId, int spawnIndex, int carIndex)
    {
        // Taken before the load starts, because cars may arrive in any order and their ids must
        // still follow the list.
        var id = trafficId++;
        var police = carIndex is >= FirstPolice and <= LastPolice;
        var key = $"{(police ? "CITY" : GameManager.instance.map_name)}_Traffic Vehicle - {carIndex}";
        Load<AiCarContrtoller>(key, police ? policeParent : trafficCarParent, vehicle =>
        {
            if (police)
                GiveTyreSmoke(vehicle);
            (vehicle.laneType, vehicle.maxSpeed, vehicle.waypointTracker.circuit) = (laneId, TrafficSpeed, circuit);
            vehicle.waypointTracker.ResetProgress(vehicle, spawnIndex);
            var place = circuit.GetCurrentPoint(spawnIndex);
            vehicle.Node.SetPose(
                place + Vector3.Up * DropHeight,
                Quaternion.Looking(circuit.GetNextPoint(spawnIndex) - place)
            );
            Register(id, vehicle);
        });
    }
}
