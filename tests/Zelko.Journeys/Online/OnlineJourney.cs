/*
 * Gives the online tests their common ground: a signed-up player, the pot they race for, and short
 * ways to the socket, the HUD and the result rows. The constructor signs the player up, so derived
 * constructors and tests can go straight to the pots. The waiting helpers work on the state the
 * game shows, and RestartAndContinue closes the game and takes up the race again.
 */
using Zelko.World.Tables;

namespace Zelko.Journeys.Online;

/// <summary>A journey of a new player who is about to race online.</summary>
public abstract class OnlineJourney : Journey
{
    protected const int StartingCoins = 1_000;
    protected const string Pot = "100 ZC";
    protected const int Fee = 100;

    protected OnlineJourney() => Play.SignUp();

    protected static MapUnit City => MapUnits.All[0];
    protected static MySocketManager Socket => MySocketManager.instance;
    protected static GameHUD_Multiplayer Hud => Screens.GetScreen<GameHUD_Multiplayer>(ScreenName.GameHudMultiplayer)!;

    protected static List<ResultScreen_Player> ResultRows => Stage.FindAll<ResultScreen_Player>(includeInactive: true);
    /// <summary>
    /// Single makes the test fail if no row, or more than one, carries the player's name.
    /// </summary>
    protected static ResultScreen_Player OwnRow => ResultRows.Single(row => row._playerNameText.Value == "Ada");

    protected static Vector3 PositionOf(int joinOrder) =>
        Assert
            .IsType<Node>(MultiplayerPlayersController.instance.GetOpponentTransform(joinOrder), exactMatch: false)
            .Position;

    /// <summary>
    /// The shown balance can lag behind the ledger, so it is read only after a refresh from the
    /// server has been answered.
    /// </summary>
    protected int CoinsOnServer()
    {
        var isFetched = false;
        NetworkManager.instance.RefreshPlayerUT(_ => isFetched = true);
        Play.WaitUntil(() => isFetched);
        return Play.Balance;
    }

    /// <summary>
    /// Accepts later stages too, since a short one may be over before it is looked at.
    /// </summary>
    protected void WaitFor(MultiplayerScreenStatus status) =>
        Play.WaitUntil(() => Play.OnlineStatus >= status, 60f, $"{status}");

    protected void WaitUntilReconnected()
    {
        // The loss may not have been noticed yet when this is called; without this first wait the
        // second would succeed at once.
        Play.WaitUntil(() => Socket.isUserDisconnected);
        Play.WaitUntil(() => !Socket.isUserDisconnected, 60f);
    }

    /// <summary>Closes the game for a while, starts it again, and accepts the offer to go on.</summary>
    protected void RestartAndContinue(int secondsClosed)
    {
        Play.Relaunch(whileClosed: () =>
        {
            // The server has to see the player gone before the clock moves, so this waits in real
            // time, for at most 20 seconds.
            SpinWait.SpinUntil(() => Play.Server.Activity.SocketsOpen == 0, TimeSpan.FromSeconds(20));
            // Moves the clock in steps of one second instead of one jump; with 0 it does not move
            // at all.
            for (var second = 0; second < secondsClosed; second++)
                Play.Time.Advance(TimeSpan.FromSeconds(1));
        });
        Play.WaitForText("Last race is still active");
        Play.Click("CONTINUE");
    }
}
