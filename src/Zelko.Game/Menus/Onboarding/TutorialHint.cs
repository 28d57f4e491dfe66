namespace Zelko.Game.Menus;

/// <summary>What the tutorial says about a control.</summary>
/// <param name="Place">The hint box's offset from the highlight.</param>
internal sealed record TutorialHint(string Text, Vector2 Place)
{
    /// <summary>How to do the same on the keyboard.</summary>
    public string Keys { get; init; } = "";
}
