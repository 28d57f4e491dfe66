namespace Zelko.Assets.Maps;

/// <summary>The few materials that all scenery is drawn with.</summary>
internal enum Surface
{
    /// <summary>Vertex colours alone.</summary>
    Plain,

    /// <summary>Plain, for small things that are left out in the distance.</summary>
    Detail,
    Asphalt,
    RoadPaint,
    Paving,

    /// <summary>Sand or grass, by its vertex colours.</summary>
    Ground,
    Water,
    Rock,
    Facade,
    Glass,

    /// <summary>Shop fronts and signs, lit from within at night.</summary>
    Sign,

    /// <summary>Chevrons that point along the texture's width.</summary>
    Arrows,

    /// <summary>Leaves and latticework, cut out of their picture.</summary>
    Cutout,

    /// <summary>Lamps and neon: paint by day, light at night.</summary>
    Glow,

    /// <summary>The inside of tunnels, whose light never changes.</summary>
    Vault,

    /// <summary>Halos and beams, seen only at night.</summary>
    Haze,
}
