/*
 * Holds the one content book of the program, which Compile fills by passing it to the Register
 * method of each area in turn. The result is kept in a static property, so registration runs once
 * per process.
 */
namespace Zelko.Assets.Catalog;

/// <summary>The book of all the game's content.</summary>
public static class GameContent
{
    public static ContentBook Book { get; } = Compile();

    /// <summary>One line for each area, in alphabetical order.</summary>
    private static ContentBook Compile()
    {
        // The areas share one set of names: the book's Add calls throw on a key or bundle name
        // that was already registered.
        var book = new ContentBook();
        AccountContent.Register(book);
        AdvertContent.Register(book);
        AppIcons.Register(book);
        CinemaContent.Register(book);
        CompetitionContent.Register(book);
        EffectContent.Register(book);
        GarageContent.Register(book);
        LoginContent.Register(book);
        ReconnectionLayout.Register(book);
        MapsContent.Register(book);
        SoundContent.Register(book);
        CarContent.Register(book);
        TracksideContent.Register(book);
        TrafficContent.Register(book);
        VehicleContent.Register(book);
        RaceScreensContent.Register(book);
        RaceWorld.Register(book);
        FirstSceneLayout.Register(book);
        PrizeContent.Register(book);
        RoomContent.Register(book);
        return book;
    }
}
