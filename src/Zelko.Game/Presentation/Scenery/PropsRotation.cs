/*
 * InstantiateProps clears the last visit's props, draws new turbine speeds and rolls for birds, a
 * plane and balloons. OnTick then moves what exists while the main menu is the current screen, and
 * removes the plane when it reaches the end of its route. DestroyProps empties the scene again,
 * leaving the turbines.
 */
namespace Zelko.Game.Presentation;

/// <summary>The life behind the main menu: turbines, and by chance birds, a plane and balloons. It moves only while that menu is current.</summary>
public sealed class PropsRotation : Component
{
    private const float windMillRotateMinSpeed = 50f;
    private const float windMillRotateMaxSpeed = 90f;
    private const float BirdDegreesPerSecond = 1f;
    private const float planeSpeed = 10f;

    /// <summary>The route that the last two planes keep for themselves.</summary>
    private const int LowRoute = 2;
    private const int LowRoutePlanes = 2;

    private static readonly Quaternion FacingBack = Quaternion.FromEuler(0f, 180f, 0f);

    private readonly List<Node> spawnedBalloons = [];
    /// <summary>
    /// Empty until InstantiateProps runs, and OnTick loops over its length, so the turbines stand
    /// still before that.
    /// </summary>
    private float[] windMillRotateSpeed = [];
    private Node? _planes;
    private Node? _birds;

    /// <summary>The route that the plane of this visit takes, and which plane it is.</summary>
    public int planePositionIndex { get; private set; }
    public int planeIndex { get; private set; }

    public bool isBirdAlive => _birds.Exists();
    public bool isPlaneAlive => _planes.Exists();
    public IReadOnlyList<Node> _hotAirBalloons => spawnedBalloons;

    public required IReadOnlyList<Node> turbineFan { get; init; }
    public required IReadOnlyList<Vector3> planeStartPos { get; init; }
    public required IReadOnlyList<Vector3> planeEndPos { get; init; }
    public required IReadOnlyList<Func<Node>> planes { get; init; }
    public required IReadOnlyList<Func<Node>> birdsGO { get; init; }
    public required IReadOnlyList<Func<Node>> hotAirBalloons { get; init; }
    public required IReadOnlyList<Vector3> hotAirBalloonPos { get; init; }

    public void InstantiateProps()
    {
        // Without this, a second call would lose track of the earlier birds and plane and leave
        // them in the scene.
        DestroyProps();
        var dice = Dice.Shared;
        windMillRotateSpeed = [.. turbineFan.Select(_ => dice.Range(windMillRotateMinSpeed, windMillRotateMaxSpeed))];
        planePositionIndex = dice.Range(0, planeStartPos.Count);
        // With five planes this is 3: route 2 draws plane 3 or 4, and other routes draw 0 to 2.
        // There must be more than two planes, or those routes have none to draw from.
        var highPlanes = planes.Count - LowRoutePlanes;
        planeIndex = planePositionIndex == LowRoute ? dice.Range(highPlanes, planes.Count) : dice.Range(0, highPlanes);
        // The upper bound is exclusive, hence the + 1: with four balloons it gives 2, 3 or 4.
        var airBalloonCount = dice.Range(2, hotAirBalloons.Count + 1);
        // Three separate rolls, so a visit may have all of the props or none. The route and plane
        // are drawn above even if no plane appears.
        var (spawnPlane, spawnBirds, spawnBalloons) = (OneInThree(), OneInThree(), OneInThree());

        if (spawnBirds)
            _birds = Stage.Spawn(dice.Pick(birdsGO)(), Node);
        if (spawnPlane)
            _planes = Stage.Spawn(planes[planeIndex](), planeStartPos[planePositionIndex], FacingBack, Node);
        if (spawnBalloons)
        {
            // A balloon and its place share an index, so taking from a shuffled list of indexes
            // never puts two balloons in one place.
            int[] order = [.. Enumerable.Range(0, hotAirBalloons.Count)];
            dice.Shuffle(order);
            foreach (var i in order.Take(airBalloonCount))
                spawnedBalloons.Add(Stage.Spawn(hotAirBalloons[i](), hotAirBalloonPos[i], FacingBack, Node));
        }

        bool OneInThree() => dice.Range(0, 3) == 0;
    }

    public void DestroyProps()
    {
        _birds?.Destroy();
        _planes?.Destroy();
        (_birds, _planes) = (null, null);
        spawnedBalloons.ForEach(balloon => balloon.Destroy());
        spawnedBalloons.Clear();
    }

    protected override void OnTick()
    {
        // With no ScreensManager the value is null, which differs from MainMenu, so nothing moves
        // then either.
        if (Singleton<ScreensManager>.Current?.currentScreen != ScreenName.MainMenu)
            return;

        for (var i = 0; i < windMillRotateSpeed.Length; i++)
            turbineFan[i].Rotate(0f, 0f, -windMillRotateSpeed[i] * Clock.Delta);
        _birds?.Rotate(0f, -BirdDegreesPerSecond * Clock.Delta, 0f);
        if (!_planes.Exists())
            return;

        var end = planeEndPos[planePositionIndex];
        _planes.Position = Vector3.MoveTowards(_planes.Position, end, planeSpeed * Clock.Delta);
        // Once the plane is destroyed the Exists check above ends the tick early, until
        // InstantiateProps spawns another.
        if (_planes.Position == end)
            _planes.Destroy();
    }
}
