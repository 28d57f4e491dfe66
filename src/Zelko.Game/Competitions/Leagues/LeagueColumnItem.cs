/*
 * Builds one league column by adding a row for each level, and gives the rows back when it is
 * disabled.
 */
namespace Zelko.Game.Competitions;

/// <summary>A league's name over a row for each of its levels.</summary>
public sealed class LeagueColumnItem : Component
{
    private readonly Instances rows = new();

    public required string rowKey { get; init; }
    public required Node rowsContainer { get; init; }
    public required Label titleText { get; init; }

    public void Init(League league)
    {
        titleText.Value = league.l_name;
        Run(async _ =>
        {
            // Each row is awaited before the next, so they are added in the order of the levels;
            // one that could not be made is skipped.
            foreach (var level in league.levels)
                (await rows.Add<LeagueRowItem>(rowKey, rowsContainer))?.Init(level);
        });
    }

    public void DisableObject() => rows.ReleaseAll();

    protected override void OnDisable() => DisableObject();
}
