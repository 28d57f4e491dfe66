/*
 * Holds the state of an online race and the types its messages are read into. OnCreate registers
 * the component as the singleton that other code reaches through instance. The public fields are
 * shared state: the handlers for server events write the room, the join order and the times here.
 */
namespace Zelko.Game.Multiplayer;

/// <summary>The client of the race servers.</summary>
public sealed partial class MySocketManager : Component
{
    public int isMegaRace;
    public string tournamentTitle = "";

    public static MySocketManager instance => Singleton<MySocketManager>.Required;

    /// <summary>
    /// Keeps the mega race flag; "this." is needed because the parameter hides the field of the
    /// same name.
    /// </summary>
    public void UpdatePotIndex(int index, int isMegaRace, int eventId) => this.isMegaRace = isMegaRace;

    public void ExitMultiplayer() => ManageScenes.LoadScene(Scenes.Reruveroz_I);

    protected override void OnCreate() => Singleton<MySocketManager>.Keep(this);

    /// <summary>
    /// The limit that the server sends with the start of the race.
    /// </summary>
    public int maxRaceTime;

    /// <summary>
    /// The player's own number in the room. It picks the player's entry out of the roster and the
    /// lap list, and goes back to 0 when the connection is closed.
    /// </summary>
    public int player_JoinOrder;
    public int extraScoreSendTime;

    public void EmitOnPowerUpCollection(PowerUpType type, int listIndex, int slotId) { }

    public void EmitPoliceTarget(int policeId, int joinOrder, float maxSpeed) { }

    public void EmitAfterLapCompletion(int lap) { }

    public void EmitExtraScorePercentages(float drift, float racer, float turner, int trackPointIndex) { }

    public void EmitDrift_Racer_ScorePercentages(float drift, float racer, int trackPointIndex) { }

    public void EmitTurner_ScorePercentages(float turner) { }

    /// <summary>A player's power-up layout.</summary>
    public sealed class PowerUps
    {
        public int ipA,
            id,
            c_id,
            t;
        /// <summary>
        /// Arrays and lists stay null when a message leaves them out, so readers must check.
        /// </summary>
        public int[]? b,
            d,
            c,
            r,
            bo,
            bo_c;
        public MysteryBoxElements? m;
        public List<int>? j,
            cr,
            rp,
            ac;
    }

    /// <summary>The state of the mystery box.</summary>
    public sealed class MysteryBoxElements
    {
        public int i_p,
            pType,
            k_c,
            b_c;
    }

    /// <summary>
    /// The car to race with; a sold-out car's replacement, if the server names one, is written
    /// here.
    /// </summary>
    public int unit_id,
        maxPlayers,
        activePlayers;
    public string roomId = "";
    public bool isUserDisconnected => false;

    public void UpdateScreenStatus(MultiplayerScreenStatus status) { }

    public void CloseSocketConnection() { }

    public void EmitAfterAllPlayersCarsLoaded() { }

    public void EmitToServerAfterIntroComplete() { }

    public void EmitToServerAfterTimeout() { }

    public void ListenUpdatePositionEvent() { }

    public void CacheRaceStartedTime() { }

    public void CacheFinalScoreValues(float drift, float racer, float turner) { }

    public void RaceComplete() { }

    public void SendPositionData(string line) { }

    public void ChangeStatusToInActive(int joinOrder) { }

    public string Pid(int joinOrder) => "";

    public string nameOfPlayer(int joinOrder, string fallback) => fallback;

    /// <summary>
    /// One racer of the room, kept under the join order; a new entry starts with an empty car, not
    /// with null.
    /// </summary>
    public sealed class PlayersData
    {
        public Car_Details car = new();
        public bool isActive;
    }

    /// <summary>
    /// How far one racer has come: jo is matched with the join order, and l_c is the lap, which
    /// counts from 1.
    /// </summary>
    public sealed class LapData
    {
        public int jo,
            l_c = 1;
        public float rc_t;
    }
}
