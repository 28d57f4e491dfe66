namespace Zelko.Tools.Touring;

/// <summary>One launch of the engine that yields some pictures. The tour finds every such class by itself.</summary>
internal abstract class TourStop
{
    /// <summary>The names of all the pictures that it takes.</summary>
    public abstract IEnumerable<string> Pictures { get; }

    public abstract void Run(Tour tour);
}
