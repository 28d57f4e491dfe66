using Zelko.World.Tables;
using Zelko.World.Tracks;

namespace Zelko.Journeys.Race;

/// <summary>A whole training race on each track, with the living world around it: police, people, props, movers.</summary>
public sealed class EveryTrackJourneys : Journey
{
    private const int RaceLaps = 2;

    /// <summary>The bots drive on for a few seconds after the player's finish, then stop where they are.</summary>
    private const float RunOutSeconds = 8f;

    /// <summary>Longer than this without getting on counts as stuck for good; recovery takes far less.</summary>
    private const float StuckSeconds = 25f;

    /// <summary>How far below the road a body may be before it has left the world.</summary>
    private const float DeepestMetres = 12f;

    /// <summary>The first map of each track, by day and by night, as training visits them.</summary>
    public static TheoryData<int> Tracks =>
        [.. MapUnits.All.DistinctBy(map => (map.Map, map.Track)).Select(map => map.Id)];

    [Theory, MemberData(nameof(Tracks))]
    public void The_autopilot_and_four_bots_finish_and_nobody_is_stuck_or_lost(int mapId)
    {
        var map = MapUnits.Get(mapId);
        var track = RaceTracks.Get(map.Map, map.Track);
        Play.SignUp();
        Play.StartTraining(map, laps: RaceLaps);
        var bots = Stage.FindAll<AiCarContrtoller>().Where(vehicle => vehicle.IsBot).ToList();
        Assert.Equal(4, bots.Count);
        Assert.Contains(Stage.FindAll<PoliceCar>(), police => police.Node.Active);
        Play.SkipIntro();

        List<Racer> racers =
        [
            new("the player", Play.Car.Node, track),
            .. bots.Select(bot => new Racer(bot.Node.Name, bot.Node, track)),
        ];
        List<Bystander> others =
        [
            .. Stage
                .FindAll<AiCarContrtoller>()
                .Where(vehicle => !vehicle.IsBot)
                .Select(vehicle => new Bystander(vehicle, track)),
        ];
        Assert.NotEmpty(others);
        Play.Ticked += Watch;
        Play.DriveToFinish();
        Play.Wait(RunOutSeconds);
        Play.Ticked -= Watch;

        Assert.All(racers, racer =>
        {
            Assert.True(racer.Laps > RaceLaps - 1, $"{racer.Name} came only {racer.Laps:F2} laps round.");
            Assert.True(
                racer.LongestStand < StuckSeconds,
                $"{racer.Name} stood for {racer.LongestStand:F0} s at {racer.StoodAt}."
            );
            Assert.True(racer.Deepest > -DeepestMetres, $"{racer.Name} fell {-racer.Deepest:F0} m below the road.");
        });

        Assert.All(others, other =>
        {
            Assert.True(
                other.LongestStand < StuckSeconds,
                $"{other.Name} stood for {other.LongestStand:F0} s at {other.StoodAt}."
            );
            Assert.True(other.Deepest > -DeepestMetres, $"{other.Name} fell {-other.Deepest:F0} m below the road.");
        });

        void Watch()
        {
            if (Clock.TickCount % 10 != 0)
                return;
            racers.ForEach(racer => racer.Follow());
            others.ForEach(other => other.Follow());
        }
    }

    /// <summary>How far round the track one vehicle has come, how long it stood, and how low it sank.</summary>
    private sealed class Racer(string name, Node vehicle, Track track)
    {
        private float degrees;
        private float last = Round(vehicle, track);
        private float since = Clock.Time;
        private float best;

        public string Name => name;
        public float Laps => degrees / 360f;
        public float LongestStand { get; private set; }
        public Vector3 StoodAt { get; private set; }
        public float Deepest { get; private set; }

        public void Follow()
        {
            // A finisher may stand for the cameras.
            if (Laps >= RaceLaps)
                return;

            degrees += Scalar.DeltaAngle(last, last = Round(vehicle, track));
            var (distance, _) = track.Line.Locate(vehicle.Position);
            Deepest = MathF.Min(Deepest, vehicle.Position.Y - track.Line.At(distance).Position.Y);

            // Getting on means beating the best progress so far by a few metres.
            if (degrees > best + 2f)
                (best, since) = (degrees, Clock.Time);
            if (Clock.Time - since > LongestStand)
                (LongestStand, StoodAt) = (Clock.Time - since, vehicle.Position);
        }

        private static float Round(Node vehicle, Track track) =>
            track.Line.Locate(vehicle.Position).Distance / track.Line.Length * 360f;
    }

    /// <summary>How long a traffic or police vehicle stood without moving off, and how low it sank.</summary>
    private sealed class Bystander(AiCarContrtoller vehicle, Track track)
    {
        private const float MovedOffMetres = 5f;

        private Vector3 mark = vehicle.Node.Position;
        private float since = Clock.Time;

        public string Name => vehicle.Node.Name;
        public float LongestStand { get; private set; }
        public Vector3 StoodAt { get; private set; }
        public float Deepest { get; private set; }

        public void Follow()
        {
            // A knocked-over bike is taken away.
            if (vehicle.IsGone)
                return;

            var at = vehicle.Node.Position;
            Deepest = MathF.Min(Deepest, at.Y - track.Line.At(track.Line.Locate(at).Distance).Position.Y);
            if (Vector3.Distance(at, mark) > MovedOffMetres)
                (mark, since) = (at, Clock.Time);
            if (Clock.Time - since > LongestStand)
                (LongestStand, StoodAt) = (Clock.Time - since, at);
        }
    }
}
