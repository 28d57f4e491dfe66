/*
 * Plays the coin animation twice, first through its own entry point and then by a bare screen
 * message, and checks balance, callback count and the screen returned to.
 */
namespace Zelko.Journeys;

public sealed class CoinAnimationJourney : Journey
{
    [Fact]
    public void Coins_commit_the_new_balance_once_and_give_the_screen_back()
    {
        Play.SignUp();
        var (before, completions) = (Play.Balance, 0);

        CoinAnimationb.Play(before, before + 300, Vector3.Zero, done: () => completions++);
        Play.Wait(1f);
        Play.Press(Key.Escape);
        // Escape must neither close the screen nor commit the balance early.
        Assert.Equal((ScreenName.CoinAnimationScreen, before), (Play.Screen, Play.Balance));
        Play.WaitUntil(() => completions == 1, 1.1f);
        Assert.Equal(before + 300, Play.Balance);
        Play.WaitForScreen(ScreenName.MainMenu, 1f);

        // This message carries no callback, so completions staying at 1 shows that the first one
        // was not kept and run again.
        Screens.SendMessageToScreen(
            ScreenName.CoinAnimationScreen,
            before + 300f,
            (float)before,
            Vector3.Zero,
            Vector3.Zero
        );
        Screens.ShowScreen(ScreenName.CoinAnimationScreen);
        Play.WaitForScreen(ScreenName.MainMenu, 3f);
        Assert.Equal((before, 1), (Play.Balance, completions));
    }
}
