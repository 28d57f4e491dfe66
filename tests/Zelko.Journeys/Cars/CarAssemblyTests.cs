/*
 * Puts whole cars together through CarMaker and checks what stands on the stage and which content
 * handles are still open. The tests cover the full roster, loss of wheel detail, missing parts
 * with retries, removal in the middle of a build, a record in the race server's form and the
 * thumbnail tool. A maker is given its record and callbacks first and then started by BuildCar,
 * which finishes over later ticks, so the tests wait before they look. RemoveCar ends a build or a
 * finished car and must give back everything it loaded.
 */
using Zelko.World.Tables;

namespace Zelko.Journeys.Cars;

public sealed class CarAssemblyTests : CarTest
{
    [Fact]
    public void Every_car_of_the_roster_stands_on_its_wheels_and_leaves_nothing_behind()
    {
        foreach (var unit in CarRoster.All)
        {
            var (maker, car) = Build(Record(unit.Id));
            // The car needs time to settle on its suspension before contacts and height can be
            // judged.
            Play.Wait(1.5f);

            Assert.All(car.Get<CarSettings>().wheels, wheel => Assert.NotNull(wheel.collider.Contact));
            Assert.InRange(car.Position.Y, -0.04f, 0.04f);
            // A part that was not fitted is null, and its parent then never equals the car. The
            // comparison therefore fails both for a missing part and for one too many.
            Assert.Equal(unit.Look.Spoiler > 0, maker.spoilersGO?.Parent == car);
            Assert.Equal(unit.Look.RoofRail > 0, maker.roofRailsGO?.Parent == car);
            Assert.Equal(unit.Look.SideSkirt > 0, maker.sideSkirtsGO?.Parent == car);
            Assert.Equal(unit.Look.FocusLights > 0, maker.focusLightsGO?.Parent == car);
            Assert.Equal(unit.Look.Paint.Decal > 0, maker.bodyMat.MainTexture is not null);
            // The wheel's world position serves as the direction outwards from the car, which
            // holds only while the car stands at the stage's origin.
            Assert.All(maker.wheelsList, wheel =>
                Assert.True(Vector3.Dot(-wheel.Right, wheel.Position.Flat) > 0f, "The outer face looks inwards.")
            );
            // A rim with a lining has one part more, and each of the three detail levels must hold
            // the full set.
            var partsPerLevel = unit.Look.Rims.Lining is null ? 3 : 4;
            Assert.Equal(
                [partsPerLevel, partsPerLevel, partsPerLevel],
                maker.wheelsList[0].Get<LodGroup>().Levels.Select(level => level.Renderers.Count)
            );

            maker.RemoveCar();
            // The second call checks that removing a car twice does no harm.
            maker.RemoveCar();
            Play.Tick();
            Assert.True(car.IsGone);
            Assert.Empty(ContentDelivery.Current.OpenHandles);
        }
    }

    [Fact]
    public void Wheels_lose_detail_with_distance()
    {
        var (maker, car) = Build(Record());
        Play.Wait(1f);
        var camera = new Camera { FarClip = 500f };
        var eye = Stage.Spawn(new Node("Eye").With(camera));

        int[] LevelsAt(float metres)
        {
            // Dividing by the root of two makes the level distance equal to the argument: for 10
            // the eye stands 7.07 off on both axes, which is 10 from the car.
            eye.Position = car.Position + new Vector3(metres, 1f, metres) / MathF.Sqrt(2f);
            eye.LookAt(car.Position);
            // Collecting the visible set is what picks each wheel's level for this camera, so it
            // must run before Current is read.
            new VisibleSet().Collect(Runtime.Service<RenderWorld>(), camera, camera.View);
            return [.. maker.wheelsList.Select(wheel => wheel.Get<LodGroup>().Current)];
        }

        Assert.All(LevelsAt(10f), level => Assert.Equal(0, level));
        Assert.All(LevelsAt(50f), level => Assert.Equal(1, level));
        Assert.All(LevelsAt(100f), level => Assert.Equal(2, level));
    }

