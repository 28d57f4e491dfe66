using Silk.NET.OpenGL;
using Texture = Zelko.Engine.Rendering.Texture;

namespace Zelko.Desktop.OpenGL;

/// <summary>Draws one whole picture of the running engine into the window.</summary>
internal sealed class FrameRenderer
{
    /// <summary>How often the graphics card's memory is searched for what has been dropped; a new scene does it too.</summary>
    private const int FramesBetweenSweeps = 900;

    private readonly Gpu gpu;
    private readonly Softener softener;
    private readonly Surface window;
    private readonly Surface layered;
    private readonly Surface offscreen;
    private readonly WorldRenderer worldRenderer;
    private readonly Finisher finisher;
    private readonly InterfacePass widgets;
    private readonly WeakReference<Scene?> sweptFor = new(null);
    private readonly List<DrawBatch> lastBatches = [];
    private Surface? lastPicture;
    private (Camera Camera, Surface Scene, Quality Quality)? unfinished;
    private int framesSinceSweep;

    public FrameRenderer(Gpu gpu)
    {
        this.gpu = gpu;
        softener = new Softener(gpu);
        window = new Surface(gpu.Gl, SurfaceKind.Window);
        layered = new Surface(gpu.Gl, SurfaceKind.Scene);
        offscreen = new Surface(gpu.Gl, SurfaceKind.Picture);
        worldRenderer = new WorldRenderer(gpu, softener);
        finisher = new Finisher(gpu, softener);
        widgets = new InterfacePass(gpu);
    }

    public (int DrawCalls, int Triangles) Cost => (worldRenderer.Pass.DrawCalls, worldRenderer.Pass.Triangles);

    /// <param name="showLast">
    /// Shows the last picture; called once before this one draws into the window. What comes first goes to pictures of
    /// their own, so a software renderer can still be filling the last frame's window while this one's world is prepared.
    /// </param>
    public void Draw(int width, int height, Action showLast)
    {
        var world = Runtime.Service<RenderWorld>();
        var list = Canvases.Current.Draw();
        var sweeping = BeginSweep();
        (worldRenderer.Pass.DrawCalls, worldRenderer.Pass.Triangles) = (0, 0);

        // The window has no depth, so a frame with cameras over the interface is put together beside it.
        var canvas = HasCameraOverInterface(world) ? layered.Sized(width, height) : window;

        // Behind a loading screen the world is still drawn once it has changed, so that it is ready when uncovered:
        // its meshes and textures are uploaded and the driver's programs made. No one sees its pixels, so they are left
        // out, which spares a software renderer's threads a whole frame of filling that the loading would wait for.
        var main = Camera.Main;
        var drawsWorld = main is not null && (!list.HidesWorld || sweeping || worldRenderer.Rehearsal.IsBehind(world));
        var leavesFinish =
            drawsWorld
            && !list.HidesWorld
            && (width, height) == (window.Width, window.Height)
            && MayLeaveFinish(world, list, canvas);

        // A scene that another quality drew would be finished with this one's programs and pictures, beside those it
        // was drawn with: it is dropped instead, one frame among those a change of quality stalls anyway.
        if (unfinished?.Quality is { } drawnAt && drawnAt != world.Quality)
        {
            unfinished = null;
            lastBatches.Clear();
        }

        if (leavesFinish && unfinished is not null)
        {
            showLast();
            FinishUnfinished();
        }
        else if (unfinished is not null || (width, height) != (window.Width, window.Height))
            FinishLastPicture();
        window.Sized(width, height);

        foreach (var camera in world.Cameras)
        {
            if (camera.Target is not { } target)
                continue;
            DrawWorld(world, camera, offscreen.Sized(target.Width, target.Height), 1f);
            offscreen.CopyTo(gpu.SurfaceOf(target), flipped: true);
        }

        if (leavesFinish)
        {
            var scene = DrawScene(world, main!, canvas, world.RenderScale);
            FinishLastPicture();
            unfinished = (main!, scene, world.Quality);
            KeepInterface(list);
            if (sweeping)
                EndSweep();
            return;
        }

        Surface? leftToStretch = null;
        if (drawsWorld)
        {
            gpu.LeaveOutPixels(list.HidesWorld);
            var scene = DrawScene(world, main!, canvas, world.RenderScale);
            if (canvas == window)
                ShowLast(showLast);
            leftToStretch = finisher.Finish(world, main!, scene, canvas, MayLeaveStretch(world, list, canvas));
            gpu.LeaveOutPixels(false);
        }
        else
        {
            if (canvas == window)
                ShowLast(showLast);
            canvas.DrawInto();
            gpu.Clear(Color.Black);
        }

        if (leftToStretch is null)
            DrawInterface(world, list, canvas);
        else
            KeepForLater(leftToStretch, list);
        if (canvas != window)
        {
            ShowLast(showLast);
            canvas.CopyTo(window);
        }
        if (sweeping)
            EndSweep();
        if (world.WantsCapture)
            world.DeliverCapture(Read());
    }

