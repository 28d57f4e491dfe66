namespace Zelko.Game.Race;

// What is taken once: bombs, the key and its box, tokens, charges, repairs and codes.
public sealed partial class Powerups
{
    private const float BombDamage = 80f;
    private const float ExplosionSeconds = 3f;

    /// <summary>What a mystery box holds, by content kind.</summary>
    public static IReadOnlyList<PowerUpType> BoxContents { get; } =
    [PowerUpType.Bomb, PowerUpType.UT, PowerUpType.Charge, PowerUpType.Repair];

    public Func<Node>? bombExplosionParticle { get; init; }
    public float explosivePowerLowSpeed { get; init; } = 3f;
    public float explosivePowerHighSpeed { get; init; } = 6f;
    public float explosivePowerMultiplier { get; init; } = 1_000_000f;
    public float additionalUpForce { get; init; } = 0.1f;

    /// <summary>Where a key puts its box.</summary>
    public Node spawnPoint
    {
        get => field ?? throw Unset.Error();
        set;
    }

    /// <summary>The content kind, on a key, its box and the content itself; -1 on anything else.</summary>
    public int mysteryBoxInternalPowerUpIndex { get; private set; } = -1;

    private bool IsBoxContent =>
        mysteryBoxInternalPowerUpIndex != -1 && powerupType is not (PowerUpType.Key or PowerUpType.Box);

    private PowerUpType Content => BoxContents.ElementAtOrDefault(mysteryBoxInternalPowerUpIndex);

    public void AssignMysteryBoxInternalPowerupIndex(int kind) => mysteryBoxInternalPowerUpIndex = kind;

    /// <summary>Online a box gives up its gift only once the server has granted it. A bomb does not wait.</summary>
    public void OnPlayerCollectPowerUpMultiplayer()
    {
        if (powerupType == PowerUpType.Box && GameManager.instance.carControl is { } car)
            Give(Content, car);
    }

    private static void Give(PowerUpType gift, CarControl car)
    {
        ShowGift(gift, car.gVfx, car.carMaker.bodyMat);
        if (gift == PowerUpType.Repair)
            car.carMaker.CleanBodyDamage();
        else if (gift == PowerUpType.Code)
            car.gVfx.ActivationCode();
    }

    private static void ShowGift(PowerUpType gift, GamePlayVFX effects, Material? body)
    {
        if (gift == PowerUpType.Charge)
            effects.RechargeVfx();
        else if (gift == PowerUpType.UT)
            effects.UT();
        else if (gift == PowerUpType.Repair && body is not null)
            effects.RepairVfx(body);
    }

    private void GiftTriggerEnter(CarControl car)
    {
        Announce();
        if (IsBoxContent && IsOnline)
            return;

        Give(powerupType, car);
        PlayAnimation();
    }

    private void BombTriggerEnter(CarControl car)
    {
        Announce();
        var power =
            explosivePowerMultiplier * float.Lerp(explosivePowerLowSpeed, explosivePowerHighSpeed, car.SpeedShare);
        var away = (car.Node.Position - Node.Position).Normalized + Vector3.Up * additionalUpForce;
        car.myRigidbody.AddImpulse(away * power);
        RaceCamera.startLookAt = true;
        GameManager.instance.carExploded = true;
        GameManager.instance.bodyDamage += BombDamage;
        PlayAnimation();

        // Under the bomb itself the explosion would shrink away with it.
        if (bombExplosionParticle is not null)
            Manager.After(
                ExplosionSeconds,
                Stage.Spawn(bombExplosionParticle(), Node.Position, Quaternion.Identity, Manager.Node).Destroy
            );
    }

    private void SpawnMysteryBox(bool forOpponent)
    {
        // Two players can take the key at the same moment.
        if (IsLeaving)
            return;

        var box = Manager.Reveal(PowerUpType.Box, spawnPoint, positionListIndex + 1, mysteryBoxInternalPowerUpIndex);
        GameManager.instance.ShowToastMessage("Mystery Box is Available");
        if (!forOpponent)
            Stage.Spawn(BuiltIn.Build(PowerUpPaths.KeyTrail), Node.Position, Quaternion.Identity, box.Node);
        PlayAnimation();
    }

    private void SetRandomPowerUpsForMysteryBox()
    {
        if (Content == PowerUpType.None)
            return;

        var content = Manager.Reveal(Content, Node, positionListIndex + 1, mysteryBoxInternalPowerUpIndex);
        content.powerupParticle?.Active = false;
        content.floaterTransform?.Active = false;
    }
}
