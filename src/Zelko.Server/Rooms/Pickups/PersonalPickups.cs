namespace Zelko.Server.Rooms;

/// <summary>The pickups that only one player has on the track. A lucky car gets more of them.</summary>
internal sealed class PersonalPickups(PickupLayout layout, double luck, Random random)
{
    private const int Gone = -1;

    /// <summary>In the order of the client's list.</summary>
    public IReadOnlyList<Pickup> All { get; } =
    [
        .. Pickup.Deal(PickupKind.Teleport, [layout.TeleportEntrance], About(0.25 + 0.5 * luck, random), random),
        .. Pickup.Deal(PickupKind.UT, layout.Coins, About(1.5 + 2 * luck, random), random),
        .. Pickup.Deal(PickupKind.Charge, layout.Charges, About(0.4 + luck, random), random),
        .. Pickup.Deal(PickupKind.Repair, layout.Repairs, About(0.4 + luck, random), random),
        .. Pickup.Deal(PickupKind.Code, layout.Codes, About(0.05 + 0.2 * luck, random), random),
    ];

    /// <summary>What has been taken keeps its place, so that the rest keep their numbers.</summary>
    public object ForClient() =>
        new
        {
            t = Anchors(PickupKind.Teleport) switch
            {
                [] => 0,
                [Gone] => Gone,
                _ => 1,
            },
            j = Anchors(PickupKind.UT),
            cr = Anchors(PickupKind.Charge),
            rp = Anchors(PickupKind.Repair),
            ac = Anchors(PickupKind.Code),
        };

    /// <summary>A whole number that is the given one on average.</summary>
    private static int About(double count, Random random) => (int)(count + random.NextDouble());

    private int[] Anchors(PickupKind kind) =>
        [.. All.Where(each => each.Kind == kind).Select(each => each.IsTaken ? Gone : each.Anchor)];
}