    /// <summary>The picture that was drawn last and has not been shown yet.</summary>
    public Texture Read()
    {
        FinishLastPicture();
        var (width, height) = (window.Width, window.Height);
        var upsideDown = new byte[width * height * 4];
        var pixels = new byte[upsideDown.Length];
        window.DrawInto();
        gpu.Gl.ReadPixels<byte>(
            0,
            0,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            upsideDown.AsSpan()
        );
        for (var row = 0; row < height; row++)
            Array.Copy(upsideDown, (height - 1 - row) * width * 4, pixels, row * width * 4, width * 4);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return new Texture(width, height, pixels);
    }

    private void DrawWorld(RenderWorld world, Camera camera, Surface destination, float scale) =>
        finisher.Finish(world, camera, DrawScene(world, camera, destination, scale), destination);

    private Surface DrawScene(RenderWorld world, Camera camera, Surface destination, float scale) =>
        worldRenderer.Draw(world, camera, (int)(destination.Width * scale), (int)(destination.Height * scale));

    /// <summary>
    /// On a software renderer a scene is finished only at the start of the next frame, and the finished picture
    /// stretched into the window, with the interface over it, once that frame's world has been handed over. Showing a
    /// picture, and reading one that a pass still draws, makes the renderer's threads finish everything first, and the
    /// glow's passes each read the one before: finished straight away, the frame thread would wait there while the
    /// threads fill the world, and tick only once they were done. So the next frame's ticks run while the threads
    /// fill this world, and this scene's finish keeps them busy while the next world is prepared.
    /// Where the sun casts shadows the frame is bound by the threads' pixels anyway, and a world handed over behind the
    /// last finish waits longer in the renderer's memory, which sets the race's peak there: only the stretch is left.
    /// </summary>
    private bool MayLeaveFinish(RenderWorld world, DrawList list, Surface canvas) =>
        world.Quality.ShadowMapSize == 0 && MayLeaveStretch(world, list, canvas);

    /// <summary>
    /// On a software renderer, a scaled picture is stretched into the window, and the interface drawn over it, only
    /// once the next frame's world has been handed over: reading the finished picture makes the renderer's threads
    /// finish everything first, and the world behind that read keeps them busy while the next frame is ticked and
    /// prepared, which the stretch and interface alone could not.
    /// </summary>
    private bool MayLeaveStretch(RenderWorld world, DrawList list, Surface canvas)
    {
        if (!gpu.IsSoftware || canvas != window || world.WantsCapture)
            return false;
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.CameraAfter is not null)
                return false;
        }

        return true;
    }

    /// <summary>Called after the last picture was shown, which finished whatever that one had left.</summary>
    private void KeepForLater(Surface picture, DrawList list)
    {
        lastPicture = picture;
        KeepInterface(list);
    }

    private void KeepInterface(DrawList list)
    {
        widgets.Load(list);
        lastBatches.AddRange(list.Batches);
    }

    private void DrawKeptInterface()
    {
        foreach (var batch in lastBatches)
            widgets.Draw(batch, window);
        lastBatches.Clear();
    }

    private void ShowLast(Action showLast)
    {
        FinishLastPicture();
        showLast();
    }

    /// <summary>Finishes the scene that the last frame left, once the picture before it has been shown.</summary>
    private void FinishUnfinished()
    {
        if (unfinished is not { } left)
            return;
        unfinished = null;
        lastPicture = finisher.Finish(
            Runtime.Service<RenderWorld>(),
            left.Camera,
            left.Scene,
            window,
            mayLeaveStretch: true
        );
        if (lastPicture is null)
            DrawKeptInterface();
    }

    private void FinishLastPicture()
    {
        FinishUnfinished();
        if (lastPicture is null)
            return;
        softener.Stretch(lastPicture, window);
        // A software renderer takes its fast path for plain rectangles only in the tiles of a scene that hold nothing
        // else, so the stretch is handed over on its own before the interface goes over it.
        if (gpu.IsSoftware)
            gpu.HandOver();
        DrawKeptInterface();
        lastPicture = null;
    }

    private void DrawInterface(RenderWorld world, DrawList list, Surface canvas)
    {
        widgets.Load(list);
        foreach (ref readonly var batch in list.Batches)
        {
            widgets.Draw(batch, canvas);
            if (batch.CameraAfter is Camera { IsRunning: true, OverInterface: true } placed)
                worldRenderer.DrawOver(world, placed, canvas);
        }

        foreach (var camera in world.Cameras)
        {
            if (camera.OverInterface && !IsPlaced(camera, list))
                worldRenderer.DrawOver(world, camera, canvas);
        }
    }

    private static bool HasCameraOverInterface(RenderWorld world)
    {
        foreach (var camera in world.Cameras)
        {
            if (camera.OverInterface)
                return true;
        }

        return false;
    }

    private static bool IsPlaced(Camera camera, DrawList list)
    {
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.CameraAfter == camera)
                return true;
        }

        return false;
    }

    private bool BeginSweep()
    {
        var newScene = !sweptFor.TryGetTarget(out var scene) || scene != Stage.Active;
        if (!newScene && ++framesSinceSweep < FramesBetweenSweeps)
            return false;
        if (newScene)
            gpu.ForgetUse();
        sweptFor.SetTarget(Stage.Active);
        framesSinceSweep = 0;
        worldRenderer.Rehearsal.StartOver();
        return true;
    }

    private void EndSweep()
    {
        gpu.FreeUnused();
        gpu.ForgetUse();
    }
}
