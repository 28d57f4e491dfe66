/*
 * Builds cars through the game's own car maker and photographs them in three scenes: a line-up of
 * eight, one with lit upgrades and one with a worn body. All share one studio and one camera, so
 * the cars of each scene are removed before the next is built. The local Shoot aims the camera,
 * waits and takes the picture.
 */
namespace Zelko.Tools.Stops;

/// <summary>The players' cars as the game builds them from downloaded parts, standing on their own suspension.</summary>
internal sealed class CarsStop : GameStop
{
    /// <summary>
    /// The position in this list picks the place on the floor: the first three stand at z 3.2, the
    /// next two at x 2.7 and -2.7, and the last three at z -11.
    /// </summary>
    private static readonly int[] LineUp = [101, 112, 119, 106, 103, 104, 102, 105];

    public override IEnumerable<string> Pictures => ["cars", "cars-upgraded", "cars-worn"];

    protected override LaunchOptions Options => new() { FirstScene = CarStudio.Build };

    protected override void Visit(Playthrough play, Tour tour)
    {
        var camera = Stage.Spawn(new Node("Camera")).Add(new Camera());
        // ToList makes the cars get built here, one after another; a lazy query would leave the
        // studio empty for the picture below.
        var makers = LineUp.Select((unit, i) => Build(play, RosterRecords.Of(CarRoster.Get(unit)), Place(i))).ToList();
        Shoot("cars", new(0.2f, 8.6f, 24f), new(0.2f, 0.25f, -2.7f), 17.8f);
        makers.ForEach(maker => maker.RemoveCar());

        var record = RosterRecords.Of(CarRoster.Get(124));
        record.upgr_visualization = new()
        {
            ug = new() { id = 1, color = "#19D8F2" },
            led = new() { id = 1, color = "#FF2E9A" },
            rim_lights = new() { id = 2, color = "#19D8F2" },
        };
        var upgraded = Build(play, record, default);
        Shoot("cars-upgraded", new(-7.2f, 1.7f, -0.5f), new(0f, 0.5f, 0f), 27f);
        upgraded.RemoveCar();

        record = RosterRecords.Of(CarRoster.Get(103));
        record.repair.body_repair.v = 70;
        Build(play, record, default);
        Shoot("cars-worn", new(0f, 2.2f, 7.5f), new(0f, 0.5f, 0f), 24f);

        void Shoot(string picture, Vector3 from, Vector3 at, float fieldOfView)
        {
            camera.Node.SetPose(from, Quaternion.Looking(at - from));
            camera.FieldOfView = fieldOfView;
            // Cars are set down 0.2 above the floor, and the pause gives them time to drop and
            // settle on their suspension.
            play.Wait(2f);
            tour.Shoot(picture);
        }
    }

    /// <summary>Rows of three, two and three, so that no car hides another.</summary>
    private static Vector3 Place(int i) =>
        i switch
        {
            < 3 => new((1 - i) * 4.1f, 0f, 3.2f),
            < 5 => new((3.5f - i) * 5.4f, 0f, -3.4f),
            _ => new((6 - i) * 5.6f, 0f, -11f),
        };

    /// <summary>
    /// The pose is handed over as a completion callback before building starts, and the wait
    /// returns only once the maker reports the car as built, so callers can shoot or remove it at
    /// once.
    /// </summary>
    private static CarMaker Build(Playthrough play, CarDetails record, Vector3 place)
    {
        var maker = new CarMaker()
            .SetCarDetails(record)
            .SetActioOnComplete(car => car.SetPose(place + Vector3.Up * 0.2f, Quaternion.FromEuler(0f, 38f, 0f)));
        maker.BuildCar();
        play.WaitUntil(() => maker.isCarBuilt);
        return maker;
    }
}
