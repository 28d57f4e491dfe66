/*
 * Decides when a racer's effects are due, by comparing speed and game status with thresholds, and
 * passes the outcome to the ParticlesController found on its node. InitializePlayerCar or
 * InitializeOpponentCar must run first: they store the car and its id, put both parent nodes on
 * the stage and set up trails and tyre smoke. After that, the driving code calls the effect
 * methods, while the collision callbacks read the same stored car.
 */
namespace Zelko.Game.Presentation;

/// <summary>A racer's effects front end: it knows when an effect is due, and hands it to the car's <see cref="ParticlesController"/>.</summary>
public sealed partial class GamePlayVFX : Component
{
    private const float tyreSmokeOffset = 0.05f;
    private const float SandSmokeAboveSpeed = 30f;
    private const float DustFromFraction = 0.7f;
    private const float TrailsFromFraction = 0.8f;
    private const float SpeedLinesFromSpeed = 60f;

    /// <summary>
    /// Far below the origin, where the warm-up effects can play unseen.
    /// </summary>
    private static readonly Vector3 OutOfSight = new(0f, -1000f, 0f);

    private CarControlBase? carcontrol;
    /// <summary>
    /// Holds the car's id, which goes along with the boost, airborne, drag and recharge effects.
    /// </summary>
    private int _carName;

    public ParticlesController particleController => field ??= Node.Get<ParticlesController>();

    /// <summary>Holds the effects that travel with the car.</summary>
    public Node carParticleParent { get; } = new("CarParticles");

    /// <summary>Holds the effects that stay behind.</summary>
    public Node gameVfxParent { get; } = new("GameParticles");

    /// <summary>Also makes the impact effects, so that the first crash of a race has nothing to load.</summary>
    public void InitializePlayerCar(ConnectWheel wheels, int carId, ParticleSystem? trails)
    {
        // Prefers a car control found from this node and falls back on the game manager's. The
        // warm-up calls below need the parents that Initialize puts on the stage.
        Initialize(Node.Find<CarControlBase>() ?? GameManager.instance.carControl, wheels, carId, trails);
        particleController.ObstacleCrash(carParticleParent, OutOfSight, Node.Rotation, 10f);
        particleController.CrashInContact(carParticleParent, OutOfSight, Quaternion.Identity, 0, inContact: true);
        particleController.Landing(carParticleParent, OutOfSight, 1f, FloorType.Road);
    }

    public void InitializeOpponentCar(CarControlBase car, ConnectWheel wheels, int carId, ParticleSystem? trails) =>
        Initialize(car, wheels, carId, trails);

    public void TyreSmoke(FloorType floor, float intensity, TyreSmoke kind)
    {
        // In any other status the call is dropped whole, so the controller gets no change of
        // intensity either.
        if (
            Status
            is GameStatus.Race
                or GameStatus.Result
                or GameStatus.WaitingForResult
                or GameStatus.MultiplayerInGameReconnecting
        )
            particleController.TyreSmoke(floor, intensity, kind);
    }

    /// <summary>
    /// At a speed of 30 or less, a request for smoke is passed on as off, so slowing down also ends
    /// the smoke.
    /// </summary>
    public void SandSmoke(FloorType floor, bool on) =>
        particleController.SandSmoke(floor, on && Speed > SandSmokeAboveSpeed);

    public void BurnOutSmoke(FloorType floor, bool on) => particleController.BurnOut(floor, on);

    public void BrakeSmoke(FloorType floor, bool on) => particleController.TyreSmokeBrake(floor, on);

    /// <summary>
    /// The switch goes along with the fraction: 0.65 is passed on as off, 0.7 as on.
    /// </summary>
    public void DustParticle(FloorType floor, float speedFraction) =>
        particleController.DustParticles(floor, carParticleParent, speedFraction, speedFraction >= DustFromFraction);

    public void CarTrails(float speedFraction) => particleController.CarTrails(speedFraction >= TrailsFromFraction);

    public void SpeedLines(float speed) =>
        particleController.SpeedLines(carParticleParent, speed, speed >= SpeedLinesFromSpeed);

    /// <summary>
    /// Speed is sent as a share of the maximum, while the switch comes straight from the caller.
    /// </summary>
    public void BoosterVfx(float speed, float maxSpeed, bool on) =>
        particleController.Boost(carParticleParent, _carName, FractionOf(speed, maxSpeed), on);

    public void AirborneVfx(float speed, float maxSpeed, bool on) =>
        particleController.AirBorne(carParticleParent, _carName, on, FractionOf(speed, maxSpeed));

    public void DraggerVfx() => particleController.Drag(carParticleParent, _carName);

    public void RechargeVfx() => particleController.Recharge(carParticleParent, _carName);

    public void RepairVfx(Material body)
    {
        particleController.RepairPickup(carParticleParent);
        particleController.Repair(body);
    }

    public void UT() => particleController.UTPickup(carParticleParent);

    public void ActivationCode() => particleController.CodePickup(carParticleParent);

    public void OpponentTeleportVfx() => particleController.OpponentTeleportPickUp(carParticleParent);

    public void Celebration(Vector3 position, Quaternion rotation) =>
        particleController.Celebration(position, rotation);

    /// <summary>
    /// The car's own effects hang below its node, but gameVfxParent was spawned without a parent
    /// and has to be removed here.
    /// </summary>
    protected override void OnDestroy() => gameVfxParent.Destroy();

    private static GameStatus Status => GameManager._gameStatus;
    /// <summary>
    /// Without a car the speed reads 0, which keeps sand smoke off and scrapes stopped.
    /// </summary>
    private float Speed => carcontrol?.speed ?? 0f;

    /// <summary>
    /// A maximum of 0 or less gives 0 instead of a division by zero. 45 of 180 gives 0.25, and a
    /// speed above the maximum gives more than 1.
    /// </summary>
    private static float FractionOf(float speed, float maxSpeed) => maxSpeed > 0f ? speed / maxSpeed : 0f;

    private static Vector3 Under(Node wheel) => wheel.Position + Vector3.Down * tyreSmokeOffset;

    private void Initialize(CarControlBase? car, ConnectWheel wheels, int carId, ParticleSystem? trails)
    {
        (carcontrol, _carName) = (car, carId);
        // The travelling effects go under the node's first child, so that child must exist before
        // this runs.
        Stage.Spawn(carParticleParent, Node.Children[0]);
        Stage.Spawn(gameVfxParent);
        particleController.InstantiateCarTrails(carId, trails);
        particleController.InstantiateTyreSmoke(
            carParticleParent,
            [Under(wheels.frontLeft), Under(wheels.frontRight)],
            [Under(wheels.backLeft), Under(wheels.backRight)]
        );
    }
}
