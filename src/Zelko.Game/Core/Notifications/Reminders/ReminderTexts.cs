/*
 * Holds the fixed wording of the reminders as one table of title and text pairs.
 */
namespace Zelko.Game.Core;

/// <summary>What a reminder can say.</summary>
internal static class ReminderTexts
{
    /// <summary>
    /// The two halves of an entry belong together, and some sentences start in the title and end in
    /// the text, as in "Rev up and make it" and "Loud!", so pick and edit entries whole. The array
    /// reference is read-only but its elements are not, so callers must only read it. Both ’ and '
    /// occur as apostrophes, which matters when searching for a text.
    /// </summary>
    public static readonly (string Title, string Text)[] All =
    [
        ("Practice in Training Mode", "And become a Pro Racer!"),
        ("Come back everyday", "To Spin the Wheel & collect exciting rewards!"),
        ("Are you bored?", "Let’s race in Competitive Mode!"),
        ("What’s there in your Garage?", "Check it out!"),
        ("Comeback & beat your", "Rivals…"),
        ("Hi Racer!", "Race for your Rewards in the Leaderboard!!"),
        ("Eat, Sleep, Race...", "Repeat..."),
        ("Race 24x7", "That's the DNA!"),
        ("It’s show off time!", "Let's Race!"),
        ("Comeback & Rule", "The Leaderboard!"),
        ("Keep Calm", "And Race like a Pro!"),
        ("Hot-wheels are ready,", "Let's fire up the racetrack!"),
        ("Rev up and make it", "Loud!"),
        ("Are you hungry for a victory?", "Let’s play Competitive Mode!"),
        ("Are you feeling lazy?", "Race and go crazy!"),
        ("Bit bored?", "Comeback, let's race!"),
        ("Never stay still,", "Keep racing and beat your Rivals!"),
        ("Do you love racing?", "Let's race now!"),
        ("Beat your Rivals", "And conquer the Veloverse."),
        ("Show off your car", "with a victory."),
        ("Race with real players", "To show your racing skill!"),
        ("True Multiplayer Racing", "one touch away..."),
        ("Max upgrade your car", "And get amazing visual upgrades."),
    ];
}
