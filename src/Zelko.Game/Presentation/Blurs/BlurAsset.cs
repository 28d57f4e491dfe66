namespace Zelko.Game.Presentation;

/// <summary>Blurs a shrunken copy of a camera's picture, except inside one rectangle.</summary>
public abstract partial class BlurAsset(string shader) : ImageEffect
{
    private readonly ImageMaterial _material = new(shader);

    public string _shader => _material.Shader;

    /// <summary>In texels of the shrunken picture.</summary>
    public float _blurRadius { get; set; } = 1f;

    /// <summary>How many times the picture is halved.</summary>
    public int _downSample { get; set; } = 2;

    public int _iteration { get; set; } = 1;
    public Vector2 _ignoreStartUvCoord { get; set; }
    public Vector2 _ignoreEndUvCoord { get; set; }

    private RenderTarget BorrowShrunken(IImageProcessor images, RenderTarget source) =>
        images.Borrow(source.Width >> _downSample, source.Height >> _downSample);

    private void SetProperties()
    {
        _material.Set("_Radius", _blurRadius);
        _material.Set("_IgnoreX1", _ignoreStartUvCoord.X);
        _material.Set("_IgnoreX2", _ignoreEndUvCoord.X);
        _material.Set("_IgnoreY1", _ignoreStartUvCoord.Y);
        _material.Set("_IgnoreY2", _ignoreEndUvCoord.Y);
    }
}
