using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelko.Server.Missions;

/// <summary>Each player's progress with the daily missions, in training and online alike.</summary>
internal sealed class MissionLog(Database database, Calendar calendar, Rewards rewards)
{
    public List<MissionProgress> Today(long accountId) => On(accountId, calendar.Today);

    /// <summary>The missions still open today, to be kept with the race that they are sent to.</summary>
    public MissionSheet SheetFor(long accountId)
    {
        var open = Today(accountId).FindAll(each => each.Reward is null);
        return new(
            accountId,
            calendar.Today,
            [.. open.Select(each => each.Mission.Id)],
            [.. open.Select(each => each.Progress)]
        );
    }

    /// <summary>The array that the client's mission tracker reads.</summary>
    public List<object> ForRace(MissionSheet sheet) =>
        [.. Listed(sheet).Select(each => each.Mission.ForRace(each.Progress))];

    /// <summary>
    /// Books a client's report. Progress only grows, so repeats do no harm, nonsense is passed over, and no race counts
    /// for more than it could have done.
    /// </summary>
    public void Merge(MissionSheet sheet, string? report, RaceReach race) =>
        database.Transact(() =>
        {
            var entries = Entries(report);
            foreach (var (index, before) in Listed(sheet).Index())
            {
                var id = Array.IndexOf(sheet.MissionIds, before.Mission.Id);
                var start = sheet.Start?.ElementAtOrDefault(id) ?? before.Progress;
                var claimed = entries[index].Select(before.Mission.ProgressIn).Append(0).Max();
                Raise(sheet.AccountId, sheet.Day, before, Math.Min(claimed, start + before.Mission.MostGain(race)));
            }
        });

    /// <summary>Reaching the goal grants the reward, once.</summary>
    public void Raise(long accountId, int day, MissionProgress before, double progress)
    {
        if (before.Reward is not null || progress <= before.Progress)
            return;
        var mission = before.Mission;
        long? rewardId = progress >= mission.Goal ? rewards.Grant(accountId, RewardKind.Mission, mission.Reward) : null;
        database.Save("missions", new Row(accountId, day, mission.Id, progress, rewardId));
    }

    private List<MissionProgress> Listed(MissionSheet sheet) =>
        On(sheet.AccountId, sheet.Day).FindAll(each => sheet.MissionIds.Contains(each.Mission.Id));

    private List<MissionProgress> On(long accountId, int day)
    {
        var rows = database.All<Row>($"SELECT * FROM missions WHERE account_id = {accountId} AND day = {day}");
        return
        [
            .. from mission in DailyMissions.On(day)
            let row = rows.Find(each => each.MissionId == mission.Id)
            select new MissionProgress(mission, row?.Progress ?? 0, rewards.Find(row?.RewardId)),
        ];
    }

    private static ILookup<int, JsonObject> Entries(string? report) =>
        (Parsed(report) ?? [])
            .OfType<JsonObject>()
            .ToLookup(entry => entry["i"] is JsonValue value && value.TryGetValue<int>(out var index) ? index : -1);

    private static JsonArray? Parsed(string? report)
    {
        try
        {
            return JsonNode.Parse(report ?? "[]", documentOptions: new() { AllowDuplicateProperties = false })
                as JsonArray;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Row(long AccountId, int Day, int MissionId, double Progress, long? RewardId);
}
