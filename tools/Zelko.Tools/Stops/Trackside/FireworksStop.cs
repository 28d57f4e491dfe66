/*
 * Joins a night race in the city, makes sure that there are fireworks, and shoots them from 190
 * metres back along the road.
 */
namespace Zelko.Tools.Stops;

/// <summary>The city's lights: fireworks, searchlights and street lamps.</summary>
internal sealed class FireworksStop : TracksideStop
{
    public override IEnumerable<string> Pictures => ["fireworks"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        var track = Race(play, "CITY", 3, "NIGHT");
        var city = play.WaitFor<CityVFX>();
        // Spawned only where none are yet, so that they are not doubled.
        if (city.fireWorks[0].Children.Count == 0)
            Stage.Spawn(city.fireWorksObj(), city.fireWorks[0]);
        play.Drive(6f);
        CruiseTo(play, track, DistanceOf(track, city.fireWorks[0]) - 190f, offset: 10f);
        tour.Shoot("fireworks");
    }
}
