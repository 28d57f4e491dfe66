namespace Zelko.Engine.Delivery;

/// <summary>A factory of trees, together with the loaded data that it needs.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A new inert tree; <see cref="Stage.Spawn{T}(T, Node?)"/> brings it to life.</summary>
    public Node Build() => build();
}
