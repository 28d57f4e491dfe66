/*
 * Supplies the fixed letters that DemoAccount sends, in list order, when it creates its account.
 * The list is built once and shared, so an edit here reaches only accounts created afterwards.
 */
namespace Zelko.Server.Seeding;

/// <summary>The demo account's post, with a letter for each kind of button.</summary>
internal static class DemoLetters
{
    /// <summary>
    /// The first three texts are the letter's wording; then come the action, the button's label and
    /// what the action works on, such as a page path for OpenPage or the text to pass on for Share.
    /// The letter with three texts alone names no action, and the Claim letter names coins in place
    /// of a target.
    /// </summary>
    public static IReadOnlyList<Letter> All { get; } =
    [
        new(
            "The race calendar",
            "Two tournaments every day",
            "See what is coming up, and plan your evening.",
            Letter.OpenPage,
            "OPEN",
            WebPages.News.Path
        ),
        new(
            "How are we doing?",
            "Write to the pit wall",
            "Found a pothole? Tell us about it.",
            Letter.WriteToSupport,
            "WRITE",
            "Hello ZELKO,"
        ),
        new(
            "Spread the word",
            "Share ZELKO with a friend",
            "The grid has room for five.",
            Letter.Share,
            "SHARE",
            "Come and race me in ZELKO - Racing Veloverse!"
        ),
        new(
            "A new season is coming",
            "Be the first to know",
            "Leagues start afresh next month.",
            Letter.Subscribe,
            "NOTIFY ME",
            "next-season"
        ),
        new(
            "Your car misses you",
            "It could do with a repair",
            "Those dents are costing you top speed.",
            Letter.Navigate,
            "GARAGE",
            "GRG"
        ),
        new(
            "Today's missions are up",
            "Four ways to earn",
            "Finish them in training or online before midnight UTC.",
            Letter.Navigate,
            "MISSIONS",
            "DM"
        ),
        new("Drive safely", "A word from the stewards", "Pedestrians would like to keep their pavements. Thank you."),
        new(
            "Loyalty bonus",
            "Thank you for racing with us",
            "Have these on the house.",
            Letter.Claim,
            "CLAIM",
            Coins: 1_000
        ),
    ];
}
