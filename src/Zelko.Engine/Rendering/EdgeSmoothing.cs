namespace Zelko.Engine.Rendering;

public enum EdgeSmoothing
{
    /// <summary>A short blend along each edge of the finished picture.</summary>
    Quick,

    /// <summary>Follows each edge of the finished picture to where it steps.</summary>
    Fine,

    /// <summary>Several samples in each pixel.</summary>
    Multisampled,
}
