/*
 * Fills allPowerups from a slot layout, either with the server's choice online or with a random
 * arrangement in training. Both routes load the layout first, because the key, box and teleport
 * anchors are read from slotReference, and both finish in EndLayout, which briefs the autopilot if
 * it is driving. A pickup is told its index in the list, so the order of the calls fixes the
 * numbering and an absent pickup leaves a null entry.
 */
namespace Zelko.Game.Race;

// Laying out the pickups that every racer shares.
public sealed partial class PowerupManager
{
    private const int TrainingLayouts = 3;

    private static readonly PowerUpType[] Specials =
    [
        PowerUpType.UT,
        PowerUpType.Charge,
        PowerUpType.Repair,
        PowerUpType.Key,
        PowerUpType.Teleport,
        PowerUpType.Code,
    ];

    /// <summary>The autopilot, while it drives the player's car.</summary>
    private static AI_InputController? Autopilot =>
        GameManager.instance.isAiControlled ? AI_InputController.instance : null;

    /// <summary>Online: places exactly what the server's layout names.</summary>
    public void EnablePowerupsMultiplayer(MySocketManager.PowerUps layout)
    {
        var slots = LoadSlotLayout(layout.id);
        AddShared(PowerUpType.Boost, slots.boosts, layout.b);
        AddShared(PowerUpType.Drag, slots.draggers, layout.d);
        AddShared(PowerUpType.Changer, slots.changers, layout.c);
        AddShared(PowerUpType.Ramp, slots.ramps, layout.r);
        // A bomb flagged 1 has its anchor replaced by Taken instead of being filtered out, so the
        // bombs after it keep their slot ids. A missing flag counts as not taken.
        AddShared(
            PowerUpType.Bomb,
            slots.bombs,
            layout.bo?.Select((anchor, i) => layout.bo_c?.ElementAtOrDefault(i) == 1 ? Taken : anchor)
        );
        allPowerups.ForEach(pickup => pickup?.AssignChangerId(layout.c_id));

        if (layout.m is { } mystery)
            AddMysteryGroup(mystery);
        else
            slots.DestroyMysteryBox();

        // Read before the dynamic pickups are added, so it marks the end of the shared ones,
        // including the three mystery entries if there are any.
        dynamicPowerUpsStartIndex = allPowerups.Count;
        AddDynamicPowerUps(MySocketManager.instance.player_JoinOrder, layout);
        EndLayout();
    }

    /// <summary>Puts a new pickup, already shown, into an entry that was kept free for it.</summary>
    internal Powerups Reveal(PowerUpType type, Node parent, int listIndex, int contentKind)
    {
        // The entry at listIndex must already exist, since it is overwritten and not appended; the
        // indexes of the other pickups stay as they are.
        var pickup = Create(type, parent);
        pickup.AssignPowerUpIndex(listIndex, 0, 0);
        pickup.AssignMysteryBoxInternalPowerupIndex(contentKind);
        pickup.Node.Active = true;
        return allPowerups[listIndex] = pickup;
    }

    /// <summary>Ramps are solid and never hidden; anything else waits for the camera to come near.</summary>
    private static Powerups Create(PowerUpType type, Node anchor)
    {
        var node = BuiltIn.Build(PowerUpPaths.Pickup(type));
        node.Active = type == PowerUpType.Ramp;
        return Stage.Spawn(node, anchor).Get<Powerups>();
    }

    /// <summary>Training: every pad, ramp and bomb of a random arrangement, and one special.</summary>
    private void EnablePowerups()
    {
        var dice = Dice.Shared;
        var slots = LoadSlotLayout(dice.Range(0, TrainingLayouts) + 1);
        (PowerUpType, Node[])[] kinds =
        [
            (PowerUpType.Boost, slots.boosts),
            (PowerUpType.Drag, slots.draggers),
            (PowerUpType.Changer, slots.changers),
            (PowerUpType.Ramp, slots.ramps),
            (PowerUpType.Bomb, slots.bombs),
        ];
        foreach (var (type, anchors) in kinds)
        {
            for (var i = 0; i < anchors.Length; i++)
                Append(Create(type, anchors[i]), i).AssignChangerId(dice.Range(0, 2));
        }

        var special = dice.Pick(Specials);
        // AddKey also reserves entries for the box and its content, while the other specials take
        // a single entry.
        specialPickup = special switch
        {
            PowerUpType.Key => AddKey(dice.Range(0, Powerups.BoxContents.Count)),
            PowerUpType.Teleport => Append(CreateTeleport()),
            _ => Append(Create(special, AnchorsOf(special)[0])),
        };
        slots.Resetter(special);
        EndLayout();
    }