    [Theory]
    [InlineData("decal", "Car Decal unable to download")]
    [InlineData("model", "Unable to download car model")]
    [InlineData("add-ons", "Car spoilers unable to download")]
    [InlineData("wheels", "Car wheels unable to download")]
    public void An_unknown_part_is_retried_then_reported_once_with_no_car_left(string part, string message)
    {
        var record = Record(104);
        // Only one kind of part gets an unknown id. The add-ons case breaks two parts at once and
        // still expects a single message, the one about spoilers.
        _ = part switch
        {
            "decal" => record.body.decalID = 99,
            "model" => record.baseCarID = 99,
            "add-ons" => record.spoiler = record.roofRail = 99,
            _ => record.rim.rimID = 99,
        };
        List<(string Key, string Message)> errors = [];
        new CarMaker()
            .SetCarDetails(record)
            .SetRetry(2, 2f)
            .SetActioOnComplete("3", (_, _) => Assert.Fail("It was built."))
            .SetActioOnError((key, text) => errors.Add((key, text)))
            .BuildCar();

        // At 4 seconds the retries must still be going on with nothing reported; by 10 seconds
        // there must be exactly one error.
        Play.Wait(4f);
        Assert.Empty(errors);
        Play.Wait(6f);
        Assert.Equal([("3", message)], errors);
        Assert.Empty(CarsOnStage());
        Assert.Empty(ContentDelivery.Current.OpenHandles);
    }

    [Fact]
    public void A_retry_yields_one_car_with_all_its_upgrades()
    {
        var record = Record();
        record.upgr_visualization = new()
        {
            trails = 1,
            ug = new() { id = 1, color = "#00FF00" },
        };
        // The first attempt fails on this unknown rim. The record is then corrected in place while
        // the maker waits, so the retry has to read the same object again.
        record.rim.rimID = 99;
        List<string> announced = [];
        CarMaker.OnCarCompleted += (name, _) => announced.Add(name);
        var maker = new CarMaker().SetCarDetails(record).SetRetry(1, 2f).RegisterGlobalAction("Player");
        maker.BuildCar();

        Play.Wait(1.5f);
        record.rim.rimID = 1;
        Play.WaitUntil(() => maker.isCarBuilt);

        // Single shows that the failed attempt left no car behind, and the next two checks that
        // trail and glow hang on the surviving one.
        var car = Assert.Single(CarsOnStage()).Node;
        Assert.Same(car, maker.CarTrails?.Node.Parent);
        Assert.Same(car, maker.glowLight?.Node.Parent);
        Assert.Equal(["Player"], announced);
    }

    [Fact]
    public void Removing_a_car_at_any_moment_of_its_build_cancels_the_rest()
    {
        // Removal after 0 to 15 ticks meets the build at a different stage each time, from just
        // started to well advanced.
        for (var ticks = 0; ticks < 16; ticks++)
        {
            var maker = new CarMaker().SetCarDetails(Record(104));
            maker.BuildCar();
            Play.Tick(ticks);
            // The callback is set just before the removal, so a completion that comes through
            // afterwards fails the test.
            maker.SetActioOnComplete(_ => Assert.Fail("It was handed out after its removal.")).RemoveCar();
            Play.Wait(0.5f);

            Assert.Empty(CarsOnStage());
            Assert.Empty(ContentDelivery.Current.OpenHandles);
        }
    }

    [Fact]
    public void An_opponent_is_built_from_the_race_servers_form()
    {
        const string Opponent = """
            {"b_car_id":3,"races_held":4,"n_plate":null,"attr":{"t_s":{"phy":{"cur_t_s":120}},"wgt":"heavy"},"brake_c":"red",
             "body":{"c_stat":"COLORED","c":"#0000FF","dynamic":null,"surf":0},"rim":{"c":"#FFFFFF","sty":2,"lin":null}}
            """;
        // The maker is used here only to read the text into a record; the car itself comes from
        // the Build helper. The text mixes nulls with short keys, and its "surf" of 0 must end as
        // a clear coat of 0.
        var (maker, car) = Build(new CarMaker().SetCarDetails(Opponent).carDetails);

        Assert.Equal(("BaseCar_3", Color.Blue, 0f), (car.Name, maker.bodyMat.Color, maker.bodyMat.ClearCoat));
    }

    [Fact]
    public void The_thumbnail_tool_saves_a_picture_for_each_remaining_row()
    {
        var tool = Stage
            .Spawn(new Node("Tool"))
            .Add(
                new CaptureCarsImage
                {
                    resWidth = 64,
                    resHeight = 36,
                    _index = CarRoster.All.Count - 3,
                }
            );
        // The list is filled after the tool is added, and a row must be spoiled before the loading
        // starts.
        var rows = Play.WaitFor(() => tool.carTypeNDetailsList);
        rows[^2].carDetails.baseCarID = 99;
        tool.OnAutoLoad();
        // The index starts three short of the end and must still reach it, so the row that cannot
        // be built is passed over. Three rows less that one leave two pictures.
        Play.WaitUntil(() => tool._index == rows.Count);

        Assert.Equal(
            ["Sprite_122.png", "Sprite_124.png"],
            Directory.GetFiles(tool.mediaOutputFolder).Select(Path.GetFileName).Order()
        );
    }
}
