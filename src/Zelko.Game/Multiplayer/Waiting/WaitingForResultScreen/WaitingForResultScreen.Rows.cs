/*
 * Keeps a row and a map icon for each racer asked for, made on demand by RowOf and stored in
 * playersDataUI. A row keeps its list position for good, while the ranks move between the racers'
 * records. In each frame GetRankValues swaps ranks that no longer fit and shows them at once;
 * DoTransistion moves the rows to the matching slots only every two seconds or so. Callers'
 * indices refer to playersDataNew, those of the buttons to playersDataUI.
 */
namespace Zelko.Game.Multiplayer;

// The rows: who stands where, with what time, and who is still connected. Indices are those of the HUD's list.
public sealed partial class WaitingForResultScreen
{
    private const float RowPitch = 52f;
    private const float RestSeconds = 2f,
        GlideSeconds = 0.3f;
    /// <summary>
    /// One pitch in one glide, about 173 units a second. A row with farther to go is still on its
    /// way when the glide ends, and is then put on its slot.
    /// </summary>
    private const float sortingSpeed = RowPitch / GlideSeconds;

    private static readonly Color OwnTextColor = Color.Hex(0x131313);
    private static readonly Vector2 OffTheMap = new(0f, 3000f);

    /// <summary>
    /// In order of creation. Each button holds its row's position here, so removing or reordering
    /// rows would make clicks pick the wrong racer.
    /// </summary>
    private readonly List<PlayersDataUI> playersDataUI = [];
    private float sortInterval;

    public required Widget rowsHolder { get; init; }
    /// <summary>
    /// The row must carry the racer it was made for, since RowOf finds it by that; otherwise each
    /// lookup would make another row.
    /// </summary>
    public required Func<PlayerPosition, PlayersDataUI> rowTemplate { get; init; }

    /// <summary>
    /// The lookup itself makes the row, so a second call for the same index adds nothing.
    /// </summary>
    public void AddtoList(int index) => RowOf(index);

    public void UpdatePlayerFinishTimeText(int index, float finishTime)
    {
        if (RowOf(index) is not { Racer: var racer } row)
            return;
        row.finishTimeText.Value = RaceTimes.ToMilliseconds(finishTime);
        // A finished racer counts as connected while the car exists, one still racing once its
        // track point has been updated.
        SetConnectionStatus(
            index,
            racer.raceCompleted ? racer.playerTransform is not null : racer.isTrackPointIndexUpdated
        );
    }

    /// <summary>
    /// The image marks absence, hence the negation. An index outside the list, such as the -1 of a
    /// failed search, finds no row and changes nothing.
    /// </summary>
    public void SetConnectionStatus(int index, bool status) => RowOf(index)?.disconnectedImage.Active = !status;

    /// <summary>The player's own mark.</summary>
    public void UpdatePlayersDisconnectionStatus(bool status) =>
        SetConnectionStatus(
            playersDataNew.FindIndex(racer => racer.playerJoinOrder == Socket.player_JoinOrder),
            status
        );

    /// <summary>
    /// Slots run downwards from zero: rank 1 is at 0, rank 3 at -104.
    /// </summary>
    private static float SlotY(int rank) => (1 - rank) * RowPitch;

    private static void ShowRank(PlayersDataUI row)
    {
        row.rankText.Show(row.Racer.currentRank);
        row.miniMapRankText.Show(row.Racer.currentRank);
    }

    private static void ShowStanding(PlayersDataUI row)
    {
        ShowRank(row);
        row.finishTimeText.Value = row.Racer.raceCompleted
            ? RaceTimes.ToMilliseconds(row.Racer.raceCompletionTime)
            : "RACING...";
    }

    /// <summary>Made when first asked for; none before the screen has its racers.</summary>
    private PlayersDataUI? RowOf(int index) =>
        playersDataNew.ElementAtOrDefault(index) is { } racer
            ? playersDataUI.Find(row => row.Racer == racer) ?? AddDataUI(racer)
            : null;

