/*
 * Fetches the balance again while the refresh button is locked and spinning. When the answer
 * comes, the new balance is shown, the spin goes on for 2 seconds and the button unlocks 15
 * seconds later; the error callback stops the spin and unlocks it at once.
 */
namespace Zelko.Game.Multiplayer;

// The button that fetches the balance again: it rests after each use, and goes after the last.
public sealed partial class MultiplayerRoomSelectionScreen
{
    private const float HalfTurnSeconds = 0.5f;
    private const float SpinOnSeconds = 2f,
        RestSeconds = 15f;

    private int clickCounter;
    private Tween? spin;

    public required CustomButton refreshButton { get; init; }

    public void OnClick_RefreshButton()
    {
        // Counted at the press, so a request that fails uses up a turn too.
        clickCounter++;
        refreshButton.SetInteractable(false);
        spin = refreshButton.Node.RotateBy(new(0f, 0f, -180f), HalfTurnSeconds).Linear().Looping();
        NetworkManager.instance.RegisterTimeOutErrorCallbacks(null, () =>
        {
            StopSpin();
            refreshButton.SetInteractable(true);
        });
        NetworkManager.instance.RefreshPlayerUT(_ =>
        {
            ShowBalance();
            RunWhileAlive(RefreshButtonAnimationdelay);
        });
    }

    private async Task RefreshButtonAnimationdelay(Wait wait)
    {
        await wait.Seconds(SpinOnSeconds);
        StopSpin();
        await wait.Seconds(RestSeconds);
        refreshButton.SetInteractable(true);
        if (clickCounter >= Game.MaxRefreshUTLimit)
            refreshButton.Node.Active = false;
    }

    private void StopSpin()
    {
        // Killing the tween leaves the button at whatever angle it had reached, so it is set
        // upright afterwards.
        spin?.Kill();
        refreshButton.Widget.Angle = 0f;
    }
}
