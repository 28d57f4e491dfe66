namespace Zelko.Game.Race;

/// <summary>Sounds when the player's car hits its object. Players are borrowed ahead of a hit only while the object is in view.</summary>
public sealed class HitSoundManager : Component, ITriggerListener, ICollisionListener
{
    private readonly HitSound primary = new(),
        secondary = new();

    public required IReadOnlyList<SoundType> soundPrimary
    {
        init => primary.Choices = value;
    }

    /// <summary>Left out at the lowest graphics quality.</summary>
    public IReadOnlyList<SoundType> soundSecondary
    {
        init => secondary.Choices = value;
    }

    public required VisibilitySensor Sensor { get; init; }

    /// <summary>The node that the sounds follow, in place of staying where the hit was.</summary>
    public Node? customTrans { get; init; }

    /// <summary>The sounds travel with the car.</summary>
    public bool SetParentToCollider { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        var carrier = SetParentToCollider ? other.Node : customTrans;
        primary.Play(Node.Position, carrier);
        if (GameDataManager.instance.userSettings.graphicsQuality > 0)
            secondary.Play(Node.Position, carrier);
    }

    public void OnCollisionEnter(in Collision collision) => OnTriggerEnter(collision.Other);

    protected override void OnCreate()
    {
        Sensor.BecameVisible += () =>
        {
            if (GameManager._gameStatus != GameStatus.Race)
                return;
            primary.Prepare();
            secondary.Prepare();
        };
        Sensor.BecameInvisible += () => GiveBack(evenIfPlaying: false);
    }

    protected override void OnDestroy() => GiveBack(evenIfPlaying: true);

    private void GiveBack(bool evenIfPlaying)
    {
        primary.GiveBack(evenIfPlaying);
        secondary.GiveBack(evenIfPlaying);
    }
}
