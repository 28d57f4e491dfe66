using Zelko.Harness;
using Mission = System.Collections.Generic.Dictionary<
    Zelko.Game.Competitions.MissionsType,
    Zelko.Game.Competitions.MissionTrackValues
>;

namespace Zelko.Game.Tests.Competitions;

public sealed class MissionTrackingTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Launch();
    private readonly MissionsTrackingScript tracker = new();

    public MissionTrackingTests() => play.Tick();

    private string Changes => tracker.GetMissionsSyncJson(out var json) ? json.Replace("\"", "") : "";

    public void Dispose() => play.Dispose();

    [Fact]
    public void Drifts_add_up_unless_they_must_be_unbroken()
    {
        Take("{'drift':{'t':3}}", "{'drift':{'t':3,'cs':1,'c':3}}");

        Drift(2f);
        Drift(2f);
        Assert.Equal("[{i:0,drift:{completed:1}}]", Changes);

        Drift(6.5f);
        Assert.Equal("[{i:0,drift:{completed:1}},{i:1,drift:{count:1,progress:0}}]", Changes);
    }

    [Fact]
    public void Dropping_back_empties_only_a_continuous_hold()
    {
        Take("{'pos':{'r':2,'t':10}}", "{'pos':{'r':2,'t':10,'cs':1}}", "{'speed':{'s':150}}", "{'speed':{'s':151}}");

        foreach (var (rank, seconds) in ((int, float)[])[(2, 9f), (3, 1f), (1, 1.257f)])
            tracker.CheckAndTrack_MaintainPosition_MissionData(rank, seconds);
        tracker.CheckAndTrack_Speed_MissionData(150f);

        Assert.Equal([true, false, true, false], Completed());
        Assert.Equal(1.257f, tracker.missionsData[1][MissionsType.pos].progress);
    }

    [Fact]
    public void A_quota_for_each_lap_is_met_once_a_lap_and_starts_anew_at_the_line()
    {
        Take("{'pos':{'r':1,'t':1,'c':2,'inlap':2}}");

        Lap(successes: 1);
        Assert.Equal("[{i:0,pos:{progress:0}}]", Changes);
        Lap(successes: 5);
        Assert.Equal("[{i:0,pos:{inlap:1,progress:0}}]", Changes);
        Lap(successes: 2);
        Assert.Equal([true], Completed());

        void Lap(int successes)
        {
            for (var i = 0; i < successes; i++)
                tracker.CheckAndTrack_MaintainPosition_MissionData(1, 1f);
            tracker.CheckAndResetLapCompletionMissions(0f, 1);
        }
    }

    [Fact]
    public void Knock_downs_count_by_kind_within_a_window_that_the_first_one_opens()
    {
        Take(
            "{'obs':{'c':2,'t':6,'o':[4,6]}}",
            "{'obs':{'c':2,'t':2,'o':[]}}",
            "{'obs':{'c':1,'o':[0]}}",
            "{'obs':{'c':1,'o':[1]}}"
        );

        play.Wait(4f);
        tracker.CheckAndTrack_ObstacleHit_MissionData(Interactables.TrafficCone);
        play.Wait(3f);
        tracker.CheckAndTrack_ObstacleHit_MissionData(Interactables.Crate);

        Assert.Equal("[{i:0,obs:{completed:1}},{i:1,obs:{progress:1}}]", Changes);
    }

    [Fact]
    public void Laps_count_by_time_rank_and_drift()
    {
        Take(
            "{'play':{'inlap':2,'t':90}}",
            "{'play':{'inlap':2,'t':90,'cs':1}}",
            "{'play':{'t':145}}",
            "{'play':{'t':144}}",
            "{'play':{'r':3}}",
            "{'play':{'fd':1}}",
            "{'play':{'c':2}}"
        );

        var times = GameManager.instance.lapsCompletedTime;
        foreach (var seconds in (int[])[50, 60, 35])
        {
            times.Add(seconds);
            tracker.CheckAndTrack_Finish_MissionData(false, times.Count == 3, times.Count, times.Sum(), playerRank: 4);
        }

        Assert.Equal([true, false, true, false, false, false, false], Completed());
        Assert.EndsWith("{i:6,play:{count:1,progress:0}}]", Changes);
    }

    [Fact]
    public void An_acknowledgement_confirms_only_what_has_not_moved_since()
    {
        Take("{'obs':{'c':5}}", "{'pos':{'r':1,'t':4,'c':2}}");
        tracker.CheckAndTrack_ObstacleHit_MissionData(Interactables.Ball);
        tracker.CheckAndTrack_MaintainPosition_MissionData(1, 0.5f);
        Assert.True(tracker.GetMissionsSyncJson(out var sent));

        // A first success, and back to the very progress that was sent.
        tracker.CheckAndTrack_MaintainPosition_MissionData(1, 4f);
        tracker.CheckAndTrack_MaintainPosition_MissionData(1, 0.5f);
        tracker.ClearMissionsSyncListAfterAcknowledgementReceived(sent);

        Assert.Equal("[{i:1,pos:{count:1,progress:0.5}}]", Changes);
    }

    [Fact]
    public void Missions_are_put_into_words()
    {
        (string Mission, string Text)[] cases =
        [
            ("{'drift':{'cs':1,'t':5,'inlap':2,'c':3}}", "DRIFT (continuously) for 5 secs in 2 Laps for 3 times"),
            ("{'obs':{'c':10,'o':[4,6],'t':90}}", "Knockdown 10 TrafficCone/Crate in 1 min[s] & 30 secs"),
            (
                "{'obs':{'c':3,'o':[0]},'speed':{'t':3665}}",
                "Knockdown 3 obstacles + Play for 1 hr[s], 1 min[s] & 5 secs"
            ),
            (
                "{'play':{'inlap':2,'cs':1,'fd':1,'t':3660}}",
                "Finish 2 continuous laps with drift in less than 1 hr[s] & 1 min[s]"
            ),
            ("{'pos':{'r':3,'t':3605,'inlap':2}}", "Maintain in top #3 for 1 hr[s] & 5 secs in 2 laps"),
        ];

        Assert.Equal(cases.Select(each => each.Text), cases.Select(each => MissionTexts.Describe(Read(each.Mission))));
    }

    private static Mission Read(string mission) => Json.Read<Mission>(mission.Replace('\'', '"'));

    private void Take(params string[] missions) => tracker.CacheCurrentRaceMissionsList([.. missions.Select(Read)]);

    private bool[] Completed() => [.. tracker.missionsData.Select(mission => mission.Values.Single().IsComplete)];

    private void Drift(float seconds)
    {
        for (var drifted = 0f; drifted < seconds; drifted += Clock.Delta)
            tracker.CheckAndTrackDriftMissionData(drifted, false);
        tracker.CheckAndTrackDriftMissionData(seconds, true);
    }
}
