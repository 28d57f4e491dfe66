using SDL;
using Silk.NET.OpenGL;
using Zelko.Desktop.OpenGL;
using static SDL.SDL3;
using Texture = Zelko.Engine.Rendering.Texture;

namespace Zelko.Desktop.Windowing;

/// <summary>The game's window. A frame is <see cref="PumpEvents"/>, the engine's ticks, <see cref="Draw"/> and <see cref="Present"/>.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private const string Title = "ZELKO";
    private const SDL_InitFlags Subsystems = SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_GAMEPAD;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Gpu gpu;
    private readonly FrameRenderer renderer;
    private readonly Action showLast;
    private bool awaitsSwap;

    /// <exception cref="NoDisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(int width = DefaultWidth, int height = DefaultHeight, bool waitForDisplay = true)
    {
        // Without a display SDL would fall back on drivers that show nothing.
        if (!SDL_InitSubSystem(Subsystems) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoDisplayException($"{Title} needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        // The window holds colour only, so that a software renderer can stretch the finished picture into it as a plain
        // copy; what needs depth there is drawn elsewhere first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow(
            Title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new NoDisplayException(
                $"{Title} needs OpenGL 3.3, which this display does not offer ({SDL_GetError()})."
            );

        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        SDL_SetWindowMinimumSize(window, DefaultWidth / 2, DefaultHeight / 2);
        SDL_StartTextInput(window);
        SetIcon(WindowIcon.Paint());
        gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        renderer = new FrameRenderer(gpu);
        showLast = ShowLast;
    }

    /// <summary>The name of the graphics card or software renderer.</summary>
    public string GraphicsName => gpu.Name;
    public bool DrawsInSoftware => gpu.IsSoftware;

    public float Dpi => 96f * SDL_GetWindowDisplayScale(window);

    public string ClipboardText
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool FullScreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(window, value);
    }

    /// <summary>In pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>What the world of the last picture took, shadows and mirror included.</summary>
    public (int DrawCalls, int Triangles) Cost => renderer.Cost;

    /// <summary>Tells the running engine of this window and its size.</summary>
    public void Introduce()
    {
        var (width, height) = Size;
        Display.Size = new(width, height);
        Runtime.Service<RenderWorld>().HasDisplay = true;
    }

    public void Draw()
    {
        Introduce();
        renderer.Draw((int)Display.Width, (int)Display.Height, showLast);
    }

    private void ShowLast()
    {
        if (awaitsSwap)
            SDL_GL_SwapWindow(window);
        awaitsSwap = false;
    }

    /// <summary>Between <see cref="Draw"/> and <see cref="Present"/>.</summary>
    public Texture ReadPicture() => renderer.Read();

    /// <summary>
    /// A software renderer is left to finish the picture during the next ticks and while the next world is prepared; it
    /// shows just before the next picture draws into the window.
    /// </summary>
    public void Present()
    {
        awaitsSwap = gpu.IsSoftware;
        if (awaitsSwap)
            gpu.Gl.Flush();
        else
            SDL_GL_SwapWindow(window);
    }

    /// <summary>Shows a bar while the engine is not running yet. Returns false once the player has closed the window.</summary>
    public bool ShowProgress(float share)
    {
        var (width, height) = Size;
        var (left, length, thickness) = (width / 3, width / 3, (uint)Math.Max(height / 120, 2));
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.Clear(Color.Hex(0x0B0B0D));
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor(left, height / 2, (uint)length, thickness);
        gpu.Clear(Color.Hex(0x3D3D3D));
        gpu.Gl.Scissor(left, height / 2, (uint)(length * Scalar.Clamp01(share)), thickness);
        gpu.Clear(Color.Hex(0xE5AD0F));
        gpu.Gl.Disable(EnableCap.ScissorTest);
        SDL_GL_SwapWindow(window);
        SDL_PumpEvents();
        return !SDL_HasEvent((uint)SDL_EventType.SDL_EVENT_QUIT);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(Subsystems);
    }

    private void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                icon.Width * 4
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
