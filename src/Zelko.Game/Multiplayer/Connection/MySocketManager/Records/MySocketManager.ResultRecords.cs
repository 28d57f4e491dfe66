namespace Zelko.Game.Multiplayer;

// The final result.
public sealed partial class MySocketManager
{
    /// <summary>The rows in result order, the local join order and the tournament.</summary>
    public sealed class FinalResultData
    {
        public bool p_mode;
        public int jo,
            e_id;
        public ResultEachPlayerData[] result = [];
    }

    /// <summary>One racer's row. Experience, coins and the car's figures are filled in only in the player's own.</summary>
    public sealed class ResultEachPlayerData
    {
        /// <summary>Join order and avatar.</summary>
        public int jo,
            pi;

        /// <summary>Name, rank and score.</summary>
        public string n = "",
            r = "",
            s = "";

        /// <summary>The finish time in seconds; -1 or less for a racer who did not finish.</summary>
        public float ft;
        public string? tt;

        /// <summary>Names the racer in a report.</summary>
        public string t = "";

        /// <summary>Level, league now and league before the race.</summary>
        public int l,
            cl,
            pl;
        public string ln = "";

        /// <summary>Wins, and their share of all races in percent.</summary>
        public int w,
            wr;

        /// <summary>Drift, turner and racer percentages.</summary>
        public int dp,
            tp,
            rp;

        /// <summary>Experience and rating before the race, each with its gain.</summary>
        public int xp,
            xpp,
            rr,
            rrp;

        /// <summary>Floor and ceiling of the level before the race, and the ceiling of the level after it.</summary>
        public int pmixp,
            pmxp,
            mxp;

        /// <summary>The balance now, and the coins earned.</summary>
        public int ut,
            e_ut;
        public LuckReward[]? lr;

        public int is_nft,
            car_type;
        public int car_l,
            car_max_l;
        public int car_c_xp,
            car_min_xp,
            car_max_xp,
            e_car_xp;

        /// <summary>Tyre and body condition in percent.</summary>
        public int t_rp,
            b_rp;

        /// <summary>The car's charge, as shown.</summary>
        public string c_cr = "";

        /// <summary>Kept by the client.</summary>
        public bool isreported;
    }

    /// <summary>Something picked up on the way, with its picture's number.</summary>
    public sealed class LuckReward
    {
        public string value = "";
        public int img = -1;
    }
}
