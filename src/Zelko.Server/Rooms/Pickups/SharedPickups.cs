/*
 * Deals a room's common pickups once, at construction, and then decides each claim on them. A
 * pickup is addressed by its index in one list, the shared entries followed by the player's own,
 * and both PlaceOf and Collect look it up that way. The taken flags of the shared entries are
 * common to the room, so the first player to collect a bomb, the key or the box takes it from the
 * others. What a pickup is worth goes into the seat's Outcome.
 */
using System.Numerics;

namespace Zelko.Server.Rooms;

/// <summary>The pickups that all the racers of a room see, and the judge of who gets what.</summary>
internal sealed class SharedPickups
{
    /// <summary>
    /// The client is sent an index into this array as pType, so reordering it changes what the
    /// client believes the box holds.
    /// </summary>
    private static readonly PickupKind[] BoxContents =
    [
        PickupKind.Bomb,
        PickupKind.UT,
        PickupKind.Charge,
        PickupKind.Repair,
    ];

    private readonly Pickup key = new(PickupKind.Key);
    private readonly Pickup box = new(PickupKind.Box);
    private readonly Pickup[] all;
    private readonly int boxContent;
    private readonly int changerSide;

    public SharedPickups(Track track, Random random)
    {
        // The layout, the box's content and the changers' side are drawn once, so every player of
        // the room is told the same.
        Layout = track.PickupLayouts[random.Next(PickupLayout.Slots)];
        (boxContent, changerSide) = (random.Next(BoxContents.Length), random.Next(2));

        // The client keeps an entry for the box's content, which is never reported by itself.
        all =
        [
            .. Pickup.Deal(PickupKind.Boost, Layout.Boosts, 5, random),
            .. Pickup.Deal(PickupKind.Drag, Layout.Draggers, 3, random),
            .. Pickup.Deal(PickupKind.Changer, Layout.Changers, 2, random),
            .. Pickup.Deal(PickupKind.Ramp, Layout.Ramps, 2, random),
            .. Pickup.Deal(PickupKind.Bomb, Layout.Bombs, 3, random),
            key,
            box,
            new(PickupKind.None),
        ];
    }

    public PickupLayout Layout { get; }

    public IReadOnlyList<Pickup> All => all;

    /// <summary>
    /// Bombs, key and box carry a taken flag. The pads carry none, since they can be used
    /// repeatedly. Taken bombs stay in both bomb lists, which keeps anchors and flags in step.
    /// </summary>
    public object ForClient(PersonalPickups own) =>
        Wire.Object(
            new
            {
                ipA = 1,
                id = Layout.Slot,
                b = Anchors(PickupKind.Boost),
                d = Anchors(PickupKind.Drag),
                c = Anchors(PickupKind.Changer),
                c_id = changerSide,
                r = Anchors(PickupKind.Ramp),
                bo = Anchors(PickupKind.Bomb),
                bo_c = all.Where(each => each.Kind == PickupKind.Bomb).Select(bomb => bomb.IsTaken ? 1 : 0),
                m = new
                {
                    i_p = 1,
                    pType = boxContent,
                    k_c = key.IsTaken ? 1 : 0,
                    b_c = box.IsTaken ? 1 : 0,
                },
            },
            own.ForClient()
        );

    /// <summary>Where a pickup of the player's list stands; nothing for one that is not on the track.</summary>
    public Vector3? PlaceOf(PlayerSeat seat, int listIndex)
    {
        // With enough anchors for a full deal, boosts are 0 to 4, draggers 5 to 7, changers 8 and
        // 9, ramps 10 and 11, bombs 12 to 14, the key 15, the box 16 and the empty entry 17, so
        // the player's own begin at 18. An index outside the list gives null.
        var pickup = all.Concat(seat.Pickups.All).ElementAtOrDefault(listIndex);
        IReadOnlyList<TrackPose>? anchors = pickup?.Kind switch
        {
            PickupKind.Boost => Layout.Boosts,
            PickupKind.Drag => Layout.Draggers,
            PickupKind.Changer => Layout.Changers,
            PickupKind.Ramp => Layout.Ramps,
            PickupKind.Bomb => Layout.Bombs,
            PickupKind.Key => [Layout.MysteryKey],
            PickupKind.Box => [Layout.MysteryBox],
            PickupKind.Teleport => [Layout.TeleportEntrance],
            PickupKind.UT => Layout.Coins,
            PickupKind.Charge => Layout.Charges,
            PickupKind.Repair => Layout.Repairs,
            PickupKind.Code => Layout.Codes,
            _ => null,
        };
        return anchors is not null && pickup!.Anchor < anchors.Count ? anchors[pickup.Anchor].Position : null;
    }

    /// <summary>Gives a player a pickup and credits what it holds. Nothing when it is not there to be had.</summary>
    public Pickup? Collect(PlayerSeat seat, int listIndex, PickupKind reported)
    {
        var pickup = all.Concat(seat.Pickups.All).ElementAtOrDefault(listIndex);
        // The reported kind must fit the entry at that index, so a client whose list is out of
        // step gets nothing. The box opens once the key is taken, whichever player took it.
        if (
            pickup is null
            || !pickup.AnswersTo(reported)
            || (pickup.IsTaken && !pickup.Repeats)
            || (pickup == box && !key.IsTaken)
        )
            return null;

        pickup.IsTaken = true;
        var found = seat.Outcome;
        // The box is credited as its content, so a box with a charge adds one to Charges. A bomb,
        // like the pads, the key and the teleport, leaves the outcome unchanged.
        seat.Outcome = (pickup == box ? BoxContents[boxContent] : pickup.Kind) switch
        {
            PickupKind.UT => found with { CoinTokens = found.CoinTokens + 1 },
            PickupKind.Charge => found with { Charges = found.Charges + 1 },
            PickupKind.Repair => found with { Repairs = found.Repairs + 1 },
            PickupKind.Code => found with { ActivationCodes = found.ActivationCodes + 1 },
            _ => found,
        };
        return pickup;
    }

    private IEnumerable<int> Anchors(PickupKind kind) =>
        all.Where(each => each.Kind == kind).Select(each => each.Anchor);
}
