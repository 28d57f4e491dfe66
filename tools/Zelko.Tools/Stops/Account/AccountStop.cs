/*
 * Walks one signed-in session through a table of clicks, taking a picture after each, and then
 * fills in the feedback form by hand because that needs typing as well as a click.
 */
namespace Zelko.Tools.Stops;

/// <summary>The player's own screens, on the demo account.</summary>
internal sealed class AccountStop : GameStop
{
    /// <summary>
    /// Each click starts from the screen that the row before left open, so the order matters: KEYS
    /// is pressed straight after SETTINGS. The seconds are waited between the click and its
    /// picture.
    /// </summary>
    private static readonly (string Picture, string Click, float Seconds)[] Route =
    [
        ("settings", "SETTINGS", 1.5f),
        ("settings-keys", "KEYS", 0.5f),
        ("referral", "REFER", 1.5f),
        ("community", "COMMUNITY", 2f),
        ("help", "HELP", 1.5f),
        ("help-videos", "VIDEOS", 0.5f),
        ("help-clip", "How to drift", 3.6f),
        ("profile", "PROFILE", 1.3f),
        ("profile-edit", "EDIT", 1.5f),
        ("leagues", "LEAGUE", 2f),
        ("winnings", "WINNINGS", 1.5f),
    ];

    /// <summary>
    /// Names come from the same table that the visit walks, so a new row is announced by itself;
    /// the feedback picture is taken outside the loop and has to be added here.
    /// </summary>
    public override IEnumerable<string> Pictures => [.. Route.Select(stop => stop.Picture), "feedback"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        play.SignInAsDemo();
        foreach (var (picture, click, seconds) in Route)
        {
            play.Click(click);
            play.Wait(seconds);
            tour.Shoot(picture);
        }

        play.Click("HOME");
        play.Click("FEEDBACK");
        play.Fill("The night tracks are brilliant. More hairpins in the desert, please!");
        play.Wait(0.5f);
        tour.Shoot("feedback");
    }
}
