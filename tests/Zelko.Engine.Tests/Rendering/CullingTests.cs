/*
 * Checks which things a camera's VisibleSet takes from the render world and in what order, along
 * with detail levels, shadow casters, static batching and the cutting of meshes into pieces. The
 * constructor spawns a camera, and xUnit makes a new instance per case, so each case starts with
 * its own. Many tests then spawn named triangles through Thing and compare the names Drawn
 * returns, solid before blended. Tests that need counts, sections or casters fill a VisibleSet
 * themselves, while batching and cutting work on nodes and meshes that are never spawned.
 */
namespace Zelko.Engine.Tests.Rendering;

public sealed class CullingTests : EngineTest
{
    private static readonly Material Stone = new();
    private static readonly Material Glass = new() { Blending = Blending.Alpha };
    private static readonly Texture Blank = Texture.Paint(1, 1, _ => Color.White);

    /// <summary>
    /// The edges from the first corner are (1, 2, 0) and (2, 0, 0), whose cross product is (0, 0,
    /// -4), so the winding agrees with the Back normal. The batching test relies on that agreement.
    /// The one mesh is shared by every Thing, so a test must not edit its corners.
    /// </summary>
    private static readonly Mesh Triangle = new(
        [
            new(new(-1f, -1f, 0f), Vector3.Back, default),
            new(new(0f, 1f, 0f), Vector3.Back, default),
            new(new(1f, -1f, 0f), Vector3.Back, default),
        ],
        [0, 1, 2]
    );

    private readonly Camera camera = new() { FarClip = 500f };

    public CullingTests() => Stage.Spawn(new Node("Camera").With(camera));

    /// <summary>
    /// The triangle spans x - 1 to x + 1, so at z 10 the cases 11 and 12 cover 10 to 12 and 11 to
    /// 13 and bracket the side of the view. At z 450 a scale of 20 makes it 40 units wide instead
    /// of 2, which is enough to be kept. At z 510 the same size is lost to the far clip of 500.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 1f, true)]
    [InlineData(11f, 10f, 1f, true)] // Only a corner shows.
    [InlineData(12f, 10f, 1f, false)]
    [InlineData(0f, -10f, 1f, false)]
    [InlineData(0f, 450f, 1f, false)] // Too small.
    [InlineData(0f, 450f, 20f, true)]
    [InlineData(0f, 510f, 20f, false)]
    public void OnlyWhatShowsIsDrawn(float x, float z, float scale, bool drawn)
    {
        Stage.Spawn(Thing("Thing", Stone).Placed(x, 0f, z).Scaled(scale));
        Assert.Equal(drawn, Drawn().Contains("Thing"));
    }

    [Fact]
    public void SolidThingsGoFrontToBackThenBlendedOnesByQueueAndBackToFront()
    {
        // The label is the furthest of the blended things, so by distance alone it would come
        // first. Its higher queue has to outweigh distance and put it last.
        var label = new Material { Blending = Blending.Alpha, Queue = 3001 };
        foreach (
            var (name, material, z) in new[]
            {
                ("label", label, 90f),
                ("near glass", Glass, 5f),
                ("far", Stone, 80f),
                ("far glass", Glass, 50f),
                ("near", Stone, 4f),
                ("gone", Stone, 9f),
            }
        )
            Stage.Spawn(Thing(name, material).Placed(0f, 0f, z));
        Stage.FindNode("gone")?.Active = false;
        Assert.Equal(["near", "far", "far glass", "near glass", "label"], Drawn());
    }

    [Fact]
    public void SolidThingsAtAboutTheSameDistanceAreDrawnKindByKind()
    {
        // Each thing gets its own copy of a material, so grouping cannot rest on materials being
        // the same instance. It has to come from what the materials have in common.
        Material[] kinds = [new() { Shading = Shading.Unlit }, new() { ClearCoat = 1f }, new() { MainTexture = Blank }];
        for (var i = 0; i < 9; i++)
            Stage.Spawn(Thing($"{i % 3}", kinds[i % 3].Copy()).Placed(i - 4f, 0f, 30f));

        var drawn = Drawn();
        Assert.Equal(9, drawn.Length);
        // Nine names of three kinds change at least twice along the list. Exactly two changes
        // therefore means three unbroken runs, whichever kind comes first.
        Assert.Equal(2, drawn.Zip(drawn.Skip(1)).Count(pair => pair.First != pair.Second));
    }

