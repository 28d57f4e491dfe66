/*
 * Builds a wheel for each mount of the car and gives each kind of wheel part one material that
 * this car's wheels share. FitWheels fills wheelsList first, because OnEveryWheel finds tyres,
 * rims, linings and brake pads through it. ChangeWheelMat and ResetWheelTireMat later switch the
 * tyres between the built-in material and the copy kept in wheelTireMat.
 */
namespace Zelko.Game.Content;

public sealed partial class CarMaker
{
    private const string RimPath = "RotatingObjects/Wheel_Rim";
    private const string TyrePath = "RotatingObjects/Wheel_Tire";
    private const string LiningPath = "RotatingObjects/Wheel_Rim_Strip";
    private const string BrakePadPath = "Wheel_BrakePad";

    private Template? wheelGO;
    private Material? wheelRimMat,
        wheelbrakePadMat,
        wheelstripMat;

    /// <summary>In the order of <see cref="WheelSide"/>.</summary>
    public List<Node> wheelsList { get; } = [];

    /// <summary>
    /// Reading it before FitWheels has set it throws.
    /// </summary>
    public Material wheelTireMat
    {
        get => field ?? throw Unset.Error();
        private set;
    }

    /// <summary>Puts the material that effects light up on every tyre, and returns it.</summary>
    public Material ChangeWheelMat()
    {
        var standard = BuiltIn.Load<Material>("Materials/WheelTireStandard");
        Assign(OnEveryWheel(TyrePath), standard);
        return standard;
    }

    public void ResetWheelTireMat() => Assign(OnEveryWheel(TyrePath), wheelTireMat);

    /// <summary>
    /// Evaluated lazily; a wheel that lacks the path adds nothing.
    /// </summary>
    private IEnumerable<Node> OnEveryWheel(string path) =>
        wheelsList.SelectMany(wheel => wheel.FindChild(path)?.Children ?? []);

    private void FitWheels(Node car, Template model)
    {
        var (settings, rim) = (car.Get<CarSettings>(), carDetails.rim);
        foreach (var (i, mount) in settings.wheelPositions.Index())
        {
            var wheel = model.Build().Placed(mount.LocalPosition).Turned(mount.LocalRotation);
            (wheel.Name, wheel.LocalScale) = ($"Car_Wheel_{i}", mount.LocalScale);
            if (!rim.HasLining)
                wheel.Child(LiningPath).SetParent(null);
            wheelsList.Add(car.Child($"WheelModels/Wheel_{i}").AddChild(wheel));
            settings.tempList.Add(wheel);
        }

        wheelTireMat = OwnCopy(OnEveryWheel(TyrePath));
        wheelRimMat = Colored(RimPath, rim.rimColor);
        // 0 is matte and 1 glossy; any other value keeps the finish of the model's material.
        if (rim.rimSurfaceID is 0 or 1)
            wheelRimMat.SetFinish(glossy: rim.rimSurfaceID == 1);
        // Without a lining OnEveryWheel yields no nodes, and OwnCopy would throw.
        wheelstripMat = rim.HasLining ? Colored(LiningPath, rim.rimLiningColor) : null;
        wheelbrakePadMat = Colored(BrakePadPath, carDetails.brakePadColor);
        // Rim lights loaded earlier in the build can be hung only now that wheelsList is full.
        FitRimLights();
        settings.AssignWheelColliders();
    }

    private Material Colored(string path, string color)
    {
        var material = OwnCopy(OnEveryWheel(path));
        material.Color = UpdateColor(color);
        return material;
    }
}
