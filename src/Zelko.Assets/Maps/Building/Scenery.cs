using Zelko.World.Tracks;

namespace Zelko.Assets.Maps;

/// <summary>Everything that stands round one track while it is being built, gathered into chunks by surface and place.</summary>
internal sealed partial class Scenery(Track track, float streetGlow)
{
    /// <summary>
    /// The side of a chunk, how far away it is still drawn, and whether it casts shadows. Surfaces with few triangles
    /// have large chunks, to save draws.
    /// </summary>
    private static readonly Dictionary<Surface, (float Size, float DrawDistance, bool Casts)> Chunking = new()
    {
        [Surface.Plain] = (200f, float.PositiveInfinity, true),
        [Surface.Detail] = (130f, 280f, true),
        [Surface.Asphalt] = (300f, 600f, false),
        [Surface.RoadPaint] = (300f, 320f, false),
        [Surface.Paving] = (400f, 500f, false),
        [Surface.Ground] = (300f, float.PositiveInfinity, false),
        [Surface.Water] = (4000f, float.PositiveInfinity, false),
        [Surface.Rock] = (300f, float.PositiveInfinity, true),
        [Surface.Facade] = (200f, float.PositiveInfinity, true),
        [Surface.Glass] = (300f, float.PositiveInfinity, true),
        [Surface.Sign] = (600f, 500f, false),
        [Surface.Arrows] = (4000f, float.PositiveInfinity, false),
        [Surface.Cutout] = (200f, 420f, true),
        [Surface.Glow] = (400f, float.PositiveInfinity, false),
        [Surface.Vault] = (4000f, 700f, false),
        [Surface.Haze] = (400f, 350f, false),
    };

    /// <summary>
    /// The side of the pieces into which a chunk is cut, so that a view close by is handed only the pieces it shows.
    /// </summary>
    private const float PieceMetres = 50f;

    private readonly OrderedDictionary<(Surface Surface, Vector2 Cell), MeshBuilder> chunks = [];
    private readonly List<Node> movers = [];

    public Track Track => track;
    public CentreLine Line => track.Line;
    public Dice Dice { get; } = new(track.Number * 101 + track.Map.Name.Length);
    public Lots Lots { get; } = new();
    public Lamplight Lamps { get; } = new(streetGlow);

    /// <summary>Gives the chunks of a baked tree their real materials; each is named after its surface.</summary>
    public static Node Dress(Node baked, Dictionary<Surface, Material> materials, bool night)
    {
        foreach (var renderer in baked.AllInTree<MeshRenderer>(includeInactive: true))
        {
            var surface = Enum.Parse<Surface>(renderer.Node.Name);
            renderer.Materials.Fill(materials[surface]);
            renderer.Node.Active = night || surface != Surface.Haze;
        }

        return baked;
    }

    /// <summary>The chunk that holds a place, set to model in white and in the world's own axes.</summary>
    public MeshBuilder Chunk(Surface surface, Vector3 place)
    {
        var key = (surface, Vector2.Round(place.XZ / Chunking[surface].Size, MidpointRounding.ToNegativeInfinity));
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = new();
        chunk.Transform = Matrix4x4.Identity;
        return chunk.Paint(Color.White);
    }

    public Plot At(TrackPose pose, float scale = 1f) =>
        new(
            this,
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateRotationY(pose.Yaw * Scalar.DegreesToRadians)
                * Matrix4x4.CreateTranslation(pose.Position)
        );

    /// <summary>A plot that faces any way.</summary>
    public Plot Anyhow(Vector3 position, float scale = 1f) => At(new(position, Dice.Range(0f, 360f)), scale);

    /// <summary>A pose some way behind the wall, with its back (-Z) to the road.</summary>
    public TrackPose Beside(float distance, int side, float behindWall)
    {
        var pose = Line.At(distance, side * (track.WallAt(distance, side) + behindWall));
        return new(pose.Position, pose.Yaw + side * 90f);
    }

    /// <summary>Keeps a part out of the chunks, under a node of its own that can be turned.</summary>
    public void AddMover(string name, TrackPose pivot, Surface surface, MeshBuilder mesh) =>
        movers.Add(
            new Node(name, mesh.ToNode($"{surface}", new Material())).Placed(pivot.Position).Turned(pivot.Rotation)
        );

    public Node Finish()
    {
        var root = new Node("Scenery").Holding(movers);
        var blank = new Material();
        foreach (var ((surface, _), chunk) in chunks.Where(chunk => chunk.Value.TriangleCount > 0))
        {
            if (surface is not (Surface.Glow or Surface.Vault or Surface.Haze or Surface.Arrows))
                Lamps.Bake(chunk.Vertices);
            var (_, drawDistance, casts) = Chunking[surface];
            var mesh = MeshPieces.Cut(chunk.Build(), PieceMetres);
            root.AddChild(
                new Node($"{surface}").With(
                    new MeshRenderer(mesh, [.. Enumerable.Repeat(blank, mesh.Sections.Length)])
                    {
                        DrawDistance = drawDistance,
                        CastsShadows = casts,
                    }
                )
            );
        }

        return root;
    }
}
