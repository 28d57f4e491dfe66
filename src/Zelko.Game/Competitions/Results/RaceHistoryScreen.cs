/*
 * Reloads the races on each Show and clears them on Hide, through a ServerList that is made on
 * first use and given DeviceBack as its OnGivenUp action.
 */
namespace Zelko.Game.Competitions;

/// <summary>The player's races, newest first.</summary>
public sealed class RaceHistoryScreen : Screen_Base_Anim
{
    public required ServerListView historyPagelistManager { get; init; }

    private ServerList<RaceHistory> raceHistory =>
        field ??= new(historyPagelistManager, "get_racehistory", "data") { OnGivenUp = DeviceBack };

    public override void Show()
    {
        base.Show();
        raceHistory.Reload();
    }

    public override void Hide(Action? onAnimComplete)
    {
        raceHistory.Clear();
        base.Hide(onAnimComplete);
    }
}
