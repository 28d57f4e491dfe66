/*
 * Builds the ladder when the tab is enabled: a column for each league, then the rows of the
 * premium leagues, all under the loading overlay. OnDisable gives the built objects back and ends
 * the build. The flag isBuilding pairs each raised overlay with one lowering, whichever of the two
 * ends comes first.
 */
namespace Zelko.Game.Competitions;

/// <summary>The profile's league tab, built anew from the season each time it opens.</summary>
public sealed class LeagueInfoPanel : Component
{
    private const float BuildDelaySeconds = 0.4f;

    private readonly Instances built = new();
    private bool isBuilding;

    public required string columnKey { get; init; }
    public required string premiumRowKey { get; init; }
    public required Node columnsContainer { get; init; }
    public required Node premiumContainer { get; init; }
    public required Node emptyNotice { get; init; }

    protected override void OnEnable()
    {
        var season = Node.FindInParents<ProfileController>()?.season;
        // The notice covers both a missing season and one without leagues, but only a missing one
        // stops here; the other may still have premium rows to build.
        emptyNotice.Active = season is not { leagues.Count: > 0 };
        if (season is null)
            return;

        isBuilding = true;
        ScreensManager.instance.ShowLoading(true);
        Run(wait => ShowDelayWork(wait, season));
    }

    protected override void OnDisable()
    {
        built.ReleaseAll();
        EndBuild();
    }

    private async Task ShowDelayWork(Wait wait, Season season)
    {
        await wait.Seconds(BuildDelaySeconds);
        foreach (var league in season.leagues)
            (await built.Add<LeagueColumnItem>(columnKey, columnsContainer))?.Init(league);

        // There is a row for each premium league, and the first of them lists the levels for all.
        var premium = season.premium_leagues;
        // With three premium leagues, the first three levels of the first league are shown; with
        // none, the loop has nothing to run over.
        foreach (var level in premium.FirstOrDefault()?.levels.Take(premium.Count) ?? [])
            (await built.Add<LeagueRowItem>(premiumRowKey, premiumContainer))?.Init(level);
        EndBuild();
    }

    private void EndBuild()
    {
        // Closing the tab after a finished build must not lower an overlay that another screen has
        // raised. Current may be null here, as when the tab is disabled during shutdown.
        if (isBuilding)
            Singleton<ScreensManager>.Current?.HideLoading();
        isBuilding = false;
    }
}
