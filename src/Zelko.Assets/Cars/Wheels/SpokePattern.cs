namespace Zelko.Assets.Cars;

internal enum SpokePattern
{
    Straight,

    /// <summary>Pairs that run side by side.</summary>
    Twin,

    /// <summary>Each splits in two half-way out.</summary>
    Forked,

    /// <summary>Crossing like a basket.</summary>
    Woven,

    /// <summary>Swept like the blades of a fan.</summary>
    Turbine,
}
