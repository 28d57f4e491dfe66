using VehicleType = Zelko.Game.Vehicles.AiCarContrtoller.VehicleType;

namespace Zelko.Assets.Vehicles;

/// <summary>Gives a model a body, wheels, senses and a computer driver.</summary>
public static class DriverRig
{
    private const float CarKilograms = 1500f;
    private const float BikeKilograms = 300f;
    private const float Travel = 0.12f;

    /// <summary>The yaw inertia per kilogram of an ordinary car, for which the driver's turning torques are meant.</summary>
    private const float CarSquaredSize = 23f;

    /// <summary>Gentle at a crawl, where a strong sideways force would overshoot within one step.</summary>
    private static readonly Curve Friction = new((0f, 0.03f), (0.1f, 0.45f), (0.5f, 1f));

    /// <summary>It starts above 0, so that a vehicle which is dead on its line can still swerve.</summary>
    private static readonly Curve Turning = new((0f, 0.35f), (0.1f, 0.65f), (0.3f, 1f), (1f, 1.1f));

    /// <summary>The model's own root becomes the vehicle. It starts inactive, to be put on a lane first.</summary>
    public static Node Fit(Node model, VehicleType kind, VehicleParts parts)
    {
        var isBot = kind == VehicleType.Bot;
        var mass = parts.IsBike ? BikeKilograms : CarKilograms;
        var weight = mass / CarKilograms;
        var hull = new MeshCollider(parts.Hull) { Friction = 0.08f };
        var (tag, layer) = isBot ? (Tags.Bot, Layers.Bots) : (Tags.AIVehicle, Layers.TrafficVehicle);
        var wheels = parts.Wheels.Select((tyre, index) => Hang(model, tyre, index, parts, weight)).ToArray();
        var axle = wheels.Length / 2;

        var driver = new AiCarContrtoller
        {
            vehicleModel = kind,
            vehicleRigidBody = model.Add(
                new RigidBody
                {
                    Mass = mass,
                    CentreOfMass = Vector3.Zero,
                    AngularDrag = 8f,
                }
            ),
            vehicleStats = model.Add(new VehicleStatsAI { accel = isBot ? 1750f : 2200f, maxSpeed = 90f }),
            waypointTracker = model.Add(
                new WaypointProgressTracker { lookAheadForTargetOffset = 10f, lookAheadForTargetFactor = 0.2f }
            ),
            sensorScript = model.Add(
                new VehicleSensor
                {
                    layerBlockers =
                        Layers.Vehicles | Layers.Mask(Layers.WallCollider, Layers.Arrows, Layers.RoadBlocks),
                }
            ),
            carColliderComponent = hull,
            frontWheels = wheels[..axle],
            backWheels = wheels[axle..],
            groundCheck = model.AddChild(new Node("GroundCheck").Placed(0f, Travel * 0.7f, 0f)),
            speed = (isBot ? 1500f : 700f) * weight * 2f / axle,
            brake = (isBot ? 1500f : 600f) * weight,
            reverseSpeed = 500f,
            maxTurnSpeed = isBot ? 80f : 34f,
            brakeAngle = 14f,
            friction = 4000f * weight,
            turn = 800f * weight * parts.Hull.Bounds.Size.XZ.LengthSquared() / CarSquaredSize,
            downForce = 10000f * weight,
            frictionCurve = Friction,
            turnCurve = Turning,
            driftCurve = Curve.Constant(1.6f),
            tireMeshes = parts.Wheels,
            turnableTireMeshParents = [.. wheels[..axle].Select(wheel => wheel.Node.Children[0])],
            balanceAI = parts.IsBike
                ? model.Add(
                    new BikeBalanceAI { leanTorqueAmount = 15f, balanceTorqueAmount = new((0f, 1f), (20f, 0.6f)) }
                )
                : null,
            characterRagdoll = parts.Rider,
            brakeLightMesh = parts.TailLights,
            nightLights = parts.NightLights,
            numberPlateText = parts.Plate,
            materialHandler = parts.Paint,
        };
        (model.Tag, model.Layer) = (tag, layer);
        return model.Holding(new Node("Collider") { Tag = tag, Layer = layer }.With(hull)).With(driver).Inactive();
    }

    /// <summary>Collider, steering pivot, side and tyre, one inside the other. The body is steered, so the wheel barely grips sideways.</summary>
    private static WheelCollider Hang(Node model, Node tyre, int index, VehicleParts parts, float weight)
    {
        var wheel = new WheelCollider
        {
            Radius = parts.WheelRadius,
            Mass = 20f * weight,
            SuspensionDistance = Travel,
            Spring = 280000f * weight / parts.Wheels.Length,
            Damper = 16000f * weight / parts.Wheels.Length,
            SidewaysFriction = new(ExtremumSlip: 1f, ExtremumValue: 0.15f),
        };
        var top = tyre.LocalPosition + Vector3.Up * (Travel / 2f);
        var side = new Node("Side", tyre.Placed(Vector3.Zero)).Turned(0f, index % 2 * 180f, 0f);
        model.AddChild(
            new Node($"WheelCollider_{index}", new Node("Pivot", side).Placed(0f, -Travel / 2f, 0f))
                .Placed(top)
                .With(wheel)
        );
        return wheel;
    }
}
