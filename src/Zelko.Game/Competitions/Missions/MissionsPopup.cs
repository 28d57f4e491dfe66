/*
 * Fetches the missions once the show animation has ended, fills a column of rows from a loaded
 * template, and counts down to a reset that fetches them again. Each answer goes from OnMissions
 * to LoadMissions by way of the template's handle, which is kept between answers and released on
 * destruction. Rows are reused and only ever added, so those beyond the current number of missions
 * are hidden. The countdown lives in the shared timer under one key, which both Hide and OnDestroy
 * remove.
 */
namespace Zelko.Game.Competitions;

/// <summary>The day's missions with their progress and rewards, and the time until the next ones.</summary>
public sealed class MissionsPopup : Screen_Base_Anim
{
    public const string RowKey = "MissionItems";

    private const string timerKey = nameof(TimerEventType.DailyMissions);

    private readonly List<MissionsReferenceContainer> missionitemRows = [];
    private List<Mission> mission = [];
    private ContentHandle<Template>? spawnPosition_Rect;

    public required Node parentObj { get; init; }
    public required Label missionsRemainingtime_Text { get; init; }

    /// <summary>Says that all is done for today.</summary>
    public required Node nextMissionsIntime_Text { get; init; }
    public required Node EmptyNotice { get; init; }

    public override void Show()
    {
        GameDataManager.instance._alertsData.missions = "N";
        _showAnimComplete = MissionsAPI;
        base.Show();
    }

    public override void Hide(Action? onAnimComplete)
    {
        EventTimer.instance.RemoveEvent(timerKey);
        base.Hide(onAnimComplete);
    }

    public override void DeviceBack() => CloseAudibly();

    protected override void OnDestroy()
    {
        Singleton<EventTimer>.Current?.RemoveEvent(timerKey);
        spawnPosition_Rect?.Release();
    }

    private void MissionsAPI() =>
        NetworkManager.instance.GetScreenData("get_dailymissions", [], OnMissions, BackIfShown);

    private void OnMissions(ResponseData answer)
    {
        (mission, var resetSeconds) = (answer.Read<List<Mission>>("missions"), answer.Read<int>("end_time"));
        ScreensManager.instance.HideLoading();
        if (!IsOpen)
            return;

        if (spawnPosition_Rect is not { IsValid: true })
            spawnPosition_Rect = ContentManager.Instance.LoadAssetHandler<Template>(RowKey);
        spawnPosition_Rect.Completed += load =>
        {
            // The template may arrive after the popup is destroyed, when there is no column left
            // to fill.
            if (load.Result is { } template && !IsGone)
                LoadMissions(template);
        };

        // Chosen once from the starting seconds: 3600 shows hours and 3599 does not, and the form
        // stays as the count falls.
        Func<int, string> write =
            resetSeconds >= TimeSpan.SecondsPerHour ? TimeText.HoursMinutesSeconds : TimeText.MinutesSeconds;
        EventTimer.instance.RegisterForTimer(
            timerKey,
            resetSeconds,
            left => missionsRemainingtime_Text.Value = write(left),
            MissionsAPI
        );
    }

    private void LoadMissions(Template template)
    {
        while (missionitemRows.Count < mission.Count)
            missionitemRows.Add(parentObj.AddChild(template.Build()).Get<MissionsReferenceContainer>());
        // With 5 rows from an earlier answer and 3 missions now, rows 3 and 4 are hidden and not
        // filled.
        foreach (var (index, row) in missionitemRows.Index())
        {
            if (row.Node.Active = index < mission.Count)
                row.init(mission[index]);
        }

        // Looks at the last mission alone. An empty list does not match the pattern, so this text
        // and the empty notice never show together.
        nextMissionsIntime_Text.Active = mission is [.., { btn_status: MissionsClaimStatusEnum.Completed }];
        EmptyNotice.Active = mission.Count == 0;
    }
}
