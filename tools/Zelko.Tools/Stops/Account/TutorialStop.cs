/*
 * Plays the tutorial from sign-up to the garage in one unbroken session. Each step waits for a
 * status, a hint or a text before the next input, and the pictures are taken at those pauses. No
 * step can be moved or left out alone, because each begins where the last one left the game.
 */
namespace Zelko.Tools.Stops;

/// <summary>The first-run tutorial, from the welcome to the shop.</summary>
internal sealed class TutorialStop : GameStop
{
    /// <summary>
    /// Sets both the announced names and the number of GOT IT clicks, which keeps the two in step.
    /// </summary>
    private const int GarageHints = 8;

    public override IEnumerable<string> Pictures =>
        [
            "tutorial-menu",
            "tutorial-race",
            "tutorial-steer",
            "tutorial-result",
            "tutorial-garage",
            .. Enumerable.Range(1, GarageHints).Select(hint => $"tutorial-garage-{hint}"),
        ];

    protected override LaunchOptions Options => new() { Server = server => server with { Tutorial = true } };

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignUp();
        play.Wait(1.5f);
        tour.Shoot("tutorial-menu");
        play.ClickHighlight();
        play.ClickHighlight();
        play.WaitForStatus(GameStatus.Race, 90f);
        play.Wait(1f);
        tour.Shoot("tutorial-race");

        // A short press of each driving key is followed by a drive to the next hint; W stands
        // apart from the loop because a picture follows it.
        play.Hold(0.2f, Key.W);
        play.DriveToHint();
        tour.Shoot("tutorial-steer");
        foreach (var key in (Key[])[Key.A, Key.S, Key.Space])
        {
            play.Hold(0.1f, key);
            play.DriveToHint();
        }

        play.Wait(1.5f);
        tour.Shoot("tutorial-result");
        play.ClickHighlight();
        play.WaitForText("GOT IT");
        play.Wait(2f);
        tour.Shoot("tutorial-garage");
        // The picture comes after the click, so the one numbered 1 shows what the first GOT IT
        // leads to, and the state before it is already in tutorial-garage.
        for (var hint = 1; hint <= GarageHints; hint++)
        {
            play.Click("GOT IT");
            play.Wait(0.6f);
            tour.Shoot($"tutorial-garage-{hint}");
        }
    }
}
