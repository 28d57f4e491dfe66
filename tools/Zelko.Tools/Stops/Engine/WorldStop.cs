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

        if (set.Wants("blur-gauss") || set.Wants("blur-box"))
            ProveSoftening(set, camera);

        void Try(string picture, Component blur)
        {
            camera.Node.Add(blur);
            set.Shoot(picture);
            blur.Destroy();
        }
    }

    /// <summary>
    /// A wider radius and more iterations must each take detail out of the picture, for both blurs; a setting that
    /// the blur ignored would leave the picture as sharp as the one before.
    /// </summary>
    private static void ProveSoftening(TestSet set, Camera camera)
    {
        var sharp = Detail(set.Picture());
        foreach (var kind in (string[])["Gaussian", "box"])
        {
            var (softest, last) = (sharp, "no blur");
            foreach (var (radius, iterations) in ((float, int)[])[(1f, 1), (3f, 1), (3f, 3)])
            {
                BlurAsset blur = kind == "box" ? new BlurAsset.BoxBlur() : new BlurAsset.GaussBlur();
                (blur._downSample, blur._blurRadius, blur._iteration) = (1, radius, iterations);
                camera.Node.Add(blur);
                var detail = Detail(set.Picture());
                blur.Destroy();
                var setting = $"radius {radius} and {iterations} iterations";
                Console.WriteLine($"{kind} blur with {setting}: detail {detail:F2}");
                if (detail > softest * 0.93f)
                    set.Fail($"The {kind} blur with {setting} is no softer than with {last}.");
                (softest, last) = (detail, setting);
            }
        }
    }

    /// <summary>How much neighbouring pixels differ, on average: a blurred picture has less of it.</summary>
    private static float Detail(Texture picture)
    {
        var total = 0L;
        for (var y = 0; y < picture.Height - 1; y++)
        {
            for (var x = 0; x < picture.Width - 1; x++)
            {
                var at = (y * picture.Width + x) * 4;
                for (var channel = 0; channel < 3; channel++)
                {
                    var value = picture.Pixels[at + channel];
                    total +=
                        Math.Abs(value - picture.Pixels[at + 4 + channel])
                        + Math.Abs(value - picture.Pixels[at + picture.Width * 4 + channel]);
                }
            }
        }

        return total / (float)((picture.Width - 1) * (picture.Height - 1));
    }
}
