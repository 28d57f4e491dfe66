/*
 * Launches a playthrough on a plain floor for each test object and lets derived tests build a car
 * on it. Record takes a roster unit's details, Build runs a maker on them and waits for the
 * result, and Dispose ends the playthrough.
 */
using Zelko.Assets.Cars;
using Zelko.World.Tables;

namespace Zelko.Journeys.Cars;

/// <summary>A level floor, real content and a real server, for building cars on.</summary>
public abstract class CarTest(bool freshInstall = false) : IDisposable
{
    /// <summary>
    /// The box is 2 high and centred 1 below the origin, so its top lies at y = 0.
    /// </summary>
    protected Playthrough Play { get; } =
        Playthrough.Launch(
            new()
            {
                FreshInstall = freshInstall,
                FirstScene = () =>
                    new Scene("Floor", new Node("Floor").With(new BoxCollider(new(900f, 2f, 900f), Vector3.Down))),
            }
        );

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static CarDetails Record(int unit = 101) => RosterRecords.Of(CarRoster.Get(unit));

    protected static List<CarSettings> CarsOnStage() =>
        [.. Stage.Active.Roots.SelectMany(root => root.AllInTree<CarSettings>())];

    protected (CarMaker Maker, Node Car) Build(CarDetails record)
    {
        // The lambda below yields null until isCarBuilt is set, so a half-built car is not
        // returned.
        var maker = new CarMaker().SetCarDetails(record).SetActioOnComplete(car => car.Position = Vector3.Up / 2f);
        maker.BuildCar();
        return (maker, Play.WaitFor(() => maker.isCarBuilt ? maker.carGO : null));
    }
}
