/*
 * Enters the countdown pictures, intro cameras and name labels in the content book, passing their
 * builders as methods under paths that the game's classes define.
 */
namespace Zelko.Assets.Race;

/// <summary>Registers what the intro of a race shows.</summary>
internal static class CinemaContent
{
    public const string BundleName = "cinema/countdown";

    public static void Register(ContentBook book)
    {
        book.Bundle(BundleName, Shelf.BuiltIn, CountdownDigits.Bake);
        book.Resource(CarControl.CountdownPath, IntroShots.Build);
        book.Resource(MultiplayerPlayersController.NameShowcasePath, NameLabels.Showcase);
    }
}
