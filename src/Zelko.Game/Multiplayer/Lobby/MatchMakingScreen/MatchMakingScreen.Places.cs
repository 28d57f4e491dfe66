namespace Zelko.Game.Multiplayer;

// The places of the room: who has joined, and the name that flickers in the first empty one.
public sealed partial class MatchMakingScreen
{
    private const string EmptyPlace = "...";
    private const float ShuffleSeconds = 0.25f;

    private MMData mmData = new();
    private string[] shuffleNames = [];

    /// <summary>One name for each place; its parent is the place's card.</summary>
    public required IReadOnlyList<Label> playersNameListsText { get; init; }

    /// <summary>For each place, what lights up once it is taken.</summary>
    public required IReadOnlyList<Node> takenMarks { get; init; }
    public required Label playersCountText { get; init; }

    private void OnPlayersJoin()
    {
        playersCountText.Value = $"{mmData.c}/{maxPlayers}";
        foreach (var (place, label) in playersNameListsText.Index())
        {
            label.Parent?.Active = place < maxPlayers;
            takenMarks[place].Active = place < mmData.c;
            if (mmData.n?.ElementAtOrDefault(place) is { } name)
                label.Value = name;
            else if (place > mmData.c)
                label.Value = EmptyPlace;
        }
    }

    private async Task ShuffleNames(Wait wait)
    {
        while (true)
        {
            ShuffleOnce();
            await wait.RealSeconds(ShuffleSeconds);
        }
    }

    private void ShuffleOnce()
    {
        string[] unused = [.. shuffleNames.Except(mmData.n ?? [])];
        playersNameListsText
            .ElementAtOrDefault(mmData.c)
            ?.Value = unused.Length > 0 ? Dice.Shared.Pick(unused) : EmptyPlace;
    }

    /// <summary>The match came before the room looked full: the rest of the places are counted off within a second.</summary>
    private async Task FillUp(Wait wait)
    {
        var pause = 1f / (maxPlayers - mmData.c);
        while (mmData.c < maxPlayers)
        {
            mmData.c++;
            OnPlayersJoin();
            await wait.RealSeconds(pause);
        }

        (matchFoundBg.Active, matchMakingBg.Active, miniLoader.Active) = (true, false, false);
    }
}
