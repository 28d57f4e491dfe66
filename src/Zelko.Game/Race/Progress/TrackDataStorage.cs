namespace Zelko.Game.Race;

/// <summary>The two rings of markers by which progress and skill are measured on one track.</summary>
public sealed class TrackDataStorage : Component
{
    /// <summary>Along the road: the first is the grid, and the last is where the finish line stands.</summary>
    public required List<Node> racerTrackpoints { get; init; }

    /// <summary>Passing a racer trackpoint this far away scores nothing.</summary>
    public required float maxDistanceForTrackpoints { get; init; }

    /// <summary>On the inside of the bends.</summary>
    public required List<Node> turnerTrackpoints { get; init; }

    public required float turnDistanceForTrackpoints { get; init; }

    /// <summary>Where the waiting screen anchors this track's minimap.</summary>
    public Vector2 preResultUIMapAnchorPosition { get; init; }
}
