namespace Zelko.Server.Rooms;

/// <summary>One entry of the list that every client builds from its layout; its place in that list is its name.</summary>
/// <param name="anchor">Where it stands, among the track's anchors for its kind.</param>
/// <param name="slot">Its place among those of its kind in the layout.</param>
internal sealed class Pickup(PickupKind kind, int anchor = 0, int slot = 0)
{
    public PickupKind Kind => kind;

    public int Anchor => anchor;

    public int Slot => slot;

    public bool IsTaken { get; set; }

    /// <summary>Pads serve everyone, again and again. A teleport is reported even when it is entered the wrong way.</summary>
    public bool Repeats =>
        kind is PickupKind.Boost or PickupKind.Drag or PickupKind.Changer or PickupKind.Ramp or PickupKind.Teleport;

    /// <summary>Some of a kind's anchors, by chance, in driving order.</summary>
    public static IEnumerable<Pickup> Deal(
        PickupKind kind,
        IReadOnlyList<TrackPose> anchors,
        int count,
        Random random
    ) =>
        Enumerable
            .Range(0, anchors.Count)
            .OrderBy(_ => random.Next())
            .Take(count)
            .Order()
            .Select((anchor, slot) => new Pickup(kind, anchor, slot));

    /// <summary>A changer is reported as whichever side it was showing.</summary>
    public bool AnswersTo(PickupKind reported) =>
        reported == kind || (kind == PickupKind.Changer && reported is PickupKind.Boost or PickupKind.Drag);
}
