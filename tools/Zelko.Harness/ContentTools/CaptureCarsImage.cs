using Zelko.Assets.Cars;

namespace Zelko.Harness;

/// <summary>Builds the cars of the content server's master list one after another and saves a large portrait of each.</summary>
public sealed class CaptureCarsImage : Component
{
    private const float PauseSeconds = 0.5f;

    private CarMaker? maker;

    public int resWidth { get; init; } = 4096;
    public int resHeight { get; init; } = 2160;
    public string mediaOutputFolder { get; init; } = DataFiles.PathOf("PNGImages");

    /// <summary>The row of the list to build next.</summary>
    public int _index { get; set; }

    /// <summary>Absent until it has arrived, and for good when the server cannot be reached.</summary>
    public List<CarTypeNDetails>? carTypeNDetailsList { get; private set; }

    public bool isCarMakerInProgress { get; private set; }
    public bool isAutoLoad { get; private set; }

    public void OnNextCar()
    {
        if (isCarMakerInProgress || carTypeNDetailsList?.ElementAtOrDefault(_index) is not { } row)
            return;
        isCarMakerInProgress = true;
        maker?.RemoveCar();
        maker = new CarMaker()
            .SetCarDetails(row.carDetails)
            .SetActioOnComplete(Pose)
            .SetActioOnError((_, _) => CarryOn(() => _index++));
        After(PauseSeconds, maker.BuildCar);
    }

    public void OnAutoLoad()
    {
        isAutoLoad = !isAutoLoad;
        OnNextCar();
    }

    /// <summary>Names the file as the game's key for the picture is named.</summary>
    public void OnClickRender()
    {
        if (maker is not { isCarBuilt: true, carGO: { } car })
            return;
        var shot = CarPortraits.Thumbnail with { Width = resWidth, Height = resHeight, Supersampling = 1 };
        RenderPNG.Save(car, shot, mediaOutputFolder, $"Sprite_{maker.carDetails.unit_id}");
        _index++;
    }

    protected override void OnStart() =>
        Run(async _ =>
        {
            var answer = await Http.Send(HttpRequest.Get(AppSettings.Current.Server + RosterRecords.MasterListPath));
            if (answer.Succeeded)
                carTypeNDetailsList = Json.Read<List<CarTypeNDetails>>(answer.Text);
        });

    protected override void OnDestroy() => maker?.RemoveCar();

    /// <summary>There is no floor, so the car is held just as it was put together.</summary>
    private void Pose(Node car)
    {
        car.Get<CarSettings>().Enabled = false;
        car.Get<RigidBody>().IsKinematic = true;
        car.Position = Vector3.Zero;
        CarryOn(OnClickRender);
    }

    private void CarryOn(Action whenAutomatic)
    {
        isCarMakerInProgress = false;
        After(PauseSeconds, () =>
        {
            if (!isAutoLoad)
                return;
            whenAutomatic();
            OnNextCar();
        });
    }
}
