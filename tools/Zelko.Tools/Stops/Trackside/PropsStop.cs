namespace Zelko.Tools.Stops;

/// <summary>The sea front's verge: sunbathers ahead, and what a car does to the things on it.</summary>
internal sealed class PropsStop : TracksideStop
{
    public override IEnumerable<string> Pictures => ["pedestrians", "props", "pedestrians-hit"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        var track = Race(play, "CITY", 3);
        play.Drive(6f);
        var crowd = SpawnVehicles.instance.charactersParent.Children[0];
        CruiseTo(play, track, DistanceOf(track, crowd) - 6f, offset: 12.5f);
        tour.Shoot("pedestrians");

        var crate = Stage
            .FindAll<InteractableObjectsCollisionController>()
            .Last(prop => prop._interactableType == Interactables.Crate);
        var (distance, offset) = track.Line.Locate(crate.Node.Position);

        // Straight into the stack, and caught while the crates are still in the air ahead of the car.
        CruiseTo(play, track, distance - 6f, offset - 0.4f * MathF.Sign(offset));
        play.Wait(0.18f);
        tour.Shoot("props");

        CruiseTo(play, track, DistanceOf(track, crowd) - 4f, track.Line.Locate(crowd.Position).Offset);
        play.Wait(0.35f);
        tour.Shoot("pedestrians-hit");
    }
}