    private SlotReferenceContainer LoadSlotLayout(int slot)
    {
        var game = GameManager.instance;
        var path = PowerUpPaths.SlotLayout(game.map_name, game.trackID + 1, slot);
        return slotReference = BuiltIn.Spawn(path, Node).Get<SlotReferenceContainer>();
    }

    private void AddShared(PowerUpType type, Node[] anchors, IEnumerable<int>? chosen)
    {
        // The slot id is the position in the server's list, the anchor a position in the layout.
        // With 6 anchors, a choice of 4, 9, 2 gives a pickup, a null and a pickup with slot id 2.
        foreach (var (slotId, anchor) in (chosen ?? []).Index())
        {
            if (anchors.ElementAtOrDefault(anchor) is { } place)
                Append(Create(type, place), anchor, slotId);
            else
                allPowerups.Add(null);
        }
    }

    /// <summary>Three entries, however much of it has been collected: the key, the box and its content.</summary>
    private void AddMysteryGroup(MySocketManager.MysteryBoxElements mystery)
    {
        if (mystery.k_c != 1)
        {
            specialPickup = AddKey(mystery.pType);
            specialPickup.isActive = mystery.i_p != 0;
            return;
        }

        // The key is gone, but its entry stays. With 40 entries before, the group takes 40 to 42,
        // and Count - 2 = 41 is the box, the same index it would have behind an uncollected key.
        allPowerups.AddRange(null, null, null);
        if (mystery.b_c == 0)
            Reveal(PowerUpType.Box, slotReference.mysteryBox, allPowerups.Count - 2, mystery.pType);
    }

    private Powerups AddKey(int contentKind)
    {
        var key = Append(Create(PowerUpType.Key, slotReference.mysteryBoxKey));
        key.AssignMysteryBoxInternalPowerupIndex(contentKind);
        key.spawnPoint = slotReference.mysteryBox;
        // Keeps the two entries after the key free for the box and its content, matching the
        // group's fixed size of three.
        allPowerups.AddRange(null, null);
        return key;
    }

    private Powerups CreateTeleport()
    {
        var teleport = Create(PowerUpType.Teleport, slotReference.teleportsEnterance);
        teleport.teleportExit = slotReference.teleportsExit;
        return teleport;
    }

    private Powerups Append(Powerups pickup, int anchorIndex = 0, int slotId = 0)
    {
        // Must run before the Add, while Count is still the index that the pickup is about to get.
        pickup.AssignPowerUpIndex(allPowerups.Count, anchorIndex, slotId);
        allPowerups.Add(pickup);
        return pickup;
    }

    private void EndLayout()
    {
        hasInstantiationEnded = true;
        if (GameManager.instance.isAiControlled)
            Run(BriefAutopilot);
    }

    /// <summary>In training the pickups are laid out before there is a car to tell.</summary>
    private async Task BriefAutopilot(Wait wait)
    {
        await wait.Until(static () => Autopilot is not null);
        Autopilot?.specialPowerup = specialPickup;
        // Follows the order of the layout's anchors, not of the list. A pickup is matched by its
        // parent, which works because Create spawns it under its anchor; OfType skips the null
        // entries.
        Autopilot?.normalPowerups.AddRange(
            from anchor in slotReference.advantageousPowerupsInOrder
            from pickup in allPowerups.OfType<Powerups>()
            where pickup.Node.Parent == anchor
            where pickup.powerupType is PowerUpType.Boost or PowerUpType.Changer or PowerUpType.Ramp
            select pickup
        );
    }
}
