/*
 * Fetches the pots from the server, lists them as toggles and follows which one is chosen.
 * DeserializeRaceUties sends the request; OnPots stores the answer, fills the list and selects a
 * default; a toggle that turns on calls OnSelectRoom, which shows the prizes and checks the
 * balance. A toggle's position, its pot's position in _race_Uties and selected_Index are the same
 * number, so neither list may be reordered alone.
 */
namespace Zelko.Game.Multiplayer;

// The list of pots, and the prizes of the chosen one.
public sealed partial class MultiplayerRoomSelectionScreen
{
    private const int RefusedCode = 2;
    private const int ShortListRows = 3;

    /// <summary>
    /// Grows to the longest list seen and is reused for later ones; toggles left over are hidden,
    /// not removed.
    /// </summary>
    private readonly List<CustomToggle> _toggles = [];
    private List<BetDetails> _race_Uties = [];
    private string lowbalanceMsg = "";
    /// <summary>
    /// Stays -1 until a pot is selected, and OnClick_RaceButton then finds no pot and stops.
    /// </summary>
    private int selected_Index = -1;

    /// <summary>The pot that is selected when the list is built, and again on coming back to it.</summary>
    private int _currentSelectionIndex;

    /// <summary>An offer to resume a race is up, which no other popup may replace.</summary>
    private bool skipUTCheck;

    public required Func<CustomToggle> toggleTemplate { get; init; }
    public required Grid content { get; init; }

    /// <summary>One label for each place that can win something; its parent is the place's row.</summary>
    public required IReadOnlyList<Label> winnerPositionUt { get; init; }
    public required Node prizeGroup { get; init; }
    public required Node freeGroup { get; init; }

    /// <summary>
    /// Gives -1 when the remembered pot is not in the list, so callers have to guard against that.
    /// </summary>
    private int RememberedIndex => _race_Uties.FindIndex(pot => pot.id == Game.lastSelectedPotIdInMultiplayer);

    public void DeserializeRaceUties()
    {
        Screens.ShowLoading(true);
        NetworkManager.instance.RegisterTimeOutErrorCallbacks(DeserializeRaceUties, Screens.ShowPreviousScreen);
        NetworkManager.instance.GetApiData("get_raceentrydetails", new() { ["mode"] = "1" }, OnPots);
    }

    public void OnSelectRoom(int index)
    {
        selected_Index = index;
        // The prizes are shown even for a pot the player cannot afford, because the checks come
        // afterwards.
        WinningPrizeText(index);
        if (skipUTCheck)
            return;

        var pot = _race_Uties[index];
        if (Profile.ut_balance < pot.ut)
        {
            // OK returns to the last remembered pot. If that pot is gone, -1 is raised to 0 and
            // the first one is turned on.
            ShowLowBalance(onOk: () => TurnOn(Math.Max(RememberedIndex, 0)));
            return;
        }

        // Only a pot that passed the balance check gets here, which gives the popup above
        // something affordable to go back to.
        Game.lastSelectedPotIdInMultiplayer = pot.id;
        Preferences.SetInt(PreferenceKeys.LastPot, pot.id);
    }

    public void WinningPrizeText(int index)
    {
        var rewards = _race_Uties[index].rewards;
        (prizeGroup.Active, freeGroup.Active) = (rewards.Length > 0, rewards.Length == 0);
        // With two rewards and three labels, places 0 and 1 get their text, and the third label is
        // emptied and its row hidden.
        foreach (var (place, label) in winnerPositionUt.Index())
        {
            label.Value = rewards.ElementAtOrDefault(place) ?? "";
            label.Parent?.Active = place < rewards.Length;
        }
    }

    private void OnPots(ResponseData answer)
    {
        // A refusal, a missing list and an empty one all end here, so the code below can count on
        // at least one pot.
        if (answer.Code == RefusedCode || answer.Read<List<BetDetails>>("bet_details") is not { Count: > 0 } pots)
        {
            Screens.HideLoading();
            Popup.ShowPopup(
                answer.Message is "" ? "No pots are open right now." : answer.Message,
                "ALERT",
                "OK",
                yesAction: DeviceBack
            );
            return;
        }

        var lastSession = answer.Optional<int>("last_session");
        (lowbalanceMsg, _race_Uties) = (answer.Optional<string>("ut_alert_message") ?? "", pots);
        ShowBalance();
        ListPots();
        // Needs the new _race_Uties in place, and has to run before the next line overwrites the
        // remembered id that it looks up.
        _currentSelectionIndex = DefaultIndex();
        Game.lastSelectedPotIdInMultiplayer = pots[_currentSelectionIndex].id;

        // Zero means no unfinished race; otherwise the value is one above what is passed on, so 3
        // becomes 2. The flag is up only while the default pot is being selected, and later
        // choices are checked again.
        skipUTCheck = lastSession > 0;
        if (skipUTCheck)
            Screens.OfferToResumeRace(lastSession - 1, DeviceBack);
        // Turning on a toggle that is already on may report no change, so in that case
        // OnSelectRoom is called directly.
        if (_toggles[_currentSelectionIndex].isOn)
            OnSelectRoom(_currentSelectionIndex);
        else
            TurnOn(_currentSelectionIndex);
        skipUTCheck = false;

        Screens.HideLoading();
        SlideIn();
    }

    private void ListPots()
    {
        content.Rows = _race_Uties.Count <= ShortListRows ? ShortListRows : null;
        // Only missing toggles are made. With five toggles and three pots none is added, and those
        // at 3 and 4 are hidden with an empty caption.
        while (_toggles.Count < _race_Uties.Count)
            _toggles.Add(NewToggle(_toggles.Count));
        foreach (var (index, toggle) in _toggles.Index())
        {
            toggle.Node.Active = index < _race_Uties.Count;
            toggle.Caption.Value = _race_Uties.ElementAtOrDefault(index)?.value ?? "";
        }
    }

    private CustomToggle NewToggle(int index)
    {
        var toggle = Game.InstantiateThis(toggleTemplate, content);
        toggle.SetGlobalCoolDown(Game.globalCoolDown);
        // The index is captured for the toggle's whole life, so it keeps standing for the same
        // position when the pots change. Turning off is ignored, because the toggle that turns on
        // does the work.
        toggle.onValueChanged += isOn =>
        {
            if (isOn)
                OnSelectRoom(index);
        };
        return toggle;
    }

    /// <summary>The remembered pot, else the server's default, else the one selected before.</summary>
    private int DefaultIndex()
    {
        // The first index within the list wins: -1, 2 and 0 with four pots give 2. If several pots
        // are marked "Y", the last of them counts. When none fits, the result is 0, which exists
        // because OnPots turns away an empty list.
        int[] choices =
        [
            RememberedIndex,
            _race_Uties.FindLastIndex(pot => pot.selected_index == "Y"),
            _currentSelectionIndex,
        ];
        return choices.FirstOrDefault(index => index >= 0 && index < _race_Uties.Count);
    }

    /// <summary>
    /// An index outside the list does nothing.
    /// </summary>
    private void TurnOn(int index) => _toggles.ElementAtOrDefault(index)?.isOn = true;

    private void ShowLowBalance(Action onOk) =>
        Popup.ShowPopup(
            lowbalanceMsg,
            "INSUFFICIENT ZC",
            "VISIT SHOP",
            "OK",
            yesAction: Screens.GetScreen<MainScreen>(ScreenName.MainMenu)!.OpenShop,
            noAction: onOk,
            disableBack: true
        );
}
