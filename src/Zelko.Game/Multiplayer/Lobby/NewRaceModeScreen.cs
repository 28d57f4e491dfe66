/*
 * Runs two mode cards, a panel of rooms and a match-found panel through TaskOnClick and
 * SelectRoomButtonClick. The active panels and _gameMode are the screen's state, and they decide
 * what the shared start and back buttons do. OnCreate ties each button to an enum value by its
 * place in the list, so lists and enums have to keep the same order. Only practice loads a race
 * scene; the competitive path just shows and hides panels.
 */
namespace Zelko.Game.Multiplayer;

/// <summary>A compact choice of mode and room that stands by itself. No menu leads to it, and it looks for no real match.</summary>
public sealed class NewRaceModeScreen : Component
{
    private const float PickSeconds = 0.1f,
        ButtonSeconds = 0.2f,
        PanelSeconds = 0.3f;
    private const float UnchosenShade = 0.5f,
        UnchosenScale = 0.8f;
    private const float RoomsShownX = -227f,
        RoomsHiddenX = 250f,
        ClosedFill = 0.3f;

    /// <summary>
    /// Parked is where the start or back button goes while it is out of use.
    /// </summary>
    private static readonly Vector2 Parked = new(1f, -1f),
        StartShown = new(-133f, 112f),
        BackShown = new(100f, 100f);
    private static readonly Color DarkText = Color.Hex(0x131313);

    /// <summary>
    /// Hides the game-wide enum of the same name inside this class, which is why StartPractice has
    /// to write Core.GameMode. The first two values, 0 and 1, also serve as positions in modeCards.
    /// </summary>
    public enum GameMode
    {
        COMPETITIVE,
        PRACTICE,
        STARTBUTTON,
        RACENOWBUTTON,
        BACKBUTTON,
    }

    /// <summary>
    /// The values are button positions: zero_ut_Room is 0 and RefreshBtn is 6, so the refresh
    /// button has to be the seventh in roomButtons.
    /// </summary>
    public enum SelectRoom
    {
        zero_ut_Room,
        hundred_ut_Room,
        fivehundred_ut_Room,
        thousand_ut_Room,
        twothousand_ut_Room,
        threethousand_ut_Room,
        RefreshBtn,
    }

    public GameMode _gameMode { get; private set; }

    /// <summary>One for each <see cref="GameMode"/>, in its order.</summary>
    public required IReadOnlyList<Button> modeButtons { get; init; }

    /// <summary>One for each <see cref="SelectRoom"/>, in its order.</summary>
    public required IReadOnlyList<Button> roomButtons { get; init; }

    /// <summary>The competitive card's and the practice card's.</summary>
    public required IReadOnlyList<(Image Fade, Widget Label)> modeCards { get; init; }
    public required IReadOnlyList<(Node Selection, Label Label)> rooms { get; init; }
    public required Widget startButton { get; init; }
    public required Widget backButton { get; init; }
    public required Node startText { get; init; }
    public required Node stopText { get; init; }
    public required Image roomSelectionPanel { get; init; }
    public required Widget roomPanel { get; init; }
    public required Node raceButtonOverlay { get; init; }
    public required Node matchFoundPanel { get; init; }

    public void TaskOnClick(GameMode mode)
    {
        // The order of the start button's cases matters. An open match-found panel comes first, so
        // the button stops the search whatever the mode; practice comes next, and what is left
        // opens the rooms.
        switch (mode)
        {
            case GameMode.COMPETITIVE or GameMode.PRACTICE:
                Choose(mode);
                break;
            case GameMode.STARTBUTTON when matchFoundPanel.Active:
                // The room panel stays open underneath, so this leads back to the rooms with the
                // choice cleared.
                ShowMatchFound(false);
                ResetRooms();
                break;
            case GameMode.STARTBUTTON when _gameMode == GameMode.PRACTICE:
                StartPractice();
                break;
            case GameMode.STARTBUTTON:
                OpenRooms();
                break;
            case GameMode.RACENOWBUTTON:
                ShowMatchFound(true);
                break;
            case GameMode.BACKBUTTON when roomSelectionPanel.Active:
                CloseRooms();
                break;
            // Reached by the back button when the room panel is closed, and closes the whole
            // screen. OnEnable puts the start button back the next time.
            default:
                Node.Active = false;
                startButton.SlideTo(Parked, ButtonSeconds);
                break;
        }
    }

