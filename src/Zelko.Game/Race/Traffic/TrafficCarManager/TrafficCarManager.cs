/*
 * Keeps bots, traffic and police under their ids and passes race events and ticks on to them. On a
 * tick the game status picks what they do: full driving, wheel upkeep at the result, or turning
 * wheels during the intro. Creation makes it the current registry, and vehicles then join through
 * AddTrafficVehicles. The race's start and end reach them through ForEachVehicle, which passes
 * over destroyed ones.
 */
namespace Zelko.Game.Race;

/// <summary>The registry of bots, traffic and police. It drives them all, and starts and stops them with the race.</summary>
public sealed partial class TrafficCarManager : Component
{
    /// <summary>The ids below it belong to bots.</summary>
    public const int FirstTrafficId = 5;

    private const float TrainingRunOutSeconds = 10f;
    private const float OnlineReleaseSeconds = 2f;

    public readonly OrderedDictionary<string, AiCarContrtoller> trafficVehicles = [];

    public static TrafficCarManager instance => Singleton<TrafficCarManager>.Required;

    public CarControl? playerCar => GameManager.instance.carControl;

    /// <summary>Set by the HUD itself.</summary>
    public GameHud_Training? gameHud_Training { get; set; }

    /// <summary>
    /// An id that is in use gets the new vehicle in place of the old.
    /// </summary>
    public void AddTrafficVehicles(string id, AiCarContrtoller carController) => trafficVehicles[id] = carController;

    public void OnRaceStarted() => ForEachVehicle(static vehicle => vehicle.StartRace());

    public void OnRaceEnded()
    {
        if (GameManager._gameMode != GameMode.PRACTICE)
        {
            // The registry is read when the two seconds are over, so vehicles that went meanwhile
            // are passed over.
            After(OnlineReleaseSeconds, () => ForEachVehicle(static vehicle => vehicle.DestroyThisGO()));
            return;
        }

        foreach (var label in gameHud_Training?.playerNames ?? [])
            label.OrNull()?.Active = false;
        After(TrainingRunOutSeconds, () => ForEachVehicle(static vehicle => vehicle.RaceEndStopVehicles()));
    }

    /// <summary>Another player reports that a police car is after him.</summary>
    public void AssignPoliceAndChaseTarget(int policeCarId, int joinOrder, float maxSpeed) =>
        VehicleWith(policeCarId)?.Node.Find<PoliceCar>()?.GotPoliceChaseTarget(joinOrder, maxSpeed);

    protected override void OnCreate() => Singleton<TrafficCarManager>.Current = this;

    protected override void OnTick()
    {
        switch (GameManager._gameStatus)
        {
            // Tested first, so a status in which vehicles drive does not reach the cases below.
            case var status when AiCarContrtoller.DrivesIn(status):
                ForEachVehicle(static vehicle =>
                {
                    vehicle.TirePositionUpdate();
                    vehicle.TrafficUpdate();
                });
                break;
            case GameStatus.Result when playerCar is not null:
                ForEachVehicle(static vehicle =>
                {
                    vehicle.TirePositionUpdate();
                    vehicle.TireVisuals();
                });
                break;
            case GameStatus.Intro when playerCar?.cinema.countdown is { isMoving: false, reachedFinalPos: true }:
                ForEachVehicle(static vehicle => vehicle.CountdownWheelRotate());
                break;
        }
    }

    /// <summary>
    /// Ids are stored as decimal text: 7 is looked up as "7". A destroyed vehicle counts as
    /// missing.
    /// </summary>
    private AiCarContrtoller? VehicleWith(int id) => trafficVehicles.GetValueOrDefault($"{id}").OrNull();

    /// <summary>
    /// The act must not add or remove entries, since the dictionary is being enumerated.
    /// </summary>
    private void ForEachVehicle(Action<AiCarContrtoller> act)
    {
        foreach (var (_, vehicle) in trafficVehicles)
        {
            if (!vehicle.IsGone)
                act(vehicle);
        }
    }
}
