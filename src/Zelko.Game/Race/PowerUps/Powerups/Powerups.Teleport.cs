namespace Zelko.Game.Race;

// The teleport: the portal swallows a car, moves to the exit and lets it out again.
public sealed partial class Powerups
{
    public const float PortalParticleScale = 2f;

    private const float LeastExitSpeed = 30f;
    private const float PortalSeconds = 0.5f;
    private const float ShrinkSeconds = 0.2f;
    private const float PlayerShrunk = 0.05f;
    private const float OpponentShrunk = 0.01f;

    public TeleportController? teleportMesh { get; init; }
    public Node? teleportParticle { get; init; }

    public Node teleportExit
    {
        get => field ?? throw Unset.Error();
        set;
    }

    private void TeleportTriggerEnter(CarControl car)
    {
        // A rejected entry leaves it unmarked, so that the real one is reported too.
        isTriggered = IsEnteredHeadOn(car);
        if (!isTriggered)
            return;

        Announce();
        var body = car.myRigidbody;
        if (car.speed <= LeastExitSpeed)
            body.Velocity = -Node.Forward * LeastExitSpeed;
        var speed = body.Velocity.Length();
        Teleport(car.Node, PlayerShrunk, delay: 0f, () =>
        {
            body.Teleport(Node.Position, Node.Rotation);
            (body.Velocity, body.AngularVelocity) = (Node.Forward * speed, Vector3.Zero);
            MultiplayerPlayersController.instance.OnExitTeleportUpdateTrackPointIndex();
            RaceCamera.TeleportCamera();
        });
    }

    /// <summary>His car is moved by his position messages, which lag a little.</summary>
    private void OnSpectatingOpponentTeleportEntry(int joinOrder)
    {
        if (MultiplayerPlayersController.instance.GetOpponentTransform(joinOrder) is { } car)
            Teleport(car, OpponentShrunk, delay: ShrinkSeconds, moveCar: null);
    }

    // It runs on the manager: a spectator who looks away hides this pickup, and must not be left with a frozen camera.
    private void Teleport(Node car, float shrunk, float delay, Action? moveCar) =>
        Manager.Run(async wait =>
        {
            var game = GameManager.instance;
            var looks = LooksOf(car);
            (isActive, game.isTriggeredteleport) = (false, true);
            if (delay > 0f)
                await wait.UnscaledSeconds(delay);

            Array.ForEach(looks, part => part.ScaleTo(shrunk, ShrinkSeconds).Unscaled());
            await ScalePortal(wait, 0f);

            Node.SetParent(teleportExit);
            Node.Placed(Vector3.Up).Turned(Quaternion.Identity).SkipBlend();
            moveCar?.Invoke();
            game.isTriggeredteleport = false;
            RaceCamera.InitialCamPosSetup();

            Array.ForEach(looks, part => part.ScaleTo(1f, PortalSeconds).Unscaled());
            await ScalePortal(wait, 1f);
            teleportMesh?.StopTeleport();
            await ScalePortal(wait, 0f);
            RaceCamera.teleportedJustNow = false;
        });

    /// <summary>What is seen of a car. Its colliders and wheel mounts keep their size, so that it drives on.</summary>
    private static Node[] LooksOf(Node car) =>
        [
            .. car.Children.Where(part =>
                part.LocalScale == Vector3.One
                && part.FindInTree<Renderer>() is not null
                && part.FindInTree<WheelCollider>() is null
            ),
        ];

    private Pause ScalePortal(Wait wait, float size)
    {
        teleportMesh?.Node.ScaleTo(size, PortalSeconds).Unscaled();
        teleportParticle?.ScaleTo(size * PortalParticleScale, PortalSeconds).Unscaled();
        return wait.UnscaledSeconds(PortalSeconds);
    }

    private void ReopenPortal()
    {
        teleportMesh?.Node.Scaled(1f);
        teleportParticle?.Scaled(PortalParticleScale);
    }
}
