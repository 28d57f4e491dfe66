using Zelko.World.Tracks;

namespace Zelko.Assets.Screens;

/// <summary>The pictures on the race-mode cards, photographed with the real cars on the real tracks.</summary>
internal static class ModePosters
{
    public const string Competitive = "poster-competitive";
    public const string Training = "poster-training";

    private static readonly int[] MegaUnits = [118, 120, 119, 124];

    public static string MegaCar(int index) => $"poster-mega-{index}";

    public static void Bake(Bundle bundle)
    {
        bundle.Add(
            Competitive,
            Chase(RaceTracks.Get("CITY", 0), (112, 0.5f, 0f), (103, -2.6f, -5.5f), (111, 2.9f, -9f))
        );
        bundle.Add(Training, Chase(RaceTracks.Get("DESERT", 0), (101, 0.4f, 0f)));
        foreach (var (index, unit) in MegaUnits.Index())
            bundle.Add(MegaCar(index), CarPortraits.Take(CarRoster.Get(unit)));
    }

    /// <summary>Cars coming at a low camera, each placed to the right of and ahead of the first.</summary>
    private static Texture Chase(Track track, params (int Unit, float Right, float Ahead)[] cars)
    {
        var pose = track.Line.At(MapPictures.Viewpoint(track) + 150f);
        var (from, towards) = (pose.Offset(-2.3f, 0.85f, 6.6f), pose.Offset(0.35f, 1.05f, 0f));
        return MapPictures.Take(
            MapsContent.Unbaked(track),
            track,
            night: false,
            new Shot(720, 680, from, towards) { FieldOfView = 42f, ShadowReach = 24f },
            cars.Select(car =>
                CarPortraits
                    .Dressed(CarRoster.Get(car.Unit))
                    .Placed(pose.Offset(car.Right, 0f, car.Ahead))
                    .Turned(pose.Rotation)
            )
        );
    }
}
