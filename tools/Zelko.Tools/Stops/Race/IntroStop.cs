namespace Zelko.Tools.Stops;

/// <summary>The start of a training race: the three shots of the grid, the countdown and the start signal.</summary>
internal sealed class IntroStop : GameStop
{
    public override IEnumerable<string> Pictures => ["intro-crane", "intro", "intro-car", "countdown", "countdown-go"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignUp();
        play.StartTraining(MapUnits.All[0]);
        var intro = play.WaitFor<CountdownCamera_Multiplayer>();
        ShootAfter(2.6f, "intro-crane");
        ShootAfter(4f, "intro");
        ShootAfter(5.6f, "intro-car");
        play.WaitUntil(() => intro.reachedFinalPos);
        ShootAfter(1.5f, "countdown");
        play.WaitForStatus(GameStatus.RaceCountDown);
        ShootAfter(0.4f, "countdown-go");

        void ShootAfter(float seconds, string picture)
        {
            play.Wait(seconds);
            tour.Shoot(picture);
        }
    }
}
