/*
 * Shows what another player's collection does to this pickup, without giving the local player
 * anything. OnOpponentCollectPowerUp picks the reaction by kind: pads and ramps gain a timed
 * rider, while prizes show their effect and vanish. UpdateOpponents, called from UpdateSwitch,
 * then advances the riders until their time is up.
 */
namespace Zelko.Game.Race;

// Replaying on this device what other players do with the pickup.
public sealed partial class Powerups
{
    /// <summary>The other players who ride this pad or ramp, and for how many seconds they have.</summary>
    private readonly List<(int JoinOrder, float Seconds)> riders = [];

    public void OnOpponentCollectPowerUp(int joinOrder)
    {
        var race = MultiplayerPlayersController.instance;
        switch (powerupType)
        {
            case PowerUpType.Boost or PowerUpType.Drag or PowerUpType.Ramp:
                AddRider(joinOrder);
                break;
            case PowerUpType.Key:
                SpawnMysteryBox(forOpponent: true);
                break;
            case PowerUpType.Bomb or PowerUpType.Box:
                RemoveFor(joinOrder);
                break;
            case PowerUpType.Charge or PowerUpType.Repair or PowerUpType.UT or PowerUpType.Code:
                // The body material is needed for the repair effect, which ShowGift skips without
                // one.
                race.GetOpponentCarsBodyAndTireMats(joinOrder, out var body, out _);
                if (race.thisCarControl(joinOrder) is { } car)
                    ShowGift(powerupType, car.gVfx, body);
                // Box content is destroyed after use. The others only shrink and hide, so PutBack
                // can ready them again.
                if (IsBoxContent)
                    PlayAnimation();
                else
                    PlayAnimation_Off();
                break;
            case PowerUpType.Teleport when isActive && joinOrder == race.spectingPlayersJoinOrder:
                OnSpectatingOpponentTeleportEntry(joinOrder);
                break;
        }
    }

    /// <summary>A car rides one pad at a time, or boost and drag would keep cutting each other's effect short.</summary>
    private void AddRider(int joinOrder)
    {
        // Ramps and pads are separate groups, so a car can have one ride of each. Dropping the old
        // entry also restarts the time when he enters the same pad again.
        var isRamp = powerupType == PowerUpType.Ramp;
        foreach (
            var other in Manager
                .allPowerups.OfType<Powerups>()
                .Where(other => isRamp == (other.powerupType == PowerUpType.Ramp))
        )
            other.riders.RemoveAll(rider => rider.JoinOrder == joinOrder);
        riders.Add((joinOrder, 0f));
    }

    private void RemoveFor(int joinOrder)
    {
        // With nothing to be seen, it is destroyed at once instead of shrinking first.
        if (!isActive || !Node.IsActive)
        {
            isActive = false;
            Node.Destroy();
            return;
        }

        PlayAnimation();
        // A box's content is the next entry in the list. Passing the collection on lets a bomb
        // vanish or a repair show its effect.
        if (powerupType == PowerUpType.Box)
            Manager.allPowerups[positionListIndex + 1].OrNull()?.OnOpponentCollectPowerUp(joinOrder);
    }

    private void UpdateOpponents(float duration)
    {
        // Runs backwards, so that RemoveAt does not shift entries still to be visited.
        for (var i = riders.Count - 1; i >= 0; i--)
        {
            var (joinOrder, seconds) = riders[i];
            var car = MultiplayerPlayersController.instance.thisCarControl(joinOrder);
            var rides = car is not null && seconds < duration;
            // Also called on the last pass, with rides false, to switch the effect off before the
            // entry goes.
            ShowRide(car, rides);
            if (rides)
                riders[i] = (joinOrder, seconds + Clock.Delta);
            else
                riders.RemoveAt(i);
        }
    }
}
