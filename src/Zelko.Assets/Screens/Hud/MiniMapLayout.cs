/*
 * Builds the round map frame and the icons that lie on it. The two map images sit on one sheet
 * inside a clipped disc, so the sheet can be larger than the frame and shift beneath it.
 * RaceMiniMap receives the sheet, the images and Marker as its icon template, which makes a
 * separate icon for each call.
 */
namespace Zelko.Assets.Screens;

/// <summary>The HUD's round map and its icons.</summary>
internal static class MiniMapLayout
{
    private const float Diameter = 272f;

    public static readonly Color Rival = Color.Hex(0xFF5A3C);

    public static Widget Build(out RaceMiniMap map)
    {
        var (overall, track) = (new Image("Overall").At(Anchor.BottomLeft), new Image("Track").At(Anchor.BottomLeft));
        var sheet = new Widget("Map", overall, track);
        // The rings are siblings of the clipped disc, not its children, so the clipping does not
        // cut them. The dark one is 276 across against the disc's 268 and so hides its edge.
        return new Widget(
            "Minimap",
            Kit.Disc(Color.Hex(0x171B22), Diameter - 4f).Clipping().Holding(sheet),
            Kit.Ring(Theme.Night, Diameter + 4f, 9f),
            Kit.Ring(Theme.Gold, Diameter - 8f, 2.5f)
        )
            .Sized(Diameter)
            .With(
                map = new()
                {
                    miniMapRect = sheet,
                    overall = overall,
                    raceTrack = track,
                    miniMapIconTemplate = Marker,
                    UnitsPerMetre = 0.62f,
                }
            );
    }

    /// <summary>A chequered bar, to lie across the road.</summary>
    public static Image FinishBar()
    {
        // Five white squares in a grid of five by two, on a dark bar with 2 to spare all round: 39
        // by 18. Even columns sit at -3.5 and odd ones at 3.5, and the dark ground shows through
        // as the other squares.
        const float Square = 7f;
        return Kit.Box(Theme.Night)
            .Sized(5f * Square + 4f, 2f * Square + 4f)
            .Holding(
                Enumerable
                    .Range(0, 5)
                    .Select(i => Kit.Box(Color.White).Sized(Square).At((i - 2) * Square, (i % 2 - 0.5f) * Square))
            );
    }

    private static MiniMapIcon Marker(MiniMapMark mark)
    {
        // Police have no case of their own and get the blue square, as does any mark not named
        // here.
        var picture = mark switch
        {
            MiniMapMark.Player => Arrow(Theme.BrightGold, 36f),
            MiniMapMark.Opponent => Arrow(Rival, 26f),
            MiniMapMark.Finish => FinishBar(),
            _ => Kit.Box(Theme.Blue, 4f).Sized(14f),
        };
        var icon = new Widget($"{mark}").Sized(24f);
        // Only police get the light strip; for the others the reference is null.
        var light =
            mark == MiniMapMark.Police ? icon.AddChild(Kit.Box(Color.White.WithAlpha(0.8f)).Sized(26f, 4f)) : null;
        return icon.Holding(picture).Add(new MiniMapIcon { arrowRect = picture, policeIndicator_Rect = light });
    }

    /// <summary>
    /// The corners are fractions of the size with the tip at the top, so an unrotated arrow points
    /// up. It turns about a point 40% up from its base, close to the triangle's centre of mass, so
    /// that it does not swing.
    /// </summary>
    private static Image Arrow(Color color, float length) =>
        new Image("Arrow")
        {
            Color = color,
            Corners = [new(0f, 0f), new(1f, 0f), new(0.5f, 1f)],
            Border = 2.5f,
            BorderColor = Theme.Night,
        }
            .Sized(length * 0.84f, length)
            .Set(arrow => arrow.Pivot = new(0.5f, 0.4f));
}
