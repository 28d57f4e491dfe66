namespace Zelko.Game.Presentation;

/// <summary>Blurs a shrunken copy of a camera's picture, except inside one rectangle.</summary>
public abstract partial class BlurAsset(string shader) : ImageEffect
{
    private ImageMaterial? _material;

    /// <summary>The content may name another; without a name there is no material, and the picture is left as it is.</summary>
    public string _shader { get; init; } = shader;

    /// <summary>In texels of the shrunken picture.</summary>
    public float _blurRadius { get; set; } = 1f;

    /// <summary>How many times the picture is halved.</summary>
    public int _downSample { get; set; } = 2;

    public int _iteration { get; set; } = 1;
    public Vector2 _ignoreStartUvCoord { get; set; }
    public Vector2 _ignoreEndUvCoord { get; set; }

    protected override void OnCreate() => _material = _shader == "" ? null : new ImageMaterial(_shader);

    public sealed override void Apply(IImageProcessor images, RenderTarget source, RenderTarget destination)
    {
        if (_material is null)
            images.Blit(source, destination);
        else
            Blur(images, source, destination, _material);
    }

    private protected abstract void Blur(
        IImageProcessor images,
        RenderTarget source,
        RenderTarget destination,
        ImageMaterial material
    );

    private RenderTarget BorrowShrunken(IImageProcessor images, RenderTarget source) =>
        images.Borrow(source.Width >> _downSample, source.Height >> _downSample);

    private void SetProperties(ImageMaterial material)
    {
        material.Set("_Radius", _blurRadius);
        material.Set("_IgnoreX1", _ignoreStartUvCoord.X);
        material.Set("_IgnoreX2", _ignoreEndUvCoord.X);
        material.Set("_IgnoreY1", _ignoreStartUvCoord.Y);
        material.Set("_IgnoreY2", _ignoreEndUvCoord.Y);
    }
}
