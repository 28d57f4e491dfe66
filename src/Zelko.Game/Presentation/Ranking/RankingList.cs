namespace Zelko.Game.Presentation;

/// <summary>The HUD's column of racers, whose rows follow the ranks.</summary>
public sealed class RankingList : Component
{
    private const float RowX = -50f;

    private readonly Dictionary<int, PlayerRankItem> playerRanks = [];
    private float rowHeight;

    public required Func<PlayerRankItem> rowTemplate { get; init; }

    /// <summary>Rows built before they are needed; a row is built on the spot once they are used up.</summary>
    private Pool<PlayerRankItem> MadeAhead => field ??= new(rowTemplate);

    public bool HasRows => playerRanks.Count > 0;

    /// <summary>There are no rows after a rejoin with the player's own race already over.</summary>
    public PlayerRankItem? this[int joinOrder] => playerRanks.GetValueOrDefault(joinOrder);

    /// <summary>Builds the rows of so many racers behind the loading screen, so that the start of the race need not.</summary>
    public void Prepare(int racers) => MadeAhead.Prefill(racers);

    public void Add(PlayerPosition racer, bool isLocal)
    {
        var row = playerRanks[racer.playerJoinOrder] = GameManager.instance.InstantiateThis(MadeAhead.Take, Node);
        rowHeight = row.Widget.Height;
        row.SetIdAndPlayerName(racer.playerId, racer.playerName, racer.playerJoinOrder);

        // Join orders have gaps when a racer is missing, and the slots have none.
        row.SetRank(playerRanks.Count);
        row.StandAt(Slot(row.currentPosition));
        if (isLocal)
            row.ChangeColor();
        if (racer.raceCompleted)
            row.SetAsRaceCompleted();
    }

    public void DoTransitions(List<PlayerPosition> racers)
    {
        foreach (var racer in racers)
        {
            if (
                racer.currentRank > 0
                && this[racer.playerJoinOrder] is { } row
                && row.currentPosition != racer.currentRank
            )
                row.MoveTo(racer.currentRank, Slot(racer.currentRank));
        }
    }

    public void ResetToNormalSize()
    {
        foreach (var row in playerRanks.Values)
            row.StandAt(Slot(row.currentPosition));
    }

    private Vector2 Slot(int rank) => new(RowX, -rowHeight * (rank - 1));
}
