namespace Zelko.Engine.Delivery;

/// <summary>What a content key stands for.</summary>
public enum ContentKind
{
    Asset,
    Template,
    Scene,
}
