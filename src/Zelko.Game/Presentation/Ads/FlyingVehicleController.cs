/*
 * Flies a blimp and a balloon in straight lines over the track and dresses them in banner
 * materials. OnCreate draws a route, and OnStart uses that one index for start, end and trigger
 * alike, so the three stay matched. OnTick then moves each carrier once the player's trackpoint
 * has equalled its trigger. The banner handles are held until the release methods run, which
 * OnDestroy also calls.
 */
namespace Zelko.Game.Presentation;

/// <summary>The blimp and the balloon that carry banners over a race. Each sets off when the player reaches its trackpoint.</summary>
public sealed class FlyingVehicleController : Component
{
    public const string BlimpPath = "DynamicObjects/Blimp";
    public const string BalloonPath = "DynamicObjects/HotAirBalloon";
    /// <summary>
    /// Each track's row of triggers has this many entries, and the start and end lists need a node
    /// for each of them too.
    /// </summary>
    public const int Routes = 2;

    /// <summary>Trackpoints by track and route.</summary>
    private static readonly (int Blimp, int Balloon)[][] DesertTriggers =
    [
        [(40, 15), (80, 0)],
        [(0, 62), (2, 40)],
        [(0, 75), (54, 104)],
    ];
    /// <summary>
    /// Serves every map not named DESERT. Track 2 with route 1 reads row 1, entry 1: the blimp
    /// waits for trackpoint 70 and the balloon for 38. A track without a row gets (0, 0).
    /// </summary>
    private static readonly (int Blimp, int Balloon)[][] CityTriggers =
    [
        [(14, 4), (20, 68)],
        [(24, 16), (70, 38)],
        [(43, 95), (120, 63)],
        [(13, 42), (88, 58)],
    ];

    private Carrier? blimp,
        airBallon;

    public int blimpspeed { get; init; } = 1;
    public float airbal_speed { get; init; } = 1f;

    /// <summary>Which of the routes this race uses.</summary>
    public int PositionIndex { get; private set; }

    /// <summary>Tracks count from 1.</summary>
    public static (int Blimp, int Balloon) TriggersOf(string map, int track, int route) =>
        (map == "DESERT" ? DesertTriggers : CityTriggers).ElementAtOrDefault(track - 1)?[route] ?? default;

    public static string BlimpRoutesPath(string map, int track) =>
        $"DynamicObjects/{map}/BlimpReference/BlimpTrack_{track}";

    public static string BalloonRoutesPath(string map, int track) =>
        $"DynamicObjects/{map}/AirBallonReference/AirBallonTrack_{track}";

    public void ReleaseBlimpMaterial() => blimp?.Banner?.Release();

    public void ReleaseAirBallonMaterial() => airBallon?.Banner?.Release();

    protected override void OnCreate()
    {
        Singleton<FlyingVehicleController>.Current ??= this;
        PositionIndex = Dice.Shared.Range(0, Routes);
    }

    protected override void OnStart()
    {
        // The track ID counts from 0, but the trigger tables and the route paths count from 1.
        var (map, track_val) = (GameManager.instance.map_name, GameManager.instance.trackID + 1);
        var (ads, triggers) = (GameDataManager.instance.flying_obj_Ad_Data, TriggersOf(map, track_val, PositionIndex));
        var high = BuiltIn.Spawn(BlimpRoutesPath(map, track_val), Node).Get<BlimpSlotReference>();
        var low = BuiltIn.Spawn(BalloonRoutesPath(map, track_val), Node).Get<AirBallonSlotReference>();
        blimp = Moor(BlimpPath, high.blimpStartPos, high.blimpEndPos, triggers.Blimp, ads.blimp);
        airBallon = Moor(BalloonPath, low.airBallonStartPos, low.airBallonEndPos, triggers.Balloon, ads.airBallon);
    }

    protected override void OnTick()
    {
        if (GameManager._gameStatus is not (GameStatus.RaceCountDown or GameStatus.Race))
            return;
        // The blimp stays moored while its banner loads. Without a banner there is nothing to wait
        // for.
        if (blimp is { Banner: null or { IsDone: true } })
            blimp.Drift(blimpspeed);
        airBallon?.Drift(airbal_speed);
    }

    protected override void OnDestroy()
    {
        ReleaseBlimpMaterial();
        ReleaseAirBallonMaterial();
    }

    private Carrier Moor(
        string path,
        IReadOnlyList<Node> starts,
        IReadOnlyList<Node> ends,
        int trigger,
        string? bannerKey
    )
    {
        var body = Stage.Spawn(
            BuiltIn.Build(path),
            starts[PositionIndex].Position,
            starts[PositionIndex].Rotation,
            Node
        );
        var banner = string.IsNullOrEmpty(bannerKey)
            ? null
            : ContentManager.Instance.LoadAssetHandler<Material>(bannerKey);
        // The load can finish after the body has been destroyed, so the body is checked first. A
        // null result leaves the body's built-in look.
        banner?.Completed += done =>
        {
            if (done.Result is { } material && body.Exists())
                ADPosterManager.Wear(body.Get<Renderer>(), material);
        };
        return new(body, ends[PositionIndex].Position, trigger, banner);
    }

    private sealed class Carrier(Node body, Vector3 end, int trigger, ContentHandle<Material>? banner)
    {
        private bool hasStarted;

        public ContentHandle<Material>? Banner => banner;

        public void Drift(float metresPerSecond)
        {
            // The indexes are equal only while the player is at that trackpoint, so the flag
            // latches and the flight goes on afterwards. MoveTowards stops at the end without
            // overshooting.
            hasStarted |= ScoreManager.instance.racerScript.currentTrackpointIndex == trigger;
            if (hasStarted)
                body.Position = Vector3.MoveTowards(body.Position, end, metresPerSecond * Clock.Delta);
        }
    }
}
