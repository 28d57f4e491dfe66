namespace Zelko.Game.Multiplayer;

/// <summary>The client of the race servers.</summary>
public sealed partial class MySocketManager : Component
{
    public int isMegaRace;
    public string tournamentTitle = "";

    public static MySocketManager instance => Singleton<MySocketManager>.Required;

    public void UpdatePotIndex(int index, int isMegaRace, int eventId) => this.isMegaRace = isMegaRace;

    public void ExitMultiplayer() => ManageScenes.LoadScene(Scenes.Reruveroz_I);

    protected override void OnCreate() => Singleton<MySocketManager>.Keep(this);

    public int maxRaceTime;
}
