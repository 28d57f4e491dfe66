using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zelko.Desktop.OpenGL;

/// <summary>Draws sorted items into the current surface, as few draw calls as instancing allows.</summary>
internal sealed class ScenePass(Gpu gpu, NearestLights lights)
{
    private const int RowsPerPose = 3;
    private const int IndicesPerFlush = 30_000;

    /// <summary>The fewest indices handed over early, when the renderer's threads have nothing left to fill.</summary>
    private const int IndicesPerEarlyFlush = 3_000;

    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly SurfaceShaders shaders = new(gpu);
    private readonly uint frameBuffer = gpu.Gl.GenBuffer();
    private readonly GpuGeometry quads = GpuGeometry.ForWorld(gpu.Gl);
    private readonly List<Vertex> quadCorners = [];
    private readonly List<int> quadIndices = [];
    private readonly Vector4[] poses = new Vector4[RowsPerPose * SurfaceShaders.MaxInstances];
    private View view;
    private SurfaceFeatures offered;
    private float? mirrorHeight;
    private Color brightness;
    private int unflushedIndices;

    public Quality Quality { get; set; } = Quality.High;
    public CutoutStep Cutouts { get; set; }
    public int DrawCalls { get; set; }
    public int Triangles { get; set; }

    /// <param name="aboveMirror">Set while drawing what a floor at this height mirrors.</param>
    public void Begin(in FrameUniforms frame, in View seenFrom, SurfaceFeatures features, float? aboveMirror = null)
    {
        (view, offered, mirrorHeight, brightness) = (seenFrom, features, aboveMirror, frame.Brightness);
        shaders.Light = SteadyLight.Of(frame);
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBuffer);
        gpu.Gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<FrameUniforms>(in frame),
            BufferUsageARB.StreamDraw
        );
        gpu.Gl.Enable(EnableCap.DepthTest);
        if (gpu.IsSoftware)
            gpu.HandOver();
        unflushedIndices = 0;
    }

    public void Draw(ReadOnlySpan<DrawItem> items)
    {
        while (items.Length > 0)
        {
            var taken = 1;
            if (!IsUnderMirror(items[0].Renderer))
            {
                if (items[0].Renderer is QuadRenderer source)
                    DrawQuads(source);
                else
                    taken = DrawInstances(items);
            }

            items = items[taken..];
        }
    }

    /// <summary>Draws a triangle without area, which makes the driver finish the material's program now instead of mid-race.</summary>
    /// <param name="inSteps">Also the programs of <see cref="CutoutStep"/>, which are used where local lights shine.</param>
    /// <param name="level">For a mesh that faces straight up, whose lit materials have programs of their own.</param>
    /// <param name="reaching">The lights that reach it, a bit for each: what sets the program is how many there are.</param>
    public void Rehearse(Material material, int reaching, bool inSteps, bool level = false)
    {
        quads.Fill<Vertex>([default], [0, 0, 0]);
        var steps = inSteps && material.Blending == Blending.Cutout ? 3 : 1;
        for (var step = 0; step < steps; step++)
        {
            Cutouts = (CutoutStep)step;
            UseMaterial(material, reaching, twoSided: false, flipped: false, level);
            quads.Draw(0, 3);
        }

        gpu.Gl.DepthFunc(DepthFunction.Lequal);
        Cutouts = CutoutStep.Whole;
    }

    /// <inheritdoc cref="SurfaceShaders.Light"/>
    public SteadyLight Light => shaders.Light;

    /// <inheritdoc cref="SurfaceShaders.ForgetLocalLights"/>
    public void ForgetLocalLights() => shaders.ForgetLocalLights();

    private static bool IsFlipped(in Matrix4x4 pose) =>
        Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), pose.Z.AsVector3()) < 0f;

    /// <summary>Whether a normal that points straight up still does so in the world.</summary>
    private static bool KeepsUp(in Matrix4x4 pose) =>
        pose.M22 > 0f && MathF.Abs(pose.M12) <= 1e-5f * pose.M22 && MathF.Abs(pose.M32) <= 1e-5f * pose.M22;

    /// <summary>Whether this pass shades with local lights at all.</summary>
    private bool IsLitHere => offered != SurfaceFeatures.DepthOnly && Cutouts != CutoutStep.Depth;

    private bool IsUnderMirror(Renderer renderer) => mirrorHeight is { } floor && renderer.Bounds.Max.Y < floor + 0.05f;

    private int DrawInstances(ReadOnlySpan<DrawItem> items)
    {
        var (renderer, material, _, _, _) = items[0];
        var mesh = ((MeshRenderer)renderer).Mesh;
        var flipped = IsFlipped(renderer.Node.DrawMatrix);
        var level = mesh.FacesUp && KeepsUp(renderer.Node.DrawMatrix);
        var (count, reaching) = (0, 0);
        for (; count < Math.Min(items.Length, SurfaceShaders.MaxInstances) && items[0].Matches(items[count]); count++)
        {
            var instance = items[count].Renderer;
            ref readonly var pose = ref instance.Node.DrawMatrix;
            if (IsFlipped(pose) != flipped || (level && !KeepsUp(pose)) || IsUnderMirror(instance))
                break;
            SetPose(count, pose);
            reaching |= lights.Reaching(instance.Bounds);
        }

        if (count == 1 && items[0].Sections > 1 && reaching != 0 && IsLitHere)
        {
            DrawLitStretches(items[0], mesh, flipped, level);
            return 1;
        }

        var (first, indexCount) = items[0].Indices(mesh);
        DrawRange(material, reaching, flipped, level, gpu.Geometry(mesh), first, indexCount, count);
        return count;
    }

    /// <summary>
    /// A run of pieces may be far longer than the lights' reach, so each stretch of it is shaded with only the lights
    /// that reach its pieces. Pieces outside the view join the stretch they lie in.
    /// </summary>
    private void DrawLitStretches(in DrawItem item, Mesh mesh, bool flipped, bool level)
    {
        ref readonly var pose = ref item.Renderer.Node.DrawMatrix;
        var placed = !pose.IsIdentity;
        var (boxes, lengths) = (mesh.SectionBounds, mesh.Sections);
        var geometry = gpu.Geometry(mesh);
        var (first, length, reaching) = (mesh.SectionStart(item.Section), 0, 0);
        for (var section = item.Section; section < item.Section + item.Sections; section++)
        {
            if (lengths[section] == 0)
                continue;
            var box = placed ? boxes[section].Transformed(pose) : boxes[section];
            if (length > 0 && !view.Frustum.Touches(box))
            {
                length += lengths[section];
                continue;
            }

            var lit = lights.Reaching(box);
            if (length > 0 && !NearestLights.Joins(reaching, lit))
            {
                DrawRange(item.Material, reaching, flipped, level, geometry, first, length);
                (first, length, reaching) = (first + length, 0, 0);
            }

            reaching |= lit;
            length += lengths[section];
        }

        if (length > 0)
            DrawRange(item.Material, reaching, flipped, level, geometry, first, length);
    }

    /// <summary>Draws a range of a mesh's indices once for each of the first poses set.</summary>
    private void DrawRange(
        Material material,
        int reaching,
        bool flipped,
        bool level,
        GpuGeometry geometry,
        int first,
        int length,
        int instances = 1
    )
    {
        UseMaterial(material, reaching, material.TwoSided, flipped, level)
            .Set("poses", poses.AsSpan(0, RowsPerPose * instances));
        Submit(geometry, first, length, instances);
    }

    private void DrawQuads(QuadRenderer source)
    {
        quadCorners.Clear();
        source.WriteQuads(quadCorners, view);
        var indexCount = quadCorners.Count / 4 * QuadCorners.Length;
        if (indexCount == 0)
            return;
        for (var i = quadIndices.Count; i < indexCount; i++)
            quadIndices.Add(i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length]);

        SetPose(0, Matrix4x4.Identity);
        var reaching = lights.Reaching(source.Bounds);
        UseMaterial(source.Material, reaching, twoSided: true, flipped: false)
            .Set("poses", poses.AsSpan(0, RowsPerPose));
        quads.Fill<Vertex>(
            CollectionsMarshal.AsSpan(quadCorners),
            CollectionsMarshal.AsSpan(quadIndices)[..indexCount]
        );
        Submit(quads, 0, indexCount, 1);
    }

    private void Submit(GpuGeometry geometry, int firstIndex, int indexCount, int instances)
    {
        geometry.Draw(firstIndex, indexCount, instances);
        DrawCalls++;
        Triangles += indexCount / 3 * instances;

        // A software renderer fills pixels on its other threads while this one prepares triangles, but only once told
        // to. Handing over in large pieces keeps the cost of each small; once the threads have filled everything, a
        // smaller piece keeps them from waiting until a large one is ready.
        unflushedIndices += indexCount * instances;
        if (
            gpu.IsSoftware
            && (unflushedIndices > IndicesPerFlush || unflushedIndices > IndicesPerEarlyFlush && gpu.HasFilledAll())
        )
        {
            gpu.HandOver();
            unflushedIndices = 0;
        }
    }

    private void SetPose(int instance, in Matrix4x4 pose)
    {
        var columns = Matrix4x4.Transpose(pose);
        var first = RowsPerPose * instance;
        (poses[first], poses[first + 1], poses[first + 2]) = (columns.X, columns.Y, columns.Z);
    }

    private ShaderProgram UseMaterial(Material material, int reaching, bool twoSided, bool flipped, bool level = false)
    {
        var localLights = NearestLights.Needed(reaching);
        var depthOnly = offered == SurfaceFeatures.DepthOnly;
        var features = Cutouts switch
        {
            CutoutStep.Depth => SurfaceShaders.FeaturesOf(material, SurfaceFeatures.DepthOnly)
                | SurfaceFeatures.DrawnTwice,
            CutoutStep.ColourOnDepth => SurfaceShaders.FeaturesOf(material, offered | localLights)
                & ~SurfaceFeatures.Cutout
                | SurfaceFeatures.DrawnTwice,
            _ => SurfaceShaders.FeaturesOf(material, depthOnly ? offered : offered | localLights),
        };
        if (level)
            features = SurfaceShaders.Levelled(features);
        if ((features & SurfaceFeatures.Textured) != 0 && material.MainTexture is { } main)
            gpu.Bind(TextureSlot.MainTexture, main, Quality.SmoothTextures);
        if ((features & SurfaceFeatures.EmissionMapped) != 0 && material.EmissionMap is { } map)
            gpu.Bind(TextureSlot.EmissionMap, map, Quality.SmoothTextures);

        var gl = gpu.Gl;
        var lifted = material.IsBlended || material.IsDecal;
        gpu.Switch(EnableCap.CullFace, !twoSided);
        gl.FrontFace(flipped == mirrorHeight.HasValue ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gpu.Switch(EnableCap.PolygonOffsetFill, lifted || depthOnly);
        gl.PolygonOffset(depthOnly ? 2.2f : -1f, depthOnly ? 2f : -2f);
        gl.DepthMask(!material.IsBlended && Cutouts != CutoutStep.ColourOnDepth);

        // The test is chosen with the program, as the driver builds other code for another one, so that rehearsing a
        // step tries it as it is drawn. Passes that do not come through here expect the usual test, so whoever draws
        // the lit step resets it after.
        gl.DepthFunc(Cutouts == CutoutStep.ColourOnDepth ? DepthFunction.Equal : DepthFunction.Lequal);
        gpu.Switch(EnableCap.Blend, material.IsBlended);
        if (material.Blending == Blending.Additive)
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        else
            gl.BlendFuncSeparate(
                BlendingFactor.One,
                BlendingFactor.OneMinusSrcAlpha,
                BlendingFactor.Zero,
                BlendingFactor.OneMinusSrcAlpha
            );

        var numbers = MaterialNumbers.Of(material, features);
        var program = shaders
            .Get(features, Quality, NearestLights.FewCount(reaching), numbers.WrittenInto(features))
            .Use();
        if ((features & SurfaceFeatures.FewLights) != 0)
            program.Set("picked", lights.Picked(reaching));
        return program.Set(
            "material",
            (material.Shading == Shading.Ambient ? material.Color * brightness : material.Color).ToVector(),
            new(numbers.Emission, MathF.Sqrt(MathF.Max(material.Intensity, 0f))),
            new(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
            numbers.Finish,
            new(numbers.Baked, numbers.BackFace)
        );
    }
}
