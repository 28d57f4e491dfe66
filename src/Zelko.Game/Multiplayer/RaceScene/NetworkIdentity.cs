namespace Zelko.Game.Multiplayer;

/// <summary>One racer's car in an online race, be it the player's or another's.</summary>
internal sealed record NetworkIdentity(int JoinOrder, string pid, string Name, Node _car, CarMaker _carMaker)
{
    private readonly List<Collider> colliders = _car.AllInTree<Collider>();

    /// <summary>Absent for the player's own car.</summary>
    public OpponentCar? Opponent { get; set; }

    /// <summary>Racers never touch each other, with body or wheels.</summary>
    public void PassThrough(NetworkIdentity other)
    {
        foreach (var own in colliders)
            other.colliders.ForEach(theirs => Space.IgnoreCollision(own, theirs));
    }
}
