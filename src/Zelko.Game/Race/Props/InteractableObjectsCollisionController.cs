namespace Zelko.Game.Race;

/// <summary>A prop that rests as a trigger. A slow car bumps against it; a fast one sends it flying, whole or in pieces.</summary>
public sealed class InteractableObjectsCollisionController : Component, ITriggerListener, ICollisionListener
{
    private const float BumpSpeed = 30f;
    private const float autoDestroyTime = 5f;
    private const float PieceShare = 0.2f;
    private const float Lift = 0.2f;

    /// <summary>It is moved out of the hitter's way before it turns solid: this far, and more the faster that is.</summary>
    private const float LeastShove = 0.5f,
        SpeedShove = 2.75f,
        FullShoveSpeed = 300f;

    /// <summary>A car that only brushed the trigger never collides, and so never leaves.</summary>
    private const float BrushSeconds = 0.2f;

    private Routine? brush;

    public required Interactables _interactableType { get; init; }
    public required BoxCollider col { get; init; }
    public Collider? secondCollider { get; init; }

    /// <summary>Shown by night only; its first child is the glow.</summary>
    public Node? emissionLight { get; init; }

    /// <summary>The pieces of a prop that scatters, each with a disabled collider.</summary>
    public IReadOnlyList<Node> scatterObjects { get; init; } = [];
    public bool isLightWeight { get; init; }
    public float rigidbodyMass { get; init; } = 5f;
    public bool IsKnockedOver { get; private set; }

    private static GameManager Game => GameManager.instance;

    public void OnTriggerEnter(Collider other)
    {
        if (IsKnockedOver || SpeedOf(other) is not { } carSpeed)
            return;
        if (!isLightWeight && !Game.isAiControlled && carSpeed <= BumpSpeed)
        {
            col.IsTrigger = false;
            brush = After(BrushSeconds, Rest);
            return;
        }

        IsKnockedOver = true;
        if (other.Tag == Tags.Player)
            MissionsTrackingScript.instance?.CheckAndTrack_ObstacleHit_MissionData(_interactableType);
        var impulse = Push(other.Node.Position, carSpeed);
        if (scatterObjects.Count > 0)
            Scatter(impulse * PieceShare);
        else
            Throw(impulse);
        After(autoDestroyTime, Node.Destroy);
    }

    public void OnCollisionEnter(in Collision collision)
    {
        if (SpeedOf(collision.Other) is not null)
            brush?.Stop();
    }

    public void OnCollisionExit(in Collision collision)
    {
        if (SpeedOf(collision.Other) is not null)
            Rest();
    }

    protected override void OnStart()
    {
        if (emissionLight is null)
            return;
        if (!Game.isNightMap)
        {
            emissionLight.Destroy();
            return;
        }

        emissionLight.Active = true;
        ChooseGlow();
        Game.OnGraphicsChange += ChooseGlow;
    }

    protected override void OnDestroy()
    {
        if (emissionLight is not null)
            Singleton<GameManager>.Current?.OnGraphicsChange -= ChooseGlow;
    }

    /// <summary>Null for anything that is not a driven vehicle.</summary>
    private static float? SpeedOf(Collider hitter) =>
        hitter.Tag switch
        {
            Tags.Player => Game.currentSpeed / 2f,
            Tags.Opponent when int.TryParse(hitter.Name, out var joinOrder) =>
                MultiplayerPlayersController.instance.OpponentCarSpeed(joinOrder),
            Tags.Bot or Tags.AIVehicle => TrafficCarManager
                .instance.trafficVehicles.GetValueOrDefault(hitter.Name)
                ?.currentSpeed,
            _ => null,
        };

    private static Vector3 Spin(float leastRoll, float mostRoll) =>
        new(Dice.Shared.Range(1f, 5f), Dice.Shared.Range(1f, 5f), Dice.Shared.Range(leastRoll, mostRoll));

    private void ChooseGlow() => emissionLight?.Children[0].Active = Game.AffordsSmallLights;

    private void Rest() => col.IsTrigger = !IsKnockedOver;

    /// <returns>The impulse of the blow.</returns>
    private Vector3 Push(Vector3 hitter, float carSpeed)
    {
        var away = (Node.Position - hitter).Normalized;
        Node.Position += away.Flat * (LeastShove + SpeedShove * Scalar.Clamp01(carSpeed / FullShoveSpeed));
        return (away.Flat * (rigidbodyMass / 2.5f + 1f) + Vector3.Up * Lift) * carSpeed;
    }

    private void Scatter(Vector3 impulse)
    {
        col.Destroy();
        if (_interactableType == Interactables.CelebrationPoppers)
            Node.Children[0].Destroy();
        foreach (var piece in scatterObjects)
        {
            piece.Get<Collider>().Enabled = true;
            piece.Add(new RigidBody { AngularVelocity = Spin(0f, 2f) }).AddImpulse(impulse);
        }
    }

    private void Throw(Vector3 impulse)
    {
        emissionLight.OrNull()?.Active = false;
        col.IsTrigger = false;
        secondCollider?.IsTrigger = false;
        var rb = Node.Add(new RigidBody { Mass = rigidbodyMass });
        rb.AddImpulse(impulse);
        if (_interactableType == Interactables.Ball)
            rb.AngularVelocity = Spin(1f, 5f);
    }
}
