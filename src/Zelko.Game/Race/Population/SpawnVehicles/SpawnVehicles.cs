namespace Zelko.Game.Race;

/// <summary>
/// Loads the track's set and fills it with traffic, police, bots and pedestrians. A vehicle's id is the name of its
/// collider; whatever fails to load is simply missing.
/// </summary>
public sealed partial class SpawnVehicles : Component
{
    private const int UnusedCharacter = 13;
    private const float SmokeDrop = 0.05f;

    /// <summary>Everything that was asked for, to be given back with the scene.</summary>
    private readonly List<ContentHandle> loads = [];

    private ContentHandle? setHandle;

    public static SpawnVehicles instance => Singleton<SpawnVehicles>.Required;

    public required TrafficCarManager trafficCarManager { get; init; }
    public required Node policeParent { get; init; }
    public required Node trafficCarParent { get; init; }
    public required Node botParent { get; init; }
    public required Node charactersParent { get; init; }

    /// <summary>The pedestrians' templates.</summary>
    public required IReadOnlyList<Func<Node>> characters { get; init; }

    /// <summary>Absent until it has been loaded.</summary>
    public TrackSet? trackSet { get; private set; }

    public WaypointCircuit forwardCircuit => LoadedSet.forwardCircuit;
    public WaypointCircuit backwardCircuit => LoadedSet.backwardCircuit;
    public WaypointCircuit botCircuit => LoadedSet.botCircuit;

    private TrackSet LoadedSet => trackSet ?? throw Unset.Error();

    /// <summary>Tracks count from 1.</summary>
    public static string SetKey(string map, int track) => $"{map}_Track_{track}_Set";

    public static Vector3 SetOffsetTyreSmoke(Vector3 pos) => pos + Vector3.Down * SmokeDrop;

    /// <summary>Until the set has arrived, or has failed to.</summary>
    public Pause UntilSetIsDone(Wait wait) => wait.Until(() => setHandle is { IsDone: true });

    protected override void OnCreate() => Singleton<SpawnVehicles>.Current = this;

    protected override void OnStart()
    {
        var game = GameManager.instance;
        setHandle = Load<TrackSet>(SetKey(game.map_name, game.trackID + 1), parent: null, set =>
        {
            trackSet = set;
            if (GameManager._gameMode == GameMode.PRACTICE && game.trafficSpawnData is { } traffic)
                SpawnVehicle(traffic);
            SpawnCharacters(set);
        });
    }

    protected override void OnDestroy()
    {
        loads.ForEach(static load => load.Release());

        // A training race that is restarted from the pause menu needs its traffic again.
        if (GameManager._gameStatus == GameStatus.Result)
            Singleton<GameManager>.Current?.trafficSpawnData = null;
    }

    private static void GiveTyreSmoke(AiCarContrtoller vehicle)
    {
        vehicle.particlesController = vehicle.Node.Add(new ParticlesController());
        vehicle.particlesController.InstantiateTyreSmoke(
            vehicle.Node,
            Under(vehicle.frontWheels),
            Under(vehicle.backWheels)
        );

        static Vector3[] Under(WheelCollider[] wheels) =>
            [.. wheels.Select(wheel => SetOffsetTyreSmoke(wheel.Node.Position))];
    }

    /// <summary>Instantiates a key and sets up the object's component when it arrives.</summary>
    private ContentHandle Load<T>(string key, Node? parent, Action<T> setUp)
        where T : Component
    {
        var handle = ContentManager.Instance.InstantiateAsyncHandler(key, parent);
        loads.Add(handle);
        handle.Completed += done =>
        {
            if (done.Result is { } node)
                setUp(node.Get<T>());
        };
        return handle;
    }

    private void Register(int id, AiCarContrtoller vehicle)
    {
        vehicle.carCollider.Name = $"{id}";
        vehicle.Node.Active = true;
        trafficCarManager.AddTrafficVehicles(vehicle.carCollider.Name, vehicle);
    }

    private void SpawnCharacters(TrackSet set)
    {
        set.SetSlot();
        var cast = characters.Where((_, number) => number != UnusedCharacter).ToArray();
        foreach (var (k, slot) in set.walkablePathsSet.Index())
            slot.Get<CharacterHandler>().AssignCharacters(Stage.Spawn(cast[k % cast.Length](), charactersParent));
    }
}
