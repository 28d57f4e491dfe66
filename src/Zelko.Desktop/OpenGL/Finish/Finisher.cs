using Silk.NET.OpenGL;

namespace Zelko.Desktop.OpenGL;

/// <summary>Turns a camera's raw picture into its final one.</summary>
internal sealed class Finisher(Gpu gpu, Softener softener)
{
    /// <summary>From a radial blur's factor to the share of the way to the middle that a streak covers.</summary>
    private const float StreakPerFactor = 10f;

    private const float StreaksFromFactor = 0.0012f;
    private const float FullStreaksFactor = 0.003f;

    private readonly Glow glow = new(gpu, softener);
    private readonly ImageProcessor images = new(gpu, softener);
    private readonly ShaderProgram streak = gpu.ScreenShader("streak");
    private readonly Surface streaks = new(gpu.Gl, SurfaceKind.Picture);
    private readonly Surface unscaled = new(gpu.Gl, SurfaceKind.Picture);
    private readonly Surface searched = new(gpu.Gl, SurfaceKind.Picture);
    private readonly Dictionary<(EdgeSmoothing Edges, bool Streaks), Programs> programs = [];

    /// <param name="mayLeaveStretch">Allows a scaled picture to be left for the caller to stretch into the destination.</param>
    /// <returns>The finished picture that is still to be stretched into the destination, if any.</returns>
    public Surface? Finish(
        RenderWorld world,
        Camera camera,
        Surface scene,
        Surface destination,
        bool mayLeaveStretch = false
    )
    {
        RenderTarget? picture = null;
        var components = camera.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ImageEffect { IsRunning: true } effect)
                continue;
            if (picture is null)
                Compose(
                    world,
                    camera,
                    scene,
                    gpu.SurfaceOf(picture = images.Borrow(destination.Width, destination.Height))
                );
            var next = images.Borrow(destination.Width, destination.Height);
            effect.Apply(images, picture, next);
            images.GiveBack(picture);
            picture = next;
        }

        if (picture is null)
            return Compose(world, camera, scene, destination, mayLeaveStretch);

        softener.Stretch(gpu.SurfaceOf(picture), destination);
        images.GiveBack(picture);
        return null;
    }

    private Surface? Compose(
        RenderWorld world,
        Camera camera,
        Surface scene,
        Surface destination,
        bool mayLeaveStretch = false
    )
    {
        var blur = camera.Node.Find<RadialBlur>() is { IsRunning: true } running ? running.Factor : 0f;
        var streakShare = Scalar.InverseLerp(StreaksFromFactor, FullStreaksFactor, blur);
        var variant = (Edges: gpu.EdgesFor(world.Quality), Streaks: streakShare > 0f);

        // Both variants are tried out beforehand, so that neither gaining speed nor losing it for the first time
        // stalls: a quality chosen at speed starts with the streaks on.
        var other = variant with { Streaks = !variant.Streaks };
        if (!programs.ContainsKey(other))
            Compose(other, scene, destination, default, blur, mayLeaveStretch);

        var volume = world.Volumes.Count > 0 ? world.Volumes[^1] : null;
        var weight = volume?.Weight ?? PostProcessVolume.DefaultWeight;
        var strength = new Vector4(
            weight * (volume?.Glow ?? PostProcessVolume.DefaultGlow),
            weight * (volume?.Vignette ?? PostProcessVolume.DefaultVignette),
            streakShare,
            0f
        );
        return Compose(variant, scene, destination, strength, blur, mayLeaveStretch);
    }

    private Surface? Compose(
        (EdgeSmoothing Edges, bool Streaks) variant,
        Surface scene,
        Surface destination,
        Vector4 strength,
        float blur,
        bool mayLeaveStretch
    )
    {
        streaks.Sized(scene.Width / 2, scene.Height / 2);
        glow.Of(scene).ReadAs(TextureSlot.GlowImage);
        scene.ReadAs(TextureSlot.Source);
        if (variant.Streaks)
        {
            streak.Use().Set("reach", new Vector4(blur * StreakPerFactor));
            gpu.Cover(streaks);
            streaks.ReadAs(TextureSlot.StreakImage);
        }

        if (!programs.TryGetValue(variant, out var program))
        {
            ForgetAllBut(variant.Edges);
            programs[variant] = program = Make(variant);
        }

        if (program.Plain is { } plain)
            return SearchEdgesWhereNeeded(program.Main, plain, scene, destination, strength, mayLeaveStretch);

        program.Main.Use().Set("texel", scene.Texel).Set("strength", strength);

        // Edges are found pixel by pixel, so a scaled picture is finished first and enlarged afterwards.
        var scaled = (scene.Width, scene.Height) != (destination.Width, destination.Height);
        gpu.Cover(scaled ? unscaled.Sized(scene.Width, scene.Height) : destination);
        if (!scaled)
            return null;
        if (mayLeaveStretch)
            return unscaled;
        softener.Stretch(unscaled, destination);
        return null;
    }

    /// <summary>
    /// The edge search changes only the pixels with some contrast to a neighbour, and a software renderer runs a
    /// program even for the pixels that a branch in it leaves alone, though not for those that an early depth test turns
    /// away. So a plain finish marks the pixels where the search would make a change that shows, in the depth that the
    /// scene no longer needs, and the search is run where it marked. Neither can be drawn into a window without depth,
    /// so the picture is stretched into it afterwards, as a scaled one is anyway.
    /// </summary>
    private Surface? SearchEdgesWhereNeeded(
        ShaderProgram search,
        ShaderProgram plain,
        Surface scene,
        Surface destination,
        Vector4 strength,
        bool mayLeaveStretch
    )
    {
        var gl = gpu.Gl;
        // What is left to be stretched after this frame has gone is the picture that a scaled finish leaves, so that
        // changing the quality does not keep both.
        var picture = (mayLeaveStretch ? unscaled : searched).Sized(scene.Width, scene.Height);
        picture.DrawIntoWithDepthOf(scene);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Always);
        plain.Use().Set("texel", scene.Texel).Set("strength", strength);
        gpu.Cover();

        // The rectangle lies on the far plane, so it passes only where the plain finish marked the nearest depth.
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Greater);
        search.Use().Set("texel", scene.Texel).Set("strength", strength);
        gpu.Cover();
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        picture.GiveBackDepth();
        if (mayLeaveStretch)
            return picture;
        softener.Stretch(picture, destination);
        return null;
    }

    private Programs Make((EdgeSmoothing Edges, bool Streaks) variant)
    {
        var streaks = variant.Streaks ? "STREAKS" : "NO_STREAKS";
        var main = gpu.ScreenShader("finish", $"{variant.Edges}".ToUpperInvariant(), streaks);
        var plain =
            variant.Edges == EdgeSmoothing.Fine && gpu.IsSoftware
                ? gpu.ScreenShader("finish", "FINE_PLAIN", streaks)
                : null;
        return new(main, plain);
    }

    /// <summary>
    /// Another way of smoothing edges comes with another quality, and a software renderer keeps the memory of every
    /// program's code, so the programs of the last one go.
    /// </summary>
    private void ForgetAllBut(EdgeSmoothing edges)
    {
        foreach (var (variant, program) in programs)
        {
            if (variant.Edges != edges && programs.Remove(variant))
            {
                program.Main.Dispose();
                program.Plain?.Dispose();
            }
        }
    }

    /// <param name="Plain">Where the edge search is run only on the pixels that it changes, the finish of the others.</param>
    private sealed record Programs(ShaderProgram Main, ShaderProgram? Plain);
}
