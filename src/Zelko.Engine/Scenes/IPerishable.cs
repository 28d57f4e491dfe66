namespace Zelko.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IPerishable
{
    bool IsGone { get; }
}
