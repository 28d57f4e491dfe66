/*
 * Checks which banner materials hang on the menu's billboard and on the boards beside the city
 * track, before and after the server's advert settings change. Each change raises the version and
 * relaunches the game before the boards are read again. Billboard reads the menu, while RaceBoards
 * goes through a short training race and ends on the mode selection screen.
 */
using Zelko.World.Tables;

namespace Zelko.Journeys.Race;

public sealed class AdvertJourneys : Journey
{
    /// <summary>The second board by the road, a wide one.</summary>
    private const int Slot = 1;
    private const string Board = "Poster_800x400_2";

    /// <summary>
    /// The order matters: a size's position plus one is the number handed to defaultMat.
    /// "Poster_800x400_2" splits into "800x400" at position 2, which asks for 3.
    /// </summary>
    private static readonly string[] Sizes = ["512x512", "512x1024", "800x400"];

    private static readonly MapUnit City = MapUnits.All.First(map => map is { Map: "CITY", Variant: "NOON" });

    [Fact]
    public void The_boards_show_what_the_remote_config_names_follow_its_changes_and_fall_back_on_a_missing_banner()
    {
        var adverts = Play.Server.Adverts;
        Play.SignUp();
        Assert.Equal("ZELKO Wide", Billboard().Name);
        Assert.Equal("VOLTARO Wide", RaceBoards()[Board].Name);

        adverts.Boards["CITY"][Slot] = (PosterSize.Wide, 3);
        adverts.Boards["LS"][0] = (PosterSize.Wide, 8);
        adverts.Version++;
        Play.Relaunch();
        Play.WaitForScreen(ScreenName.MainMenu);
        Assert.Equal("VELO FM Wide", Billboard().Name);
        Assert.Equal("GRIPZEN Wide", RaceBoards()[Board].Name);

        // One banner that the game does not have puts its own on every board.
        adverts.Boards["CITY"][Slot] = (PosterSize.Wide, 99);
        adverts.Version++;
        Play.Relaunch();
        Play.WaitForScreen(ScreenName.MainMenu);
        var boards = RaceBoards();
        // The count is compared first, because Assert.All would pass on an empty set of boards.
        Assert.Equal(Banners.Boards["CITY"].Count, boards.Count);
        Assert.All(boards, board =>
            Assert.Same(
                ADPosterManager.instance.defaultMat(Array.IndexOf(Sizes, board.Key.Split('_')[1]) + 1),
                board.Value
            )
        );
    }

    private Material Billboard()
    {
        var board = Play.WaitFor(() => Stage.FindNode("LandingScene/BillboardPoster")?.Get<Renderer>());
        Play.Wait(1f);
        return board.Material;
    }

    /// <summary>Starts a race in the city, and leaves it once its boards are dressed.</summary>
    private Dictionary<string, Material> RaceBoards()
    {
        Play.StartTraining(City, traffic: false);
        Play.SkipIntro();
        Play.Wait(2f);
        // Materials are collected while the race is still loaded, before EXIT leaves it. Names
        // must be unique among the posters, or ToDictionary throws.
        var boards = Play.WaitFor(() => Stage.FindNode("Day"))
            .Children.Where(board => board.Name.StartsWith("Poster_", StringComparison.Ordinal))
            .ToDictionary(board => board.Name, board => board.Get<Renderer>().Material);
        // Escape is pressed again at every poll until the status reports the pause, so a press
        // that comes too early does no harm.
        Play.WaitUntil(() =>
        {
            Play.Press(Key.Escape);
            return Play.Status == GameStatus.GamePause;
        });
        Play.Click("EXIT");
        Play.WaitForScreen(ScreenName.ModeSelectionScreen);
        return boards;
    }
}
