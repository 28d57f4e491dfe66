/*
 * Places advertising boards along a track. Sites works out slot, size and pose from the map's
 * banner list, and both BuildFrames and Posters read it, so each poster lands in its frame
 * although the two are built separately. Frames go into the scenery and claim their ground;
 * posters become nodes with a material each. Sites uses no dice, which keeps both results in step.
 */
using Zelko.World.Tables;
using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>The advertising boards beside a track. Frames are scenery; posters are nodes that can be dressed by name.</summary>
internal static class PosterBoards
{
    /// <summary>
    /// Height of a poster's lower edge. Frames and posters both add half the poster's height to it
    /// to find the centre.
    /// </summary>
    private const float Clearance = 6.5f;

    private static readonly Dictionary<PosterSize, (string Name, Vector2 Metres)> Shapes = new()
    {
        [PosterSize.Square] = ("512x512", new(9f, 9f)),
        [PosterSize.Tall] = ("512x1024", new(6.5f, 13f)),
        [PosterSize.Wide] = ("800x400", new(14f, 7f)),
    };

    public static void BuildFrames(Scenery scenery)
    {
        foreach (var (_, size, pose) in Sites(scenery.Track))
        {
            var (metres, plot) = (Shapes[size].Metres, scenery.At(pose));
            // The frame is 0.5 m thick and centred 0.35 behind the poster, so its front lies 0.1 m
            // behind the picture and doesn't flicker through it.
            var centre = new Vector3(0f, Clearance + metres.Y / 2f, 0.35f);
            // The claim is centred 6 m in front of the board and reaches from 16 m before it to 4
            // m behind, which keeps the view of the poster open.
            scenery.Lots.Claim(pose with { Position = pose.Offset(0f, 0f, -6f) }, new(metres.X + 9f, 20f));
            plot.Plain(Roadside.DarkSteel)
                .Box(centre, new(metres + new Vector2(0.7f), 0.5f))
                .Cylinder(new(0f, -12f, 0.9f), centre with { Z = 0.9f }, 0.5f, 8);
            plot.Glow(Roadside.LampWhite).Box(new(0f, Clearance - 0.45f, -0.2f), new(metres.X, 0.12f, 0.3f));
        }
    }

    /// <summary>The "Day" or "Night" root, with every poster showing the game's own picture.</summary>
    public static Node Posters(Track track, ContentData data, bool night) =>
        new Node(night ? "Night" : "Day").Holding(
            Sites(track)
                .Select(site =>
                {
                    var ((name, metres), patch) = (Shapes[site.Size], SignTexture.Poster(site.Size));
                    // Offset and scale narrow the shared sign texture to this poster's patch.
                    var material = new Material
                    {
                        Shading = Shading.Unlit,
                        MainTexture = data.Texture(nameof(Surface.Sign)),
                        TextureOffset = patch.UvTopLeft,
                        TextureScale = patch.UvBottomRight - patch.UvTopLeft,
                    };
                    return new MeshBuilder()
                        .Panel(Vector3.Zero, metres)
                        .ToNode($"Poster_{name}_{site.Slot}", material)
                        .Placed(site.Pose.Offset(0f, Clearance + metres.Y / 2f))
                        .Turned(site.Pose.Rotation);
                })
        );

    /// <summary>Spread round the open parts of the lap, each turned a little towards the road.</summary>
    private static IEnumerable<(int Slot, PosterSize Size, TrackPose Pose)> Sites(Track track)
    {
        var boards = Banners.Boards[track.Map.Name];
        // At least one open distance must remain, or the indexing below throws.
        var open = track
            .Line.Every(10f)
            .Where(at => at > 120f && track.SettingAt(at) is not (Setting.Tunnel or Setting.Canyon))
            .ToArray();
        return boards.Select(
            (banner, i) =>
            {
                // Whole-number arithmetic spreads the boards evenly: with 200 open distances and 8
                // boards they take indexes 0, 25, 50 and so on. Sides alternate, starting with -1.
                var (distance, side) = (open[open.Length * i / boards.Count], i % 2 * 2 - 1);
                var pose = track.Line.At(distance, side * (track.WallAt(distance, side) + 3.5f));
                // Slots count from 1 in the order of the banner list, and they become part of the
                // node names, so reordering that list renames posters.
                return (i + 1, banner.Size, new TrackPose(pose.Position, pose.Yaw + side * 20f));
            }
        );
    }
}
