namespace Zelko.Game.Competitions;

/// <summary>The profile's list of tournament results, fetched each time it is activated.</summary>
public sealed class MyWinningsPanel : Component
{
    public required ServerListView myWinningsPageListManager { get; init; }

    private ServerList<MyWinnings> myWinnings => field ??= new(myWinningsPageListManager, "get_mywinnings", "winnings");

    protected override void OnEnable() => myWinnings.Reload();

    protected override void OnDisable() => myWinnings.Clear();
}
