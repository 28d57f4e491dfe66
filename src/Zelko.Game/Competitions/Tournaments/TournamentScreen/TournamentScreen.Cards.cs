/*
 * Builds a card for each entry of tours, downloads its two pictures and runs its countdown. Cards
 * and tours are kept in step by index, which also names the countdown's key and is what a selected
 * card passes to DataUpdates. The loading overlay stays up until picturesAwaited reaches zero.
 * RemoveCards takes everything down, and must remove the countdowns before it empties tours, whose
 * count gives their keys.
 */
namespace Zelko.Game.Competitions;

// One card for each tournament, with its pictures and its countdown.
public sealed partial class TournamentScreen
{
    private const int CardsThatFit = 3;
    private const float RevealGapSeconds = 0.15f;

    private int picturesAwaited;

    private static string CountdownKey(int index) => $"{TimerEventType.TournamentTimer}{index}";

    private void AddCards()
    {
        var group = new ToggleGroup();
        // Three tournaments await 6 pictures. This is set before the loop because each answer
        // counts down from it.
        picturesAwaited = 2 * tours.Count;
        foreach (var (index, tournament) in tours.Index())
        {
            var card = Cards.Content.AddChild(CardTemplate().Node).Get<TournamentRefContainer>();
            tournamentToogleListsItem.Add(card);
            card.Toggle.toggle.Group = group;
            card.Init(tournament, index, DataUpdates);
            card.Node.LocalScale = Vector3.Zero;
            // The cards grow in turn: index 0 starts after 0.15 seconds, index 2 after 0.45.
            card.Node.ScaleTo(1f, SlideSeconds).Delayed(RevealGapSeconds * (index + 1));
            TournamentTimerUpdate(index);
            Download(card, tournament.bg_img, card.updateBackgroundImage);
            Download(card, tournament.t_img, card.updateIconImage);
        }

        Cards.Horizontal = tours.Count > CardsThatFit;
        Cards.Content.At(Cards.Horizontal ? Anchor.LeftEdge : Anchor.FullHeight);
    }

    private void Download(TournamentRefContainer card, string address, Action<Texture> show) =>
        card.RunWhileAlive(_ => NetworkManager.instance.GetTextureRequest(address, picture =>
            {
                // One missing picture hides the whole card, yet it still counts as an answer, so a
                // failed download does not keep the overlay up.
                if (picture is null)
                    card.Node.Active = false;
                else
                    show(picture);
                if (--picturesAwaited == 0)
                    Screens.HideLoading();
            }));

    private void TournamentTimerUpdate(int index)
    {
        var (tournament, text) = (tours[index], tournamentToogleListsItem[index].endsInTimer_Text);
        // A countdown needs both a tournament that is not completed and the id "N"; otherwise the
        // server's date text is shown. For 60 seconds, 61 are registered.
        if (tournament is { t_state: not EventState.Completed, t_time: { id: "N", r_time: var seconds } })
            EventTimer.instance.RegisterForTimer(
                CountdownKey(index),
                seconds + 1,
                left => text.Value = TimeText.Clock(left),
                OnCountdownEnded
            );
        else
            text.Value = tournament.t_time.date;
    }

    private void OnCountdownEnded()
    {
        // Rebuilds at once only when this screen is the current one; otherwise it just leaves a
        // mark in refreshScreen.
        if (Screens.currentScreen == _screenName)
            Show();
        else
            refreshScreen = true;
    }

    private void RemoveCards()
    {
        // Downloads end with their cards, and would leave the overlay up.
        if (picturesAwaited > 0)
            Screens.HideLoading();
        sq?.Kill();
        RemoveCountdowns();
        foreach (var card in tournamentToogleListsItem)
        {
            card.Node.Active = false;
            card.Node.Destroy();
        }

        tournamentToogleListsItem.Clear();
        (tours, picturesAwaited) = ([], 0);
    }

    private void RemoveCountdowns()
    {
        for (var index = 0; index < tours.Count; index++)
            Singleton<EventTimer>.Current?.RemoveEvent(CountdownKey(index));
    }
}
