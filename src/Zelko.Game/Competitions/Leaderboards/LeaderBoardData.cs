namespace Zelko.Game.Competitions;

/// <summary>One event's board, and the other events of its mode.</summary>
public sealed class LeaderBoardData
{
    public required LB lb { get; init; }

    [JsonPropertyName("winners")]
    public List<Winner> winnersList { get; init; } = [];

    /// <summary>The player's own line, with position 0 when unranked.</summary>
    [JsonPropertyName("current_player")]
    public Winner _currentplayer { get; init; } = new();

    /// <summary>The lines around the player's own.</summary>
    [JsonPropertyName("position_list")]
    public List<Winner> positionList { get; init; } = [];
    public List<EventNames> event_names { get; init; } = [];
}
