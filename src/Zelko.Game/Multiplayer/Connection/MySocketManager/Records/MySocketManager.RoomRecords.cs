namespace Zelko.Game.Multiplayer;

// What the race server says about a room and who is in it. Field names are the keys on the wire.
public sealed partial class MySocketManager
{
    /// <summary>A refused connection: the kind of refusal, and the text to show.</summary>
    public sealed class Error
    {
        public string? message,
            data;
    }

    /// <summary>The answer to accepting a match.</summary>
    public sealed class MatchFoundData
    {
        public int jo,
            is_nft;

        /// <summary>The arrangement of the beach's props.</summary>
        public int bp_id = -1;
    }

    /// <summary>One entry of the roster.</summary>
    public sealed class PlayersData
    {
        public string n = "",
            id = "";

        /// <summary>The join order, by which every other message names this player.</summary>
        public int jo;
        public Car_Details car = new();

        /// <summary>1 for a licensed car.</summary>
        public int is_nft;

        /// <summary>Kept by the client: false while the player is disconnected.</summary>
        public bool isActive;
        public int l_c = 1;
        public float rc_t;

        /// <summary>1 in the local player's own entry.</summary>
        public int i_p;
    }

    /// <summary>The room that a returning player belongs to.</summary>
    public sealed class SpawnReconnectData
    {
        /// <summary>The room's id and the player's.</summary>
        public string r_id = "",
            id = "";

        /// <summary>Own join order, room size, active players, and the seconds between score reports.</summary>
        public int jo,
            mp,
            a_p,
            st;

        /// <summary>The roster, as JSON text.</summary>
        public string p_data = "";

        /// <summary>The scene's key and the map's display name.</summary>
        public string bm = "",
            mn = "";

        /// <summary>Track, laps, tournament and pot.</summary>
        public int ti,
            lc,
            e_id,
            pid;
        public int bp_id = -1;
    }

    /// <summary>Where the race stands after a dropped connection.</summary>
    public sealed class UserReconnectData
    {
        /// <summary>The join orders of the players who are disconnected.</summary>
        public int[]? d;
        public LapData[]? l_c;

        /// <summary>A snapshot of the traffic.</summary>
        public string[]? tfd;
    }
}