    public void SelectRoomButtonClick(SelectRoom room)
    {
        // Any room click uncovers the race button. A refresh covers it again, because ResetRooms
        // runs after this line.
        raceButtonOverlay.Active = false;
        if (room == SelectRoom.zero_ut_Room)
            rooms[0].Label.Color = DarkText;
        else if (room == SelectRoom.RefreshBtn)
            ResetRooms();
    }

    protected override void OnCreate()
    {
        // Each pass has its own variable, so every handler keeps the number of its own button.
        foreach (var (mode, button) in modeButtons.Index())
            button.Clicked += () => TaskOnClick((GameMode)mode);
        foreach (var (room, button) in roomButtons.Index())
            button.Clicked += () => SelectRoomButtonClick((SelectRoom)room);
    }

    protected override void OnEnable()
    {
        // Closing the screen starts a slide of the start button, which could otherwise move it
        // away from the position set next.
        startButton.KillTweens();
        (startButton.AnchoredPosition, backButton.AnchoredPosition) = (StartShown, BackShown);
        // Draws the cards for the mode chosen last, which is COMPETITIVE at first because it has
        // the value 0.
        Choose(_gameMode);
    }

    /// <summary>A race scene exists only under the key that a training set-up names.</summary>
    private static void StartPractice()
    {
        GameManager._gameMode = Core.GameMode.PRACTICE;
        // The scene loads only after the training data has arrived and TrainingRace.Load has
        // called back.
        GameDataManager.instance.GetTrainingModeAPI(() =>
            TrainingRace.Load(() => ManageScenes.LoadScene(Scenes.Reruveroz_I))
        );
    }

    private void Choose(GameMode mode)
    {
        _gameMode = mode;
        // With PRACTICE, card 0 goes to a shade of 0.5 and a label scale of 0.8, and card 1 to 0
        // and 1.
        foreach (var (index, (fade, label)) in modeCards.Index())
        {
            fade.FadeTo(index == (int)mode ? 0f : UnchosenShade, PickSeconds);
            label.ScaleTo(index == (int)mode ? 1f : UnchosenScale, PickSeconds);
        }
    }

    private void OpenRooms()
    {
        // Made active first so that the filling can be seen. The background fills for 0.3 seconds,
        // and the rooms slide in during the next 0.3.
        roomSelectionPanel.Active = true;
        startButton.SlideTo(Parked, ButtonSeconds);
        Tween
            .Sequence()
            .Append(roomSelectionPanel.FillTo(1f, PanelSeconds))
            .Append(roomPanel.SlideXTo(RoomsShownX, PanelSeconds));
    }

    private void CloseRooms()
    {
        // Reverses the opening: the rooms leave before the background shrinks. The panel is
        // switched off only at the end, so until then it still counts as open.
        Tween
            .Sequence()
            .Append(roomPanel.SlideXTo(RoomsHiddenX, PanelSeconds))
            .Append(roomSelectionPanel.FillTo(ClosedFill, PanelSeconds))
            .OnComplete(() => roomSelectionPanel.Active = false);
        startButton.SlideTo(StartShown, ButtonSeconds);
        ResetRooms();
    }

    /// <summary>While the panel is up, the start button stops the search.</summary>
    private void ShowMatchFound(bool shown)
    {
        (matchFoundPanel.Active, stopText.Active, startText.Active) = (shown, shown, !shown);
        // The two buttons trade places: during the search only the start button is out, and
        // afterwards only the back button.
        startButton.SlideTo(shown ? StartShown : Parked, ButtonSeconds);
        backButton.SlideTo(shown ? Parked : BackShown, ButtonSeconds);
    }

    private void ResetRooms()
    {
        foreach (var (selection, label) in rooms)
            (selection.Active, label.Color) = (false, DarkText);
        // Covers the race button until a room is clicked again.
        raceButtonOverlay.Active = true;
    }
}