    [Fact]
    public void LevelGroundComesFirstFromTheTopDownAndWideLowGroupsOfThingsLast()
    {
        foreach (var (name, height, y) in new[] { ("low road", 0f, -3f), ("kerbs", 2f, -1f), ("road", 0f, -2f) })
        {
            // A quarter turn about x lays the flat triangle down with its Back normal pointing up,
            // which makes it level ground. The kerbs stay upright and are 4 units high, since the
            // triangle is 2 high and is scaled by 2.
            var ground = Thing(name, Stone).Placed(0f, y, 30f).Turned(height == 0f ? 90f : 0f, 0f, 0f);
            ground.LocalScale = new(60f, MathF.Max(height, 1f), 1f);
            Stage.Spawn(ground);
        }
        Stage.Spawn(Thing("near", Stone).Placed(0f, 0f, 4f));

        // Drawn returns names alone, so a second set is collected here to read how many of the
        // leading solid items count as ground.
        var visible = new VisibleSet();
        visible.Collect(Runtime.Service<RenderWorld>(), camera, camera.View);

        Assert.Equal(["road", "low road", "near", "kerbs"], Drawn());
        Assert.Equal(2, visible.GroundCount);
    }

    [Fact]
    public void DetailFallsWithDistanceAndQualityAndSharedPartsStay()
    {
        // The shared part is glass, so it lands in the blended list and follows the solid part in
        // the names whichever level is chosen.
        var (fine, coarse, shared) = (Thing("fine", Stone), Thing("coarse", Stone), Thing("shared", Glass));
        var group = new LodGroup(
            new LodLevel(0.3f, fine.Get<Renderer>(), shared.Get<Renderer>()),
            new LodLevel(0.15f, coarse.Get<Renderer>(), shared.Get<Renderer>())
        );
        var car = Stage.Spawn(new Node("Car", fine, coarse, shared).With(group).Placed(0f, 0f, 12f));
        Assert.Equal(["fine", "shared"], Drawn());

        // The car has not moved, so quality alone brings the choice down from the 0.3 level to the
        // 0.15 one. At z 100 it falls below the last level and even the shared part goes.
        Graphics.QualityLevel = 6;
        Assert.Equal(["coarse", "shared"], Drawn());

        car.Position = new(0f, 0f, 100f);
        Assert.Empty(Drawn());
    }

    [Fact]
    public void AGroupShowsNothingOfItsTreeUntilItIsGivenLevels()
    {
        var (fine, coarse) = (Thing("fine", Stone), Thing("coarse", Stone));
        var group = new LodGroup();
        Stage.Spawn(new Node("Wheel", fine, coarse).With(group).Placed(0f, 0f, 12f));
        Assert.Empty(Drawn());

        group.Levels.AddRange(new LodLevel(0.3f, fine.Get<Renderer>()), new LodLevel(0.15f, coarse.Get<Renderer>()));
        Assert.Equal(["fine"], Drawn());
        // A disabled group no longer chooses between its parts, so both levels are drawn at once.
        group.Enabled = false;
        Assert.Equal(["fine", "coarse"], Drawn());
    }

    [Fact]
    public void EffectsOverTheInterfaceAndTheWorldDoNotSeeEachOther()
    {
        Stage.Spawn(Thing("world", Stone).Placed(0f, 0f, 5f));
        var overlay = new Camera { OverInterface = true, Order = 9 };
        // The confetti stands where the world's thing does, so position cannot explain the two
        // different lists. What sets it apart is sharing the tree of the camera that draws over
        // the interface.
        Stage.Spawn(new Node("Win", new Node("Camera").With(overlay), Thing("confetti", Stone).Placed(0f, 0f, 5f)));
        Assert.Same(camera, Camera.Main);
        Assert.Equal(["world"], Drawn());
        Assert.Equal(["confetti"], Drawn(overlay));
    }

    [Fact]
    public void ASensorReportsEachChangeOnceWithoutADisplay()
    {
        List<string> heard = [];
        var sensor = Stage.Spawn(Thing("Prop", Stone).Placed(0f, 0f, 20f)).Add(new VisibilitySensor());
        sensor.BecameVisible += () => heard.Add("seen");
        sensor.BecameInvisible += () => heard.Add("lost");
        // The prop at z 20 is ahead at yaw 0 and behind at 180. Three ticks pass at each heading,
        // yet one event is expected per change.
        foreach (var yaw in new[] { 0f, 180f, 0f })
        {
            camera.Node.Euler = new(0f, yaw, 0f);
            Tick(3);
        }

        // No tick follows, so the last "lost" has to be raised while the node is being switched
        // off.
        sensor.Node.Active = false;
        Assert.Equal(["seen", "lost", "seen", "lost"], heard);
    }

