namespace Zelko.World.Tracks;

/// <summary>
/// One circuit: its road, and everything that races, drivers and scenery are laid out by. Across the road come the
/// asphalt, a flush kerb, a verge that can be driven on, and a wall.
/// </summary>
public sealed class Track
{
    public const float HalfWidth = 14f;
    public const float KerbWidth = 1f;

    /// <summary>From the middle of the road to the face of the wall, except beside a shortcut.</summary>
    public const float WallOffset = 19.5f;

    /// <summary>The middle of the verge: the place for props, pedestrians and parked cars.</summary>
    public const float VergeOffset = 17.2f;

    private const float TrackpointSpacing = 22f;

    internal Track(
        RaceMap map,
        int id,
        CentreLine line,
        (float From, Setting Setting)[] settings,
        int? shortcutBend = null
    )
    {
        (Map, Id, Line) = (map, id, line);
        Stretches =
        [
            .. settings.Select(
                (start, i) =>
                    new Stretch(start.Setting, start.From, i + 1 < settings.Length ? settings[i + 1].From : line.Length)
            ),
        ];
        Shortcut = shortcutBend is { } bend ? Shortcut.Past(line, bend) : null;
        Trackpoints = [.. line.Every(TrackpointSpacing).Select(distance => line.At(distance))];
    }

    public RaceMap Map { get; }

    /// <summary>Counts from 0 within the map; content keys count from 1, as <see cref="Number"/> does.</summary>
    public int Id { get; }

    public int Number => Id + 1;
    public CentreLine Line { get; }
    public IReadOnlyList<Stretch> Stretches { get; }
    public Shortcut? Shortcut { get; }
    public Railway? Railway { get; init; }

    /// <summary>The racer ring, down the middle of the road.</summary>
    public IReadOnlyList<TrackPose> Trackpoints { get; }

    public TrackPose Grid => Trackpoints[0];
    public TrackPose Finish => Trackpoints[^1];
    public float FinishDistance => TrackpointDistance(Trackpoints.Count - 1);

    public IReadOnlyList<TrackPose> TurnerRing => field ??= Routes.TurnerRing(this);
    public IReadOnlyList<Gate> Checkpoints => field ??= Routes.Checkpoints(this);
    public IReadOnlyList<LanePoint> ForwardLane => field ??= Routes.Lane(this, Routes.TrafficOffset);
    public IReadOnlyList<LanePoint> BackwardLane => field ??= Routes.Lane(this, -Routes.TrafficOffset, backward: true);
    public IReadOnlyList<LanePoint> BotLane => field ??= Routes.Lane(this, Routes.BotOffset);
    public IReadOnlyList<PathMark> AutopilotPath => field ??= Routes.AutopilotPath(this);

    /// <summary>The three arrangements of power-ups, slot 1 first.</summary>
    public IReadOnlyList<PickupLayout> PickupLayouts =>
        field ??= [.. Enumerable.Range(1, PickupLayout.Slots).Select(slot => new PickupLayout(this, slot))];

    public float TrackpointDistance(int index) => Line.Length * index / Trackpoints.Count;

    public Setting SettingAt(float distance) => Stretches.Last(stretch => stretch.From <= Line.Wrap(distance)).Setting;

    /// <summary>How far from the middle the wall stands on the right (+1) or the left (-1).</summary>
    public float WallAt(float distance, int side) =>
        Shortcut is { } cut && cut.Side == side && distance > cut.From && distance < cut.To
            ? MathF.Max(WallOffset, cut.Reach(Line.At(distance)))
            : WallOffset;

    public override string ToString() => $"{Map.Name}_{Number}";
}
