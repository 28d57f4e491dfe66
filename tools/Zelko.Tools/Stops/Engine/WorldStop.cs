namespace Zelko.Tools.Stops;

/// <summary>A reflective body driving on four sprung wheels down a lit street, with particles and glow; then each camera blur.</summary>
internal sealed class WorldStop : SceneStop
{
    private const float SunPitch = 58f;
    private const float SunYaw = 50f;
    private const float SteerDegrees = 8f;

    public override IEnumerable<string> Pictures => ["engine-world", "blur-radial", "blur-gauss", "blur-box"];

    protected override void Visit(TestSet set)
    {
        var street = TestStreet.Build(night: false);
        // A high sun from behind on the left lights the side in view and lays the shadows to the right, where the lens sees them.
        street.Roots.Single(root => root.Name == "Sun").LocalEuler = new(SunPitch, SunYaw, 0f);
        set.Enter(street);
        var car = TestCar.Spawn(new(0f, 0.1f, -12f));
        foreach (var wheel in car.Wheels)
            wheel.MotorTorque = 700f;
        set.Play(1.5f);
        foreach (var wheel in car.Wheels.Where(wheel => wheel.Node.LocalPosition.Z > 0f))
            wheel.SteerAngle = SteerDegrees;
        car.Effects.BurnOut(FloorType.Road, on: true);
        car.Effects.Boost(car.Node, TestCar.ModelId, 1f, on: true);
        set.Play(0.7f);

        var camera = set.Look(
            car.Node.PointToWorld(new(-4.1f, 1.05f, -6.3f)),
            car.Node.PointToWorld(new(0.5f, 1.6f, 0f)),
            50f
        );
        set.Shoot("engine-world");
        Try("blur-radial", new RadialBlur { Factor = 0.0035f });
        Try("blur-gauss", new BlurAsset.GaussBlur { _iteration = 2 });
        Try(
            "blur-box",
            new BlurAsset.BoxBlur
            {
                _downSample = 1,
                _blurRadius = 2f,
                _ignoreStartUvCoord = new(0.3f),
                _ignoreEndUvCoord = new(0.7f),
            }
        );

        void Try(string picture, Component blur)
        {
            camera.Node.Add(blur);
            set.Shoot(picture);
            blur.Destroy();
        }
    }
}
