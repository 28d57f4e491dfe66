namespace Zelko.Game.Race;

// What the race server relays to a player who rejoins. Entry k is the vehicle with id 5 + k, and is empty when that is gone.
public sealed partial class TrafficCarManager
{
    private const int MostSnapshotEntries = 255;

    /// <summary>Vehicles arrive in any order; this puts them in that of their ids.</summary>
    public void SortDictionaryOrderForMultiplayerSunc()
    {
        var sorted = trafficVehicles.OrderBy(entry => int.Parse(entry.Key)).ToArray();
        trafficVehicles.Clear();
        foreach (var (id, vehicle) in sorted)
            trafficVehicles.Add(id, vehicle);
    }

    /// <summary>Null when there is no traffic.</summary>
    public void GetTrafficCurrentPositionData(out string[]? data)
    {
        var count = trafficVehicles.Keys.Select(int.Parse).DefaultIfEmpty().Max() + 1 - FirstTrafficId;
        data =
            count <= 0
                ? null
                :
                [
                    .. Enumerable
                        .Range(FirstTrafficId, Math.Min(count, MostSnapshotEntries))
                        .Select(id => VehicleWith(id) is { } vehicle ? TrafficPose.Of(vehicle).ToString() : ""),
                ];
    }

    public void UpdateTrafficCarsPosition(IReadOnlyList<string?>? data)
    {
        foreach (var (k, entry) in (data ?? []).Index())
        {
            if (TrafficPose.Parse(entry) is { } pose && VehicleWith(FirstTrafficId + k) is { } vehicle)
                pose.ApplyTo(vehicle);
        }
    }
}
