/*
 * Builds a fixed list of titled hints once and shares it between replies; LoginEndpoints sends it
 * as game_tips after a code is accepted and when login details are checked.
 */
namespace Zelko.Server.Accounts;

/// <summary>The hints of the loading screens.</summary>
internal static class GameTips
{
    /// <summary>
    /// The spin hint takes its number from PrizeWheel, so the text follows that constant.
    /// </summary>
    public static IReadOnlyList<object> All { get; } =
    [
        Tip("DRIFT", "Tap the handbrake as you turn in, then steer through the slide."),
        Tip("BRAKE EARLY", "Slow down before the bend and get back on the power as it opens."),
        Tip("POWER-UPS", "Boost pads fire you down the road. Draggers do the opposite."),
        Tip("MYSTERY BOX", "Pick up the key first, and the mystery box is yours to open."),
        Tip("POLICE", "Patrol cars chase whoever speeds past. Keep moving and shake them off."),
        Tip("REPAIRS", "A dented body costs top speed and worn tyres cost grip."),
        Tip("UPGRADES", "Every race earns your car XP. Fill the bar, upgrade, and spend the race points."),
        Tip("MISSIONS", "Daily missions count in training as well as online."),
        Tip("SPIN THE WHEEL", $"You get {PrizeWheel.SpinsPerDay} free spins every day."),
        Tip("TOURNAMENTS", "Tournament races cost nothing, and every point counts towards the prizes."),
    ];

    /// <summary>
    /// The names title and desc become part of the reply, so renaming them changes what the client
    /// receives.
    /// </summary>
    private static object Tip(string title, string desc) => new { title, desc };
}
