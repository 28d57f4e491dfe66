/*
 * Keeps the tail of allPowerups, from dynamicPowerUpsStartIndex on, filled with the pickups of one
 * racer at a time. AddDynamicPowerUps clears that tail and rebuilds it from a layout, teleport
 * first and then PersonalKinds in order, with a null entry for whatever is taken. Pickups come
 * from a pool and go back to it hidden. Reports about other players act on the pickup if it is on
 * this track, and are also written into opponentPowerUpDict, so that spectating a racer later
 * shows only what he has left.
 */
namespace Zelko.Game.Race;

// Online: the pickups that each player has for himself, and what the others collect.
public sealed partial class PowerupManager
{
    /// <summary>Stands in a layout for a pickup that is gone, so that the others keep their numbers.</summary>
    private const int Taken = -1;

    private const float OpponentIconSeconds = 3f;

    /// <summary>
    /// The order sets the list indices of the personal pickups, and those indices are what reports
    /// name. Reordering the kinds would make a report hit the wrong pickup.
    /// </summary>
    private static readonly PowerUpType[] PersonalKinds =
    [
        PowerUpType.UT,
        PowerUpType.Charge,
        PowerUpType.Repair,
        PowerUpType.Code,
    ];

    /// <summary>
    /// Keyed by kind and anchor, so racers whose layouts share an anchor share one object. Entries
    /// stay here after the tail of the list is cut.
    /// </summary>
    private readonly Dictionary<(PowerUpType, int Anchor), Powerups> powerUpsPool = [];

    /// <summary>What the autopilot makes a detour for.</summary>
    private Powerups? specialPickup;

    public Dictionary<int, MySocketManager.PowerUps> opponentPowerUpDict { get; private set; } = [];

    /// <summary>The list index of the first per-player pickup.</summary>
    public int dynamicPowerUpsStartIndex { get; private set; }

    /// <summary>Whose pickups are on the track; -1 for nobody's.</summary>
    public int activePlayersJoinOrder { get; private set; } = -1;

    public Vector3 teleportExitPosition { get; private set; }
    public Vector3 teleportExitRotation { get; private set; }

    /// <summary>Swaps the per-player pickups on the track for those of one racer.</summary>
    public void AddDynamicPowerUps(int joinOrder, MySocketManager.PowerUps layout)
    {
        // The racer already shown keeps his pickups as they are, without a rebuild.
        if (joinOrder == activePlayersJoinOrder)
            return;

        // Has to run before the next line, because it resets activePlayersJoinOrder to -1.
        RemoveExistingDynamicPowerUps();
        activePlayersJoinOrder = joinOrder;
        var exit = slotReference.teleportsExit;
        (teleportExitPosition, teleportExitRotation) = (exit.Position, exit.LocalEuler);

        // Zero means no teleport and adds no entry at all. Taken adds an empty one, which keeps
        // the later indices in step.
        if (layout.t != 0)
            AddPersonal(PowerUpType.Teleport, layout.t == Taken ? Taken : 0, slotId: 0);
        foreach (var type in PersonalKinds)
        {
            // The position in the layout's list is the slot id and the value is the anchor: [4,
            // -1, 2] gives slot 0 at anchor 4, an empty entry, then slot 2 at anchor 2. A missing
            // list adds nothing.
            foreach (var (slotId, anchor) in (SlotsOf(layout, type) ?? []).Index())
                AddPersonal(type, anchor, slotId);
        }

        Autopilot?.specialPowerup = specialPickup;
    }

    public void RemoveExistingDynamicPowerUps()
    {
        activePlayersJoinOrder = -1;
        // They are hidden and not destroyed, so that AddPersonal can take them from the pool
        // again.
        foreach (var pickup in allPowerups[dynamicPowerUpsStartIndex..])
            pickup.OrNull()?.Node.Active = false;
        allPowerups.RemoveRange(dynamicPowerUpsStartIndex, allPowerups.Count - dynamicPowerUpsStartIndex);
    }

    /// <summary>Reads the other players' layouts, keyed by join order.</summary>
    public void GetOpponentsDynamicPowerUpsData(string json) =>
        opponentPowerUpDict = Json.Read<Dictionary<int, MySocketManager.PowerUps>>(json);

