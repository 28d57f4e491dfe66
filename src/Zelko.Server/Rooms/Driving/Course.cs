namespace Zelko.Server.Rooms;

/// <summary>What a rival knows of one race: the road, the line through it, its pads and how far it is to the finish.</summary>
/// <remarks>A distance counts from the front of the grid, and on past the end of each lap.</remarks>
internal sealed class Course(Track track, int laps, SharedPickups pickups)
{
    public Track Track => track;

    public int Laps => laps;

    public float Length => (laps - 1) * track.Line.Length + track.FinishDistance;

    /// <summary>The boosts and the ramps.</summary>
    public IReadOnlyList<Pad> Pads { get; } =
    [
        .. from entry in pickups.All.Index()
        where entry.Item.Kind is PickupKind.Boost or PickupKind.Ramp
        let anchors = entry.Item.Kind == PickupKind.Boost ? pickups.Layout.Boosts : pickups.Layout.Ramps
        let place = track.Line.Locate(anchors[entry.Item.Anchor].Position)
        select new Pad(entry.Item, entry.Index, place.Distance, place.Offset),
    ];

    public int LapAt(float distance) =>
        Math.Clamp(2 + (int)MathF.Floor((distance - track.FinishDistance) / track.Line.Length), 1, laps);

    public int TrackpointAhead(float distance) =>
        (Share(distance, track.Trackpoints.Count) + 1) % track.Trackpoints.Count;

    public int CheckpointAhead(float distance) => Share(distance - track.FinishDistance, track.Checkpoints.Count);

    /// <summary>How far to the right of the middle the racing line runs.</summary>
    public float LineOffset(float distance)
    {
        var marks = track.AutopilotPath;
        var place = track.Line.Wrap(distance) / track.Line.Length * marks.Count;
        return float.Lerp(
            marks[(int)place % marks.Count].Offset,
            marks[((int)place + 1) % marks.Count].Offset,
            place % 1f
        );
    }

    /// <summary>How far one place lies beyond another, by the shorter way round.</summary>
    public float Beyond(float distance, float place) =>
        track.Line.Wrap(distance - place + track.Line.Length / 2f) - track.Line.Length / 2f;

    private int Share(float distance, int parts) =>
        (int)(track.Line.Wrap(distance) / track.Line.Length * parts) % parts;
}
