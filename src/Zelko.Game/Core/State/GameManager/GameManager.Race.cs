namespace Zelko.Game.Core;

// The set-up of the next race and the live values of the running one. The car, the race world and the HUDs meet here.
public sealed partial class GameManager
{
    private const int CityTrackCount = 4;

    public int trackID;

    /// <summary>"CITY" or "DESERT".</summary>
    public string map_name = "";

    /// <summary>Map and variant, such as "CITY_NIGHT": the key of the race scene.</summary>
    public string base_map = "";
    public string displayMapName = "";
    public bool isNightMap;
    public List<TrafficSpawnData>? trafficSpawnData = [];
    public List<string> trainingMode_BotNames = [];
    public int trainingMode_LapCount;
    public int trainingMode_RacesCompleted;
    public int trainingMode_lastCarSelected;
    public int currentSessionNumber = 1;

    /// <summary>Training races lost since the last win.</summary>
    public int currentSessionAttempts;
    public int beachPropsSlotID;
    public int lastSelectedPotIdInMultiplayer;

    /// <summary>The speedometer's reading.</summary>
    public int currentSpeed;
    public int currentLap = 1;
    public int totalLap;
    public List<int> lapsCompletedTime = [];
    public bool isDrifting;
    public int driftScore;

    /// <summary>The race clock in seconds.</summary>
    public float overallTime;
    public bool isAirborne;
    public float airborneTime;
    public float bodyDamage;
    public float tyreDamage;
    public PowerUpType currentPowerupType;
    public bool carExploded;
    public bool IsGoingInWrongWay;
    public bool isTriggeredteleport;
    public float jetDistanceFromCar;

    /// <summary>The autopilot drives the player's car.</summary>
    public bool isAiControlled;

    /// <summary>Seconds between two passes of the live ranking.</summary>
    public float sortingRefreshRate = 0.2f;

    /// <summary>The player's car while there is one in a race.</summary>
    public CarControl? carControl
    {
        get => field.OrNull();
        set;
    }
    public Node? carTransform
    {
        get => field.OrNull();
        set;
    }
    public CinematicScreening? cinematicScreening
    {
        get => field.OrNull();
        set;
    }

    public static float DistanceBetweenTwoVectorsXZ(Vector3 a, Vector3 b) => Vector2.Distance(a.XZ, b.XZ);

    /// <summary>The track's number over both maps.</summary>
    public int FindTrackID() => map_name == "CITY" ? trackID : trackID + CityTrackCount;

    /// <summary>Clears what the last race left, also when it was abandoned in the middle of an effect.</summary>
    public void ResetGameplayDatas()
    {
        bodyDamage = tyreDamage = airborneTime = overallTime = jetDistanceFromCar = 0f;
        currentSpeed = driftScore = 0;
        isDrifting = isAirborne = carExploded = isTriggeredteleport = IsGoingInWrongWay = false;
        currentPowerupType = PowerUpType.None;
        currentLap = 1;
    }
}