    public void OnStartSpectatingOpponent(int joinOrder)
    {
        // Before the build has ended, or for a racer without a layout, nobody's personal pickups
        // are shown.
        if (hasInstantiationEnded && opponentPowerUpDict.TryGetValue(joinOrder, out var layout))
            AddDynamicPowerUps(joinOrder, layout);
        else
            RemoveExistingDynamicPowerUps();
    }

    /// <summary>The server has granted the player's pickup, which may have left the road by now.</summary>
    public void OnPlayerCollectPowerUpMultiplayer(int listIndex) =>
        allPowerups.ElementAtOrDefault(listIndex)?.OnPlayerCollectPowerUpMultiplayer();

    public void OnOpponentCollectedPowerUp(int listIndex, int joinOrder, PowerUpType type, int slotId)
    {
        var race = MultiplayerPlayersController.instance;
        // Below the start index an entry is common to all racers. From there on the same index
        // means a different pickup for each racer: with a start of 20, a report for 23 counts only
        // if it comes from the racer now shown.
        var isOnThisTrack = listIndex < dynamicPowerUpsStartIndex || joinOrder == activePlayersJoinOrder;
        if (isOnThisTrack && allPowerups.ElementAtOrDefault(listIndex).OrNull() is { } pickup)
            pickup.OnOpponentCollectPowerUp(joinOrder);
        else if (type == PowerUpType.Teleport && joinOrder != race.spectingPlayersJoinOrder)
            race.thisCarControl(joinOrder)?.gVfx.OpponentTeleportVfx();

        ShowPowerUpIcon(joinOrder, type);
        After(OpponentIconSeconds, () => ShowPowerUpIcon(joinOrder, PowerUpType.None));
        if (opponentPowerUpDict.TryGetValue(joinOrder, out var layout))
            MarkTaken(layout, type, slotId);
    }

    /// <summary>
    /// Writes into the layout's own list, so the next AddDynamicPowerUps for this racer leaves the
    /// slot empty. A slot out of range is ignored, and a teleport at 0 stays 0, since Taken would
    /// add an entry and shift the rest.
    /// </summary>
    private static void MarkTaken(MySocketManager.PowerUps layout, PowerUpType type, int slotId)
    {
        if (type == PowerUpType.Teleport && layout.t != 0)
            layout.t = Taken;
        else if (SlotsOf(layout, type) is { } slots && slotId >= 0 && slotId < slots.Count)
            slots[slotId] = Taken;
    }

    private static IList<int>? SlotsOf(MySocketManager.PowerUps layout, PowerUpType type) =>
        type switch
        {
            PowerUpType.UT => layout.j,
            PowerUpType.Charge => layout.cr,
            PowerUpType.Repair => layout.rp,
            PowerUpType.Code => layout.ac,
            _ => null,
        };

    private Node[] AnchorsOf(PowerUpType type) =>
        type switch
        {
            PowerUpType.UT => slotReference.utilityToken,
            PowerUpType.Charge => slotReference.charge,
            PowerUpType.Repair => slotReference.repair,
            PowerUpType.Code => slotReference.code,
            _ => [slotReference.teleportsEnterance],
        };

    private void AddPersonal(PowerUpType type, int anchor, int slotId)
    {
        // Taken is -1, which lies outside the array and yields null, as does an anchor past its
        // end. The null entry holds the place.
        if (AnchorsOf(type).ElementAtOrDefault(anchor) is not { } place)
        {
            allPowerups.Add(null);
            return;
        }

        // A pooled pickup that is destroyed or still shrinking towards it cannot be reused, so a
        // new one replaces it under the same key.
        if (powerUpsPool.GetValueOrDefault((type, anchor)) is { IsGone: false, IsLeaving: false } pickup)
            pickup.PutBack(place);
        else
            powerUpsPool[(type, anchor)] = pickup =
                type == PowerUpType.Teleport ? CreateTeleport() : Create(type, place);
        specialPickup = Append(pickup, anchor, slotId);
    }
}
