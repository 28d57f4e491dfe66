using VehicleType = Zelko.Game.Vehicles.AiCarContrtoller.VehicleType;

namespace Zelko.Assets.Vehicles;

/// <summary>Gives a model a body, wheels, senses and a computer driver.</summary>
internal static class DriverRig
{
    /// <summary>The mass and the squared diagonal of an ordinary car, for which a driver's torques and forces are meant.</summary>
    private const float CarKilograms = 1500f,
        CarSquaredSize = 23f;

    private const float Travel = 0.12f;

    /// <summary>Gentle at a crawl, where a strong sideways force would overshoot within one step.</summary>
    private static readonly Curve Friction = new((0f, 0.03f), (0.1f, 0.45f), (0.5f, 1f));

    /// <summary>It starts above 0, so that a vehicle which is dead on its line can still swerve.</summary>
    private static readonly Curve Turning = new((0f, 0.35f), (0.1f, 0.65f), (0.3f, 1f), (1f, 1.1f));

    /// <summary>The model's own root becomes the vehicle. It starts inactive, to be put on a lane first.</summary>
    public static Node Fit(VehicleModel model, VehicleType kind)
    {
        var (root, isBot) = (model.Root, kind == VehicleType.Bot);
        var weight = kind == VehicleType.Car ? model.Kilograms / CarKilograms : 1f;
        var hull = new BoxCollider(model.Body.Size, model.Body.Centre) { Friction = 0.08f };
        var wheels = model.Wheels.Select((wheel, index) => Hang(model, index, weight)).ToArray();
        var axle = wheels.Length / 2;

        var driver = new AiCarContrtoller
        {
            vehicleModel = kind,
            vehicleRigidBody = root.Add(
                new RigidBody
                {
                    Mass = CarKilograms * weight,
                    CentreOfMass = Vector3.Zero,
                    AngularDrag = 8f,
                }
            ),
            vehicleStats = root.Add(new VehicleStatsAI { accel = isBot ? 1750f : 2200f, maxSpeed = 90f }),
            waypointTracker = root.Add(
                new WaypointProgressTracker { lookAheadForTargetOffset = 10f, lookAheadForTargetFactor = 0.2f }
            ),
            sensorScript = root.Add(
                new VehicleSensor
                {
                    layerBlockers =
                        Layers.Vehicles | Layers.Mask(Layers.WallCollider, Layers.Arrows, Layers.RoadBlocks),
                }
            ),
            carColliderComponent = hull,
            frontWheels = wheels[..axle],
            backWheels = wheels[axle..],
            groundCheck = root.AddChild(new Node("GroundCheck").Placed(0f, Travel * 0.7f, 0f)),
            speed = (isBot ? 1500f : 700f) * weight * 2f / axle,
            brake = (isBot ? 1500f : 600f) * weight,
            maxTurnSpeed = isBot ? 80f : 34f,
            brakeAngle = 14f,
            friction = 4000f * weight,
            turn = 800f * weight * model.Body.Size.XZ.LengthSquared() / CarSquaredSize,
            downForce = 10000f * weight,
            frictionCurve = Friction,
            turnCurve = Turning,
            driftCurve = Curve.Constant(1.6f),
            tireMeshes = [.. model.Wheels.Select(wheel => wheel.Children[0])],
            turnableTireMeshParents = [.. wheels[..axle].Select(wheel => wheel.Node.Children[0])],
            balanceAI = model.IsBike
                ? root.Add(
                    new BikeBalanceAI { leanTorqueAmount = 15f, balanceTorqueAmount = new((0f, 1f), (20f, 0.6f)) }
                )
                : null,
            characterRagdoll = model.Rider is { } rider ? Motorbike.Ragdoll(rider) : null,
            brakeLightMesh = model.BrakeLights,
            nightLights = model.NightLights,
            numberPlateText = model.PlateText,
            materialHandler = model.Paint,
        };
        if (!isBot)
            Equip(model, driver);
        (root.Tag, root.Layer) = isBot ? (Tags.Bot, Layers.Bots) : (Tags.AIVehicle, Layers.TrafficVehicle);
        return root.Holding(new Node("Collider") { Tag = root.Tag, Layer = root.Layer }.With(hull))
            .With(driver)
            .Inactive();
    }

    /// <summary>Traffic is heard as it passes; the police also watch for racers, flash and wail.</summary>
    private static void Equip(VehicleModel model, AiCarContrtoller driver)
    {
        model.Root.Add(
            new TrafficVehicleAmbient
            {
                soundPrimary = model.IsBike
                    ? [SoundType.BikeEngine, SoundType.ScooterEngine]
                    : [SoundType.TrafficVehicleEngine, SoundType.NormalCarEngine],
                soundSecondary = driver.IsPolice ? [SoundType.PoliceSiren] : [],
            }
        );
        if (driver.IsPolice)
            model.Root.Add(
                new PoliceCar { vehicleController = driver, layerToScan = Layers.Mask(Layers.Car, Layers.Bots) }
            );
        if (model.Siren is { } siren)
            LightBar.Flash(siren);
    }

    /// <summary>Collider, steering pivot and wheel, one inside the other. The body is steered, so the wheel barely grips sideways.</summary>
    private static WheelCollider Hang(VehicleModel model, int index, float weight)
    {
        var wheel = model.Wheels[index];
        var collider = new WheelCollider
        {
            Radius = wheel.LocalPosition.Y,
            Mass = 20f * weight,
            SuspensionDistance = Travel,
            Spring = 280000f * weight / model.Wheels.Length,
            Damper = 16000f * weight / model.Wheels.Length,
            SidewaysFriction = new(ExtremumSlip: 1f, ExtremumValue: 0.15f),
        };
        var top = wheel.LocalPosition + Vector3.Up * (Travel / 2f);
        var pivot = new Node("Pivot", wheel.Placed(Vector3.Zero).Turned(0f, index % 2 * 180f, 0f)).Placed(
            0f,
            -Travel / 2f,
            0f
        );
        model.Root.AddChild(new Node($"WheelCollider_{index}", pivot).Placed(top).With(collider));
        return collider;
    }
}
