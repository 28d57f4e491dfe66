/*
 * Signs up to reach the main menu and redraws its scenery many times, counting how often each kind
 * of prop appears and which combinations come up. One props object serves all the visits, so each
 * draw has to replace what the last one left.
 */
using Zelko.Harness;

namespace Zelko.Game.Tests.Presentation.Scenery;

public sealed class LandingPropsTests : IDisposable
{
    private const int Visits = 150;

    private readonly Playthrough play = Playthrough.Launch();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Each_visit_to_the_main_menu_draws_birds_a_plane_and_balloons_afresh()
    {
        play.SignUp();
        var props = ScreensManager
            .instance.GetScreen<MainScreen>(ScreenName.MainMenu)!
            ._locationSetObj.Get<PropsRotation>();
        var lowRoutePlanes = Enumerable.Range(props.planes.Count - 2, 2).ToArray();
        // Out of 150 visits about 50 should show each kind; the accepted range is 30 to 75.
        var (birds, planes, balloons) = (0, 0, 0);
        HashSet<(bool, bool, int)> seen = [];
        for (var visit = 0; visit < Visits; visit++)
        {
            props.InstantiateProps();
            birds += props.isBirdAlive ? 1 : 0;
            planes += props.isPlaneAlive ? 1 : 0;
            balloons += props._hotAirBalloons.Count > 0 ? 1 : 0;
            seen.Add((props.isBirdAlive, props.isPlaneAlive, props._hotAirBalloons.Count));

            if (props._hotAirBalloons.Count > 0)
                Assert.InRange(props._hotAirBalloons.Count, 2, props.hotAirBalloons.Count);
            // The equality works both ways: position 2 must go with one of the last two planes,
            // and those planes with no other position. It is checked on visits without a plane
            // too.
            Assert.Equal(props.planePositionIndex == 2, lowRoutePlanes.Contains(props.planeIndex));
        }

        // One visit in three for each, drawn independently, so that the menu looks different from one visit to the next.
        Assert.All((int[])[birds, planes, balloons], shown => Assert.InRange(shown, Visits / 5, Visits / 2));
        // Birds and plane alone give four combinations, so reaching eight also needs the balloon
        // count to vary.
        Assert.True(seen.Count >= 8, $"Only {seen.Count} different skies in {Visits} visits.");

        props.DestroyProps();
        Assert.False(props.isBirdAlive || props.isPlaneAlive);
        Assert.Empty(props._hotAirBalloons);
    }
}
