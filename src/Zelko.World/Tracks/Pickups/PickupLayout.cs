namespace Zelko.World.Tracks;

/// <summary>
/// Where power-ups may stand in one arrangement of a track. Anchors lie on the road's surface, each kind in driving
/// order, and face against the race; only the teleport's exit faces with it.
/// </summary>
public sealed class PickupLayout
{
    public const int Slots = 3;

    private const float ClearOfGrid = 130f;
    private const float LandingRun = 110f;
    private const float TeleportReach = 170f;

    /// <summary>
    /// The kinds in the order that they are dealt round a lap: Boost, Dragger, Changer, bomb (X), coin (O), charGe,
    /// rePair, activation code (A), Teleport, Key and Mystery box. Ramps take the straights first.
    /// </summary>
    private static readonly string[] Deals =
    [
        "BODGXBKOCPMABXODTCGBOPAXDBOCGAXDPOB",
        "OBXCTADBOGPXBKODCMABOXGDPBOCAXGDBOP",
        "CBOAXDPBGOCXTBDOAGBPXKODCMBOGAXDPOB",
    ];

    private static readonly float[] Offsets = [-7f, 3.5f, 9f, -3.5f, 7f, 0f, -9f];

    internal PickupLayout(Track track, int slot)
    {
        Slot = slot;
        var (line, deal) = (track.Line, Deals[slot - 1]);
        var ramps = RampDistances(track, slot);
        var free = line.Every(5f)
            .Where(at =>
                at > ClearOfGrid
                && at < line.Length - ClearOfGrid
                && !ramps.Any(ramp => at > ramp - 30f && at < ramp + LandingRun / 2f)
            )
            .ToArray();

        // Ramps keep to the middle, between the two streams of traffic.
        Ramps = [.. ramps.Select(at => line.At(at).Reversed)];
        (Boosts, Draggers, Changers, Bombs) = (All('B'), All('D'), All('C'), All('X'));
        (Coins, Charges, Repairs, Codes) = (All('O'), All('G'), All('P'), All('A'));
        (TeleportEntrance, MysteryKey, MysteryBox) = (All('T')[0], All('K')[0], All('M')[0]);
        TeleportExit = line.At(Distance(deal.IndexOf('T')) + TeleportReach, 2f);
        Advantageous = All('B', 'C');

        float Distance(int place) => free[(free.Length - 1) * place / (deal.Length - 1)];

        TrackPose[] All(params char[] kinds) =>
            [
                .. Enumerable
                    .Range(0, deal.Length)
                    .Where(place => kinds.Contains(deal[place]))
                    .Select(place =>
                        line.At(Distance(place), Offsets[(place * slot + track.Id) % Offsets.Length]).Reversed
                    ),
            ];
    }

    /// <summary>From 1.</summary>
    public int Slot { get; }

    public IReadOnlyList<TrackPose> Boosts { get; }
    public IReadOnlyList<TrackPose> Draggers { get; }
    public IReadOnlyList<TrackPose> Changers { get; }
    public IReadOnlyList<TrackPose> Ramps { get; }
    public IReadOnlyList<TrackPose> Bombs { get; }
    public IReadOnlyList<TrackPose> Coins { get; }
    public IReadOnlyList<TrackPose> Charges { get; }
    public IReadOnlyList<TrackPose> Repairs { get; }
    public IReadOnlyList<TrackPose> Codes { get; }
    public TrackPose TeleportEntrance { get; }
    public TrackPose TeleportExit { get; }
    public TrackPose MysteryKey { get; }
    public TrackPose MysteryBox { get; }

    /// <summary>The boosts and changers together, in driving order: what the autopilot steers for.</summary>
    public IReadOnlyList<TrackPose> Advantageous { get; }

    /// <summary>Two places, well apart, with straight road and open sky to land under.</summary>
    private static float[] RampDistances(Track track, int slot)
    {
        var line = track.Line;
        var places = line.Every(10f)
            .Where(at => at > ClearOfGrid && at < line.Length - ClearOfGrid - LandingRun)
            .Where(at =>
                Enumerable
                    .Range(-2, (int)LandingRun / 10 + 3)
                    .All(step =>
                        line.CurvatureAt(at + step * 10f) == 0f && track.SettingAt(at + step * 10f) != Setting.Tunnel
                    )
            )
            .ToArray();
        return [places[places.Length * (slot - 1) / 7], places[places.Length * (slot + 3) / 7]];
    }
}
