namespace Zelko.Tools.Stops;

/// <summary>The banners that the server chose, on a board, the blimp and the balloon.</summary>
internal sealed class AdsStop : TracksideStop
{
    public override IEnumerable<string> Pictures => ["ads", "ads-blimp", "ads-balloon"];

    protected override void Visit(Playthrough play, Tour tour)
    {
        var track = Race(play, "CITY", 3);
        play.Drive(6f);
        foreach (
            var (picture, path, metres) in ((string, string, float)[])
                [
                    ("ads", "Day/Poster_800x400_2", 68f),
                    ("ads-blimp", "FlyingVehicles/Blimp", 135f),
                    ("ads-balloon", "FlyingVehicles/Balloon", 105f),
                ]
        )
        {
            CruiseTo(
                play,
                track,
                DistanceOf(track, Stage.FindNode(path) ?? throw new PlaythroughException($"There is no {path}."))
                    - metres
            );
            tour.Shoot(picture);
        }
    }
}
