using Silk.NET.OpenGL;
using Texture = Zelko.Engine.Rendering.Texture;

namespace Zelko.Desktop.OpenGL;

/// <summary>The OpenGL context, with the resources and state changes that all passes share.</summary>
internal sealed class Gpu
{
    private const float Anisotropy = 8f;
    private const float SmallStageMetres = 40f;

    private readonly GpuCache<Mesh, GpuGeometry> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<RenderTarget, Surface> targets;
    private readonly Dictionary<(GLEnum Filter, bool Repeats), uint> samplers = [];
    private readonly uint noVertices;
    private nint handedOver;

    public Gpu(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");
        meshes = new(_ => GpuGeometry.ForWorld(gl));
        textures = new(texture => new GpuTexture(gl, texture));
        targets = new(target => new Surface(gl, SurfaceKind.Picture).Sized(target.Width, target.Height));
        noVertices = gl.GenVertexArray();
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public string Name { get; }
    public bool IsSoftware { get; }

    /// <summary>A software renderer that multisamples shades hidden pixels too, which only a small stage can afford.</summary>
    public EdgeSmoothing EdgesFor(Quality quality) =>
        quality.Edges == EdgeSmoothing.Multisampled
        && IsSoftware
        && Stage.Active.Atmosphere.ShadowDistance > SmallStageMetres
            ? EdgeSmoothing.Fine
            : quality.Edges;

    public GpuGeometry Geometry(Mesh mesh) => meshes[mesh].Matching(mesh);

    public Surface SurfaceOf(RenderTarget target) => targets[target];

    /// <inheritdoc cref="GpuTexture.Channels"/>
    public int ChannelsOf(Texture texture) =>
        texture is RenderTarget ? MipLevels.BytesPerTexel : textures[texture].Channels;

    public void Bind(TextureSlot slot, Texture texture, bool smooth)
    {
        if (texture is RenderTarget target)
        {
            targets[target].ReadAs(slot);
            return;
        }

        textures[texture].Bind(slot);
        var filter =
            texture is GlyphPage ? GLEnum.Linear
            : smooth || !IsSoftware ? GLEnum.LinearMipmapLinear
            : GLEnum.LinearMipmapNearest;
        Gl.BindSampler((uint)slot, Sampler(filter, texture.Repeats));
    }

    /// <summary>
    /// Has a software renderer fill what it has been given so far on its other threads, and remembers the point, so
    /// that <see cref="HasFilledAll"/> can tell when they have run out of work.
    /// </summary>
    public void HandOver()
    {
        if (handedOver != 0)
            Gl.DeleteSync(handedOver);
        handedOver = Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
    }

    /// <summary>Whether everything handed over has been filled, without waiting for it.</summary>
    public bool HasFilledAll() =>
        handedOver == 0 || Gl.ClientWaitSync(handedOver, 0u, 0) is GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied;

    /// <summary>Whether draws and clears touch no more than one pixel, for a picture that no one will see.</summary>
    public bool LeavesOutPixels { get; private set; }

    /// <summary>Draws still upload what they use and have the driver make their programs, but fill one pixel at most.</summary>
    public void LeaveOutPixels(bool leaveOut)
    {
        LeavesOutPixels = leaveOut;
        Switch(EnableCap.ScissorTest, leaveOut);
        if (leaveOut)
            Gl.Scissor(0, 0, 1, 1);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>A program that covers the picture; see <see cref="Cover(Surface)"/>.</summary>
    public ShaderProgram ScreenShader(string name, params IEnumerable<string> definitions) =>
        new(Gl, "screen", name, definitions);

    /// <summary>Replaces every pixel of a surface by what the program in use gives.</summary>
    public void Cover(Surface destination)
    {
        destination.DrawInto();
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        Cover();
    }

    /// <summary>Runs the program in use over the current surface, with depth and blending as they are.</summary>
    public void Cover()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.PolygonOffsetFill);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 6);
    }

    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Clear(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void ForgetUse()
    {
        meshes.ForgetUse();
        textures.ForgetUse();
        targets.ForgetUse();
    }

    public void FreeUnused()
    {
        meshes.FreeUnused();
        textures.FreeUnused();
        targets.FreeUnused();
    }

    private uint Sampler(GLEnum filter, bool repeats)
    {
        if (samplers.TryGetValue((filter, repeats), out var sampler))
            return sampler;

        sampler = samplers[(filter, repeats)] = Gl.GenSampler();
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)filter);
        Gl.SamplerParameter(sampler, SamplerParameterI.WrapS, wrap);
        Gl.SamplerParameter(sampler, SamplerParameterI.WrapT, wrap);
        if (!IsSoftware && Gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            Gl.SamplerParameter(sampler, SamplerParameterF.MaxAnisotropy, Anisotropy);
        return sampler;
    }
}