    [Fact]
    public void BatchingMergesByMaterialAndCellAndKeepsMirroredFacesOutward()
    {
        var mirrored = Thing("mirrored", Stone).Placed(5f, 0f, 0f);
        mirrored.LocalScale = new(-1f, 1f, 1f);
        var scenery = new Node(
            "Scenery",
            Thing("a", Stone),
            mirrored,
            Thing("pane", Glass),
            Thing("far", Stone).Placed(300f, 0f, 0f),
            Thing("off", Stone).Inactive()
        );

        var chunks = StaticBatcher.Merge(scenery);

        // The first chunk joins x -1 to 1 with x 4 to 6, giving 6 indices and a centre of 2.5. The
        // pane is apart by material and the far triangle by cell, and the inactive one adds
        // nothing.
        Assert.Equal(
            [(Stone, 6, 2.5f), (Glass, 3, 0f), (Stone, 3, 300f)],
            chunks.Select(chunk => (chunk.Material, chunk.Mesh.Indices.Length, chunk.Mesh.Bounds.Centre.X))
        );
        var mesh = chunks[0].Mesh;
        // Mirroring x turns the edges into (-1, 2, 0) and (-2, 0, 0), whose cross product points
        // to +z while the normal still points to -z. The merge must reverse the winding of such a
        // face for this to hold.
        Assert.All(mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3), face =>
            Assert.Equal(
                face[0].Normal,
                Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Normalized
            )
        );
    }

    [Theory]
    [InlineData(1f, true)] // The sun behind the camera throws the shadow ahead, into view.
    [InlineData(-1f, false)] // The sun ahead throws it further back.
    public void AThingBehindTheCameraCastsOnlyWhereItsShadowCanBeSeen(float shining, bool casts)
    {
        Stage.Spawn(Thing("Tower", Stone).Placed(0f, 0f, -20f).Scaled(5f));
        // The box is 2000 units on a side and holds the whole scene, so the light's own volume
        // rejects nothing and the camera's view decides.
        var wholeWorld = new Frustum(Matrix4x4.CreateOrthographicLeftHanded(2000f, 2000f, -1000f, 1000f));
        var casters = new VisibleSet();

        // The offset carries the tower's shadow from z -20 to 80, ahead of the camera, or to -120,
        // further behind it.
        casters.CollectCasters(
            Runtime.Service<RenderWorld>(),
            wholeWorld,
            camera.View,
            new Vector3(0f, -1f, shining) * 100f,
            coarse: false
        );

        Assert.Equal(casts, casters.Solid.Length == 1);
    }

    /// <summary>
    /// With ShadowLevel 1, a coarse map uses the coarser of the drawn level and level 1. At z 8
    /// level 0 is drawn and 1 casts; at z 25 level 2 is drawn and also casts. At z 100 nothing is
    /// drawn, so nothing casts.
    /// </summary>
    [Theory]
    [InlineData(8f, true, new[] { "fine", "shared" }, new[] { "middle", "shared" })]
    [InlineData(8f, false, new[] { "fine", "shared" }, new[] { "fine", "shared" })]
    [InlineData(25f, true, new[] { "coarse", "shared" }, new[] { "coarse", "shared" })]
    [InlineData(100f, true, new string[0], new string[0])]
    public void ACoarseMapTakesItsShadowsFromTheGroupsShadowLevel(
        float z,
        bool coarse,
        string[] drawn,
        string[] casting
    )
    {
        var parts = new[] { "fine", "middle", "coarse", "shared" }.Select(name => Thing(name, Stone)).ToArray();
        var (fine, middle, far, shared) = (parts[0], parts[1], parts[2], parts[3]);
        var group = new LodGroup(
            new LodLevel(0.5f, fine.Get<Renderer>(), shared.Get<Renderer>()),
            new LodLevel(0.3f, middle.Get<Renderer>(), shared.Get<Renderer>()),
            new LodLevel(0.15f, far.Get<Renderer>(), shared.Get<Renderer>())
        )
        {
            ShadowLevel = 1,
        };
        Stage.Spawn(new Node("Car", parts).With(group).Placed(0f, 0f, z));
        Assert.Equal(drawn, Drawn());

        var casters = new VisibleSet();
        var wholeWorld = new Frustum(Matrix4x4.CreateOrthographicLeftHanded(2000f, 2000f, -1000f, 1000f));
        casters.CollectCasters(Runtime.Service<RenderWorld>(), wholeWorld, camera.View, Vector3.Down, coarse);
        Assert.Equal(casting, casters.Solid.ToArray().Select(item => item.Renderer.Node.Name));
    }

    [Fact]
    public void PiecesOfOneMaterialAreDrawnInRunsOfThoseThatShowBridgingOnlySmallHiddenOnes()
    {
        // Behind the camera, ahead, a small piece out to the left, ahead, a large piece out to the left, ahead.
        var pieces = new (float X, float Z, int Triangles)[]
        {
            (0f, -40f, 50),
            (0f, 20f, 1),
            (-200f, 30f, 2),
            (0f, 40f, 1),
            (-200f, 50f, 200),
            (0f, 60f, 1),
        };
        var (vertices, indices, sections) = (new List<Vertex>(), new List<int>(), new List<int>());
        foreach (var (x, z, triangles) in pieces)
        {
            for (var i = 0; i < triangles; i++)
            {
                foreach (var corner in Triangle.Vertices)
                    vertices.Add(corner with { Position = corner.Position + new Vector3(x, 0f, z) });
                indices.AddRange([vertices.Count - 3, vertices.Count - 2, vertices.Count - 1]);
            }
            // Sections are measured in indices, three to a triangle, so the lengths here are 150,
            // 3, 6, 3, 600 and 3.
            sections.Add(3 * triangles);
        }
        var mesh = new Mesh([.. vertices], [.. indices], [.. sections]);
        Stage.Spawn(new Node("Street").With(new MeshRenderer(mesh, [.. Enumerable.Repeat(Stone, pieces.Length)])));

        var visible = new VisibleSet();
        visible.Collect(Runtime.Service<RenderWorld>(), camera, camera.View);

        // The first run starts at section 1 and spans three, because the hidden section 2 costs
        // just two triangles to draw. The 200 triangles of section 4 are too many to bridge, so
        // section 5 stands alone.
        Assert.Equal([(1, 3), (5, 1)], visible.Solid.ToArray().Select(item => (item.Section, item.Sections)));
        // The run starts after the 50 triangles of section 0 and holds 1 + 2 + 1 triangles, the
        // bridged ones included.
        Assert.Equal((3 * 50, 3 * 4), visible.Solid[0].Indices(mesh));
    }

    [Fact]
    public void CuttingIntoPiecesKeepsEveryTriangleAndPutsNeighboursNextToEachOther()
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var x = 0; x < 4; x++)
        for (var z = 0; z < 4; z++)
        {
            foreach (var corner in Triangle.Vertices)
                vertices.Add(
                    corner with
                    {
                        Position = corner.Position + new Vector3(10f + 50f * x, 0f, 10f + 50f * z),
                    }
                );
            indices.AddRange([vertices.Count - 3, vertices.Count - 2, vertices.Count - 1]);
        }
        var whole = new Mesh([.. vertices], [.. indices]);

        var cut = MeshPieces.Cut(whole, 40f);

        // Triangles stand 50 apart and are cut at a size of 40, so no two share a piece: 16
        // sections of 3 indices.
        Assert.Equal(Enumerable.Repeat(3, 16), cut.Sections);
        Assert.Equal(Faces(whole).Order(), Faces(cut).Order());
        // Centres lie at 10, 60, 110 and 160, so dividing by 50 and truncating gives back the grid
        // places 0 to 3.
        var cells = cut
            .SectionBounds.Select(box => (X: (int)(box.Centre.X / 50f), Z: (int)(box.Centre.Z / 50f)))
            .ToArray();
        Assert.Equal(16, cells.Distinct().Count());
        // Consecutive pieces must be one step apart along one axis. Plain row order would fail, as
        // going from (0, 3) to (1, 0) is 4 steps.
        Assert.All(cells.Zip(cells.Skip(1)), pair =>
            Assert.Equal(1, Math.Abs(pair.First.X - pair.Second.X) + Math.Abs(pair.First.Z - pair.Second.Z))
        );

        // Faces become text because arrays would compare by reference. Sorting the texts ignores
        // the order of the faces but still catches a changed corner order within one.
        static IEnumerable<string> Faces(Mesh mesh) =>
            mesh.Indices.Chunk(3).Select(face => string.Join(" ", face.Select(index => mesh.Vertices[index].Position)));
    }

    private static Node Thing(string name, Material material) =>
        new Node(name).With(new MeshRenderer(Triangle, material));

    private string[] Drawn(Camera? through = null)
    {
        var visible = new VisibleSet();
        through ??= camera;
        visible.Collect(Runtime.Service<RenderWorld>(), through, through.View);
        return [.. visible.Solid.ToArray().Concat(visible.Blended.ToArray()).Select(item => item.Renderer.Node.Name)];
    }
}
