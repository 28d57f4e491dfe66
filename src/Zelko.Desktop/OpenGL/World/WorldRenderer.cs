using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zelko.Desktop.OpenGL;

/// <summary>Draws what a camera sees: shadows, a floor's mirror image, solid things, the sky and blended things.</summary>
internal sealed class WorldRenderer
{
    private readonly Gpu gpu;
    private readonly Softener softener;
    private readonly NearestLights lights = new();
    private readonly VisibleSet visible = new();
    private readonly VisibleSet mirrored = new();
    private readonly SunShadows shadows;
    private readonly Sky sky;
    private readonly Surface scene;
    private readonly Surface multisampled;
    private readonly Surface mirror;
    private readonly Surface mirrorSpare;
    private readonly List<DrawItem> cutouts = [];
    private readonly List<DrawItem> uncut = [];

    public WorldRenderer(Gpu gpu, Softener softener)
    {
        (this.gpu, this.softener) = (gpu, softener);
        Pass = new ScenePass(gpu, lights);
        Rehearsal = new Rehearsal(gpu, Pass);
        shadows = new SunShadows(gpu, Pass);
        sky = new Sky(gpu);
        scene = new Surface(gpu.Gl, SurfaceKind.Scene);
        multisampled = new Surface(gpu.Gl, SurfaceKind.MultisampledScene);
        mirror = new Surface(gpu.Gl, SurfaceKind.Scene);
        mirrorSpare = new Surface(gpu.Gl, SurfaceKind.Picture);
    }

    public ScenePass Pass { get; }
    public Rehearsal Rehearsal { get; }

    /// <summary>Returns the picture, with how much each pixel glows in its alpha.</summary>
    public Surface Draw(RenderWorld world, Camera camera, int width, int height)
    {
        var view = camera.View;
        var air = Stage.Active.Atmosphere;
        var frame = Prepare(world, camera, view);
        sky.Refresh(air, world.Sun);
        scene.Sized(width, height);
        var offered = shadows.Draw(world, view, visible, air.ShadowDistance, ref frame);
        if (FindMirrorHeight() is { } floor && view.Position.Y > floor)
        {
            DrawMirrorImage(world, camera, view.MirroredAt(floor), frame, floor);
            offered |= SurfaceFeatures.Mirror;
        }
        else
        {
            mirrored.Clear();
            mirror.Dispose();
            mirrorSpare.Dispose();
        }

        var canvas =
            gpu.EdgesFor(world.Quality) == EdgeSmoothing.Multisampled ? multisampled.Sized(width, height) : scene;
        if (canvas == scene)
            multisampled.Dispose();
        Begin(canvas, frame, view, offered);
        Rehearsal.Run(world, offered);
        // Level ground comes after the near things that cover most of it, so that its hidden pixels fail the depth test
        // before they are lit, but before the far ones: they bring many triangles and few pixels, and a software
        // renderer's threads fill the ground while this one prepares them.
        DrawSolid(visible.Solid[visible.GroundCount..visible.NearCount]);
        Pass.Draw(visible.Solid[..visible.GroundCount]);
        DrawSolid(visible.Solid[visible.NearCount..]);
        sky.Draw(view, mirrored: false);
        Pass.Draw(visible.Blended);
        if (canvas != scene)
            canvas.CopyTo(scene);
        return scene;
    }

    /// <summary>Draws over what a surface already shows.</summary>
    public void DrawOver(RenderWorld world, Camera camera, Surface canvas)
    {
        var view = camera.View;
        Begin(canvas, Prepare(world, camera, view), view, SurfaceFeatures.None);
        Pass.Draw(visible.Solid);
        Pass.Draw(visible.Blended);
    }

    /// <summary>
    /// Under local lights, where lighting a leaf costs several times its depth, cut-out things leave their depth first,
    /// so that what lies behind their leaves is not lit, and are lit once everything solid is in place, only where they
    /// were kept. By day the second drawing of their triangles costs about what it saves.
    /// </summary>
    private void DrawSolid(ReadOnlySpan<DrawItem> items)
    {
        if (!lights.Any)
        {
            Pass.Draw(items);
            return;
        }

        foreach (ref readonly var item in items)
            (item.Material.Blending == Blending.Cutout ? cutouts : uncut).Add(item);
        if (cutouts.Count == 0)
        {
            uncut.Clear();
            Pass.Draw(items);
            return;
        }

        var gl = gpu.Gl;
        gl.ColorMask(false, false, false, false);
        Pass.Cutouts = CutoutStep.Depth;
        Pass.Draw(CollectionsMarshal.AsSpan(cutouts));
        gl.ColorMask(true, true, true, true);
        Pass.Cutouts = CutoutStep.Whole;
        Pass.Draw(CollectionsMarshal.AsSpan(uncut));
        Pass.Cutouts = CutoutStep.ColourOnDepth;
        Pass.Draw(CollectionsMarshal.AsSpan(cutouts));
        Pass.Cutouts = CutoutStep.Whole;
        gl.DepthFunc(DepthFunction.Lequal);

        // What they hold would otherwise keep a scene alive after it has gone.
        cutouts.Clear();
        uncut.Clear();
    }

    private FrameUniforms Prepare(RenderWorld world, Camera camera, in View view)
    {
        var frame = new FrameUniforms(Stage.Active.Atmosphere, world.Sun, view.Far);
        Pass.Quality = world.Quality;
        lights.Choose(world, view, ref frame);
        visible.Collect(world, camera, view);
        return frame;
    }

    private void Begin(Surface canvas, FrameUniforms frame, in View view, SurfaceFeatures offered, float? floor = null)
    {
        (frame.ToClip, frame.Eye, frame.Pixel) = (view.ToClip, view.Position, canvas.Texel.AsVector2());
        lights.SeenFrom(view.Position, ref frame);
        canvas.DrawInto();
        gpu.ClearDepth();
        Pass.Begin(frame, view, offered, floor);
    }

    private float? FindMirrorHeight()
    {
        foreach (var item in visible.Solid)
        {
            if (
                item.Material.Mirror > 0f
                && item.Renderer is MeshRenderer { Mesh: var mesh } floor
                && item.Indices(mesh) is { Count: > 0 } indices
            )
                return floor.Node.PointToWorld(HighestPoint(mesh, indices)).Y;
        }

        return null;
    }

    private static Vector3 HighestPoint(Mesh mesh, (int First, int Count) indices)
    {
        var highest = new Vector3(float.MinValue);
        foreach (var index in mesh.Indices.AsSpan(indices.First, indices.Count))
        {
            if (mesh.Vertices[index].Position.Y > highest.Y)
                highest = mesh.Vertices[index].Position;
        }

        return highest;
    }

    private void DrawMirrorImage(RenderWorld world, Camera camera, in View view, in FrameUniforms frame, float floor)
    {
        mirrored.Collect(world, camera, view);
        Begin(mirror.Sized(scene.Width / 2, scene.Height / 2), frame, view, SurfaceFeatures.None, floor);
        Pass.Draw(mirrored.Solid);
        sky.Draw(view, mirrored: true);
        Pass.Draw(mirrored.Blended);
        softener.Soften(mirror, mirrorSpare, new(0.5f, 1.1f));
        mirror.ReadAs(TextureSlot.MirrorImage);
    }
}
