namespace Zelko.Tools.Stops;

/// <summary>The jet comes down the road at the player.</summary>
internal sealed class JetStop : TracksideStop
{
    public override IEnumerable<string> Pictures => ["jet"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        Race(play, "DESERT", 0);
        play.Drive(5f);
        var jet = Stage.FindAll<AirPlaneController>().FirstOrDefault()?.Node ?? BuiltIn.Spawn("DynamicObjects/Jet");
        play.Tick();

        // Still far enough off to be seen whole in the open sky, banking with its trail.
        play.WaitUntil(() =>
        {
            FoldMissions();
            return Vector3.Distance(jet.Position, play.Car.Node.Position) < 85f;
        });
        tour.Shoot("jet");
    }
}
