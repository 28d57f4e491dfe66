namespace Zelko.Engine.Particles;

/// <summary>Where particles are born. All but the sphere send them along the node's Z axis.</summary>
public enum EmitterShape
{
    /// <summary>Inside a disc.</summary>
    Cone,

    /// <summary>Inside a ball, flying outward.</summary>
    Sphere,

    /// <summary>Inside a unit cube.</summary>
    Box,

    /// <summary>On the edge of a disc.</summary>
    Ring,
}
