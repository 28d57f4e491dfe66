namespace Zelko.Tools.Stops;

/// <summary>A reflective body driving on four sprung wheels down a lit street, with particles and glow; then each camera blur.</summary>
internal sealed class WorldStop : SceneStop
{
    public override IEnumerable<string> Pictures => ["engine-world", "blur-radial", "blur-gauss", "blur-box"];

    protected override void Visit(TestSet set)
    {
        set.Enter(TestStreet.Build(night: false));
        var car = TestCar.Spawn(new(0f, 0.1f, -12f));
        foreach (var wheel in car.Wheels)
            wheel.MotorTorque = 700f;
        set.Play(1.5f);
        foreach (var wheel in car.Wheels.Where(wheel => wheel.Node.LocalPosition.Z > 0f))
            wheel.SteerAngle = 14f;
        car.Effects.BurnOut(FloorType.Road, on: true);
        car.Effects.Boost(car.Node, TestCar.ModelId, 1f, on: true);
        set.Play(0.7f);

        var camera = set.Look(
            car.Node.PointToWorld(new(-3.9f, 1.3f, -6f)),
            car.Node.PointToWorld(new(0f, 1.1f, 0f)),
            48f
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