    private PlayersDataUI AddDataUI(PlayerPosition racer)
    {
        var row = rowTemplate(racer);
        // The row is not in the list yet, so the first one gets slot 1. Its slot follows creation
        // until the next glide puts it by rank.
        Stage.Spawn(row.bgRect, rowsHolder).Y = SlotY(playersDataUI.Count + 1);
        Stage.Spawn(row.miniMapIconRect, miniMapImage).AnchoredPosition = racer.playerTransform is { } car
            ? projection.WorldPositionToMapPosition(car.Position)
            : OffTheMap;
        // Cancels the scale that the icon inherits from the map: a map at 0.7 in a frame at 1
        // gives about 1.43, and 1.43 times 0.7 is 1 again.
        row.miniMapIconRect.LocalScale = miniMapFrame.Scale / miniMapImage.Scale;
        row.playerNameText.Value = racer.playerName;
        row.disconnectedImage.Active = racer.playerTransform is null;
        ShowStanding(row);
        if (racer.playerJoinOrder == Socket.player_JoinOrder)
        {
            row.rankText.Color = row.playerNameText.Color = row.finishTimeText.Color = OwnTextColor;
            (row.highlight.Active, row.miniMapIconRect.Color) = (true, Color.White);
        }

        // Taken before the row is added, so it is the row's own position, and a local so that the
        // click handler keeps this value.
        var index = playersDataUI.Count;
        row.button.Clicked += () => OnClickSpectateButton(index);
        playersDataUI.Add(row);
        // The first row that can be watched gets the camera, whatever its rank; later rows find it
        // taken.
        if (watched is null && CanBeWatched(row))
            AssignSpectatePlayer(row);
        return row;
    }

    /// <summary>Racers exchange their ranks; the rows keep their order in the list.</summary>
    private void GetRankValues()
    {
        for (var i = 0; i < playersDataUI.Count; i++)
        for (var j = i + 1; j < playersDataUI.Count; j++)
        {
            var (first, second) = (playersDataUI[i].Racer, playersDataUI[j].Racer);
            // When Spectating holds, the second racer is the one ahead. If that one has rank 3 and
            // the other rank 2, they swap, so the set of ranks stays the same and no rank is
            // doubled.
            var (ahead, behind) = RankingRules.Spectating(first, second) ? (second, first) : (first, second);
            if (!RankingRules.IsEitherTracked(first, second) || ahead.currentRank <= behind.currentRank)
                continue;
            (ahead.currentRank, behind.currentRank) = (behind.currentRank, ahead.currentRank);
            ShowRank(playersDataUI[i]);
            ShowRank(playersDataUI[j]);
        }
    }

    /// <summary>The rows rest, glide towards their slots for a moment, and are then put on them.</summary>
    private void DoTransistion()
    {
        // Counts through rest and glide: nothing moves up to 2 s, rows move until 2.3 s, and the
        // first frame beyond that places them and starts the count again.
        if ((sortInterval += Clock.Delta) <= RestSeconds)
            return;

        var isOver = sortInterval > RestSeconds + GlideSeconds;
        foreach (var row in playersDataUI)
        {
            var slot = SlotY(row.Racer.currentRank);
            row.bgRect.Y = isOver ? slot : Scalar.MoveTowards(row.bgRect.Y, slot, sortingSpeed * Clock.Delta);
        }

        if (isOver)
            sortInterval = 0f;
    }

    /// <summary>One racer's row, and its icon on the map.</summary>
    public sealed class PlayersDataUI
    {
        /// <summary>
        /// The same record that the ranking changes, so the row reads rank, lap and finish from it
        /// and keeps no copy.
        /// </summary>
        public required PlayerPosition Racer { get; init; }
        public required Widget bgRect { get; init; }
        public required Button button { get; init; }
        public required Widget highlight { get; init; }
        public required Label rankText { get; init; }
        public required Label playerNameText { get; init; }
        public required Label finishTimeText { get; init; }
        public required Label miniMapRankText { get; init; }
        public required Image miniMapIconRect { get; init; }
        public required Image disconnectedImage { get; init; }
        public required Image spectatingEyeImage { get; init; }
    }
}
