/*
 * Photographs a tournament's car on its track and cuts a tall background and a wide banner out of
 * that one picture. The photograph sits behind a lazy field, so the first cut pays for the scene
 * and later cuts reuse it. Photograph sets up the pose, the car with its ground shadow, the night
 * lamps and the camera. Cut then works backwards from each output pixel to a point in the
 * photograph, smears it towards the centre and tints it towards the corners.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Competitions;

/// <summary>A tournament's car at speed on its track. One photograph is taken, and each picture is a tilted cut of it.</summary>
internal sealed class TournamentPoster(TournamentTheme theme)
{
    /// <summary>
    /// Just about covers the largest tilted cut: the background's upper right corner lies some 441
    /// pixels above the centre, against 440 in half a plate. Sample clamps what falls outside, so a
    /// larger cut would show stretched edge pixels.
    /// </summary>
    private const int PlateSide = 880;
    private const float TiltRadians = -0.09f;
    private const int StreakSamples = 14;

    /// <summary>The share of its way to the centre over which a point at the picture's edge is smeared.</summary>
    private const float StreakLength = 0.1f;

    /// <summary>Half the size of what stays sharp around the car, in pixels of the photograph.</summary>
    private static readonly Vector2 SharpReach = new(300f, 150f);

    private readonly Lazy<Texture> plate = new(() => Photograph(theme));
    private readonly Color accent = Color.Parse(theme.Color);

    /// <summary>
    /// The car argument is the share of the picture at which the photograph's centre lands.
    /// </summary>
    public Texture Background() => Cut(new(600f, 800f), car: new(0.5f, 0.52f));

    public Texture Banner() => Cut(new(800f, 400f), car: new(0.5f, 0.58f));

    private static Texture Photograph(TournamentTheme theme)
    {
        var map = MapUnits.Get(theme.MapId);
        var (track, night) = (RaceTracks.Get(map.Map, map.Track), map.Variant == "NIGHT");

        // The car comes towards the camera, so that the track's best view lies behind it.
        var pose = track.Line.At(MapPictures.Viewpoint(track) + 12f, 2.6f);
        var unit = CarRoster.Get(theme.CarId);
        // The shadow is attached before the car is placed and turned, so it follows both. Of the
        // 214 degrees, 180 face the car back towards the camera, which stands behind the pose, and
        // the other 34 show its flank.
        var car = CarPortraits
            .Dressed(unit)
            .Holding(Shadow(unit))
            .Placed(pose.Position)
            .Turned(pose.Rotation * Quaternion.FromEuler(0f, 214f, 0f));
        Node[] lamps = night
            ?
            [
                Lamp(pose.Offset(-3f, 3f, -4f), Color.White),
                Lamp(pose.Offset(3.5f, 1.5f, -1.5f), Color.Parse(theme.Color)),
            ]
            : [];
        var shot = new Shot(PlateSide, PlateSide, pose.Offset(0f, 0.95f, -6.6f), pose.Offset(-0.15f, 0.62f, 0f))
        {
            FieldOfView = 60f,
            ShadowReach = 20f,
        };
        return MapPictures.Take(MapsContent.Unbaked(track), track, night, shot, [car, .. lamps]);
    }

    private static Node Shadow(CarUnit unit)
    {
        // Model ids count from 1, hence the id minus 1 into the designs. The same reach sizes both
        // the texture and the floor it lies on, so they must change together. The floor is raised
        // by 0.06 to stay clear of the road surface.
        var reach = BaseCarModel.ShadowReach(unit.Model.Id);
        var shape = CarTextures.Shadow(BaseCarModel.Designs[unit.Model.Id - 1].HalfSize, reach);
        return new MeshBuilder()
            .Use(CarMaterials.Shadow(shape))
            .Floor(Vector3.Up * 0.06f, new Vector2(CarTextures.GroundAspect, 1f) * 2f * reach)
            .ToNode("Shadow")
            .Shadowless();
    }

    private static Node Lamp(Vector3 place, Color color) =>
        new Node("Lamp")
            .Placed(place)
            .With(
                new Light(LightKind.Point)
                {
                    Color = color,
                    Intensity = 3f,
                    Range = 14f,
                }
            );

    private Texture Cut(Vector2 size, Vector2 car)
    {
        var (photo, tilt) = (plate.Value, Matrix3x2.CreateRotation(TiltRadians));
        return Texture.Paint((int)size.X, (int)size.Y, uv =>
        {
            // One output pixel is one photograph pixel, so a cut is turned but not scaled.
            var fromCar = Vector2.Transform((uv - car) * size, tilt);
            // Zero inside nine tenths of the sharp ellipse, then growing to 1: a point 450 pixels
            // to the side gives 1.5 - 0.9 = 0.6.
            var away = Math.Clamp((fromCar / SharpReach).Length() - 0.9f, 0f, 1f);
            var sum = Vector4.Zero;
            // Averages points from the pixel's own place inwards. With away at 0 they all coincide
            // and the car stays sharp; with away at 1 the last is at about 0.907 of the distance.
            for (var i = 0; i < StreakSamples; i++)
                sum += Sample(photo, photo.Size / 2f + fromCar * (1f - away * StreakLength * i / StreakSamples));

            // Distance is in shares of the picture, so the tint follows its shape. The cube keeps
            // the middle clear: half a picture away gives about 0.27, or a 16 percent tint.
            var corner = MathF.Pow(Vector2.Distance(uv, car) * 1.3f, 3f);
            return Color.Lerp(Color.FromVector(sum / StreakSamples), accent * 0.8f, corner * 0.6f).WithAlpha(1f);
        });
    }

    private static Vector4 Sample(Texture photo, Vector2 at)
    {
        // Stops 1.01 short of the size because the blend also reads the next column and row: on a
        // plate of 880 the largest index is 878, and its neighbour 879 still exists.
        at = Vector2.Clamp(at, Vector2.Zero, photo.Size - new Vector2(1.01f));
        var (x, y) = ((int)at.X, (int)at.Y);
        return Vector4.Lerp(Row(y), Row(y + 1), at.Y - y);

        Vector4 Row(int row) => Vector4.Lerp(photo[x, row].ToVector(), photo[x + 1, row].ToVector(), at.X - x);
    }
}
