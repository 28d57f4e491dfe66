/*
 * Follows the cinematic bars from the intro into the race and compares canvas orders, where the
 * higher one is drawn in front.
 */
namespace Zelko.Game.Tests.Race;

public sealed class LetterboxTests : RaceTest
{
    [Fact]
    public void The_bars_come_in_front_of_the_race_screens_as_they_half_close_or_close_and_stay_there()
    {
        Play.SignUp();
        var screens = (Canvas)ScreensManager.instance.Node;
        Play.StartTraining(traffic: false);
        Play.WaitForStatus(GameStatus.Intro);
        var letterbox = Stage.FindAll<CinematicScreening>().Single();
        var bars = (Canvas)letterbox.Node;
        Play.WaitUntil(() => letterbox.currentPos == CinematicScreening.ScreenPos.MID, 10f);
        Assert.True(bars.Order > screens.Order);

        Play.SkipIntro();
        // Opening the bars must not drop them behind the race screens again, yet popups still have
        // to outrank them.
        letterbox.ChangeScreenPos(CinematicScreening.ScreenPos.OPEN);
        Assert.True(bars.Order > screens.Order);
        Assert.True(bars.Order < ((Canvas)PopupManager.instance.Node).Order);
    }
}
