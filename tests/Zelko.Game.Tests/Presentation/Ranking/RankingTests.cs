/*
 * Checks how race positions are worked out, without driving a race. A ring of checkpoints through
 * a small octagon places cars and moves racers on, the ranking rules compare racers in pairs and
 * sort a list, and race times are turned into text. The runtime field is initialised before the
 * constructor body runs, so it already exists when the score manager is spawned on the stage.
 */
using Microsoft.Extensions.Time.Testing;

namespace Zelko.Game.Tests.Presentation;

public sealed class RankingTests : IDisposable
{
    /// <summary>An octagon, anticlockwise, whose last point is the finish.</summary>
    private static readonly Vector3[] Lap =
    [
        new(400f, 0f, 0f),
        new(600f, 0f, 200f),
        new(600f, 0f, 400f),
        new(400f, 0f, 600f),
        new(200f, 0f, 600f),
        new(0f, 0f, 400f),
        new(0f, 0f, 200f),
        new(200f, 0f, 0f),
    ];

    /// <summary>
    /// The callback turns a logged exception into a failed assertion.
    /// </summary>
    private readonly Runtime runtime = new(new FakeTimeProvider(), 1, entry => Assert.Null(entry.Exception));
    private readonly CheckPointRing ring = CheckPointRing.Through(Lap);

    public RankingTests() => Stage.Spawn(new Node("Geometry").With(new ScoreManager()));

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The result is the index of the checkpoint ahead. (610, 300) lies between points 1 and 2, so
    /// it is 2; the grid lies between the last point, 7, and point 0, so it is 0.
    /// </summary>
    [Theory]
    [InlineData(300f, 10f, 0)] // On the grid.
    [InlineData(610f, 300f, 2)]
    [InlineData(590f, 202f, 2)] // Inside a bend, on two segments: the later one counts.
    [InlineData(630f, 195f, 1)] // Outside a bend, on neither.
    [InlineData(300f, 300f, 0)] // Nowhere near the road.
    public void A_car_is_found_among_the_checkpoints(float x, float z, int headingFor) =>
        Assert.Equal(headingFor, ring.GetTrackPointIndex(new(x, 0f, z)));

    /// <summary>
    /// The expected distance is the larger of the x and z gaps to the checkpoint headed for, not
    /// the straight line: from (100, 100) to point 0 at (400, 0) the gaps are 300 and 100, giving
    /// 300. A lap ends when point 7 is passed, so both 7 to 0 and 6 to 1 end one.
    /// </summary>
    [Theory]
    [InlineData(2, 600f, 300f, 2, false, 100f)]
    [InlineData(1, 600f, 300f, 2, false, 100f)]
    [InlineData(1, 300f, 600f, 4, false, 100f)] // Two whole segments went by unseen.
    [InlineData(7, 250f, 0f, 0, true, 150f)]
    [InlineData(6, 500f, 100f, 1, true, 100f)] // The line went by unseen.
    [InlineData(0, 100f, 100f, 0, false, 300f)] // Backing over the line gains nothing.
    public void A_racer_advances_through_every_checkpoint_it_has_passed(
        int from,
        float x,
        float z,
        int to,
        bool endsLap,
        float distance
    )
    {
        var racer = new PlayerPosition("0", "Ada", 0, null) { currentCheckPointIndex = from };

        Assert.Equal(endsLap, ring.Advance(racer, new(x, 0f, z)));
        Assert.Equal((to, distance), (racer.currentCheckPointIndex, racer.distanceToCheckPoint));
    }

    /// <summary>
    /// A lead of 0.005 passes online only for the earlier joiner, while 0.04 passes for a later one
    /// too. Training ignores join order and needs more than 0.04.
    /// </summary>
    [Theory]
    [InlineData(0.005f, 0, true, false)]
    [InlineData(0.005f, 2, false, false)]
    [InlineData(0.04f, 2, true, false)]
    [InlineData(0.06f, 2, true, true)]
    public void Close_calls_go_by_join_order_online_and_stand_in_training(
        float lead,
        int joinOrder,
        bool passesOnline,
        bool passesInTraining
    )
    {
        var (ahead, challenger) = (Racer(1, distance: 10f), Racer(joinOrder, distance: 10f - lead));

        Assert.Equal(
            (passesOnline, passesInTraining),
            (RankingRules.Online(ahead, challenger), RankingRules.Training(ahead, challenger))
        );
    }

    [Fact]
    public void Online_the_order_is_finishers_then_laps_then_checkpoints_then_the_untracked()
    {
        List<PlayerPosition> racers =
        [
            Racer(5, lap: 3, tracked: false),
            Racer(4, lap: 2, checkPoint: 1),
            Racer(1),
            Racer(3, lap: 2, checkPoint: 6),
            Racer(0),
            Racer(2, lap: 3),
        ];
        // Positions 2 and 4 in the list hold join orders 1 and 0, so the time of 91 has to come
        // out ahead of 92. Join orders are chosen to equal the expected places.
        racers[2].Finish(92f);
        racers[4].Finish(91f);

        racers.Exchange(RankingRules.Online);

        Assert.Equal([0, 1, 2, 3, 4, 5], racers.Select(racer => racer.playerJoinOrder));
    }

    /// <summary>
    /// Milliseconds are rounded and carry over, so 83.9996 becomes 01:24:000. Hundredths are cut
    /// off instead: 83.4567 gives 45, not 46, and 83.9996 stays at 01:23:99.
    /// </summary>
    [Theory]
    [InlineData(83.4567f, "01:23:457", "01:23:45")]
    [InlineData(83.9996f, "01:24:000", "01:23:99")]
    [InlineData(59.9999f, "01:00:000", "00:59:99")]
    public void Times_round_into_the_next_second(float seconds, string online, string training) =>
        Assert.Equal((online, training), (RaceTimes.ToMilliseconds(seconds), RaceTimes.ToHundredths(seconds)));

    private static PlayerPosition Racer(
        int joinOrder,
        int lap = 1,
        int checkPoint = 0,
        float distance = 0f,
        bool tracked = true
    ) =>
        new($"{joinOrder}", "", joinOrder, null)
        {
            currentLapIndex = lap,
            currentCheckPointIndex = checkPoint,
            distanceToCheckPoint = distance,
            isTrackPointIndexUpdated = tracked,
        };
}
