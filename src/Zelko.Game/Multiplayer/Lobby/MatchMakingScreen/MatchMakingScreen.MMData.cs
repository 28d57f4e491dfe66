namespace Zelko.Game.Multiplayer;

public sealed partial class MatchMakingScreen
{
    /// <summary>A room that is filling up, at the registration and after every change.</summary>
    public sealed class MMData
    {
        /// <summary>At the registration the room's size; later the players in it.</summary>
        public int c;

        /// <summary>Seconds until the search is given up.</summary>
        public int t;

        /// <summary>At the registration names to shuffle through; later those of the players.</summary>
        public string[]? n;
    }
}
