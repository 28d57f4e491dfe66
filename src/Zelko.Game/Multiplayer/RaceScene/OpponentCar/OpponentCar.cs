/*
 * Stands in the scene for a remote racer's car, built once from the car's settings and then moved
 * frame by frame. The constructor takes the wheels and the body out of CarSettings and destroys it
 * last, so nothing may read the settings afterwards. JoinRace then takes the car from the physics.
 * From there Receive, in the motion part, leaves a target pose, a target steer and a drift
 * strength, which MoveOpponentCar turns into movement, wheels, marks and smoke, doing less the
 * farther the car is from the camera.
 */
namespace Zelko.Game.Multiplayer;

/// <summary>Another player's car: it has no engine here, and only follows the poses that the race server relays.</summary>
internal sealed partial class OpponentCar
{
    private const float DetailMetres = 25f,
        EffectsMetres = 100f,
        BehindCameraMetres = 5f;
    /// <summary>
    /// SteerDegrees works both ways: Receive divides the heading error by it and TurnWheels
    /// multiplies by it. An error of 10 degrees gives 0.4, which turns the wheels by 10 degrees
    /// again.
    /// </summary>
    private const float SteerDegrees = 25f,
        SteerPerSecond = 2f;
    private const float SmokePerDrift = 0.5f;

    private readonly Node car;
    private readonly CarMaker maker;
    private readonly RigidBody body;
    private readonly WheelCollider groundWheel;
    private readonly float wheelCircumference;
    private GhostLook? ghost;
    /// <summary>
    /// Set while the ground wheel has no contact, and cleared by the first contact felt while the
    /// car is spectated.
    /// </summary>
    private bool isSpectateAirborne;

    public OpponentCar(NetworkIdentity racer, Node label, Skidmarks marks)
    {
        (car, maker, _nameTransform, skidMarks) = (racer._car, racer._carMaker, label, marks);
        var settings = car.Get<CarSettings>();
        _wheelReferences = settings.carWheels.wheelReferences;
        groundWheel = settings.wheels[(int)WheelSide.FrontLeft].collider;
        wheelCircumference = settings.carWheels.setting.radiusFront * MathF.Tau;
        body = settings.myRigidbody;
        body.Stop();
        body.Constraints = Freeze.None;

        // What the car touches tells whose it is by the collider's name.
        _carControlBase = car.Add(
            new CarControlBase
            {
                _collider = car.AllInTree<MeshCollider>()[0],
                _floorTypeUpdate = marks.UpdateFloorType,
            }
        );
        (_carControlBase._collider.Node.Tag, _carControlBase._collider.Node.Name) = (
            Tags.Opponent,
            $"{racer.JoinOrder}"
        );
        car.Add(new ParticlesController { carcontrol = _carControlBase });
        _carControlBase.gVfx = car.Add(new GamePlayVFX());
        _carControlBase.gVfx.InitializeOpponentCar(
            _carControlBase,
            settings.carWheels.wheels,
            maker.carDetails.baseCarID,
            maker.CarTrails
        );
        // Takes the wheels from the settings, so it must come before they are destroyed.
        marks.Initialize(settings.wheels);
        settings.Destroy();
    }

    public CarControlBase _carControlBase { get; }
    public WheelReferences _wheelReferences { get; }
    public Skidmarks skidMarks { get; }
    public Node _nameTransform { get; }
    public WorldText _rank3DText => _nameTransform.Children[1].Get<WorldText>();

    /// <summary>Worked out from how the car turns, -1 to 1.</summary>
    public float steer { get; private set; }

    /// <summary>Leaves the physics, which has stood the car on the grid, and may turn into a ghost from now on.</summary>
    public void JoinRace()
    {
        // Glide stops the body only while it is not kinematic, so this also ends that step.
        body.IsKinematic = true;
        maker.carCharacter?.Destroy();
        ghost ??= new GhostLook(maker);
    }

    public void MoveOpponentCar(Node camera, Node playerCar, bool isSpectated)
    {
        // Read before Glide moves the car towards the same point: a target behind the car makes
        // the wheels roll backwards.
        var direction = Scalar.Sign(car.PointToLocal(_pos).Z);
        Glide();
        steer = Scalar.MoveTowards(steer, targetSteer, SteerPerSecond * Clock.Delta);

        var metres = GameManager.DistanceBetweenTwoVectorsXZ(car.Position, camera.Position);
        var isInView = metres < EffectsMetres && camera.PointToLocal(car.Position).Z > -BehindCameraMetres;
        if (isInView && metres < DetailMetres)
        {
            _nameTransform.FaceUpright(camera);
            TurnWheels(direction);
            ghost?.Show(GameManager.DistanceBetweenTwoVectorsXZ(car.Position, playerCar.Position));
        }

        // Comes before the smoke, which reads the floor. Out of view the last known floor stays.
        if (isInView)
            FeelGround(isSpectated);
        // Called out of view too, with zero, so that the last drift strength does not linger.
        _carControlBase.gVfx.TyreSmoke(
            _carControlBase.floor,
            isInView ? driftIntensity * SmokePerDrift : 0f,
            TyreSmoke.drift
        );
    }

    private void TurnWheels(float direction)
    {
        // Distance rolled over circumference, in degrees: speed 20 for 0.02 s is 0.4, which on a
        // circumference of 2 is a fifth of a turn, 72 degrees.
        var degrees = direction * Clock.Delta * 360f * _carControlBase.speed / wheelCircumference;
        for (var wheel = 0; wheel < _wheelReferences.rotatingObjects.Length; wheel++)
            _wheelReferences.rotatingObjects[wheel].Rotate(wheel % 2 == 0 ? -degrees : degrees, 0f, 0f);
        // The two front wheels are mounted half a turn apart: a steer of 0.5 gives 12.5 degrees on
        // the left and 192.5 on the right.
        _wheelReferences.parent[(int)WheelSide.FrontLeft].LocalEuler = new(180f, SteerDegrees * steer, 0f);
        _wheelReferences.parent[(int)WheelSide.FrontRight].LocalEuler = new(0f, SteerDegrees * steer + 180f, 0f);
    }

    private void FeelGround(bool isSpectated)
    {
        if (groundWheel.Contact is not { } contact)
        {
            isSpectateAirborne = true;
            return;
        }

        _carControlBase.hit = contact;
        _carControlBase.GroundCollision_FloorCheck(isOpponent: true);
        skidMarks.UpdateFloorType(_carControlBase.floor);
        if (!isSpectateAirborne || !isSpectated)
            return;
        // Cleared before the shake, so that one landing shakes the camera once and not in every
        // frame on the ground.
        isSpectateAirborne = false;
        CameraManager.instance.camRabbit.CollisionShake();
    }
}
