/*
 * Applies blur assets to a 1280x720 picture through a recording image processor and compares the
 * passes with a one-line description. Recorder notes each blit, and Describe gives the first
 * target's size, the shaders in order and whether the last blit reached the destination. Nothing
 * is drawn, so the sequence is tested and not the look.
 */
using Zelko.Harness;

namespace Zelko.Game.Tests.Presentation.Effects;

public sealed class BlurTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Launch();

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The picture shrinks to a quarter of each side, 1280x720 to 320x180. An iteration makes two
    /// passes, so two box iterations read as x4, and zero iterations still shrink the picture and
    /// write it out.
    /// </summary>
    public static TheoryData<string, string?, int, string> Cases =>
        new()
        {
            { "gauss", null, 1, "in 320x180, blurAsset/gaussBlur, blurAsset/gaussBlur, out" },
            { "box", null, 2, "in 320x180, blurAsset/BoxBlur x4, out" },
            { "gauss", "blurAsset/soft", 0, "in 320x180, out" },
            { "gauss", "blurAsset/soft", 1, "in 320x180, blurAsset/soft, blurAsset/soft, out" },
            { "box", "", 1, "copied" },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_blur_runs_its_passes_through_the_named_shader_and_without_one_leaves_the_picture(
        string kind,
        string? shader,
        int iterations,
        string expected
    )
    {
        // For a null shader the property is left unset, so that the asset's own default applies.
        BlurAsset blur = (kind, shader) switch
        {
            ("gauss", null) => new BlurAsset.GaussBlur { _iteration = iterations },
            ("gauss", _) => new BlurAsset.GaussBlur { _shader = shader, _iteration = iterations },
            (_, null) => new BlurAsset.BoxBlur { _iteration = iterations },
            _ => new BlurAsset.BoxBlur { _shader = shader, _iteration = iterations },
        };
        Stage.Spawn(new Node("Camera").With(blur));
        var images = new Recorder();
        var (source, destination) = (new RenderTarget(1280, 720), new RenderTarget(1280, 720));

        blur.Apply(images, source, destination);

        Assert.Equal(expected, images.Describe(source, destination));
    }

    private sealed class Recorder : IImageProcessor
    {
        private readonly List<(RenderTarget From, RenderTarget To, string? Shader)> blits = [];

        public RenderTarget Borrow(int width, int height) => new(width, height);

        public void GiveBack(RenderTarget image) { }

        public void Blit(RenderTarget source, RenderTarget destination, ImageMaterial? material = null) =>
            blits.Add((source, destination, material?.Shader));

        public string Describe(RenderTarget source, RenderTarget destination)
        {
            if (blits is [var only] && only == (source, destination, null))
                return "copied";
            // Blits without a shader are plain copies and are left out of the list of passes.
            var passes = blits.Where(blit => blit.Shader is not null).Select(blit => blit.Shader!).ToList();
            // Folds more than two passes of one shader into a count; two stay written out.
            var shown = passes.Count > 2 && passes.Distinct().Count() == 1 ? [$"{passes[0]} x{passes.Count}"] : passes;
            // Needs at least one blit: a blur that did nothing would throw here.
            var first = blits[0].To;
            // No expected text holds a question mark, so a last blit to another target fails the
            // test.
            return string.Join(
                ", ",
                [$"in {first.Width}x{first.Height}", .. shown, blits[^1].To == destination ? "out" : "?"]
            );
        }
    }
}
