namespace Zelko.Engine.Rendering;

/// <summary>One of the renderer's full-picture shaders, by name, with values for its properties.</summary>
public sealed class ImageMaterial(string shader)
{
    public string Shader { get; } = shader;
    public Dictionary<string, Vector4> Properties { get; } = [];

    public void Set(string property, Vector4 value) => Properties[property] = value;

    public void Set(string property, float value) => Set(property, new Vector4(value));
}
