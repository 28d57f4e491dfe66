namespace Zelko.Engine.Delivery;

/// <summary>The byte that precedes each object in a bundle file.</summary>
internal enum ItemKind : byte
{
    None,

    /// <summary>An object that the file has already given, by its number.</summary>
    Again,
    Bytes,
    Mesh,
    Texture,
    Material,
    Clip,
    Model,

    /// <summary>A clip that can be played from the file, its samples last.</summary>
    StreamedClip,
}
