namespace Zelko.Engine.Rendering;

/// <summary>What shiny surfaces reflect.</summary>
public enum Surroundings
{
    /// <summary>The sky over a low ridge.</summary>
    Country,

    /// <summary>The sky over a skyline, whose windows are lit when the stars are out.</summary>
    City,

    /// <summary>Soft boxes and light strips in a dark room; the sky is a plain gradient.</summary>
    Studio,
}
