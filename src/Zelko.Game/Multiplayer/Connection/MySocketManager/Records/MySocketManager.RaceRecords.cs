namespace Zelko.Game.Multiplayer;

// What the race server says about a race that is starting or running.
public sealed partial class MySocketManager
{
    /// <summary>What a race needs besides its cars: missions, traffic and the player's power-ups.</summary>
    public sealed class CarsLoadedAckData
    {
        public Dictionary<MissionsType, MissionTrackValues>[]? md;
        public TrafficVehiclesSpawnData? tfd;
        public PowerUps? p_sync;
    }

    /// <summary>The vehicles to spawn, and where they are by now if the race is under way.</summary>
    public sealed class TrafficVehiclesSpawnData
    {
        public List<TrafficSpawnData>? td;
        public string[]? pos;
    }

    /// <summary>A snapshot of the traffic, for the server to hand to a returning player.</summary>
    public sealed class TrafficSendData
    {
        public string[]? d;
    }

    /// <summary>A player's power-up layout. The lists hold anchors of the track's arrangement.</summary>
    public sealed class PowerUps
    {
        /// <summary>1 when the race has power-ups.</summary>
        public int ipA;

        /// <summary>The arrangement, and the side that every changer shows first.</summary>
        public int id,
            c_id;

        /// <summary>1 when the player has a teleport.</summary>
        public int t;

        /// <summary>Boosts, draggers, changers, ramps and bombs; and a 1 for each bomb that has gone off.</summary>
        public int[]? b,
            d,
            c,
            r,
            bo,
            bo_c;
        public MysteryBoxElements? m;

        /// <summary>The player's own coin tokens, charges, repairs and activation codes.</summary>
        public List<int>? j,
            cr,
            rp,
            ac;
    }

    /// <summary>The mystery box: whether its key is active, what it holds, and whether key and box are collected.</summary>
    public sealed class MysteryBoxElements
    {
        public int i_p,
            pType,
            k_c,
            b_c;
    }

    /// <summary>A player's lap, and the race time once they have finished.</summary>
    public sealed class LapData
    {
        public int jo,
            l_c = 1;
        public float rc_t;
    }

    /// <summary>The local player's state in a race that is already running.</summary>
    public sealed class StartRaceData
    {
        /// <summary>The last position line that the server holds.</summary>
        public string? p;
        public int tp;
        public LapData[]? l_c;
        public float drift,
            racer,
            turner;

        /// <summary>Body and tyre damage.</summary>
        public float b_d,
            t_d;
    }

    /// <summary>One finisher and their time.</summary>
    public sealed class RaceCompletedPlayers
    {
        public int jo;
        public float c_time;
    }

    /// <summary>The answer to the local finish: the finishers in order, and the others' layouts as JSON text.</summary>
    public sealed class UserRaceCompletedAckData
    {
        public RaceCompletedPlayers[]? rcp;
        public string? p;
    }

    /// <summary>For a player who returns after finishing: seconds left, everyone's laps, and the others' layouts.</summary>
    public sealed class RaceCompletedData
    {
        public int r_time;
        public LapData[]? players;
        public string? p;
    }
}
